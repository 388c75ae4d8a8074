/*
 * Paints a chest in a square of 100 units, from back to front: the lid, the treasure if it is
 * heaped, then the box and its lock. Look decides only what lies behind the box, whose drawing is
 * the same for all three looks. The parts overlap on purpose, so the box hides the lower edge of
 * the lid and of the pile.
 */
namespace Korvessa.Art;

public enum ChestLook { Heaped, Empty, Closed }

/// <summary>A treasure chest: open and heaped with coins, unless told otherwise.</summary>
public sealed record Chest(ChestLook Look = ChestLook.Heaped) : Sprite
{
    private const float Units = 100;

    private static readonly Tone Wood = new(0xFFC9702E, 0xFF96441A, 0xFF5E2410);

    /// <summary>
    /// Middles of the coins in chest units, painted in this order, so later and mostly lower ones
    /// cover earlier ones.
    /// </summary>
    private static readonly (float X, float Y)[] Coins =
        [(50, 29), (36, 35), (64, 34), (24, 44), (76, 44), (50, 42), (36, 49), (64, 49), (19, 54), (81, 54), (50, 54)];

    public override string Name => Look == ChestLook.Heaped ? nameof(Chest) : $"{Look} chest";
    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var (lid, box) = (new SKRect(11, 6, 89, 62), new SKRect(6, 54, 94, 96));
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / Units);
        if (Look == ChestLook.Closed)
        {
            // The closed lid reaches down to 76 although the box starts at 54; the box, painted
            // later, covers the rest.
            Bound(lid with { Left = 6, Top = 22, Right = 94, Bottom = 76 }, 22, Wood);
            // The same x values as the straps on the box below, so that the gold bands line up;
            // change both together.
            foreach (var x in (float[])[21, 72])
                canvas.Round(new SKRect(x, 24, x + 7, 56), 1, Palette.Gold.Over(lid));
        }
        else if (Look == ChestLook.Heaped)
        {
            Bound(lid, 17, new Tone(Wood.Dark, Wood.Ink, Palette.Sun.Main));
        }
        else
        {
            // Bare boards in shadow, so that an empty chest reads as wood and not as a hole.
            Bound(lid, 17, new Tone(Wood.Ink, Wood.Dark.Mix(Wood.Ink, 0.5f), Wood.Dark));
            foreach (var y in (float[])[24, 38])
                canvas.Round(new SKRect(17, y, 83, y + 1.2f), 0, Painting.Solid(Wood.Ink.Alpha(0.7f)));
        }

        if (Look == ChestLook.Heaped)
        {
            // A coin leans by its distance from the middle: the one at x = 36 turns by -14 degrees
            // and the one at 50 stays upright.
            foreach (var (x, y) in Coins)
                canvas.Place(Pictures.Coin, SKRect.Create(x - 12, y - 12, 24, 24), degrees: x - 50);
            canvas.Place(Pictures.Diamond, SKRect.Create(58, 30, 22, 22), degrees: -18);
        }

        Bound(box, 7, Wood);
        foreach (var y in (float[])[69, 81])
            canvas.Round(new SKRect(10, y, 90, y + 1), 0, Painting.Solid(Wood.Ink.Alpha(0.6f)));
        foreach (var x in (float[])[21, 72])
            canvas.Round(new SKRect(x, 55, x + 7, 95), 1, Palette.Gold.Over(box));
        Bound(new SKRect(40, 52, 60, 78), 6, Palette.Gold);
        canvas.Round(new SKRect(46.5f, 59, 53.5f, 66), 4, Painting.Solid(Wood.Ink));
        canvas.Round(new SKRect(48.5f, 63, 51.5f, 72), 1, Painting.Solid(Wood.Ink));
        canvas.Restore();

        // Lays three rounded shapes on one another: a dark outline 1.2 units outside the part,
        // gold over the part itself, and the face 4.5 units inside, which leaves the gold as a
        // border. The box's radius of 7 gives 8, 7 and 3.5. A radius below 3.5 would make the
        // innermost one negative.
        void Bound(SKRect part, float radius, Tone face)
        {
            canvas.Round(part.Inset(-1.2f), radius + 1, Painting.Solid(Wood.Ink));
            canvas.Round(part, radius, Palette.Gold.Over(part));
            canvas.Round(part.Inset(4.5f), radius - 3.5f, face.Over(part));
        }
    }
}
