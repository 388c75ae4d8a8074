/*
 * Keeps one text timestamp per banner id in the preferences, so the gap is counted by id and holds
 * across separate timer objects for the same banner.
 */
namespace Korvessa.InAppPurchasing.Banners;

/// <summary>When a banner was last shown on this device.</summary>
public sealed class BannerIAPLastShownTimer(string bannerId)
{
    public string LastShownTimeStr
    {
        get => Preferences.Current.GetString(Key);
        set => Preferences.Current.Set(Key, value);
    }

    public DateTime LastShownTime => DateTimeUtil.Parse(LastShownTimeStr);

    private string Key => "BannerIAPLastShownTime" + bannerId;

    public bool CanShowAgain(int gapSeconds)
    {
        var next = LastShownTime.AddSeconds(gapSeconds);
        OfferBanners.Note($"BannerId {bannerId}, NextReady is {next}, Current time is {DateTimeUtil.Now}, LastShown Time is {LastShownTime}");
        // The comparison is strict: with a gap of 60, a banner shown at 12:00:00 is still held
        // back at 12:01:00 exactly.
        return next < DateTimeUtil.Now;
    }

    public void OnBannerShowed() => LastShownTimeStr = DateTimeUtil.NowString;
}
