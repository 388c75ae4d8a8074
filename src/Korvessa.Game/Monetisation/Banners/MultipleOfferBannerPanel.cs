namespace Korvessa.InAppPurchasing.Banners;

/// <summary>The catalogue's three offers under one countdown.</summary>
public sealed class MultipleOfferBannerPanel : PopUpLife
{
    public List<MultipleOfferBannerOfferObject> OfferButtons = [];
    public Countdown TimerPanel = null!;

    /// <summary>05 : 07 : 09 is hours, minutes and seconds; from a day on, it is days, hours and minutes.</summary>
    public static string TimeText(int seconds) => TimeSpan.FromSeconds(seconds) is var left && left.Days > 0
        ? $"{left.Days:00} : {left.Hours:00} : {left.Minutes:00}"
        : $"{left.Hours:00} : {left.Minutes:00} : {left.Seconds:00}";

    public void HidePanel()
    {
        Note("Hiding MultiOfferPanel");
        Close();
    }

    protected override void OnOpen()
    {
        var offers = IAPManager.MultiOfferBannerData;
        foreach (var (place, tile) in OfferButtons.Index())
            tile.SetUp(offers.RichIAPs.ElementAtOrDefault(place));
        TimerPanel.Node.Active = StringToDate.TryGetDate(offers.OfferExpiryTime, expiry => TimerPanel.Start(expiry, HidePanel));
        Note(TimerPanel.Node.Active ? "Multioffer timer on " + offers.OfferExpiryTime : "Multioffer timer off");
    }

    private static void Note(string line) => Logger.Log(line, LogColor.White, GameLogCategory.MultiOfferBanner);
}
