namespace Korvessa.Engine.Drawing;

/// <summary>What a clipping node asks of its children's pictures: to fade out over so many units towards the ends of its rectangle.</summary>
public readonly record struct Fading(float Width, bool IsVertical, bool AtStart, bool AtEnd)
{
    public bool IsSet => Width > 0 && (AtStart || AtEnd);
}

/// <summary>A fade in pixels: the window whose start (left or top) and end fade, and over how far.</summary>
internal readonly record struct EdgeFade(Box Window, float Width, bool IsVertical, bool AtStart, bool AtEnd)
{
    // Nothing at all next to the edge, so that no cut letter shows there; then quickly back to whole.
    private static readonly SKColor[] Alphas = [SKColors.Transparent, SKColors.Transparent, SKColors.Black.WithAlpha(90), SKColors.Black];
    private static readonly float[] Stops = [0, 0.2f, 0.6f, 1];

    public bool IsSet => Width > 0;

    /// <summary>The window without its faded ends.</summary>
    public SKRect Inner => Span(AtStart ? Low + Width : Low, AtEnd ? High - Width : High);

    /// <summary>The faded ends that are set, or empty rectangles.</summary>
    public (SKRect Start, SKRect End) Ends => (AtStart ? Span(Low, Low + Width) : SKRect.Empty, AtEnd ? Span(High - Width, High) : SKRect.Empty);

    private float Low => IsVertical ? Window.Min.Y : Window.Min.X;
    private float High => IsVertical ? Window.Max.Y : Window.Max.X;

    public bool Touches(Box bounds)
    {
        var (from, to) = IsVertical ? (bounds.Min.Y, bounds.Max.Y) : (bounds.Min.X, bounds.Max.X);
        return (AtStart && from < Low + Width) || (AtEnd && to > High - Width);
    }

    /// <summary>Takes the alpha of what has been drawn into a layer down towards one end, clear at the edge.</summary>
    public void Apply(SKCanvas canvas, SKPaint paint, bool atStart)
    {
        var (edge, inside) = atStart ? (Low, Low + Width) : (High, High - Width);
        var (start, end) = IsVertical
            ? (new SKPoint(Window.Min.X, edge), new SKPoint(Window.Min.X, inside))
            : (new SKPoint(edge, Window.Min.Y), new SKPoint(inside, Window.Min.Y));
        using var shader = SKShader.CreateLinearGradient(start, end, Alphas, Stops, SKShaderTileMode.Clamp);
        (paint.Shader, paint.BlendMode, paint.Color, paint.ColorFilter) = (shader, SKBlendMode.DstIn, SKColors.Black, null);
        canvas.DrawRect(atStart ? Ends.Start : Ends.End, paint);
        paint.Shader = null;
    }

    private SKRect Span(float from, float to) => IsVertical
        ? new SKRect(Window.Min.X, from, Window.Max.X, to)
        : new SKRect(from, Window.Min.Y, to, Window.Max.Y);
}
