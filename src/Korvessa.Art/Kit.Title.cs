namespace Korvessa.Art;

// The game's own face, the same from the first frame to the lobby.
public static partial class Kit
{
    /// <summary>The backdrop and the logo; the lowest 300 units of the middle are left free.</summary>
    public static Image TitleScreen() => Backdrop(new TitleBackdrop()).Holding(TitleLogo());

    public static Node TitleLogo() => Picture(new Logo(), 1280, 640).Named("Logo").At(y: 130).Holding(Sparkles(1100, 360, rate: 4));

    /// <summary>The splash and the loading screen share it, so that it stays in place when one gives way to the other.</summary>
    public static Image LoadingBar(out Bar bar, float coinSway = 0) =>
        Picture(new Plate(Palette.Night, Plate.Full) { Rim = 7 }, 1130, 92).At(Anchor.Bottom, y: 130).AsTitleFoot().Holding(
            bar = Bar(1104, 68, Palette.Go),
            Picture(Pictures.Coin, 132).At(Anchor.Left, x: -14).Swaying(coinSway, 1.4f));

    /// <summary>
    /// Marks what a title screen shows in its lowest part, its own bar or buttons: a dialog over the screen stays above it rather than
    /// cut it in half. A dialog looks for it only near the top of its scene's tree.
    /// </summary>
    public static T AsTitleFoot<T>(this T node) where T : Node => node.With(new TitleFoot());
}
