/*
 * Draws the local castle from the two inventories. OnStart sets each slot's picture and adds the
 * decorations, so the inventories must be filled by then. After that, an equip event changes a
 * single wall through UpdateWallImage, and the shop card adds a bought decoration through
 * InstantiateCastleItem. A click on a wall opens the shop at its slot.
 */
using Korvessa.Castle;

namespace Korvessa.Meta.LocalCastle;

/// <summary>Shows the local castle: the item of each slot, and the decorations where they were left.</summary>
public sealed class CastleSceneScript : Singleton<CastleSceneScript>
{
    /// <summary>The share of the view's height at which decorations are smallest.</summary>
    public const float CastleFarmostHeight = 0.35f;

    public CastleRoom Room = null!;
    public CastleItemsPurchasePanel_View CurrentInventoryPanel = null!;
    public Node CastleMovableItems_Parent = null!;

    public void SetUpImages()
    {
        foreach (var type in CastleInventory_Controller.instance.CastleItemTypes)
        {
            var wall = Room.Slot(type.data.Item_Type).Named(type.data.Item_Type.ToString());
            // With nothing equipped, or an Id that is not in the inventory, the slot keeps the
            // picture it already has.
            wall.Sprite = type.GetEquippedItem()?.data.ItemImage ?? wall.Sprite;
            wall.OnClick = () => OpenShop(wall.Item_Type);
        }
    }

    public void SetUpMovableImages() => CastleMovableInventory_Controller.instance.CastleMovableItems.ForEach(InstantiateCastleItem);

    public void UpdateWallImage(CastleItem? item)
    {
        // The equip event carries null when the equipped Id matches no item; the wall is then left
        // as it is.
        if (item == null)
            return;

        Log.Info("CASTLE : Trying to equip Item " + item.data.Id);
        Room.Slot(item.data.Item_Type).Change(item.data.ItemImage);
    }

    /// <summary>
    /// Used both at the start and after a purchase. The controller gets the same item object that
    /// supplied the picture.
    /// </summary>
    public void InstantiateCastleItem(CastleMovableItem item) =>
        CastleMovableItems_Parent.Add(Kit.Picture(item.data.ItemImage, 330).Pivoted(0.5f, 0.2f).With(new MovableItem_Controller(item)));

    public void ShowCurrentInventoryPanel() => OpenShop(Castle_Item_Type.Item_1_Carpet);

    protected override void OnCreate() => CastleEvents.onCastleItemEquipmentUpdate.Listen(this, UpdateWallImage);

    protected override void OnStart()
    {
        SetUpImages();
        SetUpMovableImages();
        After(1, GeneralCanvasManager.instance.HideLoading);
    }

    private void OpenShop(Castle_Item_Type slot)
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        CurrentInventoryPanel.ShowPanel(slot, playanimation: true);
    }
}
