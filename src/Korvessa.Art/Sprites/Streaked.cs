namespace Korvessa.Art;

/// <summary>A picture smeared from top to bottom, as it looks on a reel at full speed.</summary>
public sealed record Streaked(Sprite Picture) : Sprite
{
    public override string Name => Picture.Name;
    public override float? Aspect => Picture.Aspect;
    public override float Bleed => 10;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        using var blur = SKImageFilter.CreateBlur(0, rect.Height * 0.045f);
        using var paint = new SKPaint { ImageFilter = blur };
        canvas.SaveLayer(paint);
        Picture.Paint(canvas, SKRect.Inflate(rect, -rect.Width * 0.03f, -rect.Height * 0.03f));
        canvas.Restore();
    }
}
