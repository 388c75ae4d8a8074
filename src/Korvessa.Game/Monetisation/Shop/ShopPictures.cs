/*
 * Maps picture names to drawn heaps of coins or diamonds, some with an extra picture such as a
 * chest or a crown. The table is built once, and GetMySprite is the way into it.
 */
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

    /// <summary>
    /// A name with "_new" added wins over the plain one. "coins3" first looks for "coins3_new",
    /// which the table lacks, and so gets "coins3". The result is null if neither is found.
    /// </summary>
    public static Sprite? GetMySprite(string name) => imageKeeper.GetSprite(name + "_new") ?? imageKeeper.GetSprite(name);
}
