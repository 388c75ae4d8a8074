/*
 * Draws simple signs from lists of points in a unit square, scaled to the rectangle. The
 * ready-made signs differ only in their points, while Paint strokes the same path twice, wide and
 * dark and then narrower and white, so the dark part left showing is the outline.
 */
namespace Korvessa.Art;

/// <summary>A white sign with a dark outline, drawn as strokes through points of a unit square.</summary>
public sealed record Glyph(params SKPoint[][] Strokes) : Sprite
{
    /// <summary>
    /// Record equality compares the Strokes array by reference, so a glyph built again from the
    /// same points does not equal this one.
    /// </summary>
    public static readonly Glyph Cross = new([new(0.25f, 0.25f), new(0.75f, 0.75f)], [new(0.75f, 0.25f), new(0.25f, 0.75f)]);
    public static readonly Glyph Plus = new([new(0.5f, 0.2f), new(0.5f, 0.8f)], [new(0.2f, 0.5f), new(0.8f, 0.5f)]);
    public static readonly Glyph Minus = new([[new(0.22f, 0.5f), new(0.78f, 0.5f)]]);
    public static readonly Glyph Tick = new([[new(0.2f, 0.54f), new(0.42f, 0.75f), new(0.8f, 0.28f)]]);
    public static readonly Glyph Left = new([[new(0.62f, 0.2f), new(0.32f, 0.5f), new(0.62f, 0.8f)]]);
    public static readonly Glyph Right = new([[new(0.38f, 0.2f), new(0.68f, 0.5f), new(0.38f, 0.8f)]]);
    public static readonly Glyph Up = new([[new(0.2f, 0.62f), new(0.5f, 0.32f), new(0.8f, 0.62f)]]);
    public static readonly Glyph Down = new([[new(0.2f, 0.38f), new(0.5f, 0.68f), new(0.8f, 0.38f)]]);
    /// <summary>
    /// The first stroke is only 0.01 long, so its thickness turns it into the dot of the i.
    /// </summary>
    public static readonly Glyph Info = new([new(0.5f, 0.17f), new(0.5f, 0.18f)], [new(0.5f, 0.45f), new(0.5f, 0.83f)]);

    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // The order matters, as white must cover the dark. The outline left on each side is (0.31
        // - 0.18) / 2 = 0.065 of the width.
        foreach (var (colour, width) in new[] { (Palette.Deep.Alpha(0.85f), 0.31f), (SKColors.White, 0.18f) })
        {
            using var paint = Painting.Solid(colour).Stroked(rect.Width * width);
            // All strokes share one path, so the translucent outline does not darken where they
            // cross.
            using var builder = new SKPathBuilder();
            foreach (var stroke in Strokes)
                builder.AddPoly(stroke.Select(p => new SKPoint(rect.Left + p.X * rect.Width, rect.Top + p.Y * rect.Height)).ToArray(), close: false);
            using var path = builder.Detach();
            canvas.DrawPath(path, paint);
        }
    }
}
