/*
 * Shows one castle item as a clickable icon: SetUp copies the item's pictures and unlock level
 * into the child nodes, and a click reads the level back from the label for the info panel.
 */
namespace Korvessa.Meta.LocalCastle;

/// <summary>The icon of a castle item on the level-start panel.</summary>
public sealed class LevelStartPanel_CastleItemView : Button
{
    private readonly Image ItemImage = Kit.Picture(null, 92);
    private readonly Image RarityImage = new Image().Filling();
    private readonly Label LevelLockText = Kit.Text("", 30).At(y: -8);
    private readonly Node LockObject = Kit.Picture(Pictures.Lock, 64).At(Anchor.BottomRight, -12, 14);

    public LevelStartPanel_CastleItemView(CastleItem item)
    {
        this.Sized(116, 116).Named(item.data.Name).Holding(RarityImage, ItemImage, LockObject.Holding(LevelLockText)).OnClick = OnThisItemClick;
        SetUp(item);
    }

    public void SetUp(CastleItem ci)
    {
        // The room picture stands in when the item has no shop picture.
        ItemImage.Sprite = ci.data.ShopImage ?? ci.data.ItemImage;
        (RarityImage.Sprite, RarityImage.Colour) = (ci.data.rarity.ItemBGSprite, ci.data.rarity.ItemBGColor);
        LevelLockText.Text = $"{ci.data.RequiredThemeLevel}";
        // The level text is a child of the lock, so both vanish once the item is unlocked.
        LockObject.Active = ci.data.IsUnlockable && !ci.IsUnlocked();
    }

    public void OnThisItemClick() => GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Unlock this item at Theme Level " + LevelLockText.Text);
}
