namespace Korvessa.Contracts;

/// <summary>The products that the game knows by name.</summary>
public static class StoreIds
{
    /// <summary>Sold by the store, but never listed in the catalogue.</summary>
    public const string PiggyBank = "com.kv.piggybank";
    public const float PiggyBankPrice = 4.99f;
    public const string LuckyWheel = "com.lucky.wheel";
    public const string StarterPack = "kv.starterpack";
    public const string SpecialPack = "kv.specialpack";
    public const string QuickBuy = "kv.lobby.quick.1";
}
