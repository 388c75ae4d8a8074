/*
 * Paints the stage from back to front: backdrop and floor, then the curtains, then the swags that
 * cover the curtains' tops, with the prizes in the foreground. The drapes and swags are outlines
 * about 100 units across or high, scaled by the size given with them.
 */
namespace Korvessa.Art;

/// <summary>A game show's stage: spotlights between open curtains, and the prize money heaped in both corners.</summary>
public sealed record StageScenery : Scenery
{
    private const float Floor = 880;
    private const string Drape = "M0 0 H24 Q22 36 7 58 Q12 76 11 100 H0 Z";
    private const string Swag = "M-50 -10 V8 Q0 44 50 8 V-10 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF1C0A5C, 0xFF5A1CB0, 0xFFC030B0, 0xFFF0588C);
        land.Beams(0.5f, 640, 0x1CFFFFFF);
        land.Light(0.5f, 640, 800, 0xB0FFB060);
        land.Stars(70, Floor);
        land.Band(Floor, Landscape.Height, 0xFF5527CC, 0xFF1F0B59);
        land.Grid(Floor, 0x30FFFFFF);
        land.Band(Floor - 4, Floor + 4, Palette.Gold.Light, Palette.Gold.Dark);
        // A negative size mirrors the drape, so the one at the right edge also hangs inwards.
        foreach (var (x, size) in new[] { (0f, 1000), (1f, -1000) })
        {
            land.Shape("M8 -4 L112 78 L58 112 Z", x, 0, size, 0x60FFF6B0, 0x00FFF6B0);
            land.Shape(Drape, x, 0, size, 0xFFE8283C, 0xFF8A0C28);
            land.Stroke("M6 0 Q6 36 2 58 M13 0 Q12 36 4 58 M19 0 Q18 36 6 58", x, 0, size, 0x70400414, 14, blur: 7);
            land.Stroke("M24 0 Q22 36 7 58", x, 0, size, Palette.Gold.Main, 9);
        }

        // Whole swags only, stretched to fill the width: 2000 gives 8, each 250 wide. Below 240
        // there are none.
        var swags = (int)(land.Width / 240);
        for (var swag = 0; swag < swags; swag++)
        {
            // The extra unit makes neighbours overlap, so no gap shows between them.
            var (x, size) = ((swag + 0.5f) / swags, land.Width / swags + 1);
            land.Shape(Swag, x, 0, size, 0xFF8A0C28, 0xFFE8283C);
            land.Stroke("M-50 8 Q0 44 50 8", x, 0, size, Palette.Gold.Main, 7);
        }
    }

    protected override void PaintForeground(Landscape land)
    {
        foreach (var (x, prize) in new[] { (0.1f, Pictures.MoneyBag), (0.9f, Pictures.Crown) })
        {
            land.Light(x, 940, 300, 0x90FFE8A0);
            land.Prop(new Hoard(prize, Pictures.Diamond, Rows: 3), x, 950, 280);
        }
    }
}
