/*
 * Keeps the decorations in two forms: cloudObject_List as it is stored, and CastleMovableItems
 * built from it. Loaded data replaces both, or an empty inventory does when the text holds none.
 * Purchases and moves both end in WriteBack, which updates the stored entry, raises the matching
 * event and rebuilds the live list.
 */
using Korvessa.Castle;

namespace Korvessa.Meta.LocalCastle;

/// <summary>The local castle's decorations: which are owned, and where each stands.</summary>
public sealed class CastleMovableInventory_Controller : Singleton<CastleMovableInventory_Controller>
{
    public Movable_CastleItemSO_List_SO CastleMovableItemsData { get; } = LocalCatalogue.Movable;
    public CaslteMovableItem_CloudObject_List cloudObject_List { get; private set; } = new();
    public List<CastleMovableItem> CastleMovableItems { get; private set; } = [];

    public static string GetItemString(Castle_Item_Type itemType) => CastleInventory_Controller.GetItemString(itemType);

    public void InitialiseData(string dataJson)
    {
        if (InventoryText.Read<CaslteMovableItem_CloudObject_List>(dataJson) is not { } inventory)
        {
            SetDefaultInventory(PlayfabManager.instance.generalGameData.Version_CastleMovables);
            return;
        }

        cloudObject_List = inventory;
        InitialiseItems();
    }

    public string SetDefaultInventory(float version)
    {
        Log.Info("CASTLE : Setting Default Inventory for the castle Items");
        // Only the version is set. Unlike the fixed items, decorations have no entry until they
        // are bought.
        cloudObject_List = new() { version = version };
        InitialiseItems();
        return cloudObject_List.GetJson();
    }

    public void InitialiseItems()
    {
        Log.Info("CASTLE : Inisitalising Castle Items");
        // Entries whose Id is not in the catalogue are left out here, but stay in the stored list.
        CastleMovableItems =
        [
            .. cloudObject_List.Items.Join(CastleMovableItemsData.item_SOs, entry => entry.Id, asset => asset.Id,
                (entry, asset) => new CastleMovableItem(asset, entry.Amount) { placedPosition = new(entry.position.x, entry.position.y) }),
        ];
    }

    public void AfterItemBought(CastleMovableItem NewItem)
    {
        // Set before WriteBack, which copies the amount into a new entry.
        NewItem.Amount = 1;
        WriteBack(NewItem, CastleEvents.onCastle_MovableItem_AmountChange);
    }

    public void AfterItemPositionChange(CastleMovableItem castleItem) => WriteBack(castleItem, CastleEvents.onCastle_MovableItem_PositionChange);

    /// <summary>
    /// Gives catalogue assets, owned or not, where the fixed items' method of the same name gives
    /// live items.
    /// </summary>
    public List<Movable_CastleItem_SO> GetMyThemeItems(string ThemeId) => [.. CastleMovableItemsData.item_SOs.Where(item => item.ThemeIds.Contains(ThemeId))];

    protected override void OnCreate() => GameEvents.on_CastleMovable_DataLoad.Listen(this, InitialiseData);

    private void WriteBack(CastleMovableItem item, GameEvent<CastleMovableItem> change)
    {
        var position = new StoredPosition(item.placedPosition.X, item.placedPosition.Y);
        // A known entry is set to amount 1 and takes the new position; an unknown one is added
        // with the item's own amount.
        if (cloudObject_List.Items.Find(entry => entry.Id == item.data.Id) is { } stored)
            (stored.Amount, stored.position) = (1, position);
        else
            cloudObject_List.Items.Add(new() { Id = item.data.Id, Amount = item.Amount, position = position });
        // Listeners run before the live list is rebuilt, so they should use the item they are
        // given and not look it up in CastleMovableItems.
        change.Raise(item);
        // Replaces each live object. The item passed in is not in the new list, and later calls
        // with it still work because entries are found by Id.
        InitialiseItems();
    }
}
