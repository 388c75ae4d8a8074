using Korvessa.AddressablesManagement;

namespace Korvessa.Lobby;

/// <summary>The button of the day's lobby game: it counts down until the game may be played, and opens it.</summary>
public sealed class LobbyMinigamesButtonScript : Singleton<LobbyMinigamesButtonScript>
{
    private const string NoGame = "NA";

    public Button MyButton = null!;
    public Node ExclamationObject = null!;
    public Node AnimationObject = null!;
    public Tag FreeSpinTextPanel = null!;

    /// <summary>Null while no game is offered.</summary>
    private GameTimer? MyTimer;

    /// <summary>A game is being opened or is open.</summary>
    public bool IsButtonBlocked { get; private set; }

    private bool IsDue => MyTimer?.HasReached == true;

    public static bool IsGameAvailable() => instanceOrNull?.IsButtonBlocked != true;

    public static Task OpenMiniGame()
    {
        if (instanceOrNull is { IsDue: true } button)
            return button.OnMiniGameButton();
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Please come back later!");
        return Task.CompletedTask;
    }

    /// <summary>Reads the time from the latest profile; a game calls this once it has paid.</summary>
    public void SetUp()
    {
        StopAllRoutines();
        var timeWhenAvailable = ProfileViewHandler.instance.LatestProfile.Timers.LobbyGames.TimeWhenAvailable;
        MyTimer = timeWhenAvailable is NoGame or "" ? null : new GameTimer(timeWhenAvailable);
        if (MyTimer == null)
        {
            GiveWayToCastle();
            return;
        }

        MyButton.Interactable = IsDue;
        ExclamationObject.Active = IsDue && AnimationObject.IsActiveInScene;
        FreeSpinTextPanel.Active = !IsDue;
        if (!IsDue)
            StartRoutine(CountDown(MyTimer));
    }

    public void UnlockButton() => IsButtonBlocked = false;

    /// <summary>Opens the game if it is due, and completes when it has closed.</summary>
    public Task TryToShowPopup() => IsDue ? OnMiniGameButton() : Task.CompletedTask;

    public void OnMinigameButtonClick() => OnMiniGameButton().Forget();

    protected override void OnStart() => SetUp();

    private IEnumerator<Wait> CountDown(GameTimer timer)
    {
        while (!timer.HasReached)
        {
            FreeSpinTextPanel.Text = timer.GetTimeStringFromNow();
            yield return Wait.Seconds(1);
        }

        SetUp();
    }

    private async Task OnMiniGameButton()
    {
        if (IsButtonBlocked)
            return;
        IsButtonBlocked = true;
        var scene = LobbyGameNames.SceneOf(KZ_Events.MiniGame);
        if (await AddressablesManager.IsAddressableExists(scene).EndingWith(this))
        {
            await SceneLoadManager.instance.LoadAddresableSceneOnTop(scene, null);

            // A game that failed to load never unlocks the button itself.
            UnlockButton();
        }
        else
        {
            GiveWayToCastle();
        }

        Logger.Log("MiniGameSceneLoaded");
    }

    private void GiveWayToCastle()
    {
        if (Node.IsActiveInScene)
            LobbyFeatureButtonController.instance.CastleButton.Active = AnimationObject.Active;
        Node.Active = false;
    }
}
