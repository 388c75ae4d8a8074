/*
 * Draws one ware of the castle shop and handles its button. The base class picks between owned,
 * for sale and locked in SetUp, while the subclasses say whether the item is owned, what its
 * button then does and what follows a purchase. A purchase runs from OnBuyItemClick through
 * OnBought to the item's Unlock, and from there to its inventory. SetUp runs again after buying or
 * equipping, so that the card matches the new state.
 */
namespace Korvessa.Meta.LocalCastle;

/// <summary>A card of the local castle's shop. Buying changes only the shown balance.</summary>
public abstract class CastleShopCard(CastleWare ware) : Component
{
    public Image ItemImage = null!;
    public Image RarityBoundaryImage = null!;
    public Image ItemPriceCurrencyImage = null!;
    public Label ItemPrice = null!;
    public Label FindInThemeLevelText = null!;
    public Label HelperText = null!;
    public Button BuyButton = null!;
    public Node PurchaseObject = null!;
    public Node LockObject = null!;

    public CastleWare Ware => ware;

    protected abstract bool IsOwned { get; }

    /// <summary>What the button says and does once the item is owned.</summary>
    protected abstract (string Text, Action? OnClick) OwnedButton { get; }

    /// <summary>
    /// Only the first theme counts. A ware without themes matches no machine and gives null.
    /// </summary>
    private Machine? Machine => Manager.instance.machineInfo.Machines.FirstOrDefault(machine => ware.ThemeIds is [var first, ..] && machine.Id == first);

    public void SetUp()
    {
        Log.Info("CASTLE : Setting Item : " + ware.Id);
        ItemImage.Sprite = ware.ShopImage ?? ware.ItemImage;
        (RarityBoundaryImage.Sprite, RarityBoundaryImage.Colour) = (ware.rarity.ItemBGSprite, ware.rarity.ItemBGColor);
        (ItemPrice.Text, ItemPriceCurrencyImage.Sprite) = (NumberToString.GetString(ware.Price), ImageGetter.GetCurrencyImage(ware.Currency));
        FindInThemeLevelText.Text = Machine?.MachineName ?? "";
        // A ware can be both for sale and unlockable; then the lock and the price both show, but
        // the button below offers the purchase. The machine's name shows only when playing is the
        // sole way to get it.
        LockObject.Active = !IsOwned && ware.IsUnlockable;
        PurchaseObject.Active = !IsOwned && ware.IsPurchasable;
        FindInThemeLevelText.Active = LockObject.Active && !ware.IsPurchasable;

        if (IsOwned)
            Offer("Owned", OwnedButton.Text, OwnedButton.OnClick);
        else if (ware.IsPurchasable)
            Offer("Purchase For", "Buy Now", OnBuyItemClick);
        else if (ware.IsUnlockable)
            Offer("Unlock By Playing", "Play Now", OnUnlockItemClick);
    }

    public void OnBuyItemClick()
    {
        UiSounds.Play(SoundEnum.Click);
        // A balance equal to the price is enough: 500 coins buy an item for 500 and leave 0. With
        // less, nothing is taken and the card is just drawn again.
        if (CreditManager.instance.GetBalance(ware.Currency) >= ware.Price)
        {
            CreditManager.instance.AddBalance(ware.Currency, -ware.Price);
            OnBought();
        }

        SetUp();
    }

    public void OnUnlockItemClick()
    {
        UiSounds.Play(SoundEnum.Click);
        // Without a matching machine there is no scene to load, so the click only makes its sound.
        if (Machine is not { } machine)
            return;

        MultiplayerManager.instance.DeactivateDuelModeInfo();
        SceneLoadManager.instance.LoadSceneWithAddressables(machine.SceneName);
    }

    protected abstract void OnBought();

    /// <summary>
    /// A null action also disables the button, which is how "Equipped" and "Placed" become plain
    /// labels.
    /// </summary>
    private void Offer(string helper, string button, Action? onClick) =>
        (HelperText.Text, BuyButton.Text, BuyButton.OnClick, BuyButton.Interactable) = (helper, button, onClick, onClick != null);
}

public sealed class CastlePurchasableItemPrefab_View(CastleItem item) : CastleShopCard(item.data)
{
    public CastleItem MyItem => item;

    protected override bool IsOwned => item.IsUnlocked();
    protected override (string Text, Action? OnClick) OwnedButton => item.IsEquipped() ? ("Equipped", null) : ("Equip Now", OnEquipItemClick);

    public void OnEquipItemClick()
    {
        UiSounds.Play(SoundEnum.Click);
        // Must be found before Equip, which overwrites the shared preference; afterwards this card
        // would be the equipped one. The old card is then drawn again, so that it offers "Equip
        // Now".
        var previous = CastleItemsPurchasePanel_View.instance.GetCurrentEquipped();
        item.Equip();
        SetUp();
        previous?.SetUp();
    }

    /// <summary>
    /// Unlocking does not equip: the card next offers "Equip Now".
    /// </summary>
    protected override void OnBought() => item.Unlock();
}

public sealed class Movable_CastlePurchasableItemPrefab_View(CastleMovableItem item) : CastleShopCard(item.data)
{
    public CastleMovableItem MyItem => item;

    protected override bool IsOwned => item.IsUnlocked();
    protected override (string Text, Action? OnClick) OwnedButton => ("Placed", null);

    protected override void OnBought()
    {
        // Unlock sets the amount on this very item, so the card counts as owned when SetUp runs
        // next. The room draws its decorations only at the start, so the new one is added by hand,
        // and the shop closes to show it.
        item.Unlock();
        CastleSceneScript.instance.InstantiateCastleItem(item);
        CastleItemsPurchasePanel_View.instance.OnCloseButtonClick();
    }
}
