/*
 * Enabling the screen starts SetUp, which waits for the fetch to end, builds the tiles and then
 * shows in the room whatever is flagged as equipped. An equip arrives through
 * onCastleItemEquipmentUpdate_: UpdateCastleView changes the room's slot, UnequipOthers moves the
 * flags within that item type, and EquipCastleItems sends the ids to the backend. The flags live
 * in CurrentCastleItems_Id on the manager, which a fetch replaces whole and an equip edits in
 * place.
 */
namespace Korvessa.Castle;

/// <summary>The castle screen: fetches the player's items, furnishes the room with them and sends every change.</summary>
public sealed partial class Castle_Inventory_Panel_View : Singleton<Castle_Inventory_Panel_View>
{
    public CastleRoom Room = null!;
    public Node CastleBgAnimator = null!;
    public ScrollView InventoryList = null!;
    public Node ItemObjectParent_AllItems = null!;

    private readonly List<CastleItemPrefab_View> InventoryPanelObjects = [];
    private readonly List<CastleItemPrefab_View> AllItemsPanelObjects = [];

    private static _CastleManager Castle => _CastleManager.instance;

    /// <summary>
    /// The reply is stored before the callback gets true, so the caller can read
    /// CurrentCastleItems_Id at once. On failure the callback still runs, with false, and the
    /// earlier data stays.
    /// </summary>
    public static void GetCurrentCastleItems(Action<bool> callback) => CloudCall.Bare<Castle_Items_Data>("castleFetchMyCastle", null, reply =>
    {
        Castle.CurrentCastleItems_Id = reply;
        callback(true);
    }, error =>
    {
        _CastleManager.FinalError(ErrorCodes.InternetError_GetCurrentCastleItems)(error);
        ErrorReporter.ReportError(ErrorCodes.CastleDataFetchFailed, "", ErrorOptions.HideOption, ErrorMessages.CastleDataFetchFailed, showPopUp: true);
        callback(false);
    });

    /// <summary>The flags change at once, before the backend answers.</summary>
    public static void UnequipOthers(Castle_Item_Type type, string equippedId)
    {
        // Art that the player does not own gives null here, and OfType drops it.
        var owned = Castle.AllCastleItems_SO.Where(art => art.ItemType == type)
            .Select(art => Castle.GetCurrentCastleItem(art.Id)).OfType<CastleItems.Item>().ToList();
        // With a, b and c owned and b equipped, the flags become false, true, false, and the call
        // sends b along with the list a, c.
        owned.ForEach(item => item.IsEquipped = item.Id == equippedId);
        EquipCastleItems(equippedId, [.. owned.Where(item => !item.IsEquipped).Select(item => item.Id)]);
    }

    public static void EquipCastleItems(string equippedId, List<string> idsToUnEquip) => PFCloudScriptController.CallScript(
        "castleUpdateMyCastle", new EquipCastleItemRequest(equippedId, idsToUnEquip), null, _CastleManager.FinalError(ErrorCodes.InternetError_EquipCastleItems));

    public void UpdateCastleView(string itemId)
    {
        // An id without art stops here, before the room or the backend is touched.
        if (Castle.GetCsatleItem_SO_ById(itemId) is not { } art)
            return;

        Room.Slot(art.ItemType).Change(art.ItemImage);
        UnequipOthers(art.ItemType, itemId);
    }

    protected override void OnEnable()
    {
        CastleEvents.onCastleItemEquipmentUpdate_.Listen(this, UpdateCastleView);
        // Hidden until SetUpCastleView knows what is equipped.
        CastleBgAnimator.Active = false;
        StartRoutine(SetUp());
    }

    private static void AddTiles(List<CastleItemPrefab_View> tiles, Node parent)
    {
        foreach (var item in Castle.AllCastleItems.CastleItems)
        {
            var tile = new CastleItemPrefab_View(item);
            parent.Add(CastleScene.ItemTile(tile));
            tile.SetUp();
            tiles.Add(tile);
        }
    }

    private IEnumerator<Wait> SetUp()
    {
        // The inventory tiles are rebuilt at each enabling; nodes and list are emptied together,
        // so that the list keeps no tile whose node is gone.
        InventoryList.Content.DestroyChildren();
        InventoryPanelObjects.Clear();

        var isFetching = true;
        // The result is ignored: a failed fetch also ends the wait, and the room is then furnished
        // from the earlier data, or left bare if there is none.
        GetCurrentCastleItems(_ => isFetching = false);
        while (isFetching)
            yield return Wait.Seconds(0.1f);

        GeneralCanvasManager.instance.HideLoading();
        // The catalogue is filled at login, and without it there would be no tiles to build.
        while (Castle.AllCastleItems.CastleItems.Count == 0)
            yield return Wait.Frame;

        AddTiles(InventoryPanelObjects, InventoryList.Content);
        // These tiles are built once and kept, unlike the inventory's.
        if (AllItemsPanelObjects.Count == 0)
            AddTiles(AllItemsPanelObjects, ItemObjectParent_AllItems);
        SetUpCastleView();
    }

    private void SetUpCastleView()
    {
        CastleBgAnimator.Active = true;
        // All slots turn grey first, so a slot for which nothing is equipped stays grey.
        foreach (var slot in Room.Slots)
            slot.Grey = true;
        foreach (var item in Castle.CurrentCastleItems_Id?.CastleItems.Items ?? [])
        {
            if (item.IsEquipped && Castle.GetCsatleItem_SO_ById(item.Id) is { } art)
                Room.Slot(art.ItemType).Show(art.ItemImage);
        }
    }
}
