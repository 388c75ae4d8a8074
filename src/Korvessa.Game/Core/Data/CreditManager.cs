/*
 * Changes the coins, diamonds and experience of the shown profile and raises the events that go
 * with a balance change. The numbers live in ProfileViewHandler's CurrentlyShowing; this class
 * holds no balance itself. ProfileViewHandler calls AddBalance to catch up with the latest
 * profile, and UpdateCurrencyPlates after replacing the shown one.
 */
namespace Korvessa.Core.Data;

/// <summary>The one place that changes the shown balance. Nothing here reaches the backend.</summary>
public sealed class CreditManager
{
    private const long Million = 1_000_000;
    private const long Billion = 1_000 * Million;
    private const long Trillion = 1_000 * Billion;

    /// <summary>
    /// Within each currency the thresholds must rise, because ReportMilestone takes the first
    /// match.
    /// </summary>
    private static readonly (GameCurrency Currency, long Threshold, string Event)[] Milestones =
    [
        (GameCurrency.diamond, 500, AnalyticsKeys.BalanceChange_500_gem),
        (GameCurrency.diamond, 1_000, AnalyticsKeys.BalanceChange_1_thousand_gem),
        (GameCurrency.diamond, 10_000, AnalyticsKeys.BalanceChange_10_thousand_gem),
        (GameCurrency.diamond, 100_000, AnalyticsKeys.BalanceChange_100_thousand_gem),
        (GameCurrency.diamond, Million, AnalyticsKeys.BalanceChange_1_Million_gem),
        (GameCurrency.diamond, 10 * Million, AnalyticsKeys.BalanceChange_10_Million_gem),
        (GameCurrency.diamond, 100 * Million, AnalyticsKeys.BalanceChange_100_Million_gem),
        (GameCurrency.diamond, Billion, AnalyticsKeys.BalanceChange_1_Billion_gem),
        (GameCurrency.coin, Billion, AnalyticsKeys.BalanceChange_1_billion_coin),
        (GameCurrency.coin, 10 * Billion, AnalyticsKeys.BalanceChange_10_billion_coin),
        (GameCurrency.coin, 100 * Billion, AnalyticsKeys.BalanceChange_100_billion_coin),
        (GameCurrency.coin, Trillion, AnalyticsKeys.BalanceChange_1_Trillion_coin),
        (GameCurrency.coin, 10 * Trillion, AnalyticsKeys.BalanceChange_10_Trillion_coin),
        (GameCurrency.coin, 100 * Trillion, AnalyticsKeys.BalanceChange_100_Trillion_coin),
        (GameCurrency.coin, 1_000 * Trillion, AnalyticsKeys.BalanceChange_1_QUADTRILLION_coin),
    ];

    /// <summary>
    /// One exists before Initialise runs. Replacing it loses nothing, since the state is in the
    /// profile.
    /// </summary>
    public static CreditManager instance { get; private set; } = new();

    public Profile profile => ProfileViewHandler.instance.CurrentlyShowing;

    /// <summary>Whether a balance has just risen to or past <paramref name="comparator"/>.</summary>
    public static bool Condition(long now, long previous, long comparator) => now >= comparator && previous < comparator;

    public void Initialise() => instance = this;

    /// <param name="amount">Negative for a bet or a price.</param>
    public void AddBalance(GameCurrency currency, long amount)
    {
        // Read only for the log line, which shows how far the shown coins are from the backend's.
        var latest = ProfileViewHandler.instance.LatestProfile.Coin;
        Logger.Log($"Adding {amount} {currency}. Coins shown {profile.Coin}, latest {latest}, difference {profile.Coin - latest}",
            LogColor.Cyan, GameLogCategory.Currency);
        // Must come before the change, because it reads the current balance as the old one.
        ReportMilestone(currency, amount);
        if (currency == GameCurrency.diamond)
        {
            // The addition is done before the event is raised, so listeners are given the new
            // balance.
            GameEvents.onGemBalanceChange.Raise(profile.Diamond += amount);
        }
        else if (currency == GameCurrency.coin)
        {
            profile.Coin += amount;
            // Carries the change, while the next event carries the resulting balance.
            GameEvents.onCoinAdd.Raise(amount);
            GameEvents.onCoinBalanceChange.Raise(profile.Coin);
        }
    }

    /// <summary>
    /// Any currency but coin reads the diamonds.
    /// </summary>
    public long GetBalance(GameCurrency currency) => currency == GameCurrency.coin ? profile.Coin : profile.Diamond;

    public int GetLevel() => profile.Level;

    public Level_Xp_Bracket GetLevelBracket() => profile.LevelXpBracket;

    public long GetXp() => profile.Xp;

    /// <summary>
    /// Leaves level and brackets alone and raises no event; ProfileViewHandler's PresentXp follows
    /// up with both.
    /// </summary>
    public void AddXp(long amount) => profile.Xp += amount;

    public void UpdateCurrencyPlates()
    {
        GameEvents.onCoinBalanceChange.Raise(profile.Coin);
        GameEvents.onGemBalanceChange.Raise(profile.Diamond);
    }

    /// <summary>
    /// Reports at most one event per change. Going from 400 to 1,100 diamonds passes 500 and 1,000,
    /// and reports the 500 event. A negative amount can't match, and rising past a threshold again
    /// after a fall reports it again.
    /// </summary>
    private void ReportMilestone(GameCurrency currency, long amount)
    {
        var before = GetBalance(currency);
        // When nothing matches, Find returns a default tuple whose Event is null, so the pattern
        // fails.
        if (Array.Find(Milestones, m => m.Currency == currency && Condition(before + amount, before, m.Threshold)).Event is { } name)
            AnalyticsManager.instance.ReportEvent(name);
    }
}
