/*
 * Records a product's store id, date and rewards together with the player's balances.
 */
namespace Korvessa.InAppPurchasing;

/// <summary>One purchase, for statistics.</summary>
public sealed class PurchaseStatData
{
    public string purchaseId = "";
    public string purchaseDate = "";
    public double coinBeforePurchase;
    public double diamondBeforePurchase;
    public double coinRewardInPurchase;
    public double diamondRewardInPurchase;

    public void SetEntry(IAP product)
    {
        foreach (var (currency, amount) in product.PurchaseReward)
        {
            // Any currency other than coin is written to the diamond field.
            if (currency == GameCurrency.coin)
                coinRewardInPurchase = amount;
            else
                diamondRewardInPurchase = amount;
        }
        (purchaseId, purchaseDate) = (product.StoreId, StringToDate.GetCurrentTime_Str_DateOnly());
        // Balances are read at the moment of the call, so SetEntry has to run before the reward is
        // added for them to be the amounts before purchase.
        coinBeforePurchase = CreditManager.instance.GetBalance(GameCurrency.coin);
        diamondBeforePurchase = CreditManager.instance.GetBalance(GameCurrency.diamond);
    }
}
