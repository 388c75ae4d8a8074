namespace Korvessa.Backend.Multiplayer;

/// <summary>
/// What all others together may send one player unasked. Strangers share a small allowance; friends share one twice as large as a
/// single sender's, since every member of the social network is everyone's friend, so that many friends flood no more than two, and
/// one hostile member never silences the rest. Whoever gets through may be answered a few times, and those answers are paid for by
/// what was sent: others never use up what the player may send.
/// </summary>
internal sealed class Inbox
{
    /// <summary>An invitation and its cancel, from a few strangers at once.</summary>
    private const int StrangersBurst = 5;

    /// <summary>Twice as much as one sender may send a player, shared by all friends.</summary>
    private const int FriendsBurst = 40;

    /// <summary>Answers that each message that got through earns: an invitation's turn-down, and a word more.</summary>
    private const int AnswersEach = 2;

    /// <summary>Senders kept for answers: many more than get through in <see cref="AnswerTime"/>.</summary>
    private const int MostHeard = 256;

    private static readonly TimeSpan StrangersCost = TimeSpan.FromSeconds(1.25);
    private static readonly TimeSpan FriendsCost = TimeSpan.FromSeconds(1) / 4;

    /// <summary>Longer than an invitation waits for its answer.</summary>
    private static readonly TimeSpan AnswerTime = TimeSpan.FromMinutes(1);

    private readonly Allowance _strangers = new(StrangersBurst, StrangersCost);
    private readonly Allowance _friends = new(FriendsBurst, FriendsCost);
    private readonly Dictionary<string, Heard> _heard = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Whether it keeps nothing that a new one would not.</summary>
    public bool IsIdle(DateTime now)
    {
        Forget(now);
        return _heard.Count == 0 && _strangers.IsWhole(now) && _friends.IsWhole(now);
    }

    /// <summary>Refuses the message when those of its kind have sent enough lately.</summary>
    public void Take(DateTime now, string senderId, bool isFriend)
    {
        (isFriend ? _friends : _strangers).Spend(now, 1);
        if (_heard.Count >= MostHeard)
            Forget(now);
        if (_heard.TryGetValue(senderId, out var heard) && heard.Until > now)
            _heard[senderId] = new(Math.Min(heard.Answers + AnswersEach, 2 * AnswersEach), now + AnswerTime);
        else if (_heard.Count < MostHeard)
            _heard[senderId] = new(AnswersEach, now + AnswerTime);
    }

    /// <summary>Spends one of the answers that a message of this sender has earned, if one is left.</summary>
    public bool TryAnswer(DateTime now, string senderId)
    {
        if (!_heard.TryGetValue(senderId, out var heard) || heard.Until <= now)
            return false;
        if (heard.Answers > 1)
            _heard[senderId] = heard with { Answers = heard.Answers - 1 };
        else
            _heard.Remove(senderId);
        return true;
    }

    private void Forget(DateTime now)
    {
        foreach (var (sender, heard) in _heard)
        {
            if (heard.Until <= now)
                _heard.Remove(sender);
        }
    }

    private readonly record struct Heard(int Answers, DateTime Until);
}
