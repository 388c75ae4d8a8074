namespace Korvessa.Core.Startup;

/// <summary>Where the loading ends: in the lobby, unless the command line named a scene for the run's first login.</summary>
internal static class FirstScreen
{
    private static bool _hasOpened;

    public static void Open()
    {
        var asked = _hasOpened ? null : KorvessaGame.Platform.StartScene;
        _hasOpened = true;
        var scene = asked == null ? null : SceneManager.Current.Catalog.Find(asked);
        if (asked != null && scene == null)
            Log.Warning($"There is no scene named '{asked}'. Choose from: {string.Join(", ", SceneManager.Current.Catalog.Names)}");

        if (scene is { Order: SceneOrder.Screen, IsPersistent: false })
        {
            SceneLoadManager.instance.LoadSceneWithAddressables(scene.Name);
            return;
        }

        SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
        if (scene != null)
            SceneLoadManager.instance.LoadSceneOnTop(scene.Name);
    }
}
