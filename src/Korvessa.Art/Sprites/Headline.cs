/*
 * Sets text letter by letter along a parabola and gives it thickness by painting the whole word
 * many times. Paint first measures the letters and picks one size, then each call of Pass lays one
 * coat over the last, from the dark backing through the sides to the face. All passes share the
 * same widths and arch, so the coats differ only in style and drop.
 */
namespace Korvessa.Art;

/// <summary>Thick, rimmed letters standing on an arch, as large as the rectangle allows.</summary>
public sealed record Headline(string Text, Tone Face, Tone Edge) : Sprite
{
    private const int DepthSteps = 5;

    /// <summary>How far the middle letter stands above the outer ones, as a share of the height.</summary>
    public float Arch { get; init; } = 0.16f;

    public override string Name => Text;
    public override float Bleed => 40;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var rise = rect.Height * Arch;
        var shares = Text.Select(letter => letter == ' ' ? 0.26f : WidthOf(letter) + 0.035f).ToArray();
        // The smaller limit wins. In 600 by 200 with Arch 0.16 the rise is 32 and the height
        // allows 164.6; shares adding up to 2.7 allow 600 / 3 = 200, so the size is 164.6. The
        // added 0.3 leaves room at the ends and keeps the divisor above zero for empty text.
        var size = Math.Min((rect.Height - rise) * 0.98f, rect.Width / (shares.Sum() + 0.3f));
        var width = shares.Sum() * size;
        var depth = size * 0.075f;

        Pass(Outlined(Palette.Deep, 0.17f), depth * 1.2f);
        Pass(Outlined(Palette.Deep, 0.17f), 0);
        // Runs from the deepest coat up to zero, so each one covers the last but for a sliver
        // below, and the main colour ends on top.
        for (var step = DepthSteps; step >= 0; step--)
            Pass(Outlined(step == 0 ? Edge.Main : Edge.Dark, 0.135f), depth * step / DepthSteps);
        Pass(Outlined(Edge.Ink, 0.06f), depth * 0.35f);
        Pass(Outlined(SKColors.White, 0.012f), -size * 0.012f);
        Pass(TextStyles.Title(size, Face) with { OutlineWidth = 0 }, 0);

        TextStyle Outlined(SKColor colour, float thickness) =>
            TextStyles.Display(size, colour) with { Fill = colour, OutlineWidth = thickness };

        void Pass(TextStyle style, float drop)
        {
            var x = -width / 2;
            foreach (var (letter, share) in Text.Zip(shares))
            {
                var middle = x + share * size / 2;
                var along = middle / (rect.Width / 2);
                canvas.Save();
                // Along is 0 in the middle and ±1 at the rectangle's sides, so letters shift from
                // half the rise up to half the rise down, which keeps the arch centred.
                canvas.Translate(rect.MidX + middle, rect.MidY - depth / 2 + rise * (along * along - 0.5f) + drop);
                // The slope of that parabola, so each letter stands square to the curve.
                canvas.RotateRadians(MathF.Atan(4 * rise * along / rect.Width));
                canvas.Write(letter.ToString(), style, new SKRect(-size, -size, size, size));
                canvas.Restore();
                x += share * size;
            }
        }
    }

    private static float WidthOf(char letter) =>
        new TextLayout(letter.ToString(), TextStyles.Display(100) with { OutlineWidth = 0 }, default).Size.X / 100;
}
