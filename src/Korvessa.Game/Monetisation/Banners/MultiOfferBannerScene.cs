/*
 * Builds the dialog with three offer tiles and a countdown pill beneath them. Tile makes the offer
 * object for a card, stores the card's widgets in it and adds it to the panel's OfferButtons. The
 * panel later matches offers to tiles by their place in that list, so the order in which the tiles
 * are built matters.
 */
using Korvessa.Monetisation.Shop;

namespace Korvessa.InAppPurchasing.Banners;

public static class MultiOfferBannerScene
{
    public static Node Build()
    {
        var panel = new MultipleOfferBannerPanel();
        var timer = Kit.Pill("", 380, Palette.Stop, height: 84);
        // The countdown is attached to the pill itself, so the panel can hide the whole pill
        // through TimerPanel.Node.
        panel.TimerPanel = timer.Attach(new MultipleOfferBannerTimerPanel(timer.Label));
        return Kit.Dialog(IAPManager.MultiOfferBannerData.Name.ToUpperInvariant(), panel.HidePanel,
        [
            Kit.Row(44, Tile(panel, Palette.Sky, "coins3"), Tile(panel, Palette.Sun, "coins4"), Tile(panel, Palette.Candy, "coins6")).At(y: -26),
            timer.At(Anchor.Bottom).Holding(Kit.Picture(Pictures.Stopwatch, 110).At(Anchor.Left, -36, 8)),
        ], width: 1400, height: 860).With(panel);
    }

    private static Node Tile(MultipleOfferBannerPanel panel, Tone tone, string picture)
    {
        var tile = new MultipleOfferBannerOfferObject();
        // Arguments are evaluated from left to right, so the coins3 tile takes place 0, coins4
        // place 1 and coins6 place 2.
        panel.OfferButtons.Add(tile);
        // The texts start blank and the highlight hidden; they stay so if SetUp gets no offer.
        return Kit.Card(390, 650, tone, rays: true).Holding(
            tile.HighlightObject = Kit.Group(
                new Image(new Frame(Palette.Gold, 34, 12)).Inset(-8),
                Kit.Sparkles(320, 300).At(y: 80),
                Kit.Pill("BEST DEAL", 250, Palette.Go).At(Anchor.Top)).Hidden(),
            tile.NameText = Kit.Text("", 56, 340).At(Anchor.Top, y: -72),
            Kit.Picture(ShopPictures.GetMySprite(picture), 290).At(y: 70),
            Kit.Counter(Pictures.Coin, 330, 72).At(6, -124).Exposing(out tile.CoinAmountText),
            tile.WasPriceText = Kit.Text("", 34, 300).At(y: -188),
            tile.PriceButton = Kit.Button("", Palette.Go, tile.OnButtonClick, 330, 90).At(Anchor.Bottom, y: 62));
    }
}
