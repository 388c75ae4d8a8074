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

    public bool Touches(Box bounds)
    {
        var (low, high) = IsVertical ? (Window.Min.Y, Window.Max.Y) : (Window.Min.X, Window.Max.X);
        var (from, to) = IsVertical ? (bounds.Min.Y, bounds.Max.Y) : (bounds.Min.X, bounds.Max.X);
        return (AtStart && from < low + Width) || (AtEnd && to > high - Width);
    }

    /// <summary>Takes the alpha of what has been drawn into a layer down towards the faded ends.</summary>
    public void Apply(SKCanvas canvas, SKPaint paint)
    {
        if (AtStart)
            Band(canvas, paint, IsVertical ? Window.Min.Y : Window.Min.X, Width);
        if (AtEnd)
            Band(canvas, paint, IsVertical ? Window.Max.Y : Window.Max.X, -Width);
    }

    // From the edge, clear, to the inner side of the band, untouched.
    private void Band(SKCanvas canvas, SKPaint paint, float edge, float width)
    {
        var (start, end) = IsVertical
            ? (new SKPoint(Window.Min.X, edge), new SKPoint(Window.Min.X, edge + width))
            : (new SKPoint(edge, Window.Min.Y), new SKPoint(edge + width, Window.Min.Y));
        using var shader = SKShader.CreateLinearGradient(start, end, Alphas, Stops, SKShaderTileMode.Clamp);
        (paint.Shader, paint.BlendMode, paint.Color, paint.ColorFilter) = (shader, SKBlendMode.DstIn, SKColors.Black, null);
        var (low, high) = (Math.Min(edge, edge + width), Math.Max(edge, edge + width));
        canvas.DrawRect(IsVertical
            ? new SKRect(Window.Min.X, low, Window.Max.X, high)
            : new SKRect(low, Window.Min.Y, high, Window.Max.Y), paint);
        paint.Shader = null;
    }
}
