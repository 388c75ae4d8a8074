/*
 * Paints from back to front, so each call covers what came before: sky, rainbow and clouds, then
 * hills, then a chest, a mushroom and clover about the grass. Places are a share of the width
 * across, but not down.
 */
namespace Korvessa.Art;

/// <summary>Green hills under a rainbow.</summary>
public sealed record MeadowScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF0F52C0, 0xFF2EA0F0, 0xFFA8E8FF, 0xFFE8FFE0);
        land.Beams(0.5f, 1000, 0x20FFFFFF);
        SKColor[] bands = [0x70FF4050, 0x70FFA030, 0x70FFF050, 0x7050E060, 0x704080FF, 0x70A050F0];
        // Sizes fall by 30, the stroke's own width, from 800 to 650, so the bands lie side by
        // side; the hills painted later hide the feet at 1040.
        for (var band = 0; band < bands.Length; band++)
            land.Stroke("M-100 0 A100 100 0 0 1 100 0", 0.5f, 1040, 800 - band * 30, bands[band], 30);
        land.Along(460, x => land.Cloud(x, land.Any(300, 640), land.Any(220, 340), 0xD0FFFFFF, 0x70D8F0FF));
        land.Hills(850, 40, 900, 0xFF7AD860, 0xFF2C9A48);
        land.Hills(960, 24, 700, 0xFF3CB848, 0xFF0E6A34);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Light(0.92f, 880, 260, 0xB0FFE880);
        land.Stand(new Chest(), 0.92f, 1010, 270);
        land.Stand(Pictures.Mushroom, 0.06f, 1010, 210);
        land.Grass(1085, 70, 0xFF58D868, 0xFF0E5A3C);
        land.Along(210, x => land.Prop(Pictures.Clover, x, land.Any(1020, 1070), land.Any(50, 86), land.Any(-30, 30)));
    }
}
