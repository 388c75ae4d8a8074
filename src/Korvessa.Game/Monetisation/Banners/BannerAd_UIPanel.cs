/*
 * ShowBanner refuses a banner that is out of place, not allowed or expired, waits for its
 * pictures, and lets Present fill and show the panel. If it gives up, neither callback runs. The
 * cross, the buy button and the end of the countdown all go through Dismiss, which stops the
 * timers and calls onClose but hides nothing; CloseOnlyBannerPanel and CloseAllPanels do the
 * hiding.
 */
namespace Korvessa.InAppPurchasing.Banners;

/// <summary>Shows one offer banner at a time, and has the last word on whether it may be shown.</summary>
public sealed class BannerAd_UIPanel : Singleton<BannerAd_UIPanel>
{
    private const float LongestPictureWait = 5;
    private const float ViewReportPeriod = 5;
    /// <summary>
    /// A shorter expiry text, such as "NA" or an empty one, means that the offer has no end.
    /// </summary>
    private const int ShortestDate = 3;

    public Node MainPanel = null!;
    public Node LoadingPanel = null!;
    public Button BannerMainPanel = null!;
    public Image BannerForgroundPanel = null!;
    public Image BannerBackgroundPanel = null!;
    public Button BuyButton = null!;
    public Tag TimerPanel = null!;
    public Countdown Timer = null!;
    public InAppOfferView SingleRewardPanel = null!;
    public InAppOfferView DoubleRewardPanel = null!;
    public Label PriceText = null!;
    public Node BonusTag = null!;
    public Label BonusPercentText = null!;

    /// <summary>
    /// Kept after closing, so CurrentShowingId goes on naming the last banner until another is
    /// presented.
    /// </summary>
    private BannerIAP? _banner;
    private Action? _onClose;
    private DelayedCall? _viewReports;

    /// <summary>From a banner's acceptance until it has closed or its picture has been given up on.</summary>
    public bool IsShowing { get; private set; }

    public string CurrentShowingId => _banner?.BannerId ?? "";

    public IEnumerator<Wait> ShowBanner(BannerIAP banner, Action onClose, Action onShow)
    {
        // An id with "location" in it, in capitals or not, is shown only to players whose location
        // is covered for real rewards.
        var isForElsewhere = banner.BannerId.Contains("location", StringComparison.OrdinalIgnoreCase)
            && !LocationUrlHelper.IsPlayerLocationCoveredForRealRewards();
        if (isForElsewhere || !banner.CanShowBanner() || !IsCurrent(banner.OfferExpiryTime))
            yield break;

        // Set before the wait, so that the panel already counts as taken while pictures load.
        IsShowing = true;
        OfferBanners.Note("Downloading banner image");
        var deadline = Clock.Time + LongestPictureWait;
        // Ends with the pictures, a broken one, five seconds gone or the panel destroyed; only the
        // first leads to a showing.
        while (!banner.HasPictures && !banner.HasBrokenPicture && Clock.Time < deadline && !IsDestroyed)
            yield return Wait.Seconds(0.1f);
        if (!banner.HasPictures || IsDestroyed)
        {
            // An earlier banner may still be on screen, and then the panel remains taken.
            IsShowing = MainPanel.Active;
            yield break;
        }

        // The fields change only after the wait, so a banner that never loads leaves the buy and
        // close actions of the one on screen alone.
        OfferBanners.Note("Downloading banner image Complete");
        (_banner, _onClose) = (banner, onClose);
        Present(banner);
        onShow();
    }

    public void UpdateImage(Sprite picture, string bannerId) => Update(BannerMainPanel, picture, bannerId);

    public void UpdateForgroundImage(Sprite picture, string bannerId) => Update(BannerForgroundPanel, picture, bannerId);

    public void UpdateBackgroundImage(Sprite picture, string bannerId) => Update(BannerBackgroundPanel, picture, bannerId);

    public void OnCloseClick()
    {
        OfferBanners.Note("Performing Banner close Click Action");
        Dismiss();
    }

    public void OnBuyClick()
    {
        PlayerStatsHandler.instance.UploadPurchaseStat("TimesClicked_BuyBanner", 1, ReportToAnalytics: true);
        // Read before Dismiss, whose callback may present another banner and change the field.
        var banner = _banner;
        // First, because the action may open another screen and sweep this one away.
        Dismiss();
        GameActions.DoItsFunction(banner?.Function, banner?.FunctionData);
    }

