namespace Korvessa.InAppPurchasing;

/// <summary>What an offer gives: one amount, or coins over diamonds. An offer's view has one plate of each kind and shows the one that fits.</summary>
public sealed class OfferPlate : Column
{
    private readonly Tag _first;
    private readonly Tag _diamonds;

    public OfferPlate(bool isDouble, float width, float height) : base(spacing: height * 0.3f)
    {
        _first = Add(Kit.Counter(Pictures.Coin, width, height));
        _diamonds = Add(Kit.Counter(Pictures.Diamond, width, height));
        (_diamonds.Active, Active) = (isDouble, false);
    }

    /// <summary>A product of more than two lines leaves the plates as they are.</summary>
    public static void Show(IAP product, OfferPlate single, OfferPlate both)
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
        (Active, _first.Text) = (true, NumberToString.GetString(amount));
        _first.Children.OfType<Image>().First().Sprite = ImageGetter.GetCurrencyImage(currency);
    }

    public void Show(long coins, long diamonds)
    {
        Show(GameCurrency.coin, coins);
        _diamonds.Text = NumberToString.GetString(diamonds);
    }
}
