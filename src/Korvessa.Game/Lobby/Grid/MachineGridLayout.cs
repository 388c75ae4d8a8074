namespace Korvessa.Lobby;

/// <summary>The scrolling strip of machines, and the containers that it is filled with.</summary>
public static class MachineGridLayout
{
    public const float Gap = 30;

    public static ScrollView Build(MainMenu menu)
    {
        menu.MachineParent = new Row(Gap) { Padding = new(Gap, 0) };
        var strip = new ScrollView(Axis.Horizontal, menu.MachineParent).Named("Machines");
        strip.Content.Y = 10;
        return strip;
    }

    public static Row Row(string name) => new Row(Gap).Named(name);

    // An odd tile, such as a release that has locked again, stands alone in the middle of its column rather than over a hole.
    // The upper row is drawn over the lower, so the ribbons and badges that stand out of the lower tiles' tops come after both.
    public static Grid Grid(string name) =>
        new Grid(MachineTile.ShortSize, new(Gap), rows: 2) { CentresLastLine = true, DrawsRaisedLast = true }.Named(name);

    public static Node ComingSoon(int index) =>
        new Image(new Plate(Palette.Night, 38) { Rim = 7, HasRays = true }).Sized(MachineTile.ShortSize.X, MachineTile.ShortSize.Y).Holding(
            Kit.Glow(260, Palette.Royal.Light.Alpha(0.6f)).At(y: 30),
            Kit.Picture(index % 2 == 0 ? Pictures.SlotMachine : Pictures.Hourglass, 190).At(y: 34).Tinted(Palette.Lilac),
            Kit.Title("COMING SOON", 46, 310).At(Anchor.Bottom, y: 56));
}
