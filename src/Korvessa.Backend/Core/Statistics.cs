namespace Korvessa.Backend.Core;

/// <summary>What the rules count of a player, by <see cref="PlayerStatKeys"/>. Unlike <see cref="ReportedStats"/>, these can be trusted.</summary>
public sealed class Statistics
{
    public Dictionary<string, long> Counts = [];

    public void Add(string key, long amount = 1) => Counts[key] = long.CreateSaturating((Int128)Of(key) + amount);

    public long Of(string key) => Counts.GetValueOrDefault(key);
}
