/*
 * Provides the soft round light that other sprites lay behind their subjects, and a glint built on
 * it. The fade is shared: Glow.Brush turns it into a paint, which Rays also uses, so a change to
 * its colours alters the beams as well.
 */
namespace Korvessa.Art;

/// <summary>A soft white light.</summary>
public sealed record Glow : Sprite
{
    /// <summary>From the middle outwards.</summary>
    internal static readonly IReadOnlyList<SKColor> Fade = [SKColors.White, SKColors.White.Alpha(0.7f), SKColors.White.Alpha(0.26f), SKColors.White.Alpha(0)];

    public override int MaxPixels => 256;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Save();
        // Squashes a circle as wide as the rectangle to its height, so that in 200 by 100 the
        // light becomes an ellipse that still fades out at the edge.
        canvas.Scale(1, rect.Height / rect.Width, rect.MidX, rect.MidY);
        var circle = rect.Spot(0.5f, 0.5f, rect.Width);
        canvas.Round(circle, float.MaxValue, Brush(circle));
        canvas.Restore();
    }

    internal static SKPaint Brush(SKRect rect) => Painting.Radial(new(rect.MidX, rect.MidY), rect.Width / 2, [.. Fade]);
}

/// <summary>A four-pointed white glint.</summary>
public sealed record Spark : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Place(new Glow(), rect.Inset(rect.Width * 0.18f), opacity: 0.8f);
        canvas.Polygon(Enumerable.Range(0, 8).Select(Corner), Painting.Solid(SKColors.White));

        // Corners are 45 degrees apart; even ones reach half the width and odd ones 0.09, which
        // makes four thin points.
        SKPoint Corner(int i)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / 4);
            var reach = rect.Width * (i % 2 == 0 ? 0.5f : 0.09f);
            return new(rect.MidX + cos * reach, rect.MidY + sin * reach);
        }
    }
}
