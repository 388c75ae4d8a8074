/*
 * Paints the hall's back wall and its floor as surfaces that fill whatever rectangle they are
 * given. Both work outwards from the middle, counting how many columns reach the edges, so a wider
 * window shows more stones or tiles at the same size. Walls builds up from the foot in layers, and
 * Floor lays its rows from the far edge towards the viewer. Each ends with a dark gradient over
 * the whole, which has to stay last.
 */
namespace Korvessa.Art;

/// <summary>The back of the hall, built outwards from the middle of its foot so that it fills any window.</summary>
public sealed record Walls(CastleStyle Style) : Sprite
{
    private const float StoneWidth = 132;
    private const float StoneHeight = 64;
    private const float PanelHeight = 104;

    public override string Name => $"{Style.Name} Walls";
    public override float? SolidInset => 0;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // The fixed seed gives the stones the same shades each time the wall is painted at one
        // size, so they don't flicker between frames.
        var (stone, random) = (Style.Stone, new Random(3));
        // Columns needed to pass the edge from the middle: a width of 1920 gives 8, and 8 stones
        // span 1056 where 960 is needed.
        var reach = (int)(rect.Width / 2 / StoneWidth) + 1;
        canvas.Round(rect, 0, Painting.Solid(stone.Ink));
        for (var row = 0; row * StoneHeight < rect.Height; row++)
        {
            // Odd rows move right by half a stone, which could bare the left edge, so there is one
            // more column on that side.
            for (var column = -reach - 1; column <= reach; column++)
            {
                // Rows are counted up from the bottom, so a taller window adds stones at the top
                // and leaves the foot as it was.
                var block = SKRect.Create(rect.MidX + (column + row % 2 / 2f) * StoneWidth, rect.Bottom - (row + 1) * StoneHeight, StoneWidth, StoneHeight);
                var colour = stone.Dark.Mix(stone.Main, 0.35f + random.NextSingle() * 0.5f);
                canvas.Round(block.Inset(2), 9, Painting.Vertical(block, colour.Mix(stone.Light, 0.3f), colour, colour, colour.Mix(stone.Dark, 0.5f)));
            }
        }

        // The radius is half of the width, which makes the top a half circle. The lower curve
        // begins 5 below the wall's foot, so the sides are still straight where they meet it. The
        // part below the foot is painted outside the rectangle, and needs something painted over
        // it later.
        var alcove = new SKRect(rect.MidX - 215, rect.Bottom - 520, rect.MidX + 215, rect.Bottom + 220);
        canvas.Place(new Plate(new(stone.Ink, stone.Dark, stone.Light), 215) { Rim = 12, RimTone = Style.Metal, HasRays = true }, alcove);
        for (var column = -reach; column <= reach; column++)
        {
            var panel = SKRect.Create(rect.MidX + (column - 0.5f) * StoneWidth, rect.Bottom - PanelHeight, StoneWidth, PanelHeight);
            canvas.Place(new Plate(new(stone.Main, stone.Dark, stone.Ink), 4) { Rim = 4, RimTone = Style.Metal, Shadow = 0 }, panel);
            canvas.Place(Style.Charm, panel.Spot(0.5f, 0.5f, 50), opacity: 0.8f);
        }

        // The pillars keep a fixed distance from the middle, and their inner edges are 966 away.
        // They show within the rectangle only when it is wider than 1932.
        foreach (var x in (float[])[-1010, 1010])
            canvas.Place(new Plate(stone, 12) { RimTone = Style.Metal, HasRays = true }, SKRect.Create(rect.MidX + x - 44, rect.Top - 20, 88, rect.Height + 20));
        var dusk = Palette.Deep;
        canvas.Round(rect, 0, Painting.Radial(new(rect.MidX, rect.Bottom - 320), 1300, dusk.Alpha(0), dusk.Alpha(0.12f), dusk.Alpha(0.62f)));
    }
}

/// <summary>Chequered tiles that run away to the wall.</summary>
public sealed record Floor(CastleStyle Style) : Sprite
{
    private const float TileWidth = 120;

    // How far above the floor's far edge its lines meet, and how much nearer each row is than the last.
    private const float Horizon = 380;
    /// <summary>
    /// A factor and not a fixed step, because evenly spaced rows would look as if the floor stood
    /// upright. The first row is 43.7 deep and the second 48.7.
    /// </summary>
    private const float Growth = 1.115f;

    public override string Name => $"{Style.Name} Floor";
    public override float? SolidInset => 0;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // Enough columns for the far edge, where tiles are narrowest. Nearer rows are wider, so
        // the same count covers them too.
        var reach = (int)(rect.Width / 2 / TileWidth) + 1;
        canvas.Round(rect, 0, Painting.Solid(Style.Stone.Dark));
        // Far is the nearness of the row's far edge, and is 1 at the top of the floor. With a
        // height of 200 there are four rows, and the last ends at about 207, a little past the
        // bottom.
        for (var (row, far) = (0, 1f); (far - 1) * Horizon < rect.Height; (row, far) = (row + 1, far * Growth))
        {
            for (var column = -reach; column < reach; column++)
            {
                // Neighbouring tiles work out their shared corners from the same column and
                // nearness, so they meet without gaps.
                SKPoint[] tile = [Corner(column, far), Corner(column + 1, far), Corner(column + 1, far * Growth), Corner(column, far * Growth)];
                canvas.Polygon(tile, Painting.Solid((row + column) % 2 == 0 ? Style.Stone.Light : Style.Stone.Dark));
                canvas.Polygon(tile, Painting.Solid(Style.Metal.Main.Alpha(0.6f)).Stroked(2));
            }
        }

        canvas.Round(rect, 0, Painting.Vertical(rect, Palette.Deep.Alpha(0.62f), Palette.Deep.Alpha(0.12f), Palette.Deep.Alpha(0.05f), Palette.Deep.Alpha(0.3f)));

        // Turns a column line and a nearness into a point. Both distances grow with the nearness,
        // so each column line is straight and would meet the others at nearness 0, in the middle
        // and 380 above the floor.
        SKPoint Corner(int column, float nearness) => new(rect.MidX + column * TileWidth * nearness, rect.Top + (nearness - 1) * Horizon);
    }
}
