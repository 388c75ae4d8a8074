/*
 * Paints the title in fixed units of 1280 by 640: gems and crown at the back, the arched word,
 * then the ribbon, stars and glints. The word is built once as a single path by ArchedWord, and
 * PaintWord draws that path again and again at different drops, widths and colours to build up
 * outline, depth, face and shine. Letters and shine bend round the same centre, ArchRadius below
 * Baseline.
 */
namespace Korvessa.Art;

/// <summary>The game's name in raised gold letters, arched under a crown.</summary>
public sealed record Logo : Sprite
{
    private const string Word = "KORVESSA";
    private const float Width = 1280;
    private const float Height = 640;
    private const float ArchRadius = 2100;
    private const float Baseline = 436;
    private const int Depth = 20;

    public override float? Aspect => Width / Height;
    public override float Bleed => 40;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var saved = canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        canvas.Scale(rect.Width / Width, rect.Height / Height);
        var area = new SKRect(0, 0, Width, Height);
        canvas.Place(Pictures.Diamond, area.Spot(0.335f, 0.28f, 130), degrees: 22);
        canvas.Place(Pictures.Diamond, area.Spot(0.665f, 0.28f, 130), degrees: -22);
        canvas.Place(Pictures.Crown, area.Spot(0.5f, 0.205f, 280));
        PaintWord(canvas);

        var ribbon = SKRect.Create(Width / 2 - 270, 500, 540, 104);
        canvas.Place(new Plate(Palette.Stop, Plate.Full) { HasGloss = true, Rim = 7 }, ribbon);
        canvas.Write("CASINO SLOTS", TextStyles.Display(60, Palette.Stop.Ink), ribbon);
        canvas.Place(Pictures.Star, area.Spot(0.285f, 0.86f, 112), degrees: 14);
        canvas.Place(Pictures.Star, area.Spot(0.715f, 0.86f, 112), degrees: -14);
        foreach (var (x, y, size) in new[] { (0.085f, 0.53f, 110), (0.56f, 0.41f, 80), (0.9f, 0.53f, 96) })
            canvas.Place(new Spark(), area.Spot(x, y, size));
        canvas.RestoreToCount(saved);
    }

    private static void PaintWord(SKCanvas canvas)
    {
        using var word = ArchedWord();
        var box = word.TightBounds;
        Draw(Depth + 14, Painting.Solid(SKColors.Black.Alpha(0.55f)).Stroked(64).Blurred(12));
        // Half of a stroke lies outside the letters, so the 62 wide stroke painted over this one
        // leaves a band of (76 - 62) / 2 = 7 units showing.
        Draw(Depth / 2, Painting.Vertical(box, Palette.Candy.Light, Palette.Candy.Main).Stroked(76));
        Draw(Depth / 2, Painting.Vertical(box, Palette.Royal.Dark, Palette.Ink).Stroked(62));
        // Ten layers from 20 down to 2, the lowest first. The share of the dark colour falls from
        // 1 to 0.1, so the sides brighten towards the face.
        for (var layer = Depth; layer > 0; layer -= 2)
        {
            var side = Palette.Sun.Dark.Mix(0xFF6B2404, (float)layer / Depth);
            Draw(layer, Painting.Solid(side).Stroked(8));
            Draw(layer, Painting.Solid(side));
        }

        Draw(0, Painting.Solid(Palette.Gold.Light).Stroked(8));
        Draw(0, Painting.Vertical(box, 0xFFFFFBD6, 0xFFFFE261, Palette.Gold.Main, Palette.Sun.Main, 0xFFF07C12));
        canvas.Save();
        // Keeps the shine inside the letters; it must be undone before anything else is painted.
        canvas.ClipPath(word, antialias: true);
        using var gloss = Painting.Solid(SKColors.White.Alpha(0.26f)).Stroked(90);
        // The stroke is 90 wide about a radius 138 beyond the baseline's, so the shine covers 93
        // to 183 units above the baseline along the whole arch.
        canvas.DrawCircle(Width / 2, Baseline + ArchRadius, ArchRadius + 138, gloss);
        canvas.Restore();

        // Takes over the paint and disposes of it, so every call needs a new one. The shift is
        // undone afterwards and drops do not add up.
        void Draw(float down, SKPaint paint)
        {
            canvas.Translate(0, down);
            using (paint)
                canvas.DrawPath(word, paint);
            canvas.Translate(0, -down);
        }
    }

    /// <summary>
    /// Returns a new path that the caller must dispose of.
    /// </summary>
    private static SKPath ArchedWord()
    {
        using var font = new SKFont(TextStyles.Display(0).Face.Regular, 236);
        using var builder = new SKPathBuilder();
        var left = -font.MeasureText(Word) / 2;
        foreach (var letter in Word.Select(char.ToString))
        {
            var width = font.MeasureText(letter);
            using var shape = font.GetTextPath(letter, new SKPoint((Width - width) / 2, Baseline));
            // Each letter is laid out at the top of the arch, then turned about its centre by arc
            // length over radius: a letter whose middle is 210 units right of centre turns by 210
            // / 2100 = 0.1 radian. Left starts at minus half the word's width, which centres the
            // word.
            builder.AddPath(shape, SKMatrix.CreateRotation((left + width / 2) / ArchRadius, Width / 2, Baseline + ArchRadius));
            left += width;
        }

        return builder.Detach();
    }
}
