namespace Korvessa.Core.Startup;

/// <summary>A check of this build against the remote configuration. The loading waits until all of them have passed.</summary>
public abstract class StartupGate : Component
{
    protected static string AppVersion => KorvessaGame.Platform.AppVersion;

    /// <summary>An entry names one version, or with "#" all that start with what stands before it.</summary>
    public static bool Matches(string? entry, string version) =>
        entry == version || (entry?.IndexOf('#') is >= 0 and var end && version.StartsWith(entry[..end], StringComparison.Ordinal));

    protected override void OnEnable() => FirebaseManager.WhenReady(this, OnServicesReady);

    protected virtual void OnServicesReady() => FirebaseRemoteConfigManager.WhenReady(this, Run);

    protected abstract void Check(FirebaseRemoteConfigData config);

    private void Run() => Check(FirebaseRemoteConfigManager.RCData);
}
