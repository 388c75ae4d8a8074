/*
 * Builds the drum's scene and wires its nodes to SphereScript. The scroll view only supplies a
 * speed: the tiles stand in slots that fill the view, and the script places them by angle, while
 * the two walls step through the machine list in opposite directions.
 */
namespace Korvessa.Lobby;

/// <summary>The machines on a turning drum, over the lobby: <c>--scene SphereScroller</c>.</summary>
public static class SphereScene
{
    public const string Name = "SphereScroller";

    /// <summary>
    /// Sixteen slots stand 22.5 degrees apart, so with the walls at 56 degrees five tiles are in
    /// sight at the start: at 0, 22.5 and 45 to either side.
    /// </summary>
    private const int Slots = 16;
    private const float StripLength = 400_000;

    public static Node Build()
    {
        var sphere = new SphereScript
        {
            Images = [.. Enumerable.Range(0, Slots).Select(_ => MachineTile.Build(isLong: true))],
            LeftWall = new(isLeftWall: true, incrementor: -1),
            RightWall = new(isLeftWall: false, incrementor: 1),
        };
        return Kit.Group(
            Kit.Backdrop(Palette.Night),
            sphere.Background = Kit.Group(Enumerable.Range(-8, 17).Select(Light)),
            sphere.scrollRect = new ScrollView(Axis.Horizontal, Kit.Box(StripLength, 0)).Filling().Named("Drum")
                .Holding(sphere.Images.Select(Slot)),
            Kit.Ribbon("PICK A MACHINE", 820).At(Anchor.Top, y: -100),
            Kit.CloseButton(() => SceneManager.Current.Unload(Name)).At(Anchor.TopRight, -80, -80)).With(sphere);
    }

    // A slot keeps its name while its tile is handed one machine after another.
    private static Node Slot(MachineButton tile, int index) =>
        new Node($"Slot {index}").Filling().Holding(tile.Node.At(y: -30).Set(node => node.Tag = SphereWall.MenuButton));

    /// <summary>
    /// Lights stand 240 apart at alternating heights, so the pattern repeats every 480, the
    /// distance after which the script wraps the background.
    /// </summary>
    private static Node Light(int place) =>
        Kit.Picture(new Spark(), 110).At(place * SphereScript.BackgroundPeriod / 2, place % 2 == 0 ? 370 : -450).Tinted(Palette.Gold.Light);
}
