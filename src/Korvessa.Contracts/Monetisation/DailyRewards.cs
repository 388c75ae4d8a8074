namespace Korvessa.Contracts;

/// <summary>One day's gift, as a multiple of the default bet.</summary>
public sealed class DailyRewardItem
{
    public string Id = "";
    public int multiplier;
    public GameCurrency rewardCurrency;
}

public sealed class DailyRewards
{
    public string Id = "";

    /// <summary>Seconds from one claim to the next.</summary>
    public int RewardTime;
    public List<DailyRewardItem> Rewards = [];
}

/// <param name="Day">Counted from 0.</param>
public sealed record DailyClaimRequest(int Day);

public sealed class PFCloud_DailyRewardCollect
{
    public bool success;
    public int day;
    public long amount;
    public GameCurrency currencyId;
}
