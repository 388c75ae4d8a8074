namespace Korvessa.MiniScenes.GeneralBanner;

/// <summary>Shows one gift banner at a time.</summary>
public static class GeneralGiftBannerManager
{
    private static Action? ShowingGeneralBannerShowFinish;

    public static GeneralBanner? currentBanner { get; private set; }

    /// <param name="onFinish">Runs once: when the banner has closed, has turned out not to be for this player, or has been replaced.</param>
    public static void ShowBanner(GeneralBanner banner, Action? onFinish)
    {
        CloseBanner();
        GeneralCanvasManager.instance.ShowTransparentLoading(false);
        (currentBanner, ShowingGeneralBannerShowFinish) = (banner, onFinish);
        banner.LoadBanner(success => OnBannerLoad(banner, success));
    }

    public static void CloseBanner()
    {
        var onFinish = ShowingGeneralBannerShowFinish;
        (currentBanner, ShowingGeneralBannerShowFinish) = (null, null);
        SceneLoadManager.instance.UnloadScene(SceneNames.GeneralBanner);
        onFinish?.Invoke();
    }

    private static void OnBannerLoad(GeneralBanner banner, bool success)
    {
        if (banner != currentBanner)
            return;
        GeneralCanvasManager.instance.HideTransparentLoading(false);
        if (!success && banner.ImageUrl.Length == 0)
        {
            CloseBanner();
            return;
        }
        if (!success)
            Logger.Error("Could not download the image for the banner " + banner.Id, LogColor.Red, GameLogCategory.GeneralBanner);
        ShowUntilGone(banner).Forget();
    }

    // A change of screen can sweep the scene away without any button being pressed.
    private static async Task ShowUntilGone(GeneralBanner banner)
    {
        await SceneLoadManager.instance.LoadAddresableSceneOnTop(SceneNames.GeneralBanner);
        if (banner == currentBanner)
            CloseBanner();
    }
}
