/*
 * Live objects for fixed items, slots and decorations, each pairing a catalogue asset with the
 * player's state. An item and its slot don't refer to each other: both use the preference key made
 * from their Item_Type, so equipping an item changes what the slot reports. Unlocking and
 * equipping end in a call to the inventory controller, which stores the change and tells
 * listeners.
 */
namespace Korvessa.Meta.LocalCastle;

/// <summary>A fixed item of the player's inventory, owned or not.</summary>
public sealed class CastleItem(CastleItem_SO asset, int amount)
{
    public CastleItem_SO data => asset;
    public int Amount { get; private set; } = amount;
    public string ItemTypeKey => CastleInventory_Controller.GetItemString(data.Item_Type);

    public bool IsUnlocked() => Amount > 0;

    /// <summary>
    /// One key per type holds one Id, so equipping another item of the same type also unequips this
    /// one.
    /// </summary>
    public bool IsEquipped() => Preferences.Current.GetString(ItemTypeKey) == data.Id;

    public void Unlock()
    {
        Amount = 1;
        CastleInventory_Controller.instance.AfterItemAmountChange(this);
    }

    public void Equip()
    {
        // Must come before the call below, which reads the new Id back through the slot.
        Preferences.Current.Set(ItemTypeKey, data.Id);
        CastleInventory_Controller.instance.AfterNewItemEquip(data.Item_Type);
    }
}

/// <summary>A slot, whose item is remembered in the preferences.</summary>
public sealed class CastleItemType(CastleItem_Type_SO asset)
{
    public CastleItem_Type_SO data => asset;
    public string ItemTypeKey => CastleInventory_Controller.GetItemString(data.Item_Type);

    public string EquippedItem
    {
        get => Preferences.Current.GetString(ItemTypeKey);
        set => Preferences.Current.Set(ItemTypeKey, value);
    }

    /// <summary>
    /// While initialising, only the preference is written; otherwise the inventory is updated and
    /// listeners are told.
    /// </summary>
    public void SetEquippedItem(bool IsInitialising, string ItemId)
    {
        EquippedItem = ItemId;
        if (!IsInitialising)
            CastleInventory_Controller.instance.AfterNewItemEquip(data.Item_Type);
    }

    public CastleItem? GetEquippedItem()
    {
        if (CastleInventory_Controller.instanceOrNull is { } inventory)
            return inventory.CastleItems.Find(item => item.data.Id == EquippedItem);

        Log.Error("CastleInventory Instance could not be fouond !");
        return null;
    }
}

/// <summary>A decoration, which stands in the room from the moment it is owned.</summary>
public sealed class CastleMovableItem(Movable_CastleItem_SO asset, int amount)
{
    public Movable_CastleItem_SO data => asset;
    public int Amount { get; set; } = amount;
    public Vector2 placedPosition { get; set; }

    public bool IsUnlocked() => Amount > 0;

    /// <summary>A decoration can't be put away.</summary>
    public bool IsPlaced() => true;

    /// <summary>
    /// The amount is not set here: AfterItemBought sets it to 1 and then stores the decoration.
    /// </summary>
    public void Unlock() => CastleMovableInventory_Controller.instance.AfterItemBought(this);
}
