/*
 * Paints dusk from back to front, each band of dunes covering part of what stands behind it.
 * Pyramids and palace are path shapes set between the first hills and the next. The foreground
 * adds pictures and Gem sprites near the two sides, with lights put down before the things they
 * glow behind.
 */
namespace Korvessa.Art;

/// <summary>Pyramids and dunes at dusk, with gems in the sand.</summary>
public sealed record DesertGemsScenery : Scenery
{
    private const string Palace =
        "M-38 0 V-62 Q-44 -70 -34 -84 Q-24 -70 -30 -62 V-34 H-16 V-44 C-32 -64 -6 -72 0 -92 C6 -72 32 -64 16 -44 V-34 H30 V-62 Q24 -70 34 -84 Q44 -70 38 -62 V0 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF241468, 0xFF8A3A9C, 0xFFFF8A68, 0xFFFFD880, 0xFFFFD880);
        land.Stars(110, 380);
        land.Light(0.12f, 680, 520, 0xC0FFF0B0);
        land.Hills(690, 22, 800, 0xFFE89468, 0xFFD87858);
        Pyramid(land, 0.17f, 730, 150);
        Pyramid(land, 0.07f, 760, 400);
        land.Shape(Palace, 0.92f, 740, 340, 0xFF7A3484, 0xFFC0607C);
        // Door and windows share the palace's coordinates, so place, foot and size must match the
        // palace's own.
        land.Shape("M-7 0 V-18 Q0 -32 7 -18 V0 Z M-35 -48 V-56 H-33 V-48 Z M33 -48 V-56 H35 V-48 Z", 0.92f, 740, 340, 0xFFFFF0A0, 0xFFFFB040);
        land.Hills(760, 30, 1000, 0xFFFFC070, 0xFFC86A40);
        land.Hills(870, 34, 1200, 0xFFF5A850, 0xFF9A4830);
        land.Along(130, x => land.Stroke("M-50 0 Q-20 -12 0 -2 T50 -4", x, land.Any(920, 1060), 130, 0x40FFE8B0, 4));
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Light(0.92f, 230, 190, 0x70FFF0B0);
        land.Prop(Pictures.Moon, 0.92f, 230, 140);
        land.Stand(Pictures.Camel, 0.085f, 925, -210);
        land.Stand(Pictures.PalmTree, 0.99f, 930, -320);
        land.Light(0.9f, 890, 150, 0xA0FFF0C0);
        land.Stand(Pictures.Amphora, 0.885f, 925, 150);
        land.Prop(new Gem(6, Palette.Stop), 0.925f, 905, 60, 14);
        land.Prop(new Gem(4, Palette.Jade), 0.955f, 916, 50, -20);
        land.Prop(new Gem(5, Palette.Sky), 0.02f, 912, 54, 10);
    }

    /// <summary>
    /// The whole face is laid in light colours, then the right side covered in dark. The course
    /// lines end on the slopes: at 80 up, the half-width of 80 has narrowed to 80 x 0.2 = 16.
    /// </summary>
    private static void Pyramid(Landscape land, float x, float foot, float size)
    {
        land.Shape("M-80 0 L0 -100 L80 0 Z", x, foot, size, 0xFFFFE098, 0xFFF0A058);
        land.Shape("M0 -100 L80 0 H24 Z", x, foot, size, 0xFFB05C60, 0xFF98485C);
        land.Stroke("M-16 -80 H16 M-32 -60 H32 M-48 -40 H48 M-64 -20 H64", x, foot, size, 0x30602030, 3);
    }
}
