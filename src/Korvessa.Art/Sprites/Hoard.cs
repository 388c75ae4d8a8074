/*
 * Piles rows of coins up from the bottom edge, painting the highest row first. The prizes go in
 * just before the lowest row, so they cover the coins behind and are covered by those in front.
 * The random numbers come from a seed equal to Rows, so the same heap appears at every painting.
 */
namespace Korvessa.Art;

/// <summary>A heap of coins with a prize rising out of it and a lesser one on each side.</summary>
public sealed record Hoard(Sprite Prize, Sprite Companion, int Rows) : Sprite
{
    public override float Bleed => 30;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var random = new Random(Rows);
        var coin = rect.Height * 0.22f;
        for (var row = Rows - 1; row >= 0; row--)
        {
            if (row == 0)
                PlacePrizes(canvas, rect);
            // Each row up has two coins fewer: with three rows the counts are 12, 10 and 8 from
            // the bottom.
            var count = 6 + Rows * 2 - row * 2;
            // Shuffles the painting order, so that overlaps do not all run one way. OrderBy draws
            // all its keys before the first coin, which keeps the sequence of random calls fixed.
            foreach (var i in Enumerable.Range(0, count).OrderBy(_ => random.Next()))
            {
                var across = (i - (count - 1) / 2f) * coin * 0.62f;
                var up = coin * (0.5f + row * 0.52f + random.NextSingle() * 0.22f);
                canvas.Place(Pictures.Coin, rect.Spot(0.5f, 1, coin).Moved(across, -up), degrees: random.Next(-35, 35));
            }
        }
    }

    private void PlacePrizes(SKCanvas canvas, SKRect rect)
    {
        foreach (var side in (int[])[-1, 1])
        {
            var place = rect.Spot(0.5f, 0.62f, rect.Height * 0.48f).Moved(side * rect.Height * 0.54f, 0);
            canvas.Place(Companion, place, degrees: -side * 16);
        }

        // The glow lies over the companions but under the prize, which sets the prize apart.
        canvas.Place(new Glow(), rect.Spot(0.5f, 0.47f, rect.Height), opacity: 0.7f);
        canvas.Place(Prize, rect.Spot(0.5f, 0.42f, rect.Height * 0.84f));
    }
}
