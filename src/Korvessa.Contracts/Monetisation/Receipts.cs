using System.Security.Cryptography;
using System.Text;

namespace Korvessa.Contracts;

public enum PurchaseState { Purchased = 0, Cancelled = 1, Pending = 4 }

/// <summary>What the store vouches for.</summary>
public sealed record PurchaseData(string orderId, string productId, string accountId, string purchaseTime, PurchaseState purchaseState);

/// <summary>A <see cref="PurchaseData"/> as text, with the store's signature. Never log it.</summary>
public sealed record SignedPurchase(string json, string signature)
{
    /// <returns>Null unless the owner of <paramref name="publicKey"/> signed exactly this text.</returns>
    public PurchaseData? Verify(string publicKey)
    {
        try
        {
            using var key = ECDsa.Create();
            key.ImportSubjectPublicKeyInfo(Convert.FromBase64String(publicKey), out _);
            var isGenuine = key.VerifyData(Encoding.UTF8.GetBytes(json), Convert.FromBase64String(signature), HashAlgorithmName.SHA256);
            return isGenuine && Json.TryRead<PurchaseData>(json, out var purchase) ? purchase : null;
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }
}

/// <param name="Payload">A <see cref="SignedPurchase"/> as text.</param>
public sealed record UnifiedReceipt(string Store, string Payload);
