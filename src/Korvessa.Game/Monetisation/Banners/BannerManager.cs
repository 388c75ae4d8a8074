namespace Korvessa.InAppPurchasing.Banners;

/// <summary>Brings banners to the banner panel: one, or the whole queue of offers.</summary>
public sealed class BannerManager : Singleton<BannerManager>
{
    public bool ShowingBanners { get; private set; }

    /// <summary>Completes when the last banner has closed. A queue that is already running is joined, not started again.</summary>
    public async Task ShowAllBannersForThisUser(bool ShowOnlyOnMainMenu)
    {
        if (ShowOnlyOnMainMenu && MainMenu.instanceOrNull == null)
            return;
        if (!ShowingBanners)
            StartRoutine(ShowQueue());
        while (ShowingBanners)
            await Delay(0.5f);
        OfferBanners.Note("Finished Showing banners");
    }

    public void ShowBanner(BannerIAP banner, Action onClose, Action onShow) => StartRoutine(Show(banner, onClose, onShow));

    private static IEnumerator<Wait> Show(BannerIAP banner, Action onClose, Action onShow)
    {
        var scenes = SceneLoadManager.instance;
        if (!scenes.HasScene(SceneNames.BannerAd))
            MiniSceneLoader.ShowBannerAdPanel();
        while (BannerAd_UIPanel.instanceOrNull == null && scenes.HasScene(SceneNames.BannerAd))
            yield return Wait.Seconds(0.05f);
        if (BannerAd_UIPanel.instanceOrNull is { } panel)
            yield return Wait.For(panel.ShowBanner(banner, onClose, onShow));
    }

    private static void CloseQueued(bool isLast)
    {
        OfferBanners.Note(isLast ? "Closing All Panels" : "Closing One Panels");
        if (isLast)
            BannerAd_UIPanel.instance.CloseAllPanels();
        else
            BannerAd_UIPanel.instance.CloseOnlyBannerPanel();
    }

    private IEnumerator<Wait> ShowQueue()
    {
        ShowingBanners = true;
        var (banners, hasShownAny) = (AllBaners.GetAllEligibleBannersForSpecialPopUp(), false);
        foreach (var banner in banners)
        {
            yield return Wait.For(Show(banner, () => CloseQueued(banner == banners[^1]), () => hasShownAny = true));
            while (BannerAd_UIPanel.instanceOrNull?.IsShowing == true)
                yield return Wait.Seconds(0.2f);

            // A change of screen has swept the panel away, and the rest of the queue goes with it.
            if (BannerAd_UIPanel.instanceOrNull == null)
                break;
        }
        if (!hasShownAny)
            GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("No offers available");
        ShowingBanners = false;
    }
}
