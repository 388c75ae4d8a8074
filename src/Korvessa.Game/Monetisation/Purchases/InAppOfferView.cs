namespace Korvessa.InAppPurchasing;

/// <summary>What an offer gives: one amount, or coins over diamonds. An offer's view has one plate of each kind and shows the one that fits.</summary>
public sealed class InAppOfferView : Column
{
    private readonly Tag CoinPlateText;
    private readonly Tag DiamondPlateText;

    public InAppOfferView(bool isDouble, float width, float height) : base(spacing: height * 0.3f)
    {
        CoinPlateText = Add(Kit.Counter(Pictures.Coin, width, height));
        DiamondPlateText = Add(Kit.Counter(Pictures.Diamond, width, height));
        (DiamondPlateText.Active, Active) = (isDouble, false);
    }

    /// <summary>A product of more than two lines leaves the plates as they are.</summary>
    public static void Show(IAP product, InAppOfferView single, InAppOfferView both)
    {
        var lines = product.PurchaseReward;
        if (lines.Count > 2)
            return;
        single.Active = both.Active = false;
        if (lines is [var (currency, amount)])
            single.Show(currency, amount);
        else if (lines.Count == 2)
            both.Show(product.AmountOf(GameCurrency.coin), product.AmountOf(GameCurrency.diamond));
    }

    public void Show(GameCurrency currency, long amount)
    {
        (Active, CoinPlateText.Text) = (true, NumberToString.GetString(amount));
        CoinPlateText.Children.OfType<Image>().First().Sprite = ImageGetter.GetCurrencyImage(currency);
    }

    public void Show(long coins, long diamonds)
    {
        Show(GameCurrency.coin, coins);
        DiamondPlateText.Text = NumberToString.GetString(diamonds);
    }
}
