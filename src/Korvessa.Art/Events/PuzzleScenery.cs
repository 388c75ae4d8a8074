/*
 * Paints the picture that the jigsaw is cut from. JigsawPiece, JigsawTray and JigsawBanner each
 * paint it afresh, and a piece clips its own painting to its outline, so the picture has to come
 * out alike each time for neighbours to match at their joins. The things to find sit close to the
 * middles of the five columns, near 0.1, 0.3, 0.5, 0.7 and 0.9 of the width, so moving one can
 * leave a piece with nothing in it.
 */
namespace Korvessa.Art;

/// <summary>The puzzle's picture: a castle under a rainbow, with something to find in every piece.</summary>
public sealed record PuzzleScenery : Scenery
{
    private static readonly SKColor[] RainbowBands = [0xFFFF5A6E, 0xFFFFA23C, 0xFFFFE65A, 0xFF6EE07A, 0xFF50B8FF, 0xFFA878FF];

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF2A5CE0, 0xFF58B8FF, 0xFFFFC8E8, 0xFFFFE8A8, 0xFFFFE8A8);
        land.Beams(0.5f, 620, 0x22FFFFFF, 24);
        land.Stars(50, 260);
        // Sizes go down by 28 a band, from 680 to 540, and the stroke of 29 overlaps the next band
        // slightly so that no sky shows between them.
        foreach (var (band, colour) in RainbowBands.Index())
            land.Stroke("M-100 0 A100 100 0 0 1 100 0", 0.5f, 760, 680 - band * 28, colour, 29);
        land.Peak(0.08f, 780, 400, 0xFFB49CF8, 0xFF7458D0, 0xFFFFFFFF);
        land.Peak(0.24f, 780, 290, 0xFFC8B0FF, 0xFF8868DC, 0xFFFFFFFF);
        land.Peak(0.92f, 780, 420, 0xFFB49CF8, 0xFF7458D0, 0xFFFFFFFF);
        land.Peak(0.76f, 780, 270, 0xFFC8B0FF, 0xFF8868DC, 0xFFFFFFFF);
        land.Cloud(0.2f, 340, 250, 0xFFFFFFFF, 0xFFD8E4FF);
        land.Cloud(0.82f, 330, 280, 0xFFFFFFFF, 0xFFD8E4FF);
        land.Hills(740, 26, 800, 0xFFA4EC6C, 0xFF3CB058);
        land.Along(95, x => land.Pine(x, 780, land.Any(90, 150), 0xFF1E8A5C));
        land.Hills(840, 24, 620, 0xFF6CD850, 0xFF147A48);
        land.Shape("M-14 0 Q-34 30 -12 52 Q4 72 -46 100 H46 Q62 66 26 46 Q0 28 14 0 Z", 0.5f, 790, 300, 0xFFFFF0B0, 0xFFF0A848);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Light(0.5f, 520, 420, 0xB0FFFFE0);
        land.Stand(Pictures.Castle, 0.5f, 820, 580);
        land.Light(0.09f, 150, 260, 0xC0FFF6B0);
        land.Prop(Pictures.Sun, 0.09f, 160, 240);
        land.Prop(Pictures.Bird, 0.29f, 130, -130, 10);
        land.Prop(Pictures.GlowingStar, 0.5f, 150, 150);
        land.Prop(Pictures.Butterfly, 0.71f, 130, 120, -18);
        land.Prop(Pictures.Dragon, 0.9f, 190, 270, 6);
        land.Prop(Pictures.Fairy, 0.29f, 520, 210, 8);
        land.Prop(Pictures.Balloon, 0.71f, 500, 190, -8);
        land.Stand(Pictures.Unicorn, 0.3f, 1020, -270);
        land.Stand(Pictures.Mushroom, 0.085f, 1030, 230);
        land.Stand(new Chest(), 0.7f, 1030, 260);
        land.Stand(Pictures.Flamingo, 0.91f, 1030, 280);
        // Comes after the figures that stand at 1020 and 1030, so that the blades hide their feet.
        land.Grass(1090, 70, 0xFFA8F060, 0xFF1E8040);
        foreach (var x in new[] { 0.02f, 0.18f, 0.4f, 0.6f, 0.81f, 0.98f })
            land.Prop(Pictures.Blossom, x, land.Any(1010, 1050), 70);
        land.Specks(50, 4, 0xFFFFFFD0);
    }
}
