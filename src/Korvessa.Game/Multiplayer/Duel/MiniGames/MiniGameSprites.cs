/*
 * Paints the rope and the gold bar from shapes rather than image files, with sizes taken from the
 * target rectangle so that both scale with it.
 */
namespace Korvessa.Multiplayer;

/// <summary>A length of twisted rope.</summary>
internal sealed record RopeSprite : Sprite
{
    private static readonly Tone Hemp = new(0xFFFFE2A0, 0xFFDFA552, 0xFF8F5420);

    /// <summary>
    /// A strand turned by 48 degrees stands taller than the rope, so painting needs room outside
    /// the rectangle.
    /// </summary>
    public override float Bleed => 12;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var strand = new Plate(Hemp, Plate.Full) { Rim = 2, RimTone = new(Hemp.Dark, Hemp.Ink, Hemp.Ink), Shadow = 0 };
        // Strands start closer together than they are long, so they overlap into a twist: at
        // height 40, every 26.4 with a length of 54.
        for (var x = rect.Left; x < rect.Right - rect.Height; x += rect.Height * 0.66f)
            canvas.Place(strand, SKRect.Create(x, rect.MidY - rect.Height * 0.28f, rect.Height * 1.35f, rect.Height * 0.56f), degrees: 48);
    }
}

internal sealed record GoldBar : Sprite
{
    public override float? Aspect => 1.7f;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var gold = Palette.Gold;
        // The outline goes first and the faces cover its inner half; the shine must come last to
        // stay visible.
        Face(Painting.Solid(gold.Ink).Stroked(8), (0.2f, 0.08f), (0.8f, 0.08f), (0.88f, 0.4f), (0.97f, 0.92f), (0.03f, 0.92f), (0.12f, 0.4f));
        Face(Painting.Vertical(rect, gold.Light, gold.Main, gold.Dark), (0.12f, 0.4f), (0.88f, 0.4f), (0.97f, 0.92f), (0.03f, 0.92f));
        Face(Painting.Vertical(rect, gold.Light, gold.Main), (0.2f, 0.08f), (0.8f, 0.08f), (0.88f, 0.4f), (0.12f, 0.4f));
        Face(Painting.Solid(SKColors.White.Alpha(0.5f)), (0.24f, 0.4f), (0.36f, 0.4f), (0.26f, 0.92f), (0.14f, 0.92f));
        Face(Painting.Solid(SKColors.White.Alpha(0.8f)), (0.12f, 0.38f), (0.88f, 0.38f), (0.88f, 0.42f), (0.12f, 0.42f));

        // Corners are fractions of the rectangle: (0.5, 1) is the middle of its bottom edge.
        void Face(SKPaint paint, params (float X, float Y)[] corners) =>
            canvas.Polygon(corners.Select(corner => new SKPoint(rect.Left + corner.X * rect.Width, rect.Top + corner.Y * rect.Height)), paint);
    }
}
