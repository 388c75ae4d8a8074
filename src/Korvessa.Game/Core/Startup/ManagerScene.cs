using Korvessa.Util.Image;

namespace Korvessa.Core.Startup;

/// <summary>The services that live for the whole run.</summary>
public static class ManagerScene
{
    public const string Name = "_ManagerScene";

    public static Node Build() => Kit.Group().With(
    [
        new AnalyticsManager(),
        new FirebaseManager(),
        new FirebaseRemoteConfigManager(),
        new ABTestManager(),
        new ImageDownloader(),
        new ThemeDownloadHandler(),
    ]);
}
