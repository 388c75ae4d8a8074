using Korvessa.Backend;

namespace Korvessa.Tests;

public static class Ledgers
{
    /// <summary>What was paid or charged for one reason, oldest first.</summary>
    public static List<long> AmountsFor(this IEnumerable<LedgerEntry> ledger, string reason) =>
        [.. ledger.Where(entry => entry.Reason == reason).Select(entry => entry.Amount)];
}
