namespace Korvessa.Engine.Drawing;

/// <summary>Helpers for the code that paints sprites.</summary>
public static class Painting
{
    public static SKColor Mix(this SKColor from, SKColor to, float t)
    {
        return new(Channel(from.Red, to.Red), Channel(from.Green, to.Green), Channel(from.Blue, to.Blue), Channel(from.Alpha, to.Alpha));

        byte Channel(byte a, byte b) => (byte)Math.Clamp(MathF.Round(float.Lerp(a, b, t)), 0, 255);
    }

    public static SKColor Alpha(this SKColor colour, float alpha) => colour.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));

    public static SKRect Inset(this SKRect rect, float margin) => SKRect.Inflate(rect, -margin, -margin);

    public static SKRect Moved(this SKRect rect, float x, float y) => SKRect.Create(rect.Left + x, rect.Top + y, rect.Width, rect.Height);

    /// <summary>A square centred on a point of <paramref name="rect"/> given as shares of its width and height.</summary>
    public static SKRect Spot(this SKRect rect, float x, float y, float size) =>
        SKRect.Create(rect.Left + rect.Width * x - size / 2, rect.Top + rect.Height * y - size / 2, size, size);

    public static SKPaint Solid(SKColor colour) => new() { Color = colour, IsAntialias = true };

    /// <summary>Evenly spaced colours from the top of <paramref name="rect"/> to its bottom.</summary>
    public static SKPaint Vertical(SKRect rect, params SKColor[] colours) =>
        Shaded(SKShader.CreateLinearGradient(new(0, rect.Top), new(0, rect.Bottom), colours, SKShaderTileMode.Clamp));

    public static SKPaint Radial(SKPoint centre, float radius, params SKColor[] colours) =>
        Shaded(SKShader.CreateRadialGradient(centre, radius, colours, SKShaderTileMode.Clamp));

    public static SKPaint Blurred(this SKPaint paint, float sigma)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
        paint.MaskFilter = blur;
        return paint;
    }

    public static SKPaint Stroked(this SKPaint paint, float width)
    {
        (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin, paint.StrokeCap) = (true, width, SKStrokeJoin.Round, SKStrokeCap.Round);
        return paint;
    }

    /// <summary>Draws a rounded rectangle (a capsule or circle if the radius allows) and disposes of the paint.</summary>
    public static void Round(this SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        using (paint)
            canvas.DrawRoundRect(rect, radius, radius, paint);
    }

    /// <summary>Draws a closed shape and disposes of the paint.</summary>
    public static void Polygon(this SKCanvas canvas, IEnumerable<SKPoint> corners, SKPaint paint)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners.ToArray(), close: true);
        using var path = builder.Detach();
        using (paint)
            canvas.DrawPath(path, paint);
    }

    /// <summary>Paints another sprite as part of this one.</summary>
    public static void Place(this SKCanvas canvas, Sprite sprite, SKRect rect, float opacity = 1, float degrees = 0)
    {
        using var fade = Solid(SKColors.White.Alpha(opacity));
        var saved = canvas.Save();
        canvas.RotateDegrees(-degrees, rect.MidX, rect.MidY);
        if (opacity < 1)
            canvas.SaveLayer(rect.Inset(-sprite.Bleed), fade);
        sprite.Paint(canvas, rect);
        canvas.RestoreToCount(saved);
    }

    public static void DrawSmooth(this SKCanvas canvas, SKImage image, SKRect rect)
    {
        var shrinks = canvas.TotalMatrix.MapRect(rect).Width < image.Width * 0.7f;
        canvas.DrawImage(image, rect, shrinks ? new(SKFilterMode.Linear, SKMipmapMode.Linear) : new SKSamplingOptions(SKCubicResampler.CatmullRom));
    }

    /// <summary>Paints text as part of a sprite, shrunk to fit <paramref name="rect"/>.</summary>
    public static void Write(this SKCanvas canvas, string text, TextStyle style, SKRect rect)
    {
        var layout = new TextLayout(text, style, new(rect.Width, rect.Height));
        layout.Paint(canvas, new SKPoint(rect.Left + layout.Offset.X, rect.Top + layout.Offset.Y));
    }

    private static SKPaint Shaded(SKShader shader)
    {
        using (shader)
            return new SKPaint { Shader = shader, IsAntialias = true, IsDither = true };
    }
}
