using Korvessa.Util.Image;

namespace Korvessa.Core.Startup;

/// <summary>The services that live for the whole run.</summary>
public static class ManagerScene
{
    public const string Name = "_ManagerScene";

    public static Node Build() => Kit.Group(GeneralCanvasScene.Build(), GeneralCurrencyParticles.Create()).With(
    [
        new Manager(),
        new AnalyticsManager(),
        new FirebaseManager(),
        new FirebaseRemoteConfigManager(),
        new ABTestManager(),
        new SceneLoadManager(),
        new ProfileViewHandler(),
        new PlayfabManager(),
        new PlayfabCloud(),
        new PlayerStatsHandler(),
        new PlayerDataHandler(),
        new DisplayNameManager(),
        new UI_Butten_Events(),
        new ImageDownloader(),
        new ProfilePicManager(),
        new CoplayManager(),
        new ThemeDownloadHandler(),
    ]);
}
