namespace Korvessa.Contracts;

/// <summary>One product of the store.</summary>
public sealed class IAP
{
    public int Id;
    public string StoreId = "";
    public List<InAppRewards> PurchaseReward = [];
    public long WasAmount;
    public float WasPrice;

    /// <summary>In US dollars.</summary>
    public float Price;

    /// <summary>In percent.</summary>
    public int Bonus;

    /// <summary>Purchases left; -1000 means no limit.</summary>
    public int PurchaseLimit;

    /// <summary>0 for a product that is awarded by its reward lines.</summary>
    public int PurchaseType;
}

public sealed record InAppRewards(GameCurrency currency, long amount);
