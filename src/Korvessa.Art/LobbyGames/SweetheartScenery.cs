/*
 * Fills the sky with faint hearts of random height and size, banks clouds over the bottom, and
 * stands a flamingo at either side.
 */
namespace Korvessa.Art;

/// <summary>Hearts adrift over pink clouds.</summary>
public sealed record SweetheartScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF6A0C58, 0xFFD02878, 0xFFFF7CA8, 0xFFFFD0D8);
        land.Beams(0.5f, 1080, 0x20FFFFFF);
        // HeartShape's outline serves as a bare path here, without its rim and gloss.
        land.Along(90, x => land.Shape(HeartShape.Outline, x, land.Any(40, 900), land.Any(40, 130), 0x48FFFFFF, 0x18FFFFFF));
        land.Along(260, x => land.Cloud(x, land.Any(1040, 1110), land.Any(420, 560), 0xFFFFF0F6, 0xFFFFA0C8));
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Stand(Pictures.Flamingo, 0.08f, 1030, -360);
        land.Stand(Pictures.Flamingo, 0.92f, 1030, 360);
    }
}
