/*
 * Draws two kinds of symbol: a letter with a charm at its foot, and a cut stone built from
 * polygons. Both work in shares of the rect, so they scale with the cell. CardLetter.Set makes a
 * machine's five letters, which share one edge colour and charm.
 */
namespace Korvessa.Art;

/// <summary>A card's letter, with a machine's charm at its foot.</summary>
public sealed record CardLetter(string Letter, Tone Tone, SKColor Edge, Sprite Charm) : Sprite
{
    public static IReadOnlyList<Sprite> Set(SKColor edge, Sprite charm) =>
    [
        new CardLetter("10", Palette.Sky, edge, charm),
        new CardLetter("J", Palette.Go, edge, charm),
        new CardLetter("Q", Palette.Candy, edge, charm),
        new CardLetter("K", Palette.Sun, edge, charm),
        new CardLetter("A", Palette.Stop, edge, charm),
    ];

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // "10" has two characters and is set smaller, 0.82 of the height against 1.02, to fit the
        // same room.
        var style = TextStyles.Title(rect.Height * (Letter.Length > 1 ? 0.82f : 1.02f), Tone) with { Outline = Tone.Ink, OutlineWidth = 0.035f };
        var room = rect.Inset(-rect.Width * 0.25f);
        // The wider outline goes down first, so the edge colour shows as a fringe round the ink.
        canvas.Write(Letter, style with { Outline = Edge, OutlineWidth = 0.06f }, room);
        canvas.Write(Letter, style, room);
        canvas.Place(Charm, rect.Spot(Letter.Length > 1 ? 0.86f : 0.82f, 0.82f, rect.Width * 0.34f), degrees: -12);
    }
}

/// <summary>A cut stone with so many sides.</summary>
public sealed record Gem(int Sides, Tone Tone) : Sprite
{
    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // A triangle about its own centre would sit high in its cell.
        var drop = Sides == 3 ? 0.1f : 0;
        canvas.Polygon(Ring(0.54f), Palette.Gold.Over(rect));
        var (girdle, table) = (Ring(0.48f), Ring(0.27f));
        for (var side = 0; side < Sides; side++)
        {
            var next = (side + 1) % Sides;
            // Runs from 0, light, to 1, dark, by the way a side faces: of four sides, the upper
            // left gets about 0 and the lower right about 1.
            var shade = 0.5f - 0.5f * MathF.Cos(MathF.Tau * (side + 0.5f) / Sides + 0.7f);
            canvas.Polygon([girdle[side], girdle[next], table[next], table[side]], Painting.Solid(Tone.Light.Mix(Tone.Dark, shade)));
        }

        canvas.Polygon(table, Painting.Vertical(rect.Inset(rect.Width * 0.2f), Tone.Main, Tone.Light));
        canvas.Polygon(table, Painting.Solid(SKColors.White.Alpha(0.6f)).Stroked(rect.Width * 0.012f));
        canvas.Place(new Spark(), rect.Spot(0.36f, 0.36f, rect.Width * 0.34f));

        // Corner 0 is at the top and the rest follow clockwise. With the drop, a triangle of reach
        // 0.54 spans 0.44 above the middle to 0.37 below.
        SKPoint[] Ring(float reach) => [.. Enumerable.Range(0, Sides).Select(corner => MathF.SinCos(MathF.Tau * corner / Sides))
            .Select(turn => new SKPoint(rect.MidX + turn.Sin * reach * rect.Width, rect.MidY + (drop - turn.Cos * reach) * rect.Height))];
    }
}
