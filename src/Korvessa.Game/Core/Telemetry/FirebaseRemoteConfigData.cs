/*
 * Holds the remote configuration as the game reads it: plain text for some keys, parsed records
 * for others. FirebaseRemoteConfigManager lays the fetched values over the defaults and hands the
 * merged dictionary to Initialise, which fills the fields and then announces them. Until that call
 * the fields hold empty text and default records.
 */
namespace Korvessa.Core.Telemetry;

public sealed class FirebaseGameSettings
{
    public string SegmentId = "";
}

public sealed class FirebaseRemoteConfigData
{
    public bool IsReady;
    public string out_of_coins_panel = "";
    public string revision_data = "";
    public string reporter_data = "";
    public string version_data = "";
    public string welcomeFunnel_data = "";
    public BannerTriggers banner_triggers = new();
    public FirebaseGameSettings GameSettings = new();

    public void Initialise(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (key, value) in values)
            Logger.Log($"Remote Key: {key} <=> Remote Value: {value}", LogColor.White, GameLogCategory.Firebase);

        out_of_coins_panel = Text("out_of_coins_panel");
        revision_data = Text("RevisionData");
        reporter_data = Text("ReporterData");
        version_data = Text("ValidVersions");
        welcomeFunnel_data = Text("welcome_funnel");
        banner_triggers = Record<BannerTriggers>("BannerTriggers");
        GameSettings = Record<FirebaseGameSettings>("GameSettings");

        // Set after the fields are filled and before the event is raised, so a listener that calls
        // WhenReady again runs at once with finished values.
        IsReady = true;
        GameEvents.OnFirebaseRemoteConfigResultReady.Raise();
        Logger.Log("Remote Config Ready", LogColor.Green, GameLogCategory.FirebaseRC);

        string Text(string key) => values.GetValueOrDefault(key, "");

        // Text that Json.TryRead turns down gives a new T in place of the record.
        T Record<T>(string key) where T : new() => Json.TryRead<T>(Text(key), out var record) ? record : new();
    }
}
