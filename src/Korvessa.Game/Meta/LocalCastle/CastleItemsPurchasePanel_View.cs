/*
 * Runs the castle shop. ShowPanel builds a fresh card for each fixed item and decoration and shows
 * those of one slot, so it has to run before the tabs have cards to show. Changing the slot or
 * going to the decorations builds nothing: it goes through Show, which switches the existing cards
 * on or off.
 */
namespace Korvessa.Meta.LocalCastle;

/// <summary>The local castle's shop, with a tab each for fixed items, decorations and rare decorations.</summary>
public sealed class CastleItemsPurchasePanel_View : Singleton<CastleItemsPurchasePanel_View>
{
    public Node MainPanel = null!;
    public Tabs ViewTabs = null!;
    public Tabs SlotTabs = null!;
    public Node DecorationHint = null!;
    public Node ItemObjectParent = null!;

    private List<CastlePurchasableItemPrefab_View> MainPanelObjects = [];
    private List<Movable_CastlePurchasableItemPrefab_View> MovableObjects = [];

    public void ShowPanel(Castle_Item_Type item_Type, bool playanimation)
    {
        // Cards are rebuilt at each showing, so they pick up amounts and equipped items that have
        // changed since the last one.
        SetUp();
        ViewTabs.Selected = 0;
        Show(item_Type, decorations: null);
        if (playanimation)
            PopUpAnimationManager.ShowPanel(MainPanel);
    }

    public void OnTopPanelSortClick(Castle_Item_Type slot)
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        Show(slot, decorations: null);
    }

    public void OnShowDesignClick()
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        ShowPanel(Castle_Item_Type.Item_1_Carpet, playanimation: false);
    }

    public void OnShowItemsClick() => ShowDecorations(CastleMovableItemType.Normal);

    public void OnShow_RareItems_Click() => ShowDecorations(CastleMovableItemType.Special);

    public void ShowAllMainCastleItems() => MainPanelObjects.ForEach(card => card.Node.Active = true);

    public void HideAllMainCastleItems() => MainPanelObjects.ForEach(card => card.Node.Active = false);

    public void OnCloseButtonClick() => MainPanel.PopOut();

    /// <summary>Among the cards on show, which are those of one slot.</summary>
    public CastlePurchasableItemPrefab_View? GetCurrentEquipped() => MainPanelObjects.Find(card => card.Node.Active && card.MyItem.IsEquipped());

    private void SetUp()
    {
        var decorations = CastleMovableInventory_Controller.instance;
        // The old cards go before both lists are replaced; otherwise they would stay on the panel
        // beside the new ones.
        ItemObjectParent.DestroyChildren();
        MainPanelObjects = CastleInventory_Controller.instance.CastleItems.ConvertAll(item =>
        {
            Log.Info("CASTLE : Instantiating Item : " + item.data.Id);
            return Add(new CastlePurchasableItemPrefab_View(item));
        });
        // The cards follow the catalogue, as the inventory has no entry for a decoration that was
        // never bought; those get amount 0. The item on a card is a new object, not the one in the
        // inventory, so a purchase is matched by Id.
        MovableObjects =
        [
            .. decorations.CastleMovableItemsData.item_SOs.Select(asset => Add(new Movable_CastlePurchasableItemPrefab_View(
                new(asset, decorations.CastleMovableItems.Find(owned => owned.data.Id == asset.Id)?.Amount ?? 0)))),
        ];
    }

    private T Add<T>(T card) where T : CastleShopCard
    {
        // ShopCard comes first, because SetUp writes to the card's images and labels, which start
        // out null.
        ItemObjectParent.Add(LocalCastleScene.ShopCard(card));
        card.SetUp();
        return card;
    }

    private void ShowDecorations(CastleMovableItemType type)
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        Show(slot: null, type);
    }

    /// <summary>
    /// Callers pass one of the two and leave the other null. No card's type equals null, so
    /// Show(null, Special) hides all fixed items and leaves only the rare decorations. The slot's
    /// enum value serves as the tab index, so the tabs must stand in the order of Castle_Item_Type.
    /// </summary>
    private void Show(Castle_Item_Type? slot, CastleMovableItemType? decorations)
    {
        (SlotTabs.Active, SlotTabs.Selected) = (slot != null, (int)slot.GetValueOrDefault());
        DecorationHint.Active = decorations != null;
        MainPanelObjects.ForEach(card => card.Node.Active = card.MyItem.data.Item_Type == slot);
        MovableObjects.ForEach(card => card.Node.Active = card.MyItem.data.MovableItemType == decorations);
    }
}
