namespace Korvessa.InAppPurchasing;

/// <summary>What the game adds to the catalogue's records.</summary>
public static class Offers
{
    /// <summary>The action that buys the product whose id is its argument.</summary>
    public const string Buy = "inapp";

    extension(RichIAP offer)
    {
        /// <summary>Looks up the offer's product, if it is a purchase.</summary>
        public void Initialise()
        {
            if (offer is ShopIAP tile)
                (tile.Function, tile.FunctionData, tile.FunctionButtonText) = (Buy, $"{tile.Id}", "Get Now");
            if (offer.Function != Buy)
                return;
            offer.IAP = GameActions.GetInApp(offer.FunctionData);
            if (offer.IAP == null)
                Logger.Error("Could not find IAP for RichIAP purchase " + Json.Write(offer), LogColor.Red, GameLogCategory.InAppPurchasing);
        }
    }

    extension(IAP product)
    {
        /// <summary>The amount of the first reward line, in grouped digits; empty when there is none.</summary>
        public string FirstAmountText => product.PurchaseReward is [var first, ..] ? NumberToString.GetString(first.amount) : "";

        /// <summary>Mirrors what the backend has credited.</summary>
        public void GiveIAPReward()
        {
            foreach (var (currency, amount) in product.PurchaseReward)
            {
                ProfileViewHandler.instance.MirrorGrant(currency, amount);
                GeneralCurrencyParticles.instance.GiveCurrency(Vector2.Zero, currency, amount);
            }
            if (product.PurchaseLimit != IAP.Unlimited)
                product.PurchaseLimit--;
            Logger.Log($"Purchase Limit for {product.Id} this in app is {product.PurchaseLimit}", LogColor.White, GameLogCategory.InAppPurchasing);
        }
    }
}
