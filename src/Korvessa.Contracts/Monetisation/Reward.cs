namespace Korvessa.Contracts;

/// <summary>Coins or diamonds. Whether the amount or the multiplier counts is up to the record that carries it.</summary>
public sealed record Reward
{
    public int Id;
    public GameCurrency rewardCurrency;
    public long amount;
    public int multiplier;
}

public sealed class GameRewards
{
    public List<Reward> Rewards = [];

    public void AutoSetIds()
    {
        foreach (var (index, reward) in Rewards.Index())
            reward.Id = index;
    }
}
