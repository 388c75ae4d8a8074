/*
 * Stacks pieces in rows, each one shorter than the row below, with an optional prize behind them
 * all. Sizes are worked out first so that the bottom row fits the width, then rows are painted
 * from the top down so that lower pieces overlap higher ones.
 */
namespace Korvessa.Art;

/// <summary>A pyramid of pieces, or a bed of them with a prize rising out of it.</summary>
public sealed record Heap(string Title, Sprite Piece, int Rows, Sprite? Prize = null) : Sprite
{
    public override string Name => Title;
    public override float? Aspect => 1;
    public override float Bleed => 20;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var across = Prize == null ? Rows : 5;
        // Neighbours are 0.7 of a piece apart, so a row spans 0.3 + 0.7 * across pieces. Three
        // across gives 1 / 2.4 = 0.42 of the width; one alone is held to 0.62.
        var piece = rect.Width * Math.Min(0.62f, 1 / (0.3f + across * 0.7f));
        var floor = Prize == null ? 0.5f + (Rows - 1) * 0.28f * piece / rect.Width : 0.87f;
        // A fixed seed gives the same tilts at every painting.
        var random = new Random(Rows);
        canvas.Place(new Glow(), rect.Inset(-Bleed), opacity: 0.55f);
        for (var row = Rows - 1; row >= 0; row--)
        {
            if (Prize != null && row == Rows - 1)
                canvas.PlaceRaised(Prize, rect.Spot(0.5f, 0.57f - Rows * 0.1f, rect.Width * (0.92f - Rows * 0.08f)));
            for (var (i, count) = (0, across - row); i < count; i++)
            {
                var place = rect.Spot(0.5f, floor, piece).Moved((i - (count - 1) / 2f) * piece * 0.7f, -row * piece * 0.56f);
                canvas.Place(Piece, place, degrees: random.Next(-18, 18));
            }
        }
    }
}
