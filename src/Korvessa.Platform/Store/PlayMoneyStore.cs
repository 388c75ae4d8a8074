/*
 * Sells products for play money: the till signs each purchase, the order book stores it, and only
 * then does the listener hear of it. Initialise has to succeed first, because selling and
 * delivering use the listener, configuration and key that it stores. Checkout serves both a new
 * purchase and the later confirmation of a pending one, and Deliver either hands over a paid order
 * or schedules the confirmation. An order stays in the book until the listener answers Complete,
 * Finish is called for it, or the till refuses its confirmation. DeliverUnfinished takes up
 * whatever is left.
 */
using Korvessa.Contracts;
using Korvessa.Platform.Connections;

namespace Korvessa.Platform.Store;

/// <summary>A store that charges nothing. Its receipts are signed by the backend's till, so the device holds no key that could make one.</summary>
/// <param name="paysSlowly">Each payment is pending until the store confirms it later, as some real ones are: for tests and the bench.</param>
public sealed class PlayMoneyStore(IConnection till, string ordersPath, bool paysSlowly = false) : IStore
{
    public const string FileName = "purchases.json";

    /// <summary>How long a slow payment takes to be confirmed.</summary>
    public const float PendingSeconds = 30;

    private readonly OrderBook _orders = new(ordersPath);
    private Opening? _opening;
    private StoreSheet? _sheet;
    /// <summary>
    /// One timer serves all pending orders, since ConfirmPending goes through every one of the
    /// account's when it fires.
    /// </summary>
    private DelayedCall? _confirmation;

    private Opening Open => _opening ?? throw new InvalidOperationException("The store is not initialised.");
    /// <summary>
    /// The account is asked for at each use, so a change of account changes which orders are seen.
    /// The list is a fresh one from FindAll, so orders can be removed from the book while a caller
    /// loops over it.
    /// </summary>
    private List<Order> Unfinished => _orders.Of(Open.Configuration.Account());

    public void Initialise(IStoreListener listener, StoreConfiguration configuration) => till.Ask<StoreKeyReply>(PurchaseCalls.GetStoreKey, new NoData(), key =>
    {
        // Set before the listener is told, because it may call straight back into members that
        // need Open.
        _opening = new(listener, configuration, key.PublicKey);
        listener.OnInitialized(this);
    }, _ => listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable));

    public StoreProduct? FindProduct(string id) => Open.Configuration.Products.FirstOrDefault(product => product.Id == id);

    public void InitiatePurchase(StoreProduct product)
    {
        if (_sheet is { IsDestroyed: false })
            return;
        var earlier = Unfinished.Find(order => order.Product.Id == product.Id);
        if (earlier is { IsPending: false })
        {
            // It is paid for already.
            Deliver(earlier);
            return;
        }
        var sheet = _sheet = Open.Configuration.Screen.Add(new StoreSheet(product, Open.Configuration.PictureOf?.Invoke(product.Id) ?? Pictures.MoneyBag));
        sheet.OnCancel = () => Open.Listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
        // The sheet closes only once the purchase is stored; after a failure it stays open to show
        // the reason.
        sheet.OnPay = () => Checkout(product, paysSlowly ? PurchaseState.Pending : PurchaseState.Purchased, null, sheet.Close, Fail);
        // The sheet is opened even for a pending order, because Fail needs it to show why nothing
        // can be bought.
        if (earlier != null)
            Fail(PurchaseFailureReason.ExistingPurchasePending);

        void Fail(PurchaseFailureReason reason)
        {
            sheet.ShowFailure(reason);
            Open.Listener.OnPurchaseFailed(product, reason);
        }
    }

    public void DeliverUnfinished()
    {
        Unfinished.FindAll(order => !order.IsPending).ForEach(Deliver);
        ConfirmPending();
    }

    public bool Finish(StoreProduct purchase) => _orders.Remove(purchase.TransactionId);

    /// <summary>
    /// Two layers of JSON are unwrapped, the receipt and then its payload. The result is null when
    /// either cannot be read.
    /// </summary>
    public PurchaseData? CheckReceipt(string receipt) =>
        Json.TryRead<UnifiedReceipt>(receipt, out var unified) && Json.TryRead<SignedPurchase>(unified.Payload, out var signed)
            ? signed.Verify(Open.PublicKey)
            : null;

    private void Checkout(StoreProduct product, PurchaseState state, string? orderId, Action? onAccepted, Action<PurchaseFailureReason> onFailed) =>
        till.Ask<SignedPurchase>(PurchaseCalls.StoreCheckout, new CheckoutRequest(product.Id, state, orderId), signed =>
        {
            if (signed.Verify(Open.PublicKey) is not { } purchase)
            {
                onFailed(PurchaseFailureReason.SignatureInvalid);
                return;
            }
            var bought = product with { TransactionId = purchase.orderId, Receipt = Json.Write(new UnifiedReceipt("PlayMoney", Json.Write(signed))) };
            // The order is filed under the account in the signed purchase, which need not be the
            // one in use when the reply arrives.
            var order = new Order(purchase.accountId, bought, IsPending: state == PurchaseState.Pending);
            // TryKeep replaces an entry with the same transaction ID, so a confirmation that
            // returns the pending order's ID takes its place instead of adding a second one.
            if (!_orders.TryKeep(order))
            {
                onFailed(PurchaseFailureReason.PurchasingUnavailable);
                return;
            }
            onAccepted?.Invoke();
            Deliver(order);
        }, error => onFailed(error.Code == BackendError.Refused ? PurchaseFailureReason.ProductUnavailable : PurchaseFailureReason.PurchasingUnavailable));

    private void Deliver(Order order)
    {
        if (order.IsPending)
        {
            ConfirmLater();
            Open.Listener.OnPurchaseDeferred(order.Product);
        }
        else if (Open.Listener.ProcessPurchase(order.Product) == PurchaseProcessingResult.Complete)
        {
            Finish(order.Product);
        }
    }

    private void ConfirmLater()
    {
        if (_confirmation?.IsPending != true)
            _confirmation = Clock.After(PendingSeconds, ConfirmPending, unscaled: true);
    }

    private void ConfirmPending()
    {
        foreach (var product in Unfinished.Where(order => order.IsPending).Select(order => order.Product))
        {
            Checkout(product, PurchaseState.Purchased, product.TransactionId, null, reason =>
            {
                // Checkout reports ProductUnavailable only when the till refused, which is final,
                // so the order is dropped. Other failures, such as a lost connection, leave it in
                // the book for another try after PendingSeconds. Finish returns false if the order
                // has already gone, and then the listener hears nothing.
                if (reason != PurchaseFailureReason.ProductUnavailable)
                    ConfirmLater();
                else if (Finish(product))
                    Open.Listener.OnPurchaseFailed(product, reason);
            });
        }
    }

    private sealed record Opening(IStoreListener Listener, StoreConfiguration Configuration, string PublicKey);
}
