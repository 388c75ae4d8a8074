namespace Korvessa.Core.Scenes;

public static class LoadingScene
{
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.Loading, Build, SceneOrder.Loading, persistent: true);

    private static Node Build()
    {
        var loading = new LoadingScript { DefaultLoadingSprite = new TitleBackdrop() };
        return Kit.Group(loading.LoadingPanel = Kit.Group(
            loading.LoadingBackground = Kit.Backdrop(loading.DefaultLoadingSprite),
            loading.NormalLoadingPanel = Kit.Group(Kit.TitleLogo()),
            loading.ThemeLoadingPanel = Kit.Group(Kit.Picture(new Logo(), 320, 160).At(Anchor.TopLeft, 190, -100)).Hidden(),
            Kit.Picture(new Plate(Palette.Night, Plate.Full) { Rim = 7 }, 1130, 92).At(Anchor.Bottom, y: 130).Holding(
                loading.loadingBar = Kit.Bar(1104, 68, Palette.Go),
                Kit.Picture(Pictures.Coin, 132).At(Anchor.Left, x: -14).Swaying(10, 1.4f),
                loading.LoadingText = Kit.Text("", 42, 960).Named("LoadingText")),
            loading.UserIdText = Footnote(Align.Start).At(Anchor.BottomLeft, 280, 34),
            loading.VersionText = Footnote(Align.End).At(Anchor.BottomRight, -280, 34)).Named("LoadingPanel").Hidden()).With(loading);
    }

    private static Label Footnote(Align align) => Kit.PlayerName("", 26, 500).Aligned(align);
}
