namespace Korvessa.Core.Telemetry;

/// <summary>Fetches the remote configuration once. Nothing retries a failed fetch: the loading gives up in its own time.</summary>
public sealed class FirebaseRemoteConfigManager : Singleton<FirebaseRemoteConfigManager>
{
    public static FirebaseRemoteConfigData RCData { get; private set; } = new();

    /// <summary>Runs <paramref name="action"/> now if the values have been read, or else when they are.</summary>
    public static void WhenReady(Component owner, Action action)
    {
        if (RCData.IsReady)
            action();
        else
            GameEvents.OnFirebaseRemoteConfigResultReady.Listen(owner, action, evenWhenDisabled: true);
    }

    /// <summary>Only logs: the one fetch of a run starts by itself.</summary>
    public void FetchFirebaseRemoteConfigValues() => Logger.Log("Fetching Firebase Remote Config", LogColor.White, GameLogCategory.Firebase);

    protected override void OnEnable()
    {
        RCData = new();
        FirebaseManager.WhenReady(this, StartFetch);
    }

    private void StartFetch() => Fetch().Forget();

    private async Task Fetch()
    {
        var values = FirebaseRemoteConfigValues.Defaults();
        try
        {
            foreach (var (key, value) in await KorvessaGame.Platform.RemoteConfig.Fetch().EndingWith(this))
                values[key] = value;
        }
        catch (OperationCanceledException)
        {
            Logger.Log("Firebase Remote Config Fetch Cancelled", LogColor.Red, GameLogCategory.Firebase);
            return;
        }
        catch (Exception exception)
        {
            Logger.Log("Firebase Remote Config Fetch Failed", LogColor.Red, GameLogCategory.Firebase);
            Logger.Error(exception.Message, LogColor.Red, GameLogCategory.VersionCheck);
            return;
        }

        Logger.Log("Firebase Remote Config Fetch Completed", LogColor.White, GameLogCategory.Firebase);
        RCData.Initialise(values);
    }
}
