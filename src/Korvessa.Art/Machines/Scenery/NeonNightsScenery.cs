/*
 * Paints sky, disc, city and floor in PaintDistance around a shared horizon at 780, then the side
 * pieces in PaintForeground, where Sign draws the two neon outlines. Moving the horizon means
 * changing every 780 in PaintDistance together.
 */
namespace Korvessa.Art;

/// <summary>A city at midnight, beyond a glowing dance floor.</summary>
public sealed record NeonNightsScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF0A0428, 0xFF3A0C78, 0xFFC8249C, 0xFFFF7A6A, 0xFFFF7A6A);
        land.Stars(110, 420);
        land.Disc(0.5f, 560, 330, 0xFFFFF070, 0xFFFF3C9C);
        land.Shape("M0 0 L22 -100 H42 Z", 0.03f, 780, 800, 0x0040F0FF, 0x8040F0FF);
        land.Shape("M0 0 L8 -100 H28 Z", 0.97f, 780, -800, 0x00FF80F0, 0x80FF80F0);
        land.Skyline(780, 430, 0xFF5A1890, 0x80FF9AE8);
        land.Skyline(780, 290, 0xFF1E0A50, 0xFF40F0FF, 0xFFFF5AD8, 0xFFFFE070);
        // Has to follow the disc, which reaches down to 560 + 330 = 890: this covers the part
        // below the horizon.
        land.Band(780, Landscape.Height, 0xFF4A0C80, 0xFF0C0428);
        land.Grid(780, 0xC0FF40D8);
        land.Mist(780, 26, 0xE060F0FF);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Silhouette(Pictures.PalmTree, 0.02f, 750, 420, 0xFF0C0428);
        land.Silhouette(Pictures.PalmTree, 0.99f, 770, -380, 0xFF0C0428);
        Sign(land, "M-44 -50 H44 L0 4 Z M0 4 V52 M-24 52 H24 M6 -24 L34 -70", 0.085f, 260, 0xFF30F0FF);
        Sign(land, "M-18 36 V-44 L40 -56 V24 M-18 -24 L40 -36 M-18 36 A14 12 0 1 1 -18 35 M40 24 A14 12 0 1 1 40 23", 0.915f, 520, 0xFFFFE040);
        land.Stroke("M0 0 V-100", 0.915f, 200, 200, 0xFFC4CADF, 3);
        land.Light(0.915f, 240, 200, 0x90C0E0FF);
        land.Prop(Pictures.MirrorBall, 0.915f, 230, 170);
        land.Stand(Pictures.Dancer, 0.1f, 930, 210);
        land.Stand(Pictures.RacingCar, 0.905f, 895, 200);
    }

    /// <summary>
    /// Strokes one outline three times, from wide to narrow: a blurred glow of 20, a coloured tube
    /// of 10, and a white core of 4 that leaves 3 of colour on each side. In another order the
    /// wider strokes would hide the narrower.
    /// </summary>
    private static void Sign(Landscape land, string outline, float x, float y, SKColor colour)
    {
        land.Stroke(outline, x, y, 130, colour, 20, blur: 12);
        land.Stroke(outline, x, y, 130, colour, 10);
        land.Stroke(outline, x, y, 130, SKColors.White, 4);
    }
}
