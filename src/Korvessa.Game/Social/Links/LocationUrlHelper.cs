/*
 * Opens the promotion page listed for the player's country code. Country and Pages are read afresh
 * at each use, so a login result and the general game data must be there before either method is
 * called.
 */
namespace Korvessa.DeepLinks;

/// <summary>The promotion page of the player's country, if it has one.</summary>
public static class LocationUrlHelper
{
    private static string Country => LoginData.LoginResult.Location.CountryCode;

    private static Dictionary<string, string> Pages => PlayfabManager.instance.generalGameData.CountryPromoUrls;

    public static bool IsPlayerLocationCoveredForRealRewards() => Country != "" && Pages.ContainsKey(Country);

    public static void OpenUrl()
    {
        Logger.Log($"Opening Url for country : {Country} and list {Json.Write(Pages)}", LogColor.Cyan, GameLogCategory.GeneralBanner);
        // Guards the lookups below, which would throw for a country without a page.
        if (!IsPlayerLocationCoveredForRealRewards())
            return;
        Logger.Log("Opening Url : " + Pages[Country], LogColor.Cyan, GameLogCategory.GeneralBanner);
        AppLinks.Open(Pages[Country]);
    }
}
