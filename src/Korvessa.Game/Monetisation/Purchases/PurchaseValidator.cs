/*
 * Packs a store receipt into the backend's request for Google or iOS and sends it. Both routes end
 * in Send, which answers through exactly the callbacks it was given, always with the product id.
 */
using Korvessa.Platform.Store;

namespace Korvessa.InAppPurchasing;

/// <summary>Has the backend check a receipt, and with that credit the purchase.</summary>
public static class PurchaseValidator
{
    public static void ValidateGooglePurchase(StoreProduct product, string payload, Action<string> onSuccess, Action<string, BackendError> onFailure)
    {
        // Google's payload wraps the purchase text and its signature, which travel as separate
        // fields; the iOS payload is passed on whole.
        var (json, signature) = Json.Read<SignedPurchase>(payload);
        // The price goes out in hundredths: 4.99 becomes 499, and the cast drops any further
        // fraction.
        var request = new ValidateGooglePlayPurchaseRequest(product.IsoCurrencyCode, (uint)(product.LocalizedPrice * 100), json, signature);
        Send(PurchaseCalls.ValidateGooglePlayPurchase, request, product.Id, onSuccess, onFailure);
    }

    public static void ValidateIOSPurchase(StoreProduct product, string payload, Action<string> onSuccess, Action<string, BackendError> onFailure)
    {
        var request = new ValidateIOSReceiptRequest(product.IsoCurrencyCode, (int)(product.LocalizedPrice * 100), payload);
        Send(PurchaseCalls.ValidateIOSReceipt, request, product.Id, onSuccess, onFailure);
    }

    /// <summary>
    /// The content of a successful result is ignored: success itself is the answer.
    /// </summary>
    private static void Send(string call, object request, string id, Action<string> onSuccess, Action<string, BackendError> onFailure) =>
        BackendClient.Send<PFCloud_ValidatePurchaseResult>(call, request, _ => onSuccess(id), error => onFailure(id, error));
}
