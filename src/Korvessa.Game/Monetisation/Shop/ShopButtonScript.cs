/*
 * Fills a tile with an offer's rewards, earlier amount and price, and counts a click before
 * passing it to the base tile. ShopTiles assigns the fields, which Show needs.
 */
namespace Korvessa.Monetisation.Shop;

/// <summary>The shops' tile.</summary>
public sealed class ShopButtonScript : OfferTile
{
    public Button BuyButton = null!;
    public InAppOfferView SingleRewardPanel = null!;
    public InAppOfferView DoubleRewardPanel = null!;
    public Label WasAmountText = null!;
    public Node WasStroke = null!;
    public Node WasPanel = null!;

    public override void OnClick()
    {
        PlayerStatsHandler.instance.UploadPurchaseStat("TimesClicked_BuyInsideShop", 1, ReportToAnalytics: true);
        base.OnClick();
    }

    protected override void Show(IAP product)
    {
        InAppOfferView.Show(product, SingleRewardPanel, DoubleRewardPanel);
        WasAmountText.Text = NumberToString.GetString(product.WasAmount);
        // Measured after the text is set, so the stroke fits the new amount.
        WasStroke.Width = WasAmountText.TextSize.X;
        WasPanel.Active = product is { WasAmount: > 0, PurchaseReward.Count: < 2 };
        BuyButton.Text = $"${product.Price} USD";
    }
}
