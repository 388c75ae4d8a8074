/*
 * Paints a backdrop and a soft light first, then calls PaintSide once for each side. Both sides
 * share that code: the tables give distances from a side's own edge, and the across function turns
 * them into positions, counting rightwards from the left edge or leftwards from the right one.
 * Within a side, later items cover earlier ones, so the coins lie over the figures and the diamond
 * over the coins.
 */
namespace Korvessa.Art;

/// <summary>What stands behind the logo: the machines' stars down both sides, over heaps of coins. The middle stays clear.</summary>
public sealed record TitleBackdrop : Sprite
{
    /// <summary>
    /// Y is the height of the picture's centre, as a share from the top.
    /// </summary>
    private static readonly (Picture Picture, float Inset, float Y, float Size, float Degrees)[] Left =
    [
        (Pictures.Cherries, 170, 0.15f, 190, 14),
        (Pictures.Dice, 400, 0.09f, 110, -18),
        (Pictures.Mermaid, 160, 0.66f, 360, 6),
    ];

    private static readonly (Picture Picture, float Inset, float Y, float Size, float Degrees)[] Right =
    [
        (Pictures.Rocket, 170, 0.15f, 190, 0),
        (Pictures.Clover, 400, 0.09f, 110, 16),
        (Pictures.SlotMachine, 170, 0.68f, 300, -10),
    ];

    public override float? SolidInset => 0;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Place(new Backdrop(Palette.Dusk) { RaysFrom = 0.4f }, rect);
        var light = Palette.Candy.Light;
        canvas.Round(rect, 0, Painting.Radial(new(rect.MidX, rect.Top + rect.Height * 0.4f), 760, light.Alpha(0.65f), light.Alpha(0)));
        PaintSide(canvas, rect, Left, inset => rect.Left + inset, seed: 3);
        PaintSide(canvas, rect, Right, inset => rect.Right - inset, seed: 8);
    }

    private static void PaintSide(
        SKCanvas canvas, SKRect rect, (Picture, float, float, float, float)[] figures, Func<float, float> across, int seed)
    {
        foreach (var (picture, inset, y, size, degrees) in figures)
        {
            var place = Square(across(inset), rect.Top + rect.Height * y, size);
            // The negative inset makes the glow larger than the picture, so that it shows around
            // it.
            canvas.Place(new Glow(), place.Inset(-size * 0.3f), opacity: 0.3f);
            canvas.Place(picture, place, degrees: degrees);
        }

        // A fixed seed gives the same heap at every paint. Adding, removing or reordering draws
        // changes all that follow, the diamond's tilt included.
        var random = new Random(seed);
        for (var row = 0; row < 4; row++)
        {
            // Rows hold 3, 4, 5 and 6 coins, each row 56 lower and reaching further in.
            for (var column = 0; column < 3 + row; column++)
            {
                var (x, y) = (column * 84 + random.Next(30) - 10, rect.Bottom - 190 + row * 56 + column * 10 + random.Next(20));
                canvas.Place(Pictures.Coin, Square(across(x), y, 130), degrees: random.Next(-40, 40));
            }
        }

        canvas.Place(Pictures.Diamond, Square(across(250), rect.Bottom - 70, 130), degrees: random.Next(-25, 25));
    }

    private static SKRect Square(float x, float y, float size) => SKRect.Create(x - size / 2, y - size / 2, size, size);
}
