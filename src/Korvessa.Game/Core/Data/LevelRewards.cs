namespace Korvessa.Core.Data;

/// <summary>
/// What the backend has paid for levels, and the shown balance still lacks. It pays once for each spin that gains any, while one panel
/// may stand for several such spins.
/// </summary>
public sealed class LevelRewards
{
    private readonly List<(int Level, long DefaultBet)> _unshown = [];
    private int _highestLevel = 1;

    public static (long Coins, long Diamonds) For(int level, long defaultBet)
    {
        var settings = PlayfabManager.instance.generalGameData;
        return (settings.LevelUpCoins(defaultBet), settings.LevelUpDiamonds(level));
    }

    public void Note(Profile received)
    {
        if (received.Level > _highestLevel)
            _unshown.Add((_highestLevel = received.Level, received.EconomyData.DefaultBet));
    }

    /// <summary>The shown balance has been replaced by that of a profile at this level.</summary>
    public void Reset(int level)
    {
        _unshown.Clear();
        _highestLevel = level;
    }

    /// <returns>Null when the shown balance holds them already.</returns>
    public (long Coins, long Diamonds)? TakeUpTo(int level)
    {
        var rewards = _unshown.Where(gain => gain.Level <= level).Select(gain => For(gain.Level, gain.DefaultBet)).ToList();
        _unshown.RemoveAll(gain => gain.Level <= level);
        return rewards.Count == 0 ? null : (rewards.Sum(reward => reward.Coins), rewards.Sum(reward => reward.Diamonds));
    }
}