    /// <summary>At once, between two banners of the queue.</summary>
    public void CloseOnlyBannerPanel()
    {
        UiSounds.Play(SoundEnum.HidePopUp);
        StopBannerTimerRoutine();
        MainPanel.Active = IsShowing = false;
    }

    public void CloseAllPanels()
    {
        StopBannerTimerRoutine();
        // IsShowing stays true until the panel has popped out, unlike the immediate close above.
        MainPanel.PopOut(() => IsShowing = false);
    }

    private static bool IsCurrent(string expiryText)
    {
        var expiry = DateText.Read(expiryText);
        // The order matters: a short text passes as having no end before an unreadable date can
        // refuse it. An expiry equal to the present moment still passes.
        var (isCurrent, why) = expiryText.Length < ShortestDate ? (true, "Showing banner, because time is NA")
            : expiry == null ? (false, "not showing banner, because parsing went wrong " + expiryText)
            : expiry < Clock.UtcNow ? (false, $"not Showing banner, because time parsed is {expiry}")
            : (true, $"Showing banner, because time parsed is {expiry}");
        OfferBanners.Note(why);
        return isCurrent;
    }

    private static void ReportView(string bannerId)
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.TimeCheckOnBanner, "BannerId", bannerId);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.TimeCheckOnBanner_(bannerId));
    }

    private void Present(BannerIAP banner)
    {
        OfferBanners.Note("Showing banner " + Json.Write(banner));
        // Must come before the new timers start: it would stop them too, and _viewReports holds
        // only one handle, which the next start overwrites.
        StopBannerTimerRoutine();
        ShowProduct(banner);
        TimerPanel.Active = StringToDate.TryGetDate(banner.OfferExpiryTime, StartShowingTimer);
        (BannerMainPanel.Sprite, BannerBackgroundPanel.Sprite, BannerForgroundPanel.Sprite) = (banner.BannerSprite, banner.BannerBackgroundSprite, null);
        (BuyButton.Text, LoadingPanel.Active, IsShowing) = (banner.FunctionButtonText, false, true);
        UiSounds.Play(SoundEnum.ShowSpecialOfferBanner);
        PopUpAnimationManager.ShowPanel(MainPanel);
        StartBannerTimeRoutine(banner.BannerId);
        banner.OnBannerShowed();
    }

    private void ShowProduct(BannerIAP banner)
    {
        // The views are reused, so whatever the last banner switched on is cleared before any
        // early return.
        SingleRewardPanel.Active = DoubleRewardPanel.Active = PriceText.Active = false;
        // Needs a banner that buys and a product with a bonus above zero; a banner without a
        // product fails the pattern.
        BonusTag.Active = banner is { Function: Offers.Buy, IAP.Bonus: > 0 };
        if (banner.IAP is not { } product)
            return;
        BonusPercentText.Text = NumberToString.GetString(product.Bonus) + "%";
        if (!banner.ShowRewardsSeparately)
            return;
        InAppOfferView.Show(product, SingleRewardPanel, DoubleRewardPanel);
        (PriceText.Text, PriceText.Active) = ($"FOR ONLY ${product.Price}", true);
    }

    private void Update(Image place, Sprite picture, string bannerId)
    {
        // A download may end after another banner has taken the panel, so a picture for any other
        // id is dropped.
        if (bannerId == CurrentShowingId)
            (place.Sprite, LoadingPanel.Active) = (picture, false);
    }

    private void Dismiss()
    {
        // Stopped before the callback, which may present the next banner and start timers of its
        // own.
        StopBannerTimerRoutine();
        _onClose?.Invoke();
    }

    private void StartShowingTimer(DateTime expiry) => Timer.Start(expiry, Dismiss);

    /// <summary>
    /// The first report goes out at once: a banner open for 12 seconds is reported at 0, 5 and 10.
    /// </summary>
    private void StartBannerTimeRoutine(string bannerId) => _viewReports = Every(ViewReportPeriod, () => ReportView(bannerId), firstAfter: 0);

    private void StopBannerTimerRoutine()
    {
        Timer.Stop();
        _viewReports?.Cancel();
    }
}
