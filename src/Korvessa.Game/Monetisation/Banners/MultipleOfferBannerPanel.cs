/*
 * On opening, gives each tile the offer at its own place and starts the countdown, which closes
 * the panel through HidePanel just as the dialog's own handler does.
 */
namespace Korvessa.InAppPurchasing.Banners;

/// <summary>The catalogue's three offers under one countdown.</summary>
public sealed class MultipleOfferBannerPanel : PopUpLife
{
    public List<MultipleOfferBannerOfferObject> OfferButtons = [];
    public MultipleOfferBannerTimerPanel TimerPanel = null!;

    public void HidePanel()
    {
        Note("Hiding MultiOfferPanel");
        Close();
    }

    protected override void OnOpen()
    {
        var offers = IAPManager.MultiOfferBannerData;
        // With only two offers, place 2 yields null and the third tile logs an error and stays
        // blank.
        foreach (var (place, tile) in OfferButtons.Index())
            tile.SetUp(offers.RichIAPs.ElementAtOrDefault(place));
        // One result does both jobs: a readable expiry starts the countdown and shows the pill,
        // otherwise the pill is hidden.
        TimerPanel.Node.Active = StringToDate.TryGetDate(offers.OfferExpiryTime, expiry => TimerPanel.StartTimer(expiry, HidePanel));
        Note(TimerPanel.Node.Active ? "Multioffer timer on " + offers.OfferExpiryTime : "Multioffer timer off");
    }

    private static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.MultiOfferBanner);
}
