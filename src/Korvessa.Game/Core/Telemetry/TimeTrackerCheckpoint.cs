/*
 * A Start checkpoint stores the current time in the preferences when it is enabled; an End
 * checkpoint with the same TrackerKey takes it out, measures the seconds since and uploads them
 * after UploadDelay. That stored text is the only link between the two, so they need not exist
 * together.
 */
namespace Korvessa.Core.Telemetry;

/// <summary>One of a pair that measures the time between two places, even across runs.</summary>
public sealed class TimeTrackerCheckpoint : Component
{
    public CheckpointType TimerCheckpoint;
    public TimeTrackerKeys TrackerKey;
    public bool IsIncrement = true;
    public int UploadDelay = 1;

    public enum CheckpointType { Start, End }

    private string PreferenceKey => $"TimeTracking_{TrackerKey}";

    public static TimeTrackerCheckpoint EndOf(TimeTrackerKeys key) => new() { TimerCheckpoint = CheckpointType.End, TrackerKey = key };

    protected override void OnEnable()
    {
        if (TimerCheckpoint == CheckpointType.Start)
        {
            TimeTracker.Note("Starting time tracking for " + PreferenceKey);
            // Overwrites a start that no end has taken, so the span runs from the latest one.
            Preferences.Current.Set(PreferenceKey, DateTimeUtil.NowString);
        }
        else if (TakeTrackedSeconds() is >= 1 and var tracked)
        {
            // Needs at least 1, because 0 stands for no stored time, unreadable text or less than
            // a second.
            After(UploadDelay, () => PlayerStatsHandler.instance.UploadStat(TrackerKey.ToString(), tracked, false, IsIncrement));
        }
    }

    private long TakeTrackedSeconds()
    {
        if (!Preferences.Current.Has(PreferenceKey))
        {
            TimeTracker.Note("No time data found for " + PreferenceKey);
            return 0;
        }

        var stored = Preferences.Current.GetString(PreferenceKey);
        // Deleted before it is parsed, so one start is counted once and unreadable text is not
        // tried again.
        Preferences.Current.Delete(PreferenceKey);
        if (DateText.Read(stored) is { } start)
            return TimeTracker.Measure(start, TrackerKey.ToString());
        Logger.Log($"Tracked time parsing failed for key {TrackerKey} and value {stored}", LogColor.Red, GameLogCategory.TimeTracker);
        return 0;
    }
}
