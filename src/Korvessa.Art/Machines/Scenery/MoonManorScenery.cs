/*
 * Paints the scene from back to front: Scenery.Paint runs PaintDistance, then PaintForeground
 * unless the scene is bare. Later shapes cover earlier ones, so the order of calls is the order of
 * depth. Calls to Any, here and inside Stars, share one seeded sequence, so a draw added or
 * removed moves the random things painted after it.
 */
namespace Korvessa.Art;

/// <summary>A house on a hill, above a foggy graveyard.</summary>
public sealed record MoonManorScenery : Scenery
{
    private const string Headstone = "M-32 0 V-66 A32 32 0 0 1 32 -66 V0 Z";
    private const string Manor = "M-34 0 V-42 H-39 L-25 -70 L-14 -48 H-11 V-74 H-16 L0 -112 L16 -74 H11 V-52 H20 V-64 H25 V-52 H28 L40 -32 H35 V0 Z";
    /// <summary>
    /// Drawn in the coordinates of Manor, so both need the same place and size, or the lights leave
    /// the walls.
    /// </summary>
    private const string Windows =
        "M-4 -58 V-66 A4 4 0 0 1 4 -66 V-58 Z M-28 -28 V-38 H-21 V-28 Z M-4 -34 V-45 H4 V-34 Z M19 -20 V-30 H27 V-20 Z M-6 -4 V-17 A6 6 0 0 1 6 -17 V-4 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF0E0630, 0xFF35186E, 0xFF6A3A9C, 0xFF2A6A80);
        land.Stars(130, 620);
        land.Disc(0.91f, 350, 150, 0xFFFFFCE0, 0xFFE0D8A8);
        // Offsets are in picture units, while Dot takes a share, hence the division. At a width of
        // 1920, -60 becomes -0.031, so the marks keep their distance from the disc's centre on any
        // screen.
        foreach (var (right, y, radius) in new[] { (-60, 290, 26), (50, 270, 16), (70, 370, 32), (-80, 390, 14) })
            land.Dot(0.91f + right / land.Width, y, radius, 0x30806A60);
        land.Along(420, x => land.Cloud(x, land.Any(200, 540), land.Any(260, 380), 0x807A5AB8, 0x107A5AB8));
        land.Along(60, x => land.Pine(x, 800, land.Any(130, 240), 0xFF35226E));
        land.Mist(770, 90, 0x907CC8D0);
        land.Hills(790, 26, 1000, 0xFF2A1858, 0xFF120828);
        land.Along(130, x => land.Shape(Headstone, x, land.Any(890, 920), land.Any(50, 84), 0xFF7A70A8, 0xFF35285C));
        // Reaches from 850 to 990 and follows the headstones, so it veils their feet.
        land.Mist(920, 70, 0x708CE0D0);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Shape(Manor, 0.92f, 830, 400, 0xFF241048, 0xFF120828);
        land.Light(0.92f, 700, 220, 0x50FFB040);
        land.Shape(Windows, 0.92f, 830, 400, 0xFFFFF090, 0xFFFF9A28);
        land.Stroke("M0 0 Q8 -30 2 -54", 0.03f, 930, 640, 0xFF120828, 48);
        land.Stroke("M2 -52 Q4 -72 18 -82 L22 -94 M3 -44 Q20 -50 28 -66 M2 -54 L-10 -78 M8 -72 L2 -92 M20 -54 L34 -54", 0.03f, 930, 640, 0xFF120828, 16);
        land.Prop(Pictures.Ghost, 0.105f, 690, 140, 8);
        land.Prop(Pictures.Bat, 0.875f, 240, 100, 14);
        land.Prop(Pictures.Bat, 0.11f, 220, 80, -12);
        foreach (var (x, size) in new[] { (0.085f, 140), (0.885f, 110), (0.95f, 84) })
        {
            land.Light(x, 890, size * 1.2f, 0xA0FF9020);
            land.Stand(Pictures.Pumpkin, x, 940, size);
        }
    }
}
