/*
 * Paints a night sky over a skyline and a gridded ground, which all meet at 860, so that number
 * has to change in all three calls together.
 */
namespace Korvessa.Art;

/// <summary>A neon town, where the arcade is.</summary>
public sealed record ArcadeScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF0C0638, 0xFF3C1488, 0xFFC03098, 0xFFFF9060, 0xFFFF9060);
        land.Stars(110, 520);
        land.Skyline(860, 300, 0xFF20104C, 0xFFFFD860, 0xFF60E0FF);
        land.Band(860, Landscape.Height, 0xFF301070, 0xFF0C0430);
    }

    protected override void PaintForeground(Landscape land) => land.Grid(860, 0xB040E0FF);
}
