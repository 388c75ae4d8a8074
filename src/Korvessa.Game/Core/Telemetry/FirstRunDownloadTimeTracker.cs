/*
 * Times the span from OnEnable, or a later StartRecording, to OnDisable and queues it as a
 * statistic while the stored FirstLaunch value is 0. Storing 1 afterwards makes later disables
 * return early.
 */
namespace Korvessa.Core.Telemetry;

/// <summary>Measures the start screen once for each installation.</summary>
public sealed class FirstRunDownloadTimeTracker : Component
{
    private const string FirstLaunchKey = "FirstLaunch";

    private DateTime StartTime;

    public void StartRecording() => StartTime = Clock.UtcNow;

    protected override void OnEnable() => StartRecording();

    protected override void OnDisable()
    {
        if (Preferences.Current.GetInt(FirstLaunchKey) != 0)
            return;
        // The cast drops the fraction: 12.9 seconds count as 12.
        var seconds = (long)(Clock.UtcNow - StartTime).TotalSeconds;
        PlayerStatsHandler.StaticKeysToUpload.Add(new("FirstLaunchStartScreenTime", seconds, false));
        Preferences.Current.Set(FirstLaunchKey, 1);
    }
}
