/*
 * Parses each product that the client reports and keeps it in the player's state as a short
 * rolling list, oldest first.
 */
namespace Korvessa.Backend.Monetisation;

/// <summary>The latest things that a player's store has reported, for support. Receipts are not kept.</summary>
public sealed class PurchaseLog
{
    private const int KeptEntries = 50;
    private const int LongestId = 100;

    public List<Entry> Entries = [];

    public static void Register(Functions functions) => functions.Bare<PurchaseLogRequest>("updatePurchaseLog", Note);

    private static void Note(Call call, PurchaseLogRequest request)
    {
        // The two ids share one limit: lengths of 60 and 40 pass, 60 and 41 do not.
        Refusal.Unless(Json.TryRead<Entry>(request.Product, out var entry) && entry.Id.Length + entry.TransactionId.Length <= LongestId,
            "That is not a product.", BackendError.BadRequest);
        var log = call.Player.State<PurchaseLog>();
        // Keeping 49 old entries leaves room for the new one, whose time is replaced by the call's
        // own.
        log.Entries = [.. log.Entries.TakeLast(KeptEntries - 1), entry with { Time = call.Now }];
    }

    public sealed record Entry(string Id, string TransactionId, DateTime Time);
}
