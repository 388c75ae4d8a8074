/*
 * Adds 1 to a statistic after each second that its routine waits. OnEnable starts theme and custom
 * trackers, OnStart the total tracker; each hands EachSecond the action to run per tick.
 * CountPlayTime is the action for the total and for custom keys that are not purchase keys.
 */
namespace Korvessa.Core.Telemetry;

public enum TimeTrackerType { ThemeTracker, CustomTracker, TotalTracker }

/// <summary>A member's name is its statistic's key.</summary>
public enum TimeTrackerKeys
{
    TimeLooking_AtBanner,
    TimeLooking_InsideShop,
    TimeLooking_InsideOutOfCoinsShop,
    TimeLooking_DownloadUpdateScene,
    TimeLooking_StartingScene,
    TimeLooking_ZtTorvansSquad,
    TimeLooking_ZtLeaderboards,
    TimeLooking_ZtInvite,
    TimeLooking_ZtEnterReferralCode,
}

/// <summary>Counts the seconds for which its node is active into a statistic.</summary>
public sealed class TimeTrackerMono : Component
{
    public TimeTrackerType trackerType;
    public TimeTrackerKeys TrackerKey;
    public bool Increment = true;
    /// <summary>
    /// Read only for CustomTracker: true counts through UploadPurchaseStat, false through
    /// CountPlayTime, which also reports the five-second event.
    /// </summary>
    public bool IsPurchaseKey = true;

    private Routine? tracker;
    private int _seconds;

    public static TimeTrackerMono Of(TimeTrackerKeys key, bool isPurchaseKey = true) =>
        new() { trackerType = TimeTrackerType.CustomTracker, TrackerKey = key, IsPurchaseKey = isPurchaseKey };

    protected override void OnEnable()
    {
        // The theme's key is built again on each tick, so the count follows a change in what
        // ThemeId returns.
        if (trackerType == TimeTrackerType.ThemeTracker)
            EachSecond(stats => stats.UploadStat(AnalyticsKeys.ThemeId() + "_Playtime", 1, false, Increment));
        else if (trackerType == TimeTrackerType.CustomTracker && IsPurchaseKey)
            EachSecond(stats => stats.UploadPurchaseStat(TrackerKey.ToString(), 1L, false, Increment));
        else if (trackerType == TimeTrackerType.CustomTracker)
            EachSecond(stats => CountPlayTime(stats, TrackerKey.ToString()));
    }

    /// <summary>
    /// The type is tested when the two seconds are over, not when the delay is set.
    /// </summary>
    protected override void OnStart() => After(2, () =>
    {
        if (trackerType == TimeTrackerType.TotalTracker)
            EachSecond(stats => CountPlayTime(stats, PlayerStatKeys.TotalPlayTime));
    });

    private void CountPlayTime(PlayerStatsHandler stats, string key)
    {
        stats.UploadStat(key, 1, false, Increment);
        if (key == PlayerStatKeys.TotalPlayTime)
            stats.TimePlayedDaily.AddValue(1);
        // Adds before testing, so the event goes out at counts 5, 10 and 15, and not on the first
        // tick.
        if (++_seconds % 5 == 0)
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.TimeCheck5Sec);
    }

    private void EachSecond(Action<PlayerStatsHandler> count)
    {
        // Without this, enabling the component again could leave two routines counting the same
        // seconds.
        tracker?.Stop();
        _seconds = 0;
        tracker = StartRoutine(Run());

        IEnumerator<Wait> Run()
        {
            while (true)
            {
                yield return Wait.Seconds(1);
                // Looked up on each tick; a second without a handler is skipped and not made up
                // later.
                if (PlayerStatsHandler.instanceOrNull is { } stats)
                    count(stats);
            }
        }
    }
}
