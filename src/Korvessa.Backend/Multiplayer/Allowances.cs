namespace Korvessa.Backend.Multiplayer;

/// <summary>
/// What one account may send to others, over all its connections, or more lines would multiply it. Each receiver has an allowance of
/// its own, so that a flood at one player leaves the sender's duel alone.
/// </summary>
internal sealed class Allowances
{
    /// <summary>Private messages: an invitation and its answer, or the quick chat of a duel, need a few.</summary>
    private const int PrivateBurst = 20;

    /// <summary>Room events, statuses and channels: several times what a duel's busiest moment needs.</summary>
    private const int SharedBurst = 100;

    private static readonly TimeSpan PrivateCost = TimeSpan.FromSeconds(1) / 2;
    private static readonly TimeSpan SharedCost = TimeSpan.FromSeconds(1) / 20;

    private readonly Dictionary<string, Allowance> _of = new(StringComparer.OrdinalIgnoreCase);
    private int _sweepAt = 1024;

    public void SpendOnPlayer(Call call, string receiverId) => Spend(call, "player\n" + receiverId, PrivateBurst, PrivateCost, 1);

    /// <summary>For what goes to a room, or to everyone who follows the sender.</summary>
    public void SpendOn(Call call, string audience, int messages = 1) => Spend(call, audience, SharedBurst, SharedCost, messages);

    private void Spend(Call call, string receiver, int burst, TimeSpan cost, int messages)
    {
        var key = call.Player.Id + "\n" + receiver;
        if (!_of.TryGetValue(key, out var allowance))
        {
            Sweep(call.Now);
            _of[key] = allowance = new(burst, cost);
        }

        allowance.Spend(call.Now, messages);
    }

    // Now and then, so that senders who have gone quiet don't pile up.
    private void Sweep(DateTime now)
    {
        if (_of.Count < _sweepAt)
            return;
        foreach (var (key, allowance) in _of)
        {
            if (allowance.IsWhole(now))
                _of.Remove(key);
        }

        _sweepAt = Math.Max(1024, 2 * _of.Count);
    }
}
