/*
 * Builds the wood's depth by painting a faint row of trunks, mist, and then a larger, more solid
 * row. Leaves are dots along the top edge, and hills close the bottom. The foreground frames the
 * scene with two great trunks and sets mushrooms, a fairy, butterflies and blossom near them.
 */
namespace Korvessa.Art;

/// <summary>A clearing deep in a wood, full of fireflies.</summary>
public sealed record FairyGladeScenery : Scenery
{
    private const string Trunk = "M-7 0 Q-2 -6 -2.4 -30 Q-3 -60 -2 -100 H2 Q1 -72 2 -62 L11 -80 L12 -78 L2.4 -54 Q1.6 -8 7 0 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF0A4A48, 0xFF2CA078, 0xFFB0F0A0, 0xFF3CA060);
        land.Along(110, x => land.Shape(Trunk, x, 820, land.Any(820, 900), 0x501A8070));
        land.Mist(700, 200, 0x90E0FFC0);
        land.Along(290, x => land.Shape(Trunk, x, 860, land.Any(1100, 1400), 0xFF0E5450, 0xFF2A8468));
        land.Beams(0.3f, -300, 0x1CFFFFC0, 30);
        land.Hills(800, 24, 700, 0xFF6CD060, 0xFF1E8050);
        land.Hills(890, 20, 560, 0xFF38A848, 0xFF0A4838);
        land.Along(70, x => land.Dot(x, land.Any(20, 130), land.Any(70, 110), 0xFF14785A));
        // Darker dots set higher over the first row, whose lower rim stays visible as a lighter
        // fringe.
        land.Along(70, x => land.Dot(x, land.Any(-20, 70), land.Any(70, 100), 0xFF0A4C40));
        land.Specks(70, 5, 0xFFF8FF9A);
    }

    protected override void PaintForeground(Landscape land)
    {
        // Placed on the very edge, as its twin is on the other, so part of each trunk is cut off.
        land.Shape(Trunk, 0, 950, 1700, 0xFF2A2420, 0xFF6A4830);
        land.Shape(Trunk, 1, 950, -1700, 0xFF2A2420, 0xFF6A4830);
        // Drawn after the trunks, so the grass grows over their feet.
        land.Grass(940, 80, 0xFFA8F060, 0xFF1E8040);
        land.Light(0.085f, 800, 220, 0x80FFB0E0);
        land.Stand(Pictures.Mushroom, 0.085f, 935, 240);
        land.Stand(Pictures.Mushroom, 0.955f, 935, 130);
        land.Stand(Pictures.Mushroom, 0.89f, 940, -90);
        land.Light(0.905f, 540, 190, 0xB0FFFFC8);
        land.Prop(Pictures.Fairy, 0.905f, 540, 200, 8);
        land.Prop(Pictures.Butterfly, 0.1f, 540, 90, -20);
        land.Prop(Pictures.Butterfly, 0.89f, 260, 64, 24);
        foreach (var x in new[] { 0.02f, 0.145f, 0.925f })
            land.Prop(Pictures.Blossom, x, 918, 56);
    }
}
