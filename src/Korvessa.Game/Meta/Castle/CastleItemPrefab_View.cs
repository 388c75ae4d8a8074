/*
 * Fills the tile of a castle item from _CastleManager and lets the player equip it. SetUp writes
 * art and state to the widgets and keeps the state in properties, by which the drawer filters its
 * tiles. Equip only raises an event with the item's id, and the tiles that listen run SetUp again.
 */
namespace Korvessa.Castle;

/// <summary>The tile of one castle item.</summary>
public sealed class CastleItemPrefab_View(PFCloud_CastleItem item) : Component
{
    public Image ItemImage = null!;
    public Label ItemNameText = null!;
    public Label ItemDescriptionText = null!;
    public Button EquipButton = null!;
    public Node EquippedFrame = null!;

    public PFCloud_CastleItem MyItem => item;
    public Castle_Item_Type ItemType { get; private set; }
    public bool IsItemAvailable { get; private set; }
    public bool IsItemEquipped { get; private set; }

    public bool IsItemEquipped_() => _CastleManager.instance.GetCurrentCastleItem(MyItem.Id)?.IsEquipped == true;

    public void SetUp()
    {
        // Without art the tile stays as it stands, and so do the flags from its last SetUp.
        if (_CastleManager.instance.GetCsatleItem_SO_ById(MyItem.Id) is not { } art)
            return;

        (ItemImage.Sprite, ItemNameText.Text, ItemDescriptionText.Text, ItemType) = (art.ShopImage, art.Name, art.Description, art.ItemType);
        EquipButton.Interactable = IsItemAvailable = _CastleManager.instance.IsItemAvailable(MyItem.Id);
        EquippedFrame.Active = IsItemEquipped = IsItemEquipped_();
        (EquipButton.Name, EquipButton.Text) = ($"Equip {art.Name}", IsItemEquipped ? "IN USE" : IsItemAvailable ? "EQUIP" : "LOCKED");
        EquipButton.Sprite = CastleScene.EquipFace(IsItemEquipped);
    }

    public void Equip()
    {
        if (IsItemEquipped)
            return;

        UiSounds.Play(SoundEnum.CollectButton);
        // Lit ahead of the event; SetUp then sets the frame by what the manager holds.
        EquippedFrame.Active = true;
        CastleEvents.onCastleItemEquipmentUpdate_.Raise(MyItem.Id);
    }

    /// <summary>
    /// The id is ignored, because equipping one item can take another out of use: the tile of
    /// either must read its state anew.
    /// </summary>
    public void UpdateCastleView(string itemId) => SetUp();

    // A hidden tile listens too: otherwise it would go on believing that its item is in use, and refuse to equip it.
    protected override void OnCreate() => CastleEvents.onCastleItemEquipmentUpdate_.Listen(this, UpdateCastleView, evenWhenDisabled: true);
}
