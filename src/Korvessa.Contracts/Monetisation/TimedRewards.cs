namespace Korvessa.Contracts;

/// <summary>One timed reward of the title data. Its delays are in seconds.</summary>
public sealed class CloudGameReward
{
    public string Id = "";
    public int RewardStartDelay;
    public int RewardRepeatDelay;
    public GameRewards rewards = new();

    public string Log() => Json.Write(this);
}

public sealed class CloudRewardGroup
{
    public string Id = "";
    public List<CloudGameReward> GroupRewards = [];
}
