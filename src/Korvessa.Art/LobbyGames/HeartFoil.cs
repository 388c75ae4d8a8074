namespace Korvessa.Art;

/// <summary>The silver over a heart that is still to be scratched, embossed with little hearts.</summary>
public sealed record HeartFoil : Sprite
{
    private const int Rows = 5;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var silver = Palette.Silver;
        using var path = SKPath.ParseSvgPathData(HeartShape.Outline);
        using var face = Painting.Vertical(path.Bounds, silver.Light, silver.Main, silver.Light, silver.Main, silver.Dark);
        using var rim = Palette.Gold.Over(path.Bounds).Stroked(3);
        using var gloss = Painting.Solid(SKColors.White.Alpha(0.6f));
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(rect.Width / 100, rect.Height / 100);
        canvas.DrawPath(path, face);
        canvas.Save();
        canvas.ClipPath(path, antialias: true);
        var (pitch, field) = (path.Bounds.Height / (Rows - 1), path.Bounds);
        for (var row = 0; row < Rows; row++)
        {
            for (var x = field.Left + row % 2 * pitch * 0.6f; x < field.Right + pitch; x += pitch * 1.2f)
                canvas.PlaceTinted(Pictures.Heart, SKRect.Create(x - pitch * 0.3f, field.Top + row * pitch - pitch * 0.3f, pitch * 0.6f, pitch * 0.6f),
                    silver.Dark.Alpha(0.3f), degrees: -12);
        }

        canvas.Restore();
        canvas.DrawPath(path, rim);
        canvas.DrawOval(-26, -32, 10, 5, gloss);
        canvas.Restore();
    }
}
