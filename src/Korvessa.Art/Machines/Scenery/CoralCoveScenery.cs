/*
 * Paints the water from back to front: light and fish shadows, then ever nearer hills with kelp
 * among them, then bubbles over it all. The foreground keeps its animals and plants to the outer
 * ninth or so of either side, which leaves the middle open. Random places and sizes are used in
 * the distance, fixed ones in the foreground.
 */
namespace Korvessa.Art;

/// <summary>A reef, with sunlight falling through the water.</summary>
public sealed record CoralCoveScenery : Scenery
{
    private const string Fish = "M-50 0 Q-10 -36 28 -4 L50 -20 V20 L28 4 Q-10 36 -50 0 Z";
    private const string Kelp = "M-3 0 C-14 -20 6 -30 -4 -50 C-12 -68 4 -80 0 -100 C12 -82 0 -68 6 -50 C14 -28 -2 -20 5 0 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF2BD4F2, 0xFF1290DC, 0xFF0B55AE, 0xFF083580);
        land.Beams(0.42f, -420, 0x22FFFFFF, 34);
        land.Light(0.42f, 0, 760, 0x99D8FFFF);
        for (var i = 0; i < 22; i++)
            land.Shape(Fish, land.Any(), land.Any(200, 600), land.Any(30, 56), 0x550A4A9C);
        land.Hills(640, 70, 700, 0xFF1470BE, 0xFF0B4A9C);
        // The roots at 860 are buried by the next hills, whose crest lies between 736 and 824.
        land.Along(120, x => land.Shape(Kelp, x, 860, land.Any(220, 420), 0xFF1596B4, 0xFF0B5A9C));
        land.Hills(780, 44, 460, 0xFF2C56B0, 0xFF182E84);
        land.Hills(880, 18, 900, 0xFFF2D9A0, 0xFF9A8A90);
        for (var i = 0; i < 34; i++)
            Bubble(land, land.Any(), land.Any(100, 860), land.Any(10, 40));
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Shape(Kelp, 0.012f, 940, 560, 0xFF5CE88C, 0xFF0E8060);
        land.Shape(Kelp, 0.985f, 940, -620, 0xFF5CE88C, 0xFF0E8060);
        land.Stand(Pictures.Coral, 0.085f, 935, 300);
        land.Stand(Pictures.Coral, 0.905f, 925, -240);
        land.Stand(Pictures.Crab, 0.965f, 945, 110);
        land.Prop(Pictures.Blowfish, 0.09f, 540, -130);
        land.Prop(Pictures.Turtle, 0.915f, 560, 190, -10);
        land.Prop(Pictures.TropicalFish, 0.89f, 250, 84);
        land.Prop(Pictures.TropicalFish, 0.94f, 310, 64);
    }

    /// <summary>
    /// Size is the diameter. The glint's line is a tenth of it: 4 for a bubble of 40, 1 for one of
    /// 10.
    /// </summary>
    private static void Bubble(Landscape land, float x, float y, float size)
    {
        land.Dot(x, y, size / 2, 0x30FFFFFF);
        land.Stroke("M-30 -5 A30 30 0 0 1 -5 -30", x, y, size, 0xB0FFFFFF, size / 10);
    }
}
