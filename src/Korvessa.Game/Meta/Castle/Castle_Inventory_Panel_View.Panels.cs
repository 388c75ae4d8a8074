/*
 * Opens, closes and filters the castle's item panels. The drawer has two modes, what the player
 * owns and the items of one slot; both go through ShowTiles, which switches existing tiles on and
 * off rather than building new ones. Two flags remember which panels are open and let the same
 * button open and close them. The nodes must have been assigned by CastleScene before any of these
 * methods runs.
 */
namespace Korvessa.Castle;

// The drawer of items with its bar of slots, and the panel of all items.
public sealed partial class Castle_Inventory_Panel_View
{
    public static readonly Plate Vert_highlightCircle = new(Palette.Sun, 24) { HasGloss = true, Rim = 5 };
    public static readonly Plate Vert_unhighlightCircle = new(Palette.Night, 24) { Rim = 4 };

    public Node MainPanel = null!;
    public Node InventoryPanel = null!;
    public ClipPlayer InventoryAnimator = null!;
    public Label InventoryTitle = null!;
    public Node AllItemsPanel = null!;
    public Button[] ButtonTypeImageArr = [];

    private bool isInventoryPanelOpened;
    private bool isAllItemsPanelOpen;

    /// <summary>The member with that value, or else the first.</summary>
    public static T GetEnumValue<T>(int intValue) where T : struct, Enum =>
        Enum.ToObject(typeof(T), intValue) is T value && Enum.IsDefined(value) ? value : Enum.GetValues<T>()[0];

    /// <summary>Opens the drawer at the items of one slot.</summary>
    public void Decorate(Castle_Item_Type slot)
    {
        // Opening fills the drawer with the owned items, so the slot's own must be chosen after it
        // to replace them.
        if (!isInventoryPanelOpened)
            ShowInventoryPanel();
        // A bar that is active but takes no input counts as closed and is shown anew.
        ShowCurrentItemsPanel(slot, playanimation: !MainPanel.Active || !MainPanel.Interactable);
    }

    /// <summary>
    /// The bar is already up when one of its buttons is tapped, so it does not pop in again.
    /// </summary>
    public void OnItemTypeButtonClick(int index) => ShowCurrentItemsPanel(GetEnumValue<Castle_Item_Type>(index), playanimation: false);

    public void ShowCurrentItemsPanel(Castle_Item_Type item_Type, bool playanimation)
    {
        foreach (var (index, button) in ButtonTypeImageArr.Index())
            button.Sprite = index == (int)item_Type ? Vert_highlightCircle : Vert_unhighlightCircle;
        // Filters by slot alone, so locked items are listed too.
        ShowTiles(item_Type.Word().ToUpperInvariant(), tile => tile.ItemType == item_Type);
        if (playanimation)
            PopUpAnimationManager.ShowPanel(MainPanel);
    }

    /// <summary>Opens the drawer at what the player owns, or closes it.</summary>
    public void ShowCurrentItemsPanel()
    {
        if (isInventoryPanelOpened)
            HideInventoryPanel();
        else
            ShowInventoryPanel();
    }

    public void ShowInventoryPanel()
    {
        InventoryPanel.Active = isInventoryPanelOpened = true;
        InventoryAnimator.Play("Show");
        ShowTiles("MY ITEMS", tile => tile.IsItemAvailable);
    }

    public void HideInventoryPanel()
    {
        // Cleared before the drawer has slid out, so a tap on MY ITEMS meanwhile opens it again.
        isInventoryPanelOpened = false;
        InventoryAnimator.Play("Hide");
        OnCloseButtonClick();
    }

    public void ShowAllItemsPanel()
    {
        // A second call closes the panel, so one handler can serve for both.
        if (isAllItemsPanelOpen)
        {
            HideAllItemsPanel();
            return;
        }

        isAllItemsPanelOpen = true;
        PopUpAnimationManager.ShowPanel(AllItemsPanel);
    }

    public void HideAllItemsPanel()
    {
        isAllItemsPanelOpen = false;
        PopUpAnimationManager.HidePanel(AllItemsPanel);
    }

    public void OnCloseButtonClick() => MainPanel.PopOut();

    private void ShowTiles(string title, Func<CastleItemPrefab_View, bool> shows)
    {
        InventoryTitle.Text = title;
        // The filters read what each tile kept from its last SetUp, so the tiles must be set up
        // first.
        InventoryPanelObjects.ForEach(tile => tile.Node.Active = shows(tile));
        // Back to the top: an offset kept from a long list could leave a short one out of view.
        InventoryList.Offset = 0;
    }
}
