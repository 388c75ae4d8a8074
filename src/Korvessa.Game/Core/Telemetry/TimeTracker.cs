/*
 * Measures from StartTracking to StopTracking and uploads whole seconds. StartTracking must come
 * first, as it sets the key and start time. TimeTrackerCheckpoint shares Measure but keeps its own
 * start.
 */
namespace Korvessa.Core.Telemetry;

/// <summary>A stopwatch whose reading becomes a statistic.</summary>
public sealed class TimeTracker
{
    private DateTime StartTime;
    private string key = "";
    private bool increment;

    public void StartTracking(string Key, bool Increment) => (key, increment, StartTime) = (Key, Increment, Clock.UtcNow);

    public void StopTracking() => PlayerStatsHandler.instance.UploadStat(key, Measure(StartTime, key), true, increment);

    internal static long Measure(DateTime start, string key)
    {
        // Duration drops the sign: a clock reading 10 seconds before the start gives 10, not -10.
        var seconds = (long)(Clock.UtcNow - start).Duration().TotalSeconds;
        Note($"Tracked Time {seconds} for {key}");
        return seconds;
    }

    internal static void Note(string message) => Logger.Log(message, LogColor.Yellow, GameLogCategory.TimeTracker);
}
