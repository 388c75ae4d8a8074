/*
 * Fills a shop tile from its offer and removes the tile once the offer has run out. SetUp does the
 * shared work, passes the product to the subclass through Show, and checks the expiry last. The
 * same check runs again whenever the tile is enabled.
 */
namespace Korvessa.Monetisation.Shop;

/// <summary>What every shop tile does: its ribbons, its countdown, and leaving when its offer has ended.</summary>
public abstract class OfferTile : Component
{
    public Node MostValued = null!;
    public Node MostPopular = null!;
    public Image In_AppImage = null!;
    public Tag TimerPanel = null!;
    public Label NameText = null!;

    protected ShopIAP? MyInapp { get; private set; }

    public void SetUp(ShopIAP offer)
    {
        MyInapp = offer;
        (TimerPanel.Active, MostValued.Active, MostPopular.Active) = (false, offer.IsMostValue, offer.IsMostPopular);
        NameText.Text = offer.Name.ToUpperInvariant();
        // The starter pack's tile keeps the picture it already has.
        if (offer.IAP?.StoreId != StoreIds.StarterPack)
            In_AppImage.Sprite = ShopPictures.GetMySprite(offer.SpriteName);
        if (offer.IAP is { } product)
            Show(product);
        CheckForTimer();
    }

    public virtual void OnClick()
    {
        UiSounds.Play(SoundEnum.Click);
        Purchaser.instance.BuyConsumable(MyInapp?.IAP);
    }

    protected abstract void Show(IAP product);

    // Not while being enabled, since the check may switch the tile off again.
    protected override void OnEnable() => After(0, CheckForTimer);

    private void CheckForTimer()
    {
        // Having no offer yet, no expiry or "NA" means no time limit, so the tile stays as it is.
        if (MyInapp?.OfferExpiryTime is not { } text || text == "NA")
            return;
        var expiry = DateText.Read(text);
        if (expiry == null)
            Log.Info($"<color=orange> not showing banner, because parsing went wrong {text} </color>");
        // An expiry that is past or cannot be read switches off the whole tile, not just its
        // timer.
        if (expiry is { } end && end > Clock.UtcNow)
        {
            TimerPanel.Active = true;
            TimerPanel.Countdown().Start(end, () => Node.Active = false);
        }
        else
        {
            TimerPanel.Active = Node.Active = false;
        }
    }
}
