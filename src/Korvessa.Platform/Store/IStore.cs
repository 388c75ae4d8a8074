namespace Korvessa.Platform.Store;

/// <summary>Sells consumable products. A paid purchase is kept, and can be delivered again, until it is finished.</summary>
public interface IStore
{
    /// <summary>The listener hears the outcome in a later frame.</summary>
    void Initialise(IStoreListener listener, StoreConfiguration configuration);

    StoreProduct? FindProduct(string id);

    void InitiatePurchase(StoreProduct product);

    /// <summary>Hands the listener this account's unfinished purchases again, and looks after the pending ones.</summary>
    void DeliverUnfinished();

    /// <returns>Whether the purchase was unfinished until now.</returns>
    bool Finish(StoreProduct purchase);

    /// <returns>What the receipt says, or null if the store did not sign it.</returns>
    Contracts.PurchaseData? CheckReceipt(string receipt);
}

public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    PurchaseProcessingResult ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStore controller);

    void OnPurchaseDeferred(StoreProduct product);
}

/// <param name="Account">Who is playing now; purchases stay with the account that made them.</param>
/// <param name="Screen">Where the store shows its sheet.</param>
/// <param name="PictureOf">What the sheet shows of a product; a coin bag where this says nothing.</param>
public sealed record StoreConfiguration(IReadOnlyList<StoreProduct> Products, Func<string> Account, Node Screen, Func<string, Sprite?>? PictureOf = null);

/// <summary>A product, and once it has been bought its transaction and receipt.</summary>
public sealed record StoreProduct(string Id, string Title, decimal LocalizedPrice)
{
    public string IsoCurrencyCode { get; init; } = "USD";

    public string TransactionId { get; init; } = "";

    /// <summary>A <see cref="Contracts.UnifiedReceipt"/> as text. Never log it.</summary>
    public string Receipt { get; init; } = "";
}

/// <summary>Complete finishes the purchase at once; after Pending it waits for <see cref="IStore.Finish"/>.</summary>
public enum PurchaseProcessingResult { Complete, Pending }

public enum InitializationFailureReason { PurchasingUnavailable }

public enum PurchaseFailureReason
{
    PurchasingUnavailable, ExistingPurchasePending, ProductUnavailable, SignatureInvalid, UserCancelled, PaymentDeclined, DuplicateTransaction, Unknown,
}
