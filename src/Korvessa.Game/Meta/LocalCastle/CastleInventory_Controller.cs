/*
 * Keeps one inventory in two forms: cloudObject_List as it is stored, and CastleItems and
 * CastleItemTypes as live objects built from it. Data arrives by the onCastleData_Updated event,
 * and Take rebuilds the live lists from it, or from a default inventory when the text holds none.
 * Later changes start in CastleItem or CastleItemType, which call the After methods to copy the
 * change into the stored form and tell the listeners.
 */
using Korvessa.Castle;

namespace Korvessa.Meta.LocalCastle;

/// <summary>The local castle's fixed items: which are owned, and which is in each slot. It is empty until it is sent an inventory.</summary>
public sealed class CastleInventory_Controller : Singleton<CastleInventory_Controller>
{
    public CastleItemSO_List_SO CastleItemData { get; set; } = LocalCatalogue.Fixed;
    public CastleItemType_List_SO CastleItemTypesData { get; } = LocalCatalogue.Types;
    public CaslteItem_CloudObject_List cloudObject_List { get; private set; } = new();
    public List<CastleItem> CastleItems { get; private set; } = [];
    public List<CastleItemType> CastleItemTypes { get; } = [];

    /// <summary>
    /// The preference key that an item and its slot share, such as "Castle_Item_1_Carpet_Equip_".
    /// Equipped items are looked up under it, so a changed format would lose the saved choices.
    /// </summary>
    public static string GetItemString(Castle_Item_Type itemType) => $"Castle_{itemType}_Equip_";

    public void InitialiseData(string dataJson)
    {
        if (InventoryText.Read<CaslteItem_CloudObject_List>(dataJson) is { } inventory)
            Take(inventory);
        else
            SetDefaultInventory(PlayfabManager.instance.generalGameData.Version_CastleFixed);
    }

    public string SetDefaultInventory(float version)
    {
        // Each catalogue item gets an entry, owned or not, so that AfterItemAmountChange can find
        // it by Id later. Defaults start with amount 1, the others with 0.
        Take(new()
        {
            version = version,
            Items = [.. CastleItemData.item_SOs.Select(item => new CastleItem_CloudObject { Id = item.Id, Amount = item.IsDefault ? 1 : 0 })],
            castleItemTypes = [.. CastleItemTypesData.type_SOs.Select(WithDefaultItem)],
        });
        return cloudObject_List.GetJson();
    }

    public void InitialiseTypes()
    {
        Log.Info("CASTLE : Inisitalising Castle Items Types");
        CastleItemTypes.Clear();
        // The join keeps only Ids known on both sides: an entry without an asset yields no slot,
        // and neither does an asset without an entry.
        foreach (var (entry, asset) in cloudObject_List.castleItemTypes.Join(CastleItemTypesData.type_SOs, e => e.Id, a => a.Id, (e, a) => (e, a)))
        {
            CastleItemTypes.Add(new(asset));
            // Overwrites the preference with the stored choice but raises no event, since
            // CastleItems is not rebuilt until after the types.
            CastleItemTypes[^1].SetEquippedItem(IsInitialising: true, entry.CurrentItemId);
        }
    }

    public void InitialiseItems()
    {
        Log.Info("CASTLE : Inisitalising Castle Items");
        // These are new objects, so a CastleItem held from before a reload is no longer the one in
        // the list.
        CastleItems = [.. cloudObject_List.Items.Join(CastleItemData.item_SOs, e => e.Id, a => a.Id, (entry, asset) => new CastleItem(asset, entry.Amount))];
    }

    public void AfterItemAmountChange(CastleItem NewItem)
    {
        cloudObject_List.Items.Find(entry => entry.Id == NewItem.data.Id)?.Amount = NewItem.Amount;
        CastleEvents.onCastleItemAmountChange.Raise(NewItem);
    }

    public void AfterNewItemEquip(Castle_Item_Type castleItemType)
    {
        if (CastleItemTypes.Find(type => type.data.Item_Type == castleItemType) is not { } slot)
            return;

        // EquippedItem is read from the preferences, so the caller must have written the new Id
        // there first, as Equip and SetEquippedItem do.
        cloudObject_List.castleItemTypes.Find(entry => entry.Id == slot.data.Id)?.CurrentItemId = slot.EquippedItem;
        // Listeners must accept null, which is sent when the equipped Id matches none of the
        // CastleItems.
        CastleEvents.onCastleItemEquipmentUpdate.Raise(slot.GetEquippedItem());
    }

    public List<CastleItem> GetMyThemeItems(string ThemeId) => CastleItems.FindAll(item => item.data.ThemeIds.Contains(ThemeId));

    protected override void OnCreate() => GameEvents.onCastleData_Updated.Listen(this, InitialiseData);

    private void Take(CaslteItem_CloudObject_List inventory)
    {
        cloudObject_List = inventory;
        InitialiseTypes();
        InitialiseItems();
    }

    private CastleItemType_CloudObject WithDefaultItem(CastleItem_Type_SO slot)
    {
        // A default must have the slot's type, the IsDefault mark and an Id that isn't empty.
        // Failing that, the slot is still created, but keeps NoItem.
        if (CastleItemData.item_SOs.FirstOrDefault(item => item.Item_Type == slot.Item_Type && item.IsDefault) is { Id.Length: > 0 } first)
            return new() { Id = slot.Id, CurrentItemId = first.Id };

        Log.Error($"Item Type : {slot.Item_Type} is being initialised with Null default Item");
        return new() { Id = slot.Id };
    }
}
