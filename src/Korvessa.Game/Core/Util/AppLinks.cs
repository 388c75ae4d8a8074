using Korvessa.Platform.Links;

namespace Korvessa.Core.Util;

public static class AppLinks
{
    public const string PackageId = "korvessa.game";
    public const string AndroidStoreLink = Addresses.Site + "/get?id=" + PackageId;
    public const string FacebookPageLink = Addresses.Site + "/community";
    public const string InstagramPageLink = AndroidStoreLink;
    public const string TwitterPageLink = AndroidStoreLink;

    public static string TermsAndConditions => PlayfabManager.instance.generalGameData.TermsAndConditionsUrl;

    public const string UnopenedNote = "No browser could open the link. Its address is copied.";

    /// <summary>Opens an http, https or mailto address outside the game; any other kind is refused.</summary>
    public static void Open(string? address) => KorvessaGame.Platform.Browser.Open(address, HandOver);

    /// <summary>Where nothing opens it, the player can still paste the address where they like.</summary>
    private static void HandOver(Uri address)
    {
        InputRouter.Current.Clipboard.Text = address.OriginalString;
        GeneralCanvasManager.instanceOrNull?.ShowGeneralTextInfoPanel(UnopenedNote);
    }
}
