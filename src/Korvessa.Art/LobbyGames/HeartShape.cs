/*
 * Paints by moving the origin to the rect's middle and scaling so that 100 path units fill it,
 * then lays face, gold rim and gloss in that order.
 */
namespace Korvessa.Art;

/// <summary>A plump, glossy heart with room for a few words.</summary>
public sealed record HeartShape(Tone Tone) : Sprite
{
    /// <summary>
    /// Drawn about 0,0 in hundredths of the rect; HeartFoil and SweetheartScenery use the same
    /// outline.
    /// </summary>
    public const string Outline = "M0 47 C-26 30 -48 12 -48 -16 C-48 -50 -10 -54 0 -30 C10 -54 48 -50 48 -16 C48 12 26 30 0 47 Z";

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        using var path = SKPath.ParseSvgPathData(Outline);
        using var face = Tone.Over(path.Bounds);
        using var rim = Palette.Gold.Over(path.Bounds).Stroked(3);
        using var gloss = Painting.Solid(SKColors.White.Alpha(0.45f));
        canvas.Save();
        canvas.Translate(rect.MidX, rect.MidY);
        canvas.Scale(rect.Width / 100, rect.Height / 100);
        canvas.DrawPath(path, face);
        canvas.DrawPath(path, rim);
        canvas.DrawOval(-26, -32, 10, 5, gloss);
        canvas.Restore();
    }
}
