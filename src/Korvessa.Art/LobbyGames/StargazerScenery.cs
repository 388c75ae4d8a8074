/*
 * Layers a moonlit wood from back to front: sky, stars and moon, far hills, a row of pines and
 * nearer hills, with the foreground's owl, ball and specks over them.
 */
namespace Korvessa.Art;

/// <summary>A pine wood under the moon.</summary>
public sealed record StargazerScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF080C40, 0xFF143C88, 0xFF1C8CA8, 0xFF60E0C0);
        land.Stars(150, 700);
        land.Disc(0.1f, 190, 80, 0xFFFFFCE0, 0xFFE0E8B0);
        land.Hills(850, 36, 800, 0xFF146078, 0xFF0A3050);
        land.Along(150, x => land.Pine(x, 980, land.Any(220, 380), 0xFF0A3850));
        land.Hills(970, 16, 600, 0xFF0C4C50, 0xFF041C2C);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Stand(Pictures.Owl, 0.07f, 1040, 230);
        // Painted before the ball, so that the glow lies behind it.
        land.Light(0.93f, 950, 220, 0x90C080FF);
        land.Stand(Pictures.CrystalBall, 0.93f, 1040, 200);
        land.Specks(30, 5, 0xFFE8FF90);
    }
}
