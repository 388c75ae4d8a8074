/*
 * Draws the balloon from SVG outlines that share a 100-unit square, which Paint fits to the
 * rectangle by moving the origin to its top left corner and scaling by its width. The layers go
 * from back to front: string, blurred edge, skin, highlight and star.
 */
namespace Korvessa.Art;

/// <summary>A round balloon with a star on it and a short string.</summary>
public sealed record Balloon(Tone Tone) : Sprite
{
    private const string Skin = "M50 2 C74 2 89 19 89 40 C89 62 68 80 53 84 L57 91 H43 L47 84 C32 80 11 62 11 40 C11 19 26 2 50 2 Z";

    public override float? Aspect => 1;
    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / 100);
        // The string ends at y 108, so it hangs below the rectangle by 8% of the width. The skin
        // comes later and covers the string's upper end.
        Draw("M50 90 Q44 96 50 100 Q55 104 50 108", Painting.Solid(SKColors.White).Stroked(1.4f));
        Draw(Skin, Painting.Solid(Palette.Deep.Alpha(0.5f)).Stroked(3).Blurred(1.6f));
        Draw(Skin, Painting.Radial(new(40, 26), 62, Tone.Light, Tone.Main, Tone.Dark));
        Draw("M22 32 Q25 17 39 12", Painting.Solid(SKColors.White.Alpha(0.75f)).Stroked(5).Blurred(0.8f));
        Draw("M50 26 L55 37 L67 38 L58 46 L61 58 L50 52 L39 58 L42 46 L33 38 L45 37 Z", Painting.Solid(SKColors.White.Alpha(0.6f)));
        canvas.Restore();

        // Takes ownership of the paint and disposes of it after one use, so a paint can't be
        // shared between two calls.
        void Draw(string outline, SKPaint paint)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using (paint)
                canvas.DrawPath(path, paint);
        }
    }
}
