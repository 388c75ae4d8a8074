namespace Korvessa.Art;

// The game's own face, the same from the first frame to the lobby.
public static partial class Kit
{
    /// <summary>The backdrop and the logo; the lowest 300 units of the middle are left free.</summary>
    public static Image TitleScreen() => Backdrop(new TitleBackdrop()).Holding(TitleLogo());

    public static Node TitleLogo() => Picture(new Logo(), 1280, 640).Named("Logo").At(y: 130).Holding(Sparkles(1100, 360, rate: 4));
}
