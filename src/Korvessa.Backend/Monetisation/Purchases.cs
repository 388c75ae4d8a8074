/*
 * Checks a signed store receipt and gives the player what it paid for. Both receipt calls reduce
 * their request to a SignedPurchase and meet in Validate, which has Till check the signature, then
 * tests the buyer, the order and the offer. Only when nothing has been refused does it mark the
 * order as used, hand over the goods and update the player's counts. The order mark is shared
 * state, while counts and spending belong to the player.
 */
using Korvessa.Backend.Core;

namespace Korvessa.Backend.Monetisation;

/// <summary>Turns receipts into what was paid for, once each.</summary>
public sealed class Purchases
{
    /// <summary>Purchases of limited products, by product and season.</summary>
    public Dictionary<string, int> Counts = [];
    public long CentsSpent;

    public static void Register(Functions functions, bool acceptsPlayMoney)
    {
        functions.Service<ValidateGooglePlayPurchaseRequest>(PurchaseCalls.ValidateGooglePlayPurchase,
            (call, request) => Validate(call, new(request.ReceiptJson, request.Signature), acceptsPlayMoney));
        functions.Service<ValidateIOSReceiptRequest>(PurchaseCalls.ValidateIOSReceipt,
            (call, request) => Validate(call, Functions.Read<SignedPurchase>(request.ReceiptData), acceptsPlayMoney));
    }

    private static PFCloud_ValidatePurchaseResult Validate(Call call, SignedPurchase receipt, bool acceptsPlayMoney)
    {
        const int Invalid = PurchaseCalls.InvalidReceipt;
        var purchase = Till.Verify(call, receipt);
        Refusal.Unless(purchase is { purchaseState: PurchaseState.Purchased }, "The receipt is not valid.", Invalid);
        Refusal.Unless(purchase.accountId == call.Player.Id, "The receipt is another player's.", Invalid);
        // Looked up by order id in shared state, not the player's, so a second receipt for the
        // same order is refused too. A null PlayerId means that nothing has been granted for it.
        var order = call.Shared<GrantedOrder>(purchase.orderId);
        Refusal.Unless(order.PlayerId == null, "The receipt has already been used.", PurchaseCalls.ReceiptAlreadyUsed);
        Refusal.Unless(acceptsPlayMoney, "This server does not accept play-money receipts.", Invalid);

        // What counts is the offer as it was when the player paid.
        var paidAt = DateText.Read(purchase.purchaseTime) ?? call.Now;
        var product = Catalogue.Find(call, purchase.productId);
        Refusal.Unless(product != null && Catalogue.IsOnSale(call, product, paidAt), "The product is not on sale.", Invalid);

        // Set only after the last refusal, so a receipt that was turned down doesn't use up its
        // order.
        order.PlayerId = call.Player.Id;
        Grant(call.Player, product);
        call.Player.State<Purchases>().Count(call, product, paidAt);
        return new(Success: true, product.StoreId, purchase.orderId, product);
    }

    private static void Grant(Player player, IAP product)
    {
        // A type other than 0 gives a lasting entitlement and skips PurchaseReward; type 0 pays
        // each reward line into the wallet.
        if (product.PurchaseType != 0)
        {
            player.State<Entitlements>().Give(product.StoreId);
            return;
        }
        foreach (var line in product.PurchaseReward)
            player.Wallet.Add(line.currency, line.amount, "purchase " + product.StoreId);
    }

    private void Count(Call call, IAP product, DateTime paidAt)
    {
        if (product.PurchaseLimit != IAP.Unlimited && Catalogue.CountKey(call, product, paidAt) is var key)
            Counts[key] = Counts.GetValueOrDefault(key) + 1;
        // Rounded before the cast, which would otherwise cut a product like 1998.9999 down to
        // 1998.
        CentsSpent += (long)Math.Round(product.Price * 100);
        // Worked out from the running cents, so rounding doesn't add up: two purchases at 1.49
        // make 298 cents and show as 3, not 1 + 1.
        call.Player.State<Statistics>().Counts[PlayerStatKeys.TotalSpending] = (long)Math.Round(CentsSpent / 100.0);
    }

    private sealed class GrantedOrder
    {
        public string? PlayerId;
    }
}
