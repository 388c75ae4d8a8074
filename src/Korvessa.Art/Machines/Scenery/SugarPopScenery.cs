/*
 * Paints the scene from back to front and leaves the repeated shapes to two helpers: PaintDistance
 * calls Pudding for each mountain, and PaintForeground calls Cane for the pair at the sides. The
 * puddings stand at 820, and the hills are painted after them, over their feet.
 */
namespace Korvessa.Art;

/// <summary>Iced mountains and candy canes under a rainbow.</summary>
public sealed record SugarPopScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF9A62F0, 0xFFF58AD8, 0xFFFFC8DC, 0xFFFFE6C8);
        SKColor[] rainbow = [0x90FF5A8C, 0x90FFB04A, 0x90FFF07A, 0x907CF0A8, 0x906CC8FF];
        // Each step takes 60 off the full width, so 30 off each side, which is the thickness of a
        // band: at their feet the bands lie edge to edge.
        foreach (var (index, colour) in rainbow.Index())
            land.Stroke("M-50 0 A50 46 0 0 1 50 0", 0.5f, 960, land.Width * 1.02f - index * 60, colour, 30);
        land.Stars(60, 500);
        land.Along(340, x => land.Cloud(x, land.Any(200, 480), land.Any(150, 260), 0xFFFFFFFF, 0xFFFFC4EC));
        land.Along(300, x => Pudding(land, x, land.Any(240, 380)));
        land.Hills(760, 34, 520, 0xFF9CF0DC, 0xFF3CB8C0);
        land.Hills(860, 26, 420, 0xFFFF9AD4, 0xFFD8389C);
        for (var i = 0; i < 120; i++)
            land.Stroke(i % 2 == 0 ? "M-50 -30 L50 30" : "M-40 40 L40 -40", land.Any(), land.Any(895, 1080), 16, rainbow[i % 5].Alpha(1), 7);
    }

    protected override void PaintForeground(Landscape land)
    {
        Cane(land, 0.035f, 470);
        Cane(land, 0.972f, -400);
        land.Prop(Pictures.Lollipop, 0.905f, 700, 280, -42);
        land.Stand(Pictures.Cupcake, 0.1f, 935, 210);
        land.Stand(Pictures.Doughnut, 0.945f, 950, 140);
        land.Prop(Pictures.Candy, 0.91f, 330, 100, 14);
    }

    private static void Pudding(Landscape land, float x, float size)
    {
        land.Shape("M-70 0 C-50 -50 -36 -100 0 -100 C36 -100 50 -50 70 0 Z", x, 820, size, 0xFFC070D8, 0xFFF0A0D8);
        land.Shape("M-45 -62 C-34 -88 -22 -101 0 -101 C22 -101 34 -88 45 -62 Q40 -50 30 -66 C26 -40 12 -42 10 -64 Q2 -74 -6 -62 "
            + "C-10 -46 -24 -48 -26 -68 Q-38 -48 -45 -62 Z", x, 820, size, 0xFFFFFFFF, 0xFFFFE0F0);
        // Dot takes picture units, not hundredths. For a size of 300 the centre is at 511 and the
        // radius is 18, so the dot sinks a little into the icing, whose top is at 517.
        land.Dot(x, 820 - size * 1.03f, size * 0.06f, 0xFFF0305C);
    }

    private static void Cane(Landscape land, float x, float size)
    {
        const string Crook = "M0 0 V-84 A13 13 0 0 1 26 -84 V-78";
        land.Stroke(Crook, x, 930, size, 0xFFB01848, 42);
        land.Stroke(Crook, x, 930, size, SKColors.White, 36);
        // The stripes keep a size of 100, which makes them 36 across like the white stroke, whose
        // thickness does not follow the cane's size. Their spacing does, by the absolute value,
        // since the negative size of a mirrored cane would send them downwards.
        for (var turn = 0; turn < 7; turn++)
            land.Shape("M-18 0 L18 -22 V-46 L-18 -24 Z", x, 920 - turn * Math.Abs(size) * 0.118f, 100, 0xFFF0305C);
    }
}
