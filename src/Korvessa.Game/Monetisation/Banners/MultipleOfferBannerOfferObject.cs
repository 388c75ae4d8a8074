/*
 * Fills one tile from its offer and starts the purchase when its button is pressed. SetUp looks
 * the product up by the offer's id and keeps it in MyPurchase, which OnButtonClick depends on.
 */
namespace Korvessa.InAppPurchasing.Banners;

/// <summary>One of the three offers. Without a product it is inert.</summary>
public sealed class MultipleOfferBannerOfferObject
{
    public Node HighlightObject = null!;
    public Label NameText = null!;
    public Label CoinAmountText = null!;
    public Button PriceButton = null!;
    public Label WasPriceText = null!;

    private IAP? MyPurchase;

    public void SetUp(MultiOfferBannerOffer? offer)
    {
        if (offer == null)
        {
            Logger.Error("MultiOfferPanel offer is null. Cannot Initialise. ", LogColor.Red, GameLogCategory.MultiOfferBanner);
            return;
        }
        (HighlightObject.Active, NameText.Text) = (offer.IsSpecial, offer.Name.ToUpperInvariant());
        MyPurchase = IAPManager.FindIAP(offer.Id);
        // Without a product the tile still has its name and highlight, but its amount and prices
        // are left untouched and a press does nothing.
        if (MyPurchase is { } product)
            (CoinAmountText.Text, PriceButton.Text, WasPriceText.Text) = (product.FirstAmountText, $"${product.Price} USD", $"WAS ${product.WasPrice}");
    }

    public void OnButtonClick()
    {
        if (MyPurchase == null)
            return;
        UiSounds.Play(SoundEnum.Click);
        Purchaser.instance.BuyConsumable(MyPurchase);
    }
}
