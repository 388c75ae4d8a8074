/*
 * Builds the local castle's scene under one root: the room, a layer for decorations, the heading,
 * the shop and two balances. Build makes the shop view and the scene script first, because nodes
 * are assigned to their fields while the tree is being put together. Shop fills the view's dialog
 * and ShopCard fills the fields of a single card.
 */
using Korvessa.Castle;

namespace Korvessa.Meta.LocalCastle;

/// <summary>A castle kept on the device, with a shop. Nothing in the game leads here: open it with <c>--scene LocalCastle</c>.</summary>
public static class LocalCastleScene
{
    public const string Name = "LocalCastle";

    public static Node Build()
    {
        var shop = new CastleItemsPurchasePanel_View();
        var script = new CastleSceneScript { CurrentInventoryPanel = shop };
        return Kit.Group(
            script.Room = new CastleRoom(),
            script.CastleMovableItems_Parent = new Node().At(y: -420),
            CastleScene.Heading("MY CASTLE", _CastleSceneScript.OnBackToMenuClick),
            Kit.Button("SHOP", Palette.Go, script.ShowCurrentInventoryPanel).At(Anchor.BottomRight, -230, 84),
            shop.MainPanel = Shop(shop).Hidden(),
            CurrencyBalanceVIew.Create(GameCurrency.coin, 330).At(Anchor.TopRight, -480, -56),
            CurrencyBalanceVIew.Create(GameCurrency.diamond, 200).At(Anchor.TopRight, -126, -56)).With(new LocalCastleStore(), shop, script);
    }

    /// <summary>
    /// The price row and the theme-level text share the place at y -130, so showing both would
    /// overlap them.
    /// </summary>
    public static Node ShopCard(CastleShopCard card) => Kit.Card(316, 540).Named(card.Ware.Name).Holding(
        Kit.Title(card.Ware.Name, 38, 286).At(y: 226),
        card.RarityBoundaryImage = Kit.Picture(null, 270, 240).At(y: 72),
        card.ItemImage = Kit.Picture(null, 220, 204).At(y: 72),
        card.LockObject = Kit.Picture(Pictures.Lock, 84).At(104, -16),
        card.HelperText = Kit.Body("", 29, 286).At(y: -82),
        card.PurchaseObject = Kit.Row(10, card.ItemPriceCurrencyImage = Kit.Picture(null, 48), card.ItemPrice = Kit.Title("", 42)).At(y: -130),
        card.FindInThemeLevelText = Kit.Title("", 38, 286).At(y: -130),
        card.BuyButton = Kit.Button("", Palette.Go, null, 268, 84).Named($"Get {card.Ware.Name}").At(y: -208)).With(card);

    private static Node Shop(CastleItemsPurchasePanel_View shop)
    {
        // Indexed by tab number, so the order must match the captions below: tab 1, ITEMS, runs
        // OnShowItemsClick.
        Action[] views = [shop.OnShowDesignClick, shop.OnShowItemsClick, shop.OnShow_RareItems_Click];
        // Captions and clicks both use this list, so a tab's index finds its own slot.
        var slots = LocalCatalogue.Types.type_SOs;
        return Kit.Dialog("CASTLE SHOP", shop.OnCloseButtonClick,
        [
            shop.ViewTabs = Kit.Tabs(["DESIGN", "ITEMS", "RARE ITEMS"], tab => views[tab]()).At(y: 310),
            shop.ItemObjectParent = Kit.Row(20).At(y: -22),
            shop.DecorationHint = Kit.Text("Drag your decorations anywhere in the hall", 42).At(y: -354),
            shop.SlotTabs = Kit.Tabs(slots.Select(slot => slot.Name), tab => shop.OnTopPanelSortClick(slots[tab].Item_Type), tabWidth: 170)
                .Evened().At(y: -354),
        ], width: 1760, height: 860);
    }

    // One size for every caption, so that a long word does not leave its tab looking smaller than the others.
    private static Tabs Evened(this Tabs tabs)
    {
        // The insets are set before measuring, because they decide the room a caption has. OfType
        // drops tabs without a caption.
        var captions = tabs.Children.OfType<Button>().Select(tab => tab.Caption?.Filling(10, 6, 10, 8)).OfType<Label>().ToList();
        // The tightest caption sets the factor for all; the default of 1 keeps Min from throwing
        // when there are no captions.
        var shrink = captions.Select(caption => new TextLayout(caption.Text, caption.Style, caption.Size).Shrink).DefaultIfEmpty(1).Min();
        // With factors of 1, 0.9 and 0.8, say, all three captions end at 0.8 of their style's
        // size.
        captions.ForEach(caption => caption.Style = caption.Style with { Size = caption.Style.Size * shrink });
        return tabs;
    }
}
