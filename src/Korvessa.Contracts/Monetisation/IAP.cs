namespace Korvessa.Contracts;

/// <summary>One product of the store.</summary>
public sealed class IAP
{
    public const int Unlimited = -1000;

    public int Id;
    public string StoreId = "";
    public List<InAppRewards> PurchaseReward = [];
    public long WasAmount;
    public float WasPrice;

    /// <summary>In US dollars.</summary>
    public float Price;

    /// <summary>In percent.</summary>
    public int Bonus;

    /// <summary>Purchases left, or <see cref="Unlimited"/>.</summary>
    public int PurchaseLimit;

    /// <summary>0 for a product that is awarded by its reward lines.</summary>
    public int PurchaseType;

    public bool HasReachedPurchaseLimit() => PurchaseLimit is <= 0 and not Unlimited;

    public long AmountOf(GameCurrency currency) => PurchaseReward.Find(line => line.currency == currency)?.amount ?? 0;
}

public sealed record InAppRewards(GameCurrency currency, long amount);
