/*
 * Builds the node tree of the loading screen and hands its parts to a LoadingScript through that
 * script's public fields. The script sits on the root group, outside the hidden LoadingPanel that
 * it later switches on and off.
 */
namespace Korvessa.Core.Scenes;

public static class LoadingScene
{
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.Loading, Build, SceneOrder.Loading, persistent: true);

    private static Node Build()
    {
        // The default sprite is set first because the backdrop below is built from it.
        var loading = new LoadingScript { DefaultLoadingSprite = new TitleBackdrop() };
        return Kit.Group(loading.LoadingPanel = Kit.Group(
            loading.LoadingBackground = Kit.Backdrop(loading.DefaultLoadingSprite),
            loading.NormalLoadingPanel = Kit.Group(Kit.TitleLogo()),
            loading.ThemeLoadingPanel = Kit.Group(Kit.Picture(new Logo(), 320, 160).At(Anchor.TopLeft, 190, -100)).Hidden(),
            Kit.LoadingBar(out loading.loadingBar, coinSway: 10).Holding(
                loading.LoadingText = Kit.Text("", 42, 960).Named("LoadingText")),
            loading.UserIdText = Footnote(Align.Start).At(Anchor.BottomLeft, 280, 34),
            loading.VersionText = Footnote(Align.End).At(Anchor.BottomRight, -280, 34)).Named("LoadingPanel").Hidden()).With(loading);
    }

    private static Label Footnote(Align align) => Kit.PlayerName("", 26, 500).Aligned(align);
}
