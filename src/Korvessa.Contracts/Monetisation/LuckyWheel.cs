namespace Korvessa.Contracts;

public enum SpinType { free, paid, auto }

/// <param name="SpinType">The name of a <see cref="Contracts.SpinType"/>.</param>
public sealed record WheelSpinRequest(string SpinType);

public sealed class PFCloud_LuckyWheel
{
    public const int NoSector = -1;

    public int Id = NoSector;
    public GameCurrency rewardCurrency;
    public long amount;
    public bool spinValidDueToLevel;
    public int neededLevel;
}

/// <summary>One sector. Its prize is a multiple of the default bet.</summary>
public sealed class FortuneWheelReward
{
    public int Id;
    public GameCurrency rewardCurrency;
    public int multiplier;
}

/// <summary>The title data's sectors, clockwise from the top.</summary>
public sealed class FortuneWheelRewards
{
    public List<FortuneWheelReward> Rewards = [];

    public void AutoSetIds()
    {
        foreach (var (index, sector) in Rewards.Index())
            sector.Id = index;
    }
}

public static class WheelLevels
{
    /// <summary>The level of the next free spin. One that was missed stays due only for those who have played one before.</summary>
    /// <returns>0 while the wheel is switched off with a step of 0, and -1 for a step that makes no sense.</returns>
    public static int Needed(int step, int level, int lastPlayed)
    {
        if (step <= 0)
            return Math.Sign(step);
        var from = lastPlayed < step ? level : lastPlayed + 1;
        return level < step ? step : (from + step - 1) / step * step;
    }
}
