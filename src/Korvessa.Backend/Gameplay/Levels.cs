using Korvessa.Backend.Core;

namespace Korvessa.Backend.Gameplay;

/// <summary>Data/Levels.json. Spins are counted at the level's default bet.</summary>
/// <param name="LadderLevels">The level from which each of the general settings' bet ladders applies.</param>
/// <param name="DefaultStep">The place of the default bet on a ladder.</param>
public sealed record LevelTuning(int SpinsForFirstLevel, double MoreSpinsEachLevel, int[] LadderLevels, int DefaultStep);

/// <summary>How a player climbs, and the bets and rewards of each level.</summary>
public static class Levels
{
    extension(Player player)
    {
        public int Level => player.State<Progress>().Level;
    }

    extension(Call call)
    {
        /// <summary>The unit of most rewards, so that they keep their worth as the player climbs.</summary>
        public long DefaultBet => BetsAt(call.Tuning, call.Player.Level).DefaultBet;
    }

    public static PlayerEconomyData BetsAt(Tuning tuning, int level)
    {
        var pace = Pace(tuning);
        var ladder = tuning.General.BetLadders()[Array.FindLastIndex(pace.LadderLevels, first => first <= level)];
        return new() { MinBet = ladder[0], DefaultBet = ladder[pace.DefaultStep], MaxBet = ladder[^1] };
    }

    public static long NextLevelXp(Tuning tuning, Progress progress)
    {
        var pace = Pace(tuning);
        var spins = pace.SpinsForFirstLevel + (long)Math.Round(pace.MoreSpinsEachLevel * (progress.Level - 1));
        return progress.LevelStartXp + spins * BetsAt(tuning, progress.Level).DefaultBet;
    }

    /// <summary>The game celebrates only the level that is reached, so a level that is passed on the way has no reward.</summary>
    public static void Earn(Call call, long xp)
    {
        var progress = call.Player.State<Progress>();
        var before = progress.Level;
        progress.Xp += xp;
        while (progress.Xp >= NextLevelXp(call.Tuning, progress))
            Climb(call.Tuning, progress);
        if (progress.Level > before)
            Reward(call, progress.Level);
    }

    /// <summary>Moves the player up to the start of a level, without its rewards.</summary>
    public static void SkipTo(Call call, int level)
    {
        var progress = call.Player.State<Progress>();
        while (progress.Level < level)
            Climb(call.Tuning, progress);
        progress.Xp = Math.Max(progress.Xp, progress.LevelStartXp);
    }

    public static void Describe(Call call, Profile profile)
    {
        var progress = call.Player.State<Progress>();
        (profile.Level, profile.Xp) = (progress.Level, progress.Xp);
        profile.LevelXpBracket = new() { Bottom = progress.LevelStartXp, Top = NextLevelXp(call.Tuning, progress) };
        profile.EconomyData = BetsAt(call.Tuning, progress.Level);
        profile.TotalSpins = int.CreateSaturating(call.Player.State<Statistics>().Of(PlayerStatKeys.TotalSpins));
    }

    private static LevelTuning Pace(Tuning tuning) => tuning.Get<LevelTuning>(nameof(Levels));

    private static void Climb(Tuning tuning, Progress progress)
    {
        progress.LevelStartXp = NextLevelXp(tuning, progress);
        progress.Level++;
    }

    /// <summary>The game is not told these amounts: it works them out from the same settings.</summary>
    private static void Reward(Call call, int level)
    {
        var (general, wallet) = (call.Tuning.General, call.Player.Wallet);
        wallet.Add(GameCurrency.coin, general.LevelUpCoins(call.DefaultBet), "level up");
        if (general.LevelUpDiamonds(level) is > 0 and var diamonds)
            wallet.Add(GameCurrency.diamond, diamonds, "level up");
    }
}
