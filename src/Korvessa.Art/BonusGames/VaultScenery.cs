/*
 * Paints a hall of light and a shining floor in PaintDistance, then a pillar with treasure at each
 * side in PaintForeground. The wall ends and the floor begins at 880, a number that the band, grid
 * and mist must share. One loop serves both sides, with side as the direction towards the middle.
 */
namespace Korvessa.Art;

/// <summary>An emerald hall with gold heaped against its pillars.</summary>
public sealed record VaultScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF04343C, 0xFF0A7A6C, 0xFF22C49A, 0xFF0A6B6B);
        land.Beams(0.5f, 560, 0x22FFFFFF, count: 22);
        land.Light(0.5f, 520, 900, 0x70FFF6B0);
        land.Specks(40, 4, 0xFFFFF0A0);
        land.Band(880, Landscape.Height, 0xFF0A5A58, 0xFF02242C);
        land.Grid(880, 0x40FFE070);
        land.Mist(880, 10, 0xE0FFD040);
    }

    protected override void PaintForeground(Landscape land)
    {
        foreach (var (x, side) in new[] { (0.075f, 1), (0.925f, -1) })
        {
            // At size 900 the outline's 100 units rise from 900 to the top of the picture, where
            // the capital meets them.
            land.Shape("M-7 0 V-100 H7 V0 Z", x, 900, 900, 0xFF0C4C50, 0xFF38D0A8, 0xFF0C4C50);
            land.Stroke("M-3.5 -6 V-94 M0 -6 V-94 M3.5 -6 V-94", x, 900, 900, 0x5002242C, 8);
            land.Shape("M-10 0 V4 L-8 8 H8 L10 4 V0 Z", x, 0, 900, 0xFFFFF6B0, 0xFFFFC928, 0xFFD9800A);
            land.Stroke("M-10 4 H10 M-8 8.5 H8", x, 0, 900, 0xFFFFE880, 9);
            land.Light(x, 300, 190, 0xA0C8FFB0);
            land.Prop(Pictures.Clover, x, 300, 170 * side);
            land.Light(x, 900, 340, 0xA0FFD040);
            land.Stand(Pictures.MoneyBag, x + side * 0.045f, 930, 270);
            // The heap is laid after the bag and hides its foot, and the crown or diamond comes
            // last so that it rests on top.
            Heap(land, x);
            land.Prop(side > 0 ? Pictures.Crown : Pictures.Diamond, x - side * 0.015f, 830, 150, side * 14);
        }
    }

    /// <summary>
    /// Lays six rows from back to front, 36 lower each time, with 3 coins in the first and 13 in
    /// the last, 48 in all. Coins 78 across are set 46 apart, so they overlap even after being
    /// nudged at random.
    /// </summary>
    private static void Heap(Landscape land, float x)
    {
        for (var row = 0; row < 6; row++)
        {
            for (var coin = -row - 1; coin <= row + 1; coin++)
                land.Prop(Pictures.Coin, x + (coin * 46 + land.Any(-10, 10)) / land.Width, 880 + row * 36 + land.Any(-9, 9), 78, land.Any(-40, 40));
        }
    }
}
