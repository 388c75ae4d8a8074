namespace Korvessa.Contracts;

/// <summary>The message board. It is read from the same title data as the announcements.</summary>
public sealed class GameMessages
{
    public List<Announcement_Message> Messages = [];
}

public sealed class Announcement_Message
{
    /// <summary>What its gift is remembered under, once collected.</summary>
    public string Id = "";

    public bool Pinned;
    public string Title = "";
    public string Desc = "";
    public List<Reward> Rewards = [];

    /// <summary>Rewards of one currency are not added up: the last counts.</summary>
    public long GiftOf(GameCurrency currency) => Math.Max(0, Rewards.FindLast(reward => reward.rewardCurrency == currency)?.amount ?? 0);
}

public sealed record CollectMessageGiftRequest(string MessageId);

/// <summary>What was granted: nothing, for a gift that had been collected before.</summary>
public sealed record MessageGift(long Coins, long Diamonds);

public sealed record CollectedMessageGifts(List<string> MessageIds);
