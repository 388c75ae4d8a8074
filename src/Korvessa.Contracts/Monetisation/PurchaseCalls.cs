namespace Korvessa.Contracts;

/// <summary>The requests that carry or give receipts. Like all <see cref="ServiceCalls"/>, they stay out of the log.</summary>
public static class PurchaseCalls
{
    public const string GetStoreKey = nameof(GetStoreKey);
    public const string StoreCheckout = nameof(StoreCheckout);
    public const string ValidateGooglePlayPurchase = nameof(ValidateGooglePlayPurchase);
    public const string ValidateIOSReceipt = nameof(ValidateIOSReceipt);

    /// <summary>The error code for a receipt that will never be granted.</summary>
    public const int InvalidReceipt = 1021;

    /// <summary>The error code for a receipt that has been granted before.</summary>
    public const int ReceiptAlreadyUsed = 1022;
}

public sealed record StoreKeyReply(string PublicKey);

/// <param name="OrderId">That of a pending order which is now being paid; null for a new one.</param>
public sealed record CheckoutRequest(string ProductId, PurchaseState State = PurchaseState.Purchased, string? OrderId = null);

/// <param name="PurchasePrice">In hundredths.</param>
public sealed record ValidateGooglePlayPurchaseRequest(string CurrencyCode, uint PurchasePrice, string ReceiptJson, string Signature);

/// <param name="PurchasePrice">In hundredths.</param>
public sealed record ValidateIOSReceiptRequest(string CurrencyCode, int PurchasePrice, string ReceiptData);

public sealed record PFCloud_ValidatePurchaseResult(bool Success, string StoreId, string PurchaseKey, IAP? InAppData);

/// <param name="Product">The store's product, as JSON.</param>
/// <param name="IAP">The catalogue's, as JSON.</param>
public sealed record PurchaseLogRequest(string Product, string IAP, string Store);
