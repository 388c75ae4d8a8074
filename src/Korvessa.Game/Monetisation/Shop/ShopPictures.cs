namespace Korvessa.Monetisation.Shop;

/// <summary>The shop's picture table.</summary>
public static class ShopPictures
{
    private static readonly ImageKeeper_SO imageKeeper = new(
    [
        new Heap("coins1", Pictures.Coin, Rows: 2),
        new Heap("coins2", Pictures.Coin, Rows: 4),
        new Heap("coins3", Pictures.Coin, Rows: 1, Pictures.MoneyBag),
        new Heap("coins4", Pictures.Coin, Rows: 1, new Chest()),
        new Heap("coins5", Pictures.Coin, Rows: 2, Pictures.Trophy),
        new Heap("coins6", Pictures.Coin, Rows: 2, Pictures.Crown),
        new Heap("diamonds1", Pictures.Diamond, Rows: 1),
        new Heap("diamonds2", Pictures.Diamond, Rows: 2),
        new Heap("diamonds3", Pictures.Diamond, Rows: 4),
        new Heap("diamonds4", Pictures.Diamond, Rows: 1, Pictures.Amphora),
        new Heap("diamonds5", Pictures.Diamond, Rows: 2, Pictures.Genie),
        new Heap("diamonds6", Pictures.Diamond, Rows: 2, Pictures.Crown),
        new Heap("deal", Pictures.Coin, Rows: 2, Pictures.Gift),
        new Heap("starter", Pictures.Coin, Rows: 1, Pictures.Rocket),
        new Heap("special", Pictures.Diamond, Rows: 1, Pictures.Unicorn),
    ]);

    public static Sprite? GetMySprite(string name) => imageKeeper.GetSprite(name + "_new") ?? imageKeeper.GetSprite(name);

    /// <summary>A pyramid of pieces, or a bed of them with a prize rising out of it.</summary>
    private sealed record Heap(string Title, Sprite Piece, int Rows, Sprite? Prize = null) : Sprite
    {
        public override string Name => Title;
        public override float? Aspect => 1;
        public override float Bleed => 20;

        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            var across = Prize == null ? Rows : 5;
            var piece = rect.Width * Math.Min(0.62f, 1 / (0.3f + across * 0.7f));
            var floor = Prize == null ? 0.5f + (Rows - 1) * 0.28f * piece / rect.Width : 0.87f;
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
}
