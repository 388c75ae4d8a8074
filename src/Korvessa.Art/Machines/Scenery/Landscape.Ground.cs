/*
 * Draws the wide parts of a scene straight onto the canvas or through Shape, Stroke and Band.
 * Along drives what repeats: it steps across at uneven gaps and hands out x as a share of the
 * width, and Grass and Skyline are built on it. Heights count down from the top, so whatever rises
 * is subtracted from its foot.
 */
namespace Korvessa.Art;

// What runs across the whole picture: hills, mountains, woods, water and towns.
public sealed partial class Landscape
{
    /// <summary>Rolling ground from about <paramref name="y"/> down, with light along its crest.</summary>
    public void Hills(float y, float rise, float span, SKColor top, SKColor bottom)
    {
        const int Stride = 8;
        var (first, second) = (Any(0, MathF.Tau), Any(0, MathF.Tau));
        // Runs past both edges: at width 1920, 244 points go from -8 to 1936.
        SKPoint[] crest = [.. Enumerable.Range(-1, (int)(width / Stride) + 4).Select(step => Crest(step * Stride))];
        Fill(crest, Painting.Solid(top.Mix(SKColors.White, 0.25f)));
        // Laid 5 lower than the pale fill, which leaves a strip of light along the crest.
        Fill(crest.Select(point => point with { Y = point.Y + 5 }), Painting.Vertical(new(0, y - rise, 0, Math.Min(Height, y + 240)), top, bottom));

        // The weights add up to 1, which keeps the crest within rise of y. The second wave's rate
        // is no multiple of the first's, so the hills don't repeat with each span.
        SKPoint Crest(float x) => new(x, y + rise * (0.7f * MathF.Sin(x * MathF.Tau / span + first) + 0.3f * MathF.Sin(x * 14 / span + second)));

        void Fill(IEnumerable<SKPoint> line, SKPaint paint) => canvas.Polygon([.. line, new(width + 20, Height + 2), new(-20, Height + 2)], paint);
    }

    /// <summary>A mountain that is lit from the left.</summary>
    public void Peak(float x, float foot, float size, SKColor lit, SKColor shaded, SKColor? snow = null)
    {
        Shape("M-85 0 L-48 -44 L-38 -48 L-20 -76 L0 -100 L17 -78 L28 -70 L46 -40 L56 -36 L88 0 Z", x, foot, size, lit, lit.Mix(shaded, 0.6f));
        Shape("M0 -100 L17 -78 L28 -70 L46 -40 L56 -36 L88 0 L20 0 L4 -30 L12 -50 L-2 -72 Z", x, foot, size, shaded);
        if (snow is not { } cap)
            return;
        Shape("M0 -100 L17 -78 L28 -70 L36 -56 L22 -62 L14 -50 L4 -62 L-8 -52 L-15 -64 L-33 -56 L-20 -76 Z", x, foot, size, cap);
        Shape("M0 -100 L17 -78 L28 -70 L36 -56 L22 -62 L14 -50 L4 -62 L-2 -72 Z", x, foot, size, cap.Mix(shaded, 0.35f));
    }

    public void Pine(float x, float foot, float size, SKColor colour, SKColor? snow = null)
    {
        Shape("M-3 0 V-20 H3 V0 Z", x, foot, size, colour.Mix(SKColors.Black, 0.4f));
        for (var tier = 0; tier < 4; tier++)
        {
            // Tiers go from the bottom up, each over the last: for size 100 they sit 10, 30, 50
            // and 70 above the foot, with boughs of 100, 81, 62 and 43.
            var (y, bough) = (foot - size * (0.1f + tier * 0.2f), size * (1 - tier * 0.19f));
            Shape("M0 -52 Q-12 -22 -32 -2 Q0 8 32 -2 Q12 -22 0 -52 Z", x, y, bough, colour.Mix(SKColors.White, 0.1f), colour);
            if (snow is { } cap)
                Shape("M0 -52 Q-9 -28 -23 -11 Q-14 -8 -9 -14 Q0 -5 8 -14 Q15 -9 23 -11 Q9 -28 0 -52 Z", x, y, bough, cap);
        }
    }

    /// <summary>Calls <paramref name="paint"/> with places about <paramref name="gap"/> apart, from one edge to the other.</summary>
    public void Along(float gap, Action<float> paint)
    {
        // Starts up to a gap before the left edge and may end past the right, so shares a little
        // below 0 or above 1 occur. The gap must be above zero, or x would never advance.
        for (var x = Any(-gap, 0); x < width + gap; x += gap * Any(0.6f, 1.4f))
            paint(x / width);
    }

    public void Grass(float foot, float size, params SKColor[] colours) => Along(size * 0.7f, x => Shape(
        "M-22 0 Q-26 -40 -48 -62 Q-18 -48 -10 -18 Q-12 -64 -2 -100 Q8 -60 6 -20 Q18 -56 44 -74 Q24 -40 22 0 Z", x, foot + Any(0, 30), size * Any(0.6f), colours));

    public void Water(float horizon, SKColor far, SKColor near, SKColor glint)
    {
        Band(horizon, Height, far, near);
        for (var i = 0; i < 130; i++)
        {
            // A product of two random numbers leans towards 0, so glints crowd the horizon, where
            // they are also shortest and thinnest.
            var nearness = Any() * Any(0.4f);
            Stroke("M-50 0 Q0 5 50 0", Any(), float.Lerp(horizon + 6, Height, nearness), 30 + nearness * 170, glint.Alpha(Any(0.2f, 0.6f)), 2 + nearness * 5);
        }
    }

    /// <summary>
    /// Needs at least one window colour: one is picked per tower, and an empty array would throw.
    /// </summary>
    public void Skyline(float foot, float tallest, SKColor wall, params SKColor[] windows) => Along(84, x =>
    {
        var tower = new SKRect(x * width - Any(30, 48), foot - tallest * Any(0.35f), x * width + 42, foot);
        canvas.Round(tower, 0, Painting.Vertical(tower, wall, wall.Mix(SKColors.Black, 0.3f)));
        var lamp = windows[_random.Next(windows.Length)];
        canvas.Round(tower with { Bottom = tower.Top + 4 }, 0, Painting.Solid(lamp));
        for (var y = tower.Top + 18; y < foot - 20; y += 24)
        {
            // Some 45% of windows keep the lamp's own alpha, the rest drop to 0.08. Towers 72 to
            // 90 wide get three or four a row.
            for (var left = tower.Left + 10; left < tower.Right - 14; left += 18)
                canvas.Round(SKRect.Create(left, y, 8, 11), 0, Painting.Solid(lamp.Alpha(Any() < 0.45f ? lamp.Alpha / 255f : 0.08f)));
        }
    });

    /// <summary>A floor of lines that meet on the horizon.</summary>
    public void Grid(float horizon, SKColor colour)
    {
        using var line = Painting.Solid(colour).Stroked(3);
        for (var i = -24; i <= 24; i++)
            canvas.DrawLine(width / 2 + i * 56, horizon, width / 2 + i * 230, Height, line);
        // The gaps widen towards the viewer: lines fall 8, 17.6, then 31.5 below the horizon.
        for (var drop = 8f; horizon + drop < Height; drop = drop * 1.45f + 6)
            canvas.DrawLine(0, horizon + drop, width, horizon + drop, line);
    }
}
