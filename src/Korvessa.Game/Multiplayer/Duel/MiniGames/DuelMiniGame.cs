namespace Korvessa.Multiplayer;

/// <summary>A short game that one player starts and both play. It opens with a countdown, and its result stays until it is closed.</summary>
public abstract class DuelMiniGame : Component
{
    public MiniGame_StartingGame_Popup StartingPanel = null!;
    public Label FirstLineText = null!;

    /// <summary>It has begun, and has no result yet.</summary>
    public bool IsRunning { get; private set; }
    public bool IsShowing { get; private set; }

    protected static DuelModeManager Duel => DuelModeManager.instance;
    protected static MultiplayerGameplayHandler Moves => MultiplayerGameplayHandler.instance;

    /// <summary>The thief, or the attacker.</summary>
    protected string StarterId { get; private set; } = "";
    protected bool IsMine => StarterId == Duel.MyPlayer.PhotonUserId;

    public virtual void ShowMiniGame(string starterId)
    {
        (StarterId, IsRunning, IsShowing) = (starterId, true, true);
        FirstLineText.Text = Announcement(Duel.OtherPlayer.Name);
        StartingPanel.ShowPanel(Activate);
    }

    public void CloseMiniGame()
    {
        IsRunning = IsShowing = false;
        StopAllRoutines();
        StartingPanel.Cancel();
        Hide();
    }

    protected abstract string Announcement(string opponent);

    protected abstract void Activate();

    protected abstract void Hide();

    /// <summary>The game covers every way out, so it cannot be left to an opponent who stays connected but says nothing.</summary>
    protected void CallOff()
    {
        CloseMiniGame();
        Duel.OnMiniGameDecided();
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Your opponent is not responding");
    }

    protected void Decide()
    {
        IsRunning = false;
        StopAllRoutines();
        StartingPanel.Cancel();
        Duel.OnMiniGameDecided();
    }
}
