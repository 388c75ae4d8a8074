namespace Korvessa.Art;

/// <summary>White beams that fade outwards.</summary>
public sealed record Rays(int Count = 14) : Sprite
{
    public override int MaxPixels => 720;

    /// <summary>A paint of beams from <paramref name="centre"/> that do not fade, to fill any shape with.</summary>
    public static SKPaint Brush(SKPoint centre, SKColor colour, int count)
    {
        var clear = colour.Alpha(0);
        using var beams = SKShader.CreateSweepGradient(centre, [clear, colour, colour, clear, clear], [0, 0.03f, 0.5f, 0.53f, 1],
            SKShaderTileMode.Repeat, 0, 360f / count);
        return new SKPaint { Shader = beams, IsAntialias = true };
    }

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var centre = new SKPoint(rect.MidX, rect.MidY);
        using var beams = Brush(centre, SKColors.White, Count);
        using var fade = Glow.Brush(rect);
        beams.Shader = SKShader.CreateCompose(fade.Shader!, beams.Shader!, SKBlendMode.SrcIn);
        canvas.DrawOval(rect, beams);
    }
}

/// <summary>A soft white light.</summary>
public sealed record Glow : Sprite
{
    public override int MaxPixels => 256;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Save();
        canvas.Scale(1, rect.Height / rect.Width, rect.MidX, rect.MidY);
        var circle = rect.Spot(0.5f, 0.5f, rect.Width);
        canvas.Round(circle, float.MaxValue, Brush(circle));
        canvas.Restore();
    }

    internal static SKPaint Brush(SKRect rect) => Painting.Radial(new(rect.MidX, rect.MidY), rect.Width / 2,
        SKColors.White, SKColors.White.Alpha(0.7f), SKColors.White.Alpha(0.26f), SKColors.White.Alpha(0));
}

/// <summary>A four-pointed white glint.</summary>
public sealed record Spark : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Place(new Glow(), rect.Inset(rect.Width * 0.18f), opacity: 0.8f);
        canvas.Polygon(Enumerable.Range(0, 8).Select(Corner), Painting.Solid(SKColors.White));

        SKPoint Corner(int i)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
            var reach = rect.Width * (i % 2 == 0 ? 0.5f : 0.09f);
            return new(rect.MidX + cos * reach, rect.MidY + sin * reach);
        }
    }
}
