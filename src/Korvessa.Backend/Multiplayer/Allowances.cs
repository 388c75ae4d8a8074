using Korvessa.Backend.Social;

namespace Korvessa.Backend.Multiplayer;

/// <summary>
/// What one account may send to others, over all its connections, or more lines would multiply it. Each receiver has an allowance of
/// its own, so that a flood at one player leaves the sender's duel alone. A sender has allowances for a few receivers at once, and
/// one that is whole again is forgotten, so what is kept is bounded by the senders of the last few seconds. What a player is sent
/// unasked is bounded too, by the player's <see cref="Inbox"/>; answers to it, and a room's own chat, are not asked of it.
/// </summary>
internal sealed class Allowances
{
    /// <summary>Private messages: an invitation and its answer, or the quick chat of a duel, need a few.</summary>
    private const int PrivateBurst = 20;

    /// <summary>Room events, statuses, channels and searches: several times what a duel's busiest moment needs.</summary>
    private const int SharedBurst = 100;

    /// <summary>Receivers and audiences of one sender whose allowances are in use: many more than a duel and its friends list need.</summary>
    private const int MostReceivers = 64;

    private static readonly TimeSpan PrivateCost = TimeSpan.FromSeconds(1) / 2;
    private static readonly TimeSpan SharedCost = TimeSpan.FromSeconds(1) / 20;

    private readonly Dictionary<string, Dictionary<string, Allowance>> _of = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, Inbox> _inboxes = new(StringComparer.OrdinalIgnoreCase);
    private int _sweepAt = 1024;

    /// <param name="receiver">A known player, whose id is short.</param>
    /// <param name="isRoommate">The receiver sits in the sender's room, whose chat the receiver has chosen.</param>
    public void SpendOnPlayer(Call call, Player receiver, bool isRoommate)
    {
        var sender = call.Player;
        if (_inboxes.GetValueOrDefault(sender.Id)?.TryAnswer(call.Now, receiver.Id) == true)
            return;
        Spend(call, "player\n" + receiver.Id, PrivateBurst, PrivateCost, 1);

        // A house player has no screen to flood, and answers by itself.
        if (isRoommate || receiver.IsHouse)
            return;
        if (!_inboxes.TryGetValue(receiver.Id, out var inbox))
        {
            Sweep(call.Now);
            _inboxes[receiver.Id] = inbox = new();
        }

        inbox.Take(call.Now, sender.Id, Friendships.AreFriends(sender, receiver));
    }

    /// <summary>For the chat's friends: the game follows one with each row of a list that it shows, so as many as a line may follow at once.</summary>
    public void SpendOnFollowing(Call call, int names) => Spend(call, "friends", Chat.MostFriends, SharedCost, names);

    /// <summary>For what goes to a room, or to everyone who follows the sender.</summary>
    public void SpendOn(Call call, string audience, int messages = 1) => Spend(call, audience, SharedBurst, SharedCost, messages);

    private void Spend(Call call, string receiver, int burst, TimeSpan cost, int messages)
    {
        if (!_of.TryGetValue(call.Player.Id, out var mine))
        {
            Sweep(call.Now);
            _of[call.Player.Id] = mine = new(StringComparer.OrdinalIgnoreCase);
        }

        if (!mine.TryGetValue(receiver, out var allowance))
        {
            if (mine.Count >= MostReceivers)
                Forget(mine, call.Now);
            Refusal.Unless(mine.Count < MostReceivers, "Too many messages.", BackendError.TooManyAttempts);
            mine[receiver] = allowance = new(burst, cost);
        }

        allowance.Spend(call.Now, messages);
    }

    private static void Forget(Dictionary<string, Allowance> allowances, DateTime now)
    {
        foreach (var (key, allowance) in allowances)
        {
            if (allowance.IsWhole(now))
                allowances.Remove(key);
        }
    }

    // Now and then, so that senders who have gone quiet don't pile up.
    private void Sweep(DateTime now)
    {
        if (_of.Count + _inboxes.Count < _sweepAt)
            return;
        foreach (var (sender, allowances) in _of)
        {
            Forget(allowances, now);
            if (allowances.Count == 0)
                _of.Remove(sender);
        }

        foreach (var (receiver, inbox) in _inboxes)
        {
            if (inbox.IsIdle(now))
                _inboxes.Remove(receiver);
        }

        _sweepAt = Math.Max(1024, 2 * (_of.Count + _inboxes.Count));
    }
}
