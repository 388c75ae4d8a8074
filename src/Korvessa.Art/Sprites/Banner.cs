/*
 * Paints a headline on an arched sash from back to front: both tails with the dark folds that join
 * them to the sash, then the sash, a pale strip along its top and the letters. Every cloth corner
 * goes through At, which bends flat coordinates onto one arch, so the pieces stay aligned at any
 * size.
 */
namespace Korvessa.Art;

/// <summary>An arched sash with folded tails, and a headline standing on it.</summary>
public sealed record Banner(string Text, Tone Tone) : Sprite
{
    private const int Segments = 32;

    public override string Name => Text;
    public override float Bleed => 40;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        foreach (var side in (int[])[-1, 1])
        {
            SKPoint[] tail =
            [
                At(side * 0.66f, 0.36f), At(side, 0.3f), At(side * 0.915f, 0.57f), At(side * 0.98f, 0.81f), At(side * 0.66f, 0.89f),
            ];
            Cloth(tail, Painting.Vertical(rect, Tone.Main, Tone.Main, Tone.Dark));
            canvas.Polygon([At(side * 0.8f, 0.74f), At(side * 0.66f, 0.89f), At(side * 0.66f, 0.7f)], Painting.Solid(Tone.Ink));
        }

        // The lower edge is reversed so that the outline runs round the sash instead of crossing
        // itself.
        Cloth([.. Along(0.14f), .. Along(0.74f).Reverse()], Tone.Over(rect));
        canvas.Polygon([.. Along(0.17f, 0.79f), .. Along(0.4f, 0.79f).Reverse()], Painting.Solid(SKColors.White.Alpha(0.18f)));
        var letters = SKRect.Create(rect.Left + rect.Width * 0.13f, rect.Top + rect.Height * 0.11f, rect.Width * 0.74f, rect.Height * 0.76f);
        // Arch follows the sash: 0.144 of the letters' height is about 0.109 of the banner's, and
        // At drops 0.2 * 0.74² = 0.11 at the same distance from the middle.
        new Headline(Text, Palette.Gold, Tone) { Arch = 0.144f }.Paint(canvas, letters);

        // Across runs from -1 to 1 over the width. The square term lowers both sides equally, so a
        // sash end at 0.8 hangs 0.128 of the height below the middle.
        SKPoint At(float across, float down) =>
            new(rect.MidX + across * rect.Width / 2, rect.Top + rect.Height * (down + 0.2f * across * across));

        IEnumerable<SKPoint> Along(float down, float reach = 0.8f) =>
            Enumerable.Range(0, Segments + 1).Select(i => At(reach * (2f * i / Segments - 1), down));

        void Cloth(SKPoint[] corners, SKPaint paint)
        {
            canvas.Polygon(corners.Select(p => p + new SKPoint(0, 14)), Painting.Solid(SKColors.Black.Alpha(0.55f)).Blurred(10));
            canvas.Polygon(corners, paint);
            canvas.Polygon(corners, Palette.Gold.Over(rect).Stroked(rect.Height * 0.028f));
        }
    }
}
