/*
 * Plays the store's part for play-money purchases. Checkout writes the order, product, buyer and
 * time into a receipt and signs it, and Verify later checks that receipt with the public half of
 * the same key pair. Both get the pair through Of, which creates it on first use and keeps it in
 * shared state.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvessa.Backend.Monetisation;

/// <summary>The far end of the play-money store: it charges nothing, and signs receipts with a key made for this database.</summary>
public sealed class Till
{
    private const int OrderIdLength = 24;

    public string PublicKey = "";
    public string PrivateKey = "";

    public static void Register(Functions functions)
    {
        functions.Service<NoData>(PurchaseCalls.GetStoreKey, (call, _) => new StoreKeyReply(Of(call).PublicKey));
        functions.Service<CheckoutRequest>(PurchaseCalls.StoreCheckout, Checkout);
    }

    public static PurchaseData? Verify(Call call, SignedPurchase receipt) => receipt.Verify(Of(call).PublicKey);

    private static SignedPurchase Checkout(Call call, CheckoutRequest order)
    {
        Refusal.Unless(order.OrderId is null or { Length: OrderIdLength }, "There is no such order.", BackendError.BadRequest);
        Refusal.Unless(Catalogue.Find(call, order.ProductId) is { } product && Catalogue.IsOnSale(call, product, call.Now), "This offer is no longer on sale.");
        // A new id has the same 24 characters that the check above asks of an id sent by the game.
        var orderId = order.OrderId ?? RandomNumberGenerator.GetHexString(OrderIdLength);
        return Of(call).Sign(Json.Write(new PurchaseData(orderId, order.ProductId, call.Player.Id, DateText.From(call.Now), order.State)));
    }

    private static Till Of(Call call)
    {
        // A pair that exists must be kept: receipts signed with the old private key would no
        // longer verify against a new public one.
        var till = call.Shared<Till>();
        if (till.PublicKey.Length > 0)
            return till;
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        (till.PublicKey, till.PrivateKey) = (Convert.ToBase64String(key.ExportSubjectPublicKeyInfo()), Convert.ToBase64String(key.ExportECPrivateKey()));
        return till;
    }

    private SignedPurchase Sign(string text)
    {
        using var key = ECDsa.Create();
        key.ImportECPrivateKey(Convert.FromBase64String(PrivateKey), out _);
        // The signature covers the exact UTF-8 bytes of the text, so the text travels beside it
        // unchanged; writing the JSON anew could break the match.
        return new(text, Convert.ToBase64String(key.SignData(Encoding.UTF8.GetBytes(text), HashAlgorithmName.SHA256)));
    }
}
