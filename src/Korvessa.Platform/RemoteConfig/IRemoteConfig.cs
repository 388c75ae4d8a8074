namespace Korvessa.Platform.RemoteConfig;

public interface IRemoteConfig
{
    /// <summary>The values being served, by key. The task fails when they cannot be had.</summary>
    Task<IReadOnlyDictionary<string, string>> Fetch();
}
