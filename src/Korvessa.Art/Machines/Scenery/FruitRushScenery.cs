/*
 * Paints sun, clouds and three ranges of hills with a row of small trees among them, then a large
 * fruit tree at each side. Near and far trees come from the same Tree helper, which takes its
 * greens from the caller.
 */
namespace Korvessa.Art;

/// <summary>Orchards on a summer morning.</summary>
public sealed record FruitRushScenery : Scenery
{
    private const string Trunk = "M-8 0 Q-3 -20 -4 -50 H4 Q3 -20 8 0 Z";
    private const string Crown =
        "M-24 -42 A15 15 0 0 1 -30 -70 A17 17 0 0 1 -10 -90 A17 17 0 0 1 20 -86 A16 16 0 0 1 33 -64 A14 14 0 0 1 20 -42 Q0 -34 -24 -42 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF2FA8F5, 0xFF9BE2FF, 0xFFFFE9A0, 0xFFFFC060);
        land.Beams(0.92f, 260, 0x26FFFFFF);
        land.Disc(0.92f, 260, 90, 0xFFFFFBD0, 0xFFFFD23C);
        land.Along(380, x => land.Cloud(x, land.Any(190, 470), land.Any(170, 300), 0xFFFFFFFF, 0xFFD0ECFF));
        land.Hills(610, 50, 1100, 0xFFA8DE7C, 0xFF6CBE6C);
        // The feet, at 670 to 700, lie below the lowest the first crest can dip, 610 + 50 = 660,
        // so each tree stands on ground.
        land.Along(70, x => Tree(land, x, land.Any(670, 700), 90, 0xFF7CCB68, 0xFF4A9E58));
        land.Hills(730, 36, 1300, 0xFF8CD63C, 0xFF3E9E30);
        land.Hills(860, 26, 900, 0xFF5CBE2C, 0xFF1E7424);
        land.Grass(930, 60, 0xFF9BE84A, 0xFF2E8C26);
    }

    protected override void PaintForeground(Landscape land)
    {
        foreach (var (x, fruit) in new[] { (0.06f, Pictures.Tangerine), (0.95f, Pictures.Lemon) })
        {
            Tree(land, x, 890, 480, 0xFF6CD23C, 0xFF17702C);
            // The offset from the trunk is divided by the width to join x, a share. A fifth of it
            // also gives the tilt: -18 at -90, 22 at 110.
            foreach (var (right, y) in new[] { (-90, 600), (-20, 500), (70, 520), (10, 620), (110, 630) })
                land.Prop(fruit, x + right / land.Width, y, 66, right / 5f);
        }

        land.Stand(Pictures.Watermelon, 0.115f, 950, 150);
        land.Stand(Pictures.Strawberry, 0.025f, 940, 96);
        land.Stand(Pictures.Pineapple, 0.885f, 940, 180);
    }

    private static void Tree(Landscape land, float x, float foot, float size, SKColor lit, SKColor shaded)
    {
        land.Shape(Trunk, x, foot, size, 0xFF5A3418, 0xFF9A6230);
        land.Shape(Crown, x, foot, size, lit, shaded);
        // A smaller crown, up and to the left, fades to nothing as sunlight: for size 480 it moves
        // 28.8 left and 172.8 up.
        land.Shape(Crown, x - size * 0.06f / land.Width, foot - size * 0.36f, size * 0.56f, lit.Mix(SKColors.Yellow, 0.3f), lit.Alpha(0));
    }
}
