/*
 * Holds a player's two balances in memory for one request, with a list of the changes made. Add
 * and TrySpend check the amount, then go through Change, which moves the balance and appends an
 * entry. Players.Save hands the wallet to the database after the rule has returned, so a rule that
 * throws stores none of it.
 */
namespace Korvessa.Backend;

public sealed record LedgerEntry(GameCurrency Currency, long Amount, long Balance, string Reason);

/// <summary>The only way to change a balance. It never overflows or goes below zero, and each change is stored with its reason.</summary>
public sealed class Wallet
{
    private readonly List<LedgerEntry> _changes = [];

    internal Wallet(long coins, long diamonds) => (Coins, Diamonds) = (coins, diamonds);

    public long Coins { get; private set; }
    public long Diamonds { get; private set; }

    internal IReadOnlyList<LedgerEntry> Changes => _changes;

    public long this[GameCurrency currency] => currency switch
    {
        GameCurrency.coin => Coins,
        GameCurrency.diamond => Diamonds,
        _ => throw new Refusal("There is no such currency."),
    };

    public void Add(GameCurrency currency, long amount, string reason)
    {
        Refusal.Unless(amount >= 0, "A reward can't be negative.");
        // Subtracting first keeps the check itself from overflowing: with 5 below the maximum
        // left, 6 is refused.
        Refusal.Unless(amount <= long.MaxValue - this[currency], "The balance can't hold that much.");
        Change(currency, amount, reason);
    }

    public bool TrySpend(GameCurrency currency, long amount, string reason)
    {
        Refusal.Unless(amount >= 0, "A price can't be negative.");
        if (amount > this[currency])
            return false;
        Change(currency, -amount, reason);
        return true;
    }

    private void Change(GameCurrency currency, long amount, string reason)
    {
        if (amount == 0)
            return;
        // The callers' indexer has already refused other currencies, so what isn't coin is
        // diamond.
        var balance = currency == GameCurrency.coin ? Coins += amount : Diamonds += amount;
        _changes.Add(new(currency, amount, balance, reason));
    }
}
