/*
 * Lays out the tiles and hands their labels, pictures and buttons to the scripts that fill them.
 * Tall and Plain build on TallCard and are called for each offer, whereas Pack and Video are built
 * once with the scene. Texts start empty and tags hidden, because the tile scripts set them when
 * an offer is shown. Video has no tile script and keeps its button up to date through Refresh.
 */
namespace Korvessa.Monetisation.Shop;

/// <summary>The tiles' layouts.</summary>
public static class ShopTiles
{
    public const float Width = 300;
    public const float Height = 620;

    public static ShopButtonScript Tall(ShopIAP offer)
    {
        var tile = new ShopButtonScript();
        // An expiry time comes before the contents: a timed offer with coins gets Stop, an untimed
        // one with coins gets Candy. The rest get Royal, as does an offer without an IAP, since
        // null > 0 is false.
        var tone = offer.OfferExpiryTime != "NA" ? Palette.Stop : offer.IAP?.AmountOf(GameCurrency.coin) > 0 ? Palette.Candy : Palette.Royal;
        TallCard(tile, tone).Holding(
            tile.SingleRewardPanel = new InAppOfferView(isDouble: false, 256, 60).At(6, -98),
            tile.DoubleRewardPanel = new InAppOfferView(isDouble: true, 256, 52).At(6, -122),
            Was(tile).At(y: -164),
            tile.BuyButton = Price(tile, 260).At(Anchor.Bottom, y: 66));
        return tile;
    }

    /// <summary>Half as high as the others, and wider.</summary>
    public static ShopButtonScript Pack(Tone tone, string picture)
    {
        var tile = new ShopButtonScript();
        // Two packs with the column's gap of 20 fill one tall tile: 300 + 20 + 300 = 620.
        Kit.Card(520, Height / 2 - 10, tone, rays: true).AsOne().With(tile).Holding(
            tile.In_AppImage = Kit.Picture(ShopPictures.GetMySprite(picture), 200).At(-146, -24),
            tile.NameText = Kit.Text("", 46, 460).At(Anchor.Top, y: -40),
            tile.SingleRewardPanel = new InAppOfferView(isDouble: false, 256, 52).At(114, 34),
            tile.DoubleRewardPanel = new InAppOfferView(isDouble: true, 256, 48).At(114, 18),
            Was(tile).At(114, -18),
            tile.BuyButton = Price(tile, 270).At(110, -96),
            Tags(tile).At(Anchor.Bottom, -146, 20));
        return tile;
    }

    /// <summary>
    /// This layout has no reward panels and no earlier amount. It shows one amount and the price,
    /// so it uses InAppPrefab in place of ShopButtonScript.
    /// </summary>
    public static InAppPrefab Plain(ShopIAP offer)
    {
        var tile = new InAppPrefab();
        TallCard(tile, offer.IsMostValue ? Palette.Sun : Palette.Jade).Holding(
            tile.AmountText = Kit.Title("", 56, 260).At(y: -120),
            Kit.Button("", Palette.Go, tile.OnClick, 260, 88).At(Anchor.Bottom, y: 66).Holding(tile.ActualPriceText = Kit.Text("", 44, 220)));
        return tile;
    }

    /// <summary>Coins for a video, which the backend grants.</summary>
    public static Node Video()
    {
        // The button is made without a handler, because the handler passes on Refresh, which
        // itself uses the button.
        var watch = Kit.Button("", Palette.Go, null, 260, 88).Named("Watch");
        watch.OnClick = () => UI_Butten_Events.instance.ShowVideoCoinReward(0, Refresh);
        Refresh();
        return Kit.Card(Width, Height, Palette.Sky, rays: true).AsOne().Holding(
            Kit.Text("FREE COINS", 42, 260).At(Anchor.Top, y: -70),
            Kit.Glow(300, SKColors.White.Alpha(0.5f)).At(y: 70),
            Kit.Picture(Pictures.Clapper, 210).At(y: 70),
            Kit.Body("<b>Watch a short video to keep spinning!</b>", 34, 256, 130).At(y: -118),
            watch.At(Anchor.Bottom, y: 66));

        // Sets the button by the time in the profile. While the video isn't due, the countdown
        // gets Refresh as its callback, so the button is tested again when the wait is over and
        // its text is put back.
        void Refresh()
        {
            var due = DateTimeUtil.Parse(ProfileViewHandler.instance.CurrentlyShowing.Timers.VideoAds.TimeWhenAvailable);
            (watch.Interactable, watch.Text) = (due <= Clock.UtcNow, "WATCH");
            if (!watch.Interactable)
                watch.Caption?.Countdown().Start(due, Refresh);
        }
    }

    /// <summary>
    /// Sets the fields that both tall layouts share; the caller adds the price and reward parts to
    /// the returned card.
    /// </summary>
    private static Image TallCard(OfferTile tile, Tone tone) => Kit.Card(Width, Height, tone, rays: true).AsOne().With(tile).Holding(
        tile.NameText = Kit.Text("", 42, 260).At(Anchor.Top, y: -70),
        tile.In_AppImage = Kit.Picture(null, 256).At(y: 76),
        Tags(tile).At(Anchor.Top, y: -6));

    private static Node Tags(OfferTile tile) => Kit.Row(4,
        tile.MostValued = Kit.Pill("BEST VALUE", 250, Palette.Go).Hidden(),
        tile.MostPopular = Kit.Pill("MOST POPULAR", 270, Palette.Sun).Hidden(),
        tile.TimerPanel = Kit.Pill("", 200, Palette.Night).Hidden());

    /// <summary>
    /// The stroke lies inside the amount's label and starts with no width, because ShopButtonScript
    /// measures the text later.
    /// </summary>
    private static Node Was(ShopButtonScript tile) => tile.WasPanel = Kit.Row(10,
        Kit.Text("WAS", 30),
        tile.WasAmountText = Kit.Text("", 32).Holding(tile.WasStroke = Kit.Picture(new Flat(2), 0, 3).Tinted(Palette.Gold.Main).Rotated(4)));

    private static Button Price(ShopButtonScript tile, float width) => Kit.Button("", Palette.Go, tile.OnClick, width, 84);
}
