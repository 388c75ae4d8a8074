namespace Korvessa.Monetisation.Shop;

/// <summary>A plainer tile: a name, one amount and a price.</summary>
public sealed class InAppPrefab : OfferTile
{
    public Label ActualPriceText = null!;
    public Label AmountText = null!;

    protected override void Show(IAP product) => (ActualPriceText.Text, AmountText.Text) = ($"${product.Price}", product.FirstAmountText);
}
