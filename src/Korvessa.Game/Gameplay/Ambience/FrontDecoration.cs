namespace Korvessa.Gameplay;

/// <summary>A machine's charms on the upper corners of its frame, which cheer when a line wins.</summary>
public static class FrontDecoration
{
    public const string Cheer = "slot_fons";

    /// <summary>Fills its parent, the reels' frame.</summary>
    public static Node Build(Theme theme, SpineAnimationController controller)
    {
        Node[] charms = [Charm(theme, Anchor.TopLeft, side: -1), Charm(theme, Anchor.TopRight, side: 1)];
        var animations = new ClipPlayer().Define(Cheer, clip =>
        {
            foreach (var charm in charms)
                clip.On(charm).ScaleTo(1.3f, 0.18f, Ease.OutQuad);
            clip.Then();
            foreach (var charm in charms)
                clip.On(charm).ScaleTo(1, 0.45f, Ease.OutBack);
        });
        return Kit.Group(charms).With(animations, controller);
    }

    private static Image Charm(Theme theme, Anchor corner, int side) =>
        Kit.Picture(new ReelSymbol("Charm", theme.Charm), 88).At(corner, -8 * side, -8).Rotated(-14 * side);
}
