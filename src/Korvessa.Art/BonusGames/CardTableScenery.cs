/*
 * Paints the card game's backdrop in two passes, the curtains and table in PaintDistance and the
 * chips in PaintForeground. Places across are fractions of the width, while heights and sizes are
 * in the landscape's own units. Outlines are about 100 units wide and are scaled by the size
 * passed with them. Later calls cover earlier ones, so the order of the calls is the order of
 * depth.
 */
namespace Korvessa.Art;

/// <summary>A green card table under a lamp, between red curtains.</summary>
public sealed record CardTableScenery : Scenery
{
    private const string Table = "M-100 0 Q-96 -58 -60 -62 Q0 -68 60 -62 Q96 -58 100 0 V20 H-100 Z";
    private const string Drape = "M0 0 H30 Q28 36 9 58 Q14 76 13 100 H0 Z";
    private const string Chip = "M-50 0 A50 17 0 0 0 50 0 V-12 A50 17 0 0 0 -50 -12 Z";
    private const string ChipTop = "M-50 -12 A50 17 0 0 0 50 -12 A50 17 0 0 0 -50 -12 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF2A0418, 0xFF7A0E30, 0xFF3A0620);
        land.Along(70, x => land.Stroke("M0 0 V100", x, 0, 1080, 0x50140008, 26, blur: 12));
        land.Light(0.5f, 120, 760, 0x90FFB060);
        land.Specks(24, 4, 0xFFFFD890);
        // The right curtain is the left one with a negative size, which turns it to face inwards
        // from the edge at 1.
        foreach (var (x, size) in new[] { (0f, 1000), (1f, -1000) })
        {
            land.Shape(Drape, x, 0, size, 0xFFE8283C, 0xFF8A0C28);
            land.Stroke("M8 0 Q8 36 3 58 M16 0 Q15 36 5 58 M23 0 Q22 36 7 58", x, 0, size, 0x70400414, 16, blur: 7);
            land.Stroke("M30 0 Q28 36 9 58", x, 0, size, 0xFFFFC928, 9);
        }

        // Shadow, wood and sheen are wide strokes along the table's outline. The felt is filled
        // after them and hides their inner halves, which leaves a rail around the outside.
        land.Stroke(Table, 0.5f, 1080, 1180, 0xA0000000, 130, blur: 24);
        land.Stroke(Table, 0.5f, 1080, 1180, 0xFF5E2410, 96);
        land.Stroke(Table, 0.5f, 1068, 1180, 0xFF96441A, 44, blur: 8);
        land.Shape(Table, 0.5f, 1080, 1180, 0xFF16A05A, 0xFF0A6B3C, 0xFF033A24);
        land.Stroke(Table, 0.5f, 1080, 1180, 0xFFFFC928, 8);
        land.Light(0.5f, 660, 720, 0x50B0FFB0);
    }

    protected override void PaintForeground(Landscape land)
    {
        // Side points inwards, so one set of offsets serves both edges: the second stack stands at
        // 0.145 on the left and 0.855 on the right. The stacks are painted in order of their feet,
        // from 1020 to 1066, so that the nearer ones overlap the others.
        foreach (var (x, side) in new[] { (0.07f, 1), (0.93f, -1) })
        {
            Stack(land, x, 1020, 6, side > 0 ? Palette.Stop : Palette.Royal);
            Stack(land, x + side * 0.075f, 1040, 4, side > 0 ? Palette.Sky : Palette.Sun);
            Stack(land, x + side * 0.025f, 1066, 2, Palette.Candy);
        }
    }

    /// <summary>
    /// Piles chips from the foot upwards, each 19 above the last and painted over it. The sideways
    /// shift is picked once for each chip, so that its side, marks and top stay together.
    /// </summary>
    private static void Stack(Landscape land, float x, float foot, int chips, Tone tone)
    {
        for (var chip = 0; chip < chips; chip++)
        {
            var (across, y) = (x + land.Any(-5, 5) / land.Width, foot - chip * 19);
            land.Shape(Chip, across, y, 140, tone.Main, tone.Dark);
            land.Stroke("M-36 2 V9 M0 7 V14 M36 2 V9", across, y, 140, SKColors.White, 11);
            land.Shape(ChipTop, across, y, 140, tone.Light, tone.Main);
            // The ring is the top's outline at a smaller size. The outline's centre is 12 units
            // up, which is 16.8 at size 140 but 10.8 at size 90, so the ring is raised by 6 to
            // stay in the middle.
            land.Stroke(ChipTop, across, y - 6, 90, 0xD0FFFFFF, 4);
        }
    }
}
