namespace Korvessa.Backend.Multiplayer;

/// <summary>
/// What all others together may send one player unasked. Strangers share a small allowance; friends share one as large as a single
/// sender's, since every member of the social network is everyone's friend, so that many friends flood no more than one; and no one
/// friend takes more than a part of it, or one hostile member would silence all of a player's friends. Whoever gets through may be
/// answered a few times, and those answers are paid for by what was sent: others never use up what the player may send.
/// </summary>
internal sealed class Inbox
{
    /// <summary>An invitation and its cancel, from a few strangers at once.</summary>
    private const int StrangersBurst = 5;

    /// <summary>As much as one sender may send a player, shared by all friends.</summary>
    private const int FriendsBurst = 20;

    /// <summary>Friends who share the friends' allowance before any is refused for another's sake.</summary>
    private const int Parts = 4;

    /// <summary>Answers that each message that got through earns: an invitation's turn-down, and a word more.</summary>
    private const int AnswersEach = 2;

    /// <summary>Senders kept for answers: many more than get through in <see cref="AnswerTime"/>.</summary>
    private const int MostHeard = 256;

    private static readonly TimeSpan StrangersCost = TimeSpan.FromSeconds(1.25);
    private static readonly TimeSpan FriendsCost = TimeSpan.FromSeconds(1) / 2;

    /// <summary>Longer than an invitation waits for its answer, and than a sender's part takes to be whole again.</summary>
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

    /// <summary>Refuses the message when its sender, or those of its kind, have sent enough lately.</summary>
    public void Take(DateTime now, string senderId, bool isFriend)
    {
        if (_heard.Count >= MostHeard)
            Forget(now);
        if (!_heard.TryGetValue(senderId, out var heard) || heard.Until <= now)
            heard = new(isFriend);

        // The sender's part first, so that what it may not send leaves the others' share alone.
        heard.Part?.Spend(now, 1);
        (isFriend ? _friends : _strangers).Spend(now, 1);
        (heard.Answers, heard.Until) = (Math.Min(heard.Answers + AnswersEach, 2 * AnswersEach), now + AnswerTime);
        if (_heard.Count < MostHeard || _heard.ContainsKey(senderId))
            _heard[senderId] = heard;
    }

    /// <summary>Spends one of the answers that a message of this sender has earned, if one is left.</summary>
    public bool TryAnswer(DateTime now, string senderId)
    {
        if (!_heard.TryGetValue(senderId, out var heard) || heard.Until <= now || heard.Answers == 0)
            return false;
        heard.Answers--;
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

    /// <summary>A sender who got through lately: a friend's part of the friends' allowance, and the answers it has earned.</summary>
    private sealed class Heard(bool isFriend)
    {
        public Allowance? Part { get; } = isFriend ? new(FriendsBurst / Parts, Parts * FriendsCost) : null;
        public int Answers { get; set; }
        public DateTime Until { get; set; }
    }
}
