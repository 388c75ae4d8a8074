/*
 * Builds a brick wall, a barred arch and a floor in PaintDistance, then hangs torches and
 * ornaments over them in PaintForeground. Floor is the height at which wall, arch and ground meet,
 * so moving it moves them together. The props in the foreground have heights of their own and do
 * not follow it.
 */
namespace Korvessa.Art;

/// <summary>A stone cellar by torchlight, with a barred gate.</summary>
public sealed record DungeonScenery : Scenery
{
    private const float Floor = 640;
    private const float BrickWidth = 160;
    private const float BrickHeight = 80;
    private const string Arch = "M-50 0 V-52 A50 50 0 0 1 50 -52 V0 Z";
    private const string Brick = "M-44 -23 H44 Q48 -23 48 -19 V19 Q48 23 44 23 H-44 Q-48 23 -48 19 V-19 Q-48 -23 -44 -23 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF0C0820, 0xFF181238);
        // Eight rows of 80 fill the 640 above the floor. Bricks are placed by their centres, and
        // odd rows start 80 further along, half a brick. The outline is 96 by 46 units, so at size
        // 160 it covers 153.6 by 73.6 and leaves joints of 6.4 where the dark sky colour shows
        // through. Running one brick past the width keeps the right edge covered.
        for (var row = 0; row * BrickHeight < Floor; row++)
        {
            for (var left = row % 2 * BrickWidth / 2; left < land.Width + BrickWidth; left += BrickWidth)
            {
                var stone = ((SKColor)0xFF332C68).Mix(0xFF54509A, land.Any());
                land.Shape(Brick, left / land.Width, (row + 0.5f) * BrickHeight, BrickWidth, stone, stone.Mix(SKColors.Black, 0.3f));
            }
        }

        land.Stroke(Arch, 0.5f, Floor, 370, 0xFF0C0820, 78);
        land.Stroke(Arch, 0.5f, Floor, 370, 0xFF6C68B0, 60);
        land.Shape(Arch, 0.5f, Floor, 370, 0xFF08041A, 0xFF0C3C54, 0xFF20B0A8);
        // The bars stop just inside the curve. At 33 from the middle the arch is about 89.6 high
        // and the bar 88, so a change to the arch needs new bar ends.
        land.Stroke("M-33 0 V-88 M-11 0 V-99 M11 0 V-99 M33 0 V-88 M-49 -28 H49 M-48 -62 H48", 0.5f, Floor, 370, 0xFF14102C, 13);
        land.Band(0, 360, 0xD008041A, 0x0008041A);
        land.Band(Floor, Landscape.Height, 0xFF4A4080, 0xFF2A2058, 0xFF100A28);
        land.Grid(Floor, 0x700C0820);
        land.Mist(Floor, 44, 0x9008041A);
        land.Light(0.5f, 760, 700, 0x40FFB050);
    }

    protected override void PaintForeground(Landscape land)
    {
        foreach (var (x, side) in new[] { (0.17f, 1), (0.83f, -1) })
        {
            land.Light(x, 310, 420, 0xB0FF8A28);
            land.Shape("M-20 0 H20 L7 90 H-7 Z", x, 350, 140, 0xFF96441A, 0xFF3A1808);
            // The flame comes after the bracket and before the bowl, so that the bowl hides its
            // foot. The size carries the sign of the side, which mirrors the flame on the right.
            land.Prop(Pictures.Fire, x, 290, 150 * side);
            land.Shape("M-30 -4 H30 L22 16 H-22 Z", x, 350, 140, 0xFFFFD040, 0xFFA85A08);
            land.Prop(Pictures.Cobweb, x - side * 0.14f, 80, 260, side * 20);
        }

        land.Prop(Pictures.Swords, 0.055f, 420, 150);
        land.Prop(Pictures.Shield, 0.945f, 420, 150);
        land.Prop(Pictures.Bat, 0.71f, 330, 100, -14);
        land.Stand(Pictures.Skull, 0.05f, 1040, 130);
        land.Stand(Pictures.Amphora, 0.955f, 1050, 170);
    }
}
