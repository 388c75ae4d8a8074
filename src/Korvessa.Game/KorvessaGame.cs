using Korvessa.Gallery;
using Korvessa.Lobby.LevelUp;
using Korvessa.Lobby.PlayerProfile;
using Korvessa.Platform;

namespace Korvessa;

/// <summary>Lists the features' scenes and opens the first one.</summary>
public sealed class KorvessaGame : IGame
{
    public static PlatformServices Platform { get; private set; } = null!;

    public void Start(PlatformServices services)
    {
        Platform = services;
        BackendClient.ListenForPushes();
        var scenes = SceneManager.Current.Catalog;
        scenes.Add(ManagerScene.Name, ManagerScene.Build, persistent: true);
        LoadingScene.Register(scenes);
        MachineDataManager.Register(scenes);
        SoundsScene.Register(scenes);
        WinPanelScene.Register(scenes);
        LevelUpScene.Register(scenes);
        PlayerProfileScene.Register(scenes);
        SettingsScene.Register(scenes);
        KitGalleryScene.Register(scenes);

        // TODO(core): open the start scene, and the scene asked for only after login.
        SceneManager.Current.LoadSingle(services.StartScene ?? KitGalleryScene.Name);
    }
}
