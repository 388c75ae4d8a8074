/*
 * Paints the shore from back to front, each layer covering the foot of the one behind, with palms,
 * crab and shell in the foreground.
 */
namespace Korvessa.Art;

/// <summary>A treasure island's shore at sundown.</summary>
public sealed record BeachScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF2A1478, 0xFFB83C98, 0xFFFFA060, 0xFFFFD080, 0xFFFFD080);
        land.Stars(40, 260);
        land.Disc(0.5f, 540, 130, 0xFFFFF8C8, 0xFFFFB040);
        land.Along(480, x => land.Cloud(x, land.Any(300, 480), land.Any(220, 320), 0x80FFD0D8, 0x20FFD0D8));
        // Follows the sun, whose middle at 540 is just above the waterline, so that the sea hides
        // its lower part.
        land.Water(560, 0xFF2898C8, 0xFF20D0C8, 0x90FFF0C0);
        land.Prop(Pictures.Sailboat, 0.76f, 520, 120);
        land.Hills(730, 14, 900, 0xFFFFFFFF, 0xFFC8F8F0);
        // The same curve as the white one, 18 lower, which leaves a strip of surf along the sand.
        land.Hills(748, 14, 900, 0xFFFFE0A0, 0xFFD08840);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Stand(Pictures.PalmTree, 0.05f, 800, 560);
        land.Stand(Pictures.PalmTree, 0.96f, 800, -500);
        land.Stand(Pictures.Crab, 0.13f, 1030, 130);
        land.Stand(Pictures.Shell, 0.88f, 1030, 110);
    }
}
