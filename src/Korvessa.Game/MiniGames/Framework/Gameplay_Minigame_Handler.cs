namespace Korvessa.MiniGames;

/// <summary>The machine's way into a bonus game.</summary>
public sealed class Gameplay_Minigame_Handler : Singleton<Gameplay_Minigame_Handler>
{
    /// <summary>The root of a game that has no scene of its own. A spin does not end while it is there.</summary>
    public Node? CurrentMiniGameObject { get => field is { IsDestroyed: false } ? field : null; set; }

    public void ShowMiniGame(string MiniGameName)
    {
        SceneLoadManager.instance.LoadAddresableSceneOnTop(MiniGameName).Forget();
        MiniGameEvents.onMiniGameStart.Raise();
    }

    public void HideMiniGame()
    {
        CurrentMiniGameObject?.Get<General_MiniGame_Supervisor>()?.CloseMiniGame();
        CurrentMiniGameObject = null;
    }
}
