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
        // Drawn as shapes rather than pictures: a game paints a dozen of these as it opens, and must not stall doing it.
        var (pitch, field) = (path.Bounds.Height / (Rows - 1), path.Bounds);
        using var emboss = Painting.Solid(silver.Dark.Alpha(0.3f));
        var scale = pitch * 0.6f / field.Height;
        for (var row = 0; row < Rows; row++)
        {
            for (var x = field.Left + row % 2 * pitch * 0.6f; x < field.Right + pitch; x += pitch * 1.2f)
            {
                canvas.Save();
                canvas.Translate(x, field.Top + row * pitch);
                canvas.RotateDegrees(-12);
                canvas.Scale(scale);
                canvas.Translate(-field.MidX, -field.MidY);
                canvas.DrawPath(path, emboss);
                canvas.Restore();
            }
        }

        canvas.Restore();
        canvas.DrawPath(path, rim);
        canvas.DrawOval(-26, -32, 10, 5, gloss);
        canvas.Restore();
    }
}
