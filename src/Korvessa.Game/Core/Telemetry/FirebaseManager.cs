/*
 * OnCreate starts an asynchronous check of the services; when it finds no problem, StartServices
 * sets IsFirebaseOK, and OnFrame then raises OnFirebaseReady. If the check returns a status, the
 * flag stays false and the event is not raised. Code that cannot know whether it comes before or
 * after that moment should use WhenReady.
 */
namespace Korvessa.Core.Telemetry;

/// <summary>Brings up the analytics and remote-configuration services, and says once when they are usable.</summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    private const float RetrySeconds = 5;

    /// <summary>
    /// Belongs to the instance, while IsFirebaseOK is static, so another instance would raise the
    /// event again.
    /// </summary>
    private bool once;

    public static bool IsFirebaseOK { get; private set; }

    /// <summary>Runs <paramref name="action"/> now if the services are up, or else when they are.</summary>
    public static void WhenReady(Component owner, Action action)
    {
        if (IsFirebaseOK)
            action();
        else
            GameEvents.OnFirebaseReady.Listen(owner, action);
    }

    public static void SetUserId()
    {
        try
        {
            KorvessaGame.Platform.Analytics.SetUserId(LoginData.CurrentPlayfabId);
        }
        catch (Exception)
        {
            // Tried again every five seconds for as long as it throws, reading the current id
            // afresh each time.
            Clock.After(RetrySeconds, SetUserId);
        }
    }

    protected override void OnCreate() => StartServices().Forget();

    protected override void OnFrame()
    {
        if (!IsFirebaseOK || once)
            return;
        once = true;
        GameEvents.OnFirebaseReady.Raise();
    }

    private async Task StartServices()
    {
        var analytics = KorvessaGame.Platform.Analytics;
        if (await analytics.CheckDependencies().EndingWith(this) is { } status)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        Logger.Log("Firebase Dependencies Check", LogColor.White, GameLogCategory.Firebase);
        // Set before the installation id is asked for, so events need not wait for that answer.
        IsFirebaseOK = true;
        var id = await analytics.GetInstallationId().EndingWith(this);
        Logger.Log("Firebase Instance Id: " + id, LogColor.White, GameLogCategory.Firebase);
        PlayerStatsHandler.instance.UploadStat(PlayerStatKeys.FirebaseInstanceId, id);
    }
}
