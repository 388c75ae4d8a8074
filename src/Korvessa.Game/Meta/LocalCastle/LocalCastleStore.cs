/*
 * Keeps the castle's two inventories in Preferences as JSON. On creation it raises the saved text
 * for loading, unlocks what has been earned, and only then listens for changes. A change to either
 * inventory writes both again.
 */
using Korvessa.Castle;

namespace Korvessa.Meta.LocalCastle;

/// <summary>Keeps both inventories on the device, one pair for each account, and hands out what the machines' levels have unlocked.</summary>
public sealed class LocalCastleStore : Component
{
    private static string FixedKey => "Castle_Fixed_" + LoginData.CurrentPlayfabId;
    private static string MovableKey => "Castle_Movable_" + LoginData.CurrentPlayfabId;

    protected override void OnCreate()
    {
        GameEvents.onCastleData_Updated.Raise(Preferences.Current.GetString(FixedKey));
        GameEvents.on_CastleMovable_DataLoad.Raise(Preferences.Current.GetString(MovableKey));
        // Runs before the listeners are added, so these unlocks do not reach Save through them;
        // they are worked out afresh at each creation.
        CastleInventory_Controller.instance.CastleItems.FindAll(IsEarned).ForEach(item => item.Unlock());

        CastleEvents.onCastleItemAmountChange.Listen(this, _ => Save());
        CastleEvents.onCastleItemEquipmentUpdate.Listen(this, _ => Save());
        CastleEvents.onCastle_MovableItem_AmountChange.Listen(this, _ => Save());
        CastleEvents.onCastle_MovableItem_PositionChange.Listen(this, _ => Save());
    }

    /// <summary>
    /// Only the first theme id counts. A theme that is not found gives a null level, and null &gt;=
    /// 5 is false, so the item is not earned; level 5 against a required 5 is enough.
    /// </summary>
    private static bool IsEarned(CastleItem item) => item.data is { IsUnlockable: true, ThemeIds: [var themeId, ..] }
        && PlayfabCloud.instance.AllThemeData.Find(theme => theme.Id == themeId)?.ThemeLevel >= item.data.RequiredThemeLevel;

    private static void Save()
    {
        Preferences.Current.Set(FixedKey, CastleInventory_Controller.instance.cloudObject_List.GetJson());
        Preferences.Current.Set(MovableKey, CastleMovableInventory_Controller.instance.cloudObject_List.GetJson());
    }
}
