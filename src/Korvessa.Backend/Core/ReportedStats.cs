/*
 * Stores the statistics that the game reports in three tables for each player, one for each
 * function registered here. All three share Merge, which limits the number of keys, the length of
 * keys and texts, and the size of numbers, since the game may send anything.
 */
using System.Text.Json;

namespace Korvessa.Backend.Core;

/// <summary>What a player's game says of itself: clicks, times and errors. No rule may depend on it.</summary>
public sealed class ReportedStats
{
    private const int MostKeys = 500;
    private const int LongestKey = 100;
    private const int LongestText = 500;

    public Dictionary<string, JsonElement> General = [];
    public Dictionary<string, JsonElement> Purchases = [];
    public Dictionary<string, JsonElement> Errors = [];

    public static void Register(Functions functions)
    {
        Accept("addPlayerStats", stats => stats.General);
        Accept("addPlayerPurchaseStats", stats => stats.Purchases);
        Accept("addPlayerErrorStats", stats => stats.Errors);

        void Accept(string name, Func<ReportedStats, Dictionary<string, JsonElement>> table) =>
            functions.Enveloped<StatsRequest<PlayerStatObject<JsonElement>>>(name, (call, request) =>
            {
                // Rows are merged in order, so two increments of one key in a single request add
                // up.
                request.StatsList.ForEach(row => Merge(table(call.Player.State<ReportedStats>()), row));
                return new PFCloud_RequestResult { IsProfileNull = true };
            });
    }

    private static void Merge(Dictionary<string, JsonElement> table, PlayerStatObject<JsonElement>? row)
    {
        Refusal.Unless(row is { Key.Length: > 0 and <= LongestKey }, "A statistic needs a short key.", BackendError.BadRequest);
        // A full table still updates the keys it has, but quietly drops a new one, and the rows
        // after it go on.
        if (!table.TryGetValue(row.Key, out var stored) && table.Count >= MostKeys)
            return;
        // An increment needs a stored number: 5 onto 7 gives 12, but onto a text or a new key just
        // 5. Long texts are cut, while null, lists and objects are refused.
        table[row.Key] = row.Value.ValueKind switch
        {
            JsonValueKind.Number => Json.ToElement(NumberIn(row.Value) + (row.increment && stored.ValueKind == JsonValueKind.Number ? stored.GetDecimal() : 0)),
            JsonValueKind.String => Json.ToElement(string.Concat(row.Value.ToString().Take(LongestText))),
            JsonValueKind.True or JsonValueKind.False => row.Value,
            _ => throw new Refusal("A statistic is a number, a text or a flag.", BackendError.BadRequest),
        };
    }

    /// <summary>
    /// Also refuses what a decimal cannot hold, such as 1e30.
    /// </summary>
    private static decimal NumberIn(JsonElement value) => value.TryGetDecimal(out var number) && number is >= long.MinValue and <= long.MaxValue
        ? number
        : throw new Refusal("The number is out of range.", BackendError.BadRequest);
}
