/*
 * Supplies the entries that a fetch starts from. The manager writes the served values over them,
 * so a default survives only where its key was not served. ValidVersions has no entry, which
 * leaves version_data empty if it is not served.
 */
namespace Korvessa.Core.Telemetry;

/// <summary>What stands in for a key that is not served.</summary>
public static class FirebaseRemoteConfigValues
{
    public const string ReporterDataDefaultValue = """{"IsUsingDefaultValue": true}""";
    public const string RevisionDataDefaultValue = """{"IsUsingDefaultValue": true}""";
    public const string WelcomeFunnelDefaultValue = """{"IsActive": true}""";

    /// <summary>
    /// The pieces join into one JSON object; raw strings drop the line breaks next to their quotes.
    /// </summary>
    public const string BannerTriggersValue =
        """{"EnterLobby":{"Active":false,"BannerId":"4"},"BackToLobby":{"Active":false,"BannerId":"4"},""" + """
        "LowBalance":{"Active":false,"BannerId":"4","Data":{"AtSpinsLeft":3,"ShowAtEverySpinBelowThreshold":true}},
        """ + """
        "ZeroBalance":{"Active":false,"BannerId":"4"},"AtSpin":{"Active":false,"BannerId":"4","Data":[5,10,100]},
        """ + """
        "ShopClose":{"Active":false,"BannerId":"4"},"OutOfCoinShopClose":{"Active":false,"BannerId":"4"}}
        """;

    /// <summary>
    /// Each call builds a new dictionary, so the caller may overwrite entries freely.
    /// </summary>
    public static Dictionary<string, string> Defaults() => new()
    {
        ["out_of_coins_panel"] = "video_with_offers",
        ["RevisionData"] = RevisionDataDefaultValue,
        ["ReporterData"] = ReporterDataDefaultValue,
        ["welcome_funnel"] = WelcomeFunnelDefaultValue,
        ["BannerTriggers"] = BannerTriggersValue,
    };
}
