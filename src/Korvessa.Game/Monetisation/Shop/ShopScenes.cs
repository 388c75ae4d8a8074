/*
 * Registers the scenes that sell or advertise, and builds the main shop, the extras shop and the
 * out-of-coins shop. Each builder makes a ShopPanelScript, picks the tile layout it will use, and
 * fills in its panel and scroll list while the dialog is put together. The main and extras shops
 * share the Wide frame with its arrows. The out-of-coins shop sizes its own frame by whether
 * offers can be shown.
 */
using Korvessa.MiniScenes.GeneralBanner;
using Korvessa.Monetisation.Piggy;
using Korvessa.Monetisation.Rewards;

namespace Korvessa.Monetisation.Shop;

/// <summary>The two shops, and the list of the other scenes in which something is sold or advertised.</summary>
public static class ShopScenes
{
    private const float ListHeight = ShopTiles.Height + 70;

    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(SceneNames.Shop, MainShop, SceneOrder.PopUp);
        scenes.Add(SceneNames.OutOfCoinsShop, OutOfCoinsShop, SceneOrder.PopUp);
        scenes.Add(ShopExtras.SceneName, Extras, SceneOrder.PopUp);
        scenes.Add(SceneNames.PiggyBank, PiggyBankScene.Build, SceneOrder.PopUp);
        // It stays loaded between banners, and must still be in front of pop-ups that came later.
        scenes.Add(SceneNames.BannerAd, BannerAdScene.Build, SceneOrder.PopUp + 1);
        scenes.Add(SceneNames.MultiOfferBanner, MultiOfferBannerScene.Build, SceneOrder.PopUp);
        scenes.Add(SceneNames.GeneralBanner, GeneralBannerScene.Build, SceneOrder.PopUp);
        scenes.Add(LootboxScene.Name, LootboxScene.Build, SceneOrder.PopUp);
        BannerPictures.Register(KorvessaGame.Platform.WebPictures);
    }

    private static Node MainShop()
    {
        // The packs are made here, once, and the panel fills them again after each fetch.
        var shop = new ShopPanelScript { IsMainShop = true, buyButtonPrefab = ShopTiles.Tall };
        (shop.StarterPack, shop.SpecialPack) = (ShopTiles.Pack(Palette.Jade, "starter"), ShopTiles.Pack(Palette.Sun, "special"));
        return Wide("SHOP", shop, Kit.Column(20, shop.StarterPack.Node, shop.SpecialPack.Node)).With(TimeTrackerMono.Of(TimeTrackerKeys.TimeLooking_InsideShop));
    }

    /// <summary>
    /// It uses the main catalogue but sets no packs, so the panel's pack steps do nothing here.
    /// </summary>
    private static Node Extras() =>
        Wide("SHOP EXTRAS", new ShopPanelScript { IsMainShop = true, buyButtonPrefab = ShopTiles.Plain }, ShopExtras.Buttons());

    private static Node OutOfCoinsShop()
    {
        var shop = new ShopPanelScript { IsAfterCoinsOutShop = true, buyButtonPrefab = ShopTiles.Tall };
        // The panel asks the same question when its catalogue arrives, so the shelf is wide just
        // when offers are to fill it.
        var hasOffers = ShopPanelScript.CanShowOutofCoinsOffers();
        // Room for four tiles or one, with 20 around each: 4 * 320 + 20 = 1300, or 320 + 20 = 340.
        var width = (hasOffers ? 4 : 1) * (ShopTiles.Width + 20) + 20;
        var shelf = Kit.Box(width + 8, 0, Kit.Well(width + 8, ListHeight + 4, radius: 20).At(y: -34), List(shop, width, ShopTiles.Video()));
        Node[] contents = hasOffers ? [shelf] : [Kit.Treasure(Pictures.SlotMachine, 380).At(-200, -30), shelf.At(x: 350)];
        return Kit.Group(shop.MainParentPanel = Kit.Dialog("OUT OF COINS", shop.OnBackClick, contents, width: Math.Max(width + 80, 1140), height: 810))
            .With(shop, TimeTrackerMono.Of(TimeTrackerKeys.TimeLooking_InsideOutOfCoinsShop));
    }

    /// <summary>
    /// The order of the contents matters: List assigns shop.scrollbar, which the two arrows after
    /// it read.
    /// </summary>
    private static Node Wide(string title, ShopPanelScript shop, Node first) => Kit.Group(shop.MainParentPanel = Kit.Dialog(title, shop.OnBackClick,
    [
        Kit.Well(1668, ListHeight + 4, radius: 20).At(y: -34),
        List(shop, 1660, first),
        Arrow("Scroll left", shop.scrollbar, ButtonDir.Left).At(Anchor.Left, -4, -30),
        Arrow("Scroll right", shop.scrollbar, ButtonDir.Right).At(Anchor.Right, 4, -30),
    ], width: 1760, height: 810).Set(dialog => dialog.Panel.Y = -40)).With(shop);

    /// <summary>
    /// The first node goes straight into the content and not into the panel's AllButtons, so a
    /// rebuild leaves it standing.
    /// </summary>
    private static ScrollView List(ShopPanelScript shop, float width, Node first) =>
        shop.scrollbar = Kit.List(width, ListHeight, Axis.Horizontal, spacing: 20).At(y: -34).Set(list => list.Content.Add(first));

    // It takes no click while the list glides, and looks it, so that a quick second click is not thought lost.
    private static Button Arrow(string name, ScrollView list, ButtonDir direction) =>
        Kit.RoundButton(name, direction == ButtonDir.Left ? Glyph.Left : Glyph.Right, Palette.Sun, null, 100)
            .With(new ArrowButtonsScroll(list, direction) { ScrollAmount = 0.3f });
}
