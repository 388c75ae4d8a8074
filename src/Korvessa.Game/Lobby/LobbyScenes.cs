namespace Korvessa.Lobby;

public static class LobbyScenes
{
    // TODO(lobby): the lobby itself.
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.MainMenu, () =>
    {
        GeneralCanvasManager.instance.HideLoading();
        return Kit.TitleScreen();
    });
}
