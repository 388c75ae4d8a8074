namespace Korvessa.Core.Scenes;

/// <summary>Every scene change of the game: full loads behind the loading screen, and scenes on top of the current ones.</summary>
public sealed class SceneLoadManager : Singleton<SceneLoadManager>
{
    private static readonly string[] PersistingScenes =
    [
        SceneNames.Manager, SceneNames.MachineData, SceneNames.SoundsData, SceneNames.Loading, SceneNames.VideosData,
        SceneNames.ChallengeNotification,
    ];

    // A spin pays its win whether or not these come up.
    private static readonly string[] DispensableScenes = [SceneNames.Winning, SceneNames.FreeSpin, SceneNames.Multiplier, .. BonusGames.All];

    private readonly HashSet<string> _builtInScenes = [];
    private Scene? _heldScene;

    private static SceneManager Scenes => SceneManager.Current;

    /// <summary>Replaces all scenes but the persistent ones. The new scene hides the loading screen when it is ready.</summary>
    public void LoadSceneWithAddressables(string sceneName, bool isThemed = false)
    {
        Note($"Loading Scene {sceneName} With Addressables");
        ClearBehindLoadingScreen(isThemed);
        Load(sceneName, null);
    }

    /// <summary>The same, but the scene comes up only when the bar has run its course.</summary>
    public void LoadWithLoadingScreen(string sceneName, bool isThemed = false)
    {
        Note($"Loading Scene {sceneName} Normally");
        ClearBehindLoadingScreen(isThemed);
        _builtInScenes.Add(sceneName);
        _heldScene = Load(sceneName, null);
        _heldScene.IsHeld = LoadingScript.instanceOrNull != null;
    }

    public void LoadSceneOnTop(string sceneName)
    {
        Note($"Loading Scene on Top {sceneName} Normally");
        _builtInScenes.Add(sceneName);
        Load(sceneName, null);
    }

    /// <summary>Completes when the scene has been closed again, or has failed to load.</summary>
    /// <param name="onComplete">Told as soon as the load has ended whether the scene is up.</param>
    public async Task LoadAddresableSceneOnTop(string sceneName, Action<bool>? onComplete = null)
    {
        Note($"Loading Scene {sceneName} With Addressables");
        var isLoading = true;
        Load(sceneName, succeeded =>
        {
            isLoading = false;
            onComplete?.Invoke(succeeded);
        });
        while (isLoading || HasScene(sceneName))
            await Delay(0.1f);
        await Delay(0.01f);
    }

    public void UnloadScene(string sceneName)
    {
        if (!HasScene(sceneName))
            return;
        var way = _builtInScenes.Remove(sceneName) ? "Normally" : "with its Addressables";
        Logger.Log($"Unloading Scene {sceneName} {way}", LogColor.Yellow, GameLogCategory.SceneLoadeding);
        Scenes.Unload(sceneName);
    }

    public bool HasScene(string sceneName) => Scenes.Has(sceneName);

    public bool IsPersistantScene(string sceneName) => PersistingScenes.Contains(sceneName);

    public void OnLoadingReaching90() => _heldScene?.IsHeld = false;

    private static void Note(string message) => Logger.Log(message, LogColor.Cyan, GameLogCategory.SceneLoadeding);

    private static void ReportOutcome(Scene scene)
    {
        if (scene.State == SceneState.Loaded)
            Log.Info("Successfully loaded scene with addressables");
        if (scene.State != SceneState.Failed)
            return;
        Logger.Error("Could not load the scene " + scene.Name);
        var endsTheGame = !DispensableScenes.Contains(scene.Name);
        ErrorReporter.ReportError(ErrorCodes.SceneLoadingFailed, "", ErrorOptions.QuitOption, ErrorMessages.UpdateFailedmessage, showPopUp: endsTheGame);
    }

    private void ClearBehindLoadingScreen(bool isThemed)
    {
        LoadingScript.instanceOrNull?.SetLoadingBar(isThemed);
        LoadingScript.instanceOrNull?.ShowLoadingPercent(80, 2, OnLoadingReaching90);
        foreach (var scene in Scenes.Present.Where(scene => !IsPersistantScene(scene.Name)))
            UnloadScene(scene.Name);
    }

    // A scene that is already there is shared, so that a double tap never stacks two copies of a pop-up.
    private Scene Load(string sceneName, Action<bool>? onComplete)
    {
        if (Scenes.Present.FirstOrDefault(present => present.Name == sceneName) is not { } scene)
        {
            scene = Scenes.LoadOnTop(sceneName);
            scene.Finished += _ => ReportOutcome(scene);
        }

        if (scene.State == SceneState.Loading)
            scene.Finished += succeeded => GameEngine.Guard(onComplete, succeeded);
        else
            After(0, () => onComplete?.Invoke(scene.IsPresent));
        return scene;
    }
}
