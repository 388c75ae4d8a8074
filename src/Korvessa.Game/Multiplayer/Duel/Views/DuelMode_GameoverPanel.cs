/*
 * Ends a duel on screen. Enabling it announces the end of the game at once, but the panel waits
 * for a pause and for any mini-game still showing; then SetUP fills it from the duel manager and
 * it pops up. From there the player can replay or return to the lobby.
 */
namespace Korvessa.Multiplayer;

/// <summary>Victory or defeat, and the ways on from there.</summary>
public sealed class DuelMode_GameoverPanel : Component
{
    public const float InsideScale = 0.7f;

    private const float PauseSeconds = 1;

    public Node GameoverInsidePanel = null!;
    public Label myNamePlate = null!;
    public Label otherPlayerNamePlate = null!;
    public Image OtherPicture = null!;
    public Image headingPlate = null!;
    public Node WinAmountParent = null!;
    public Label WinAmountPlate = null!;
    public Node Defeat = null!;

    private static DuelModeManager Duel => DuelModeManager.instance;

    public void ShowInsidePanel()
    {
        SetUP();
        UiSounds.Play(Duel.IsWin ? SoundEnum.MajorWin : SoundEnum.StickyWildEnd);
        PopUpAnimationManager.ShowPanel(GameoverInsidePanel, customScale: InsideScale);
    }

    public void OnReplayClick()
    {
        UiSounds.Play(SoundEnum.Click);
        // Against the robot a new duel starts directly, with the same rule and house opponent;
        // otherwise a new opponent has to be found.
        if (Duel.mode.IsPlayingAI)
        {
            // The backend frees the spins of a duel that it has seen begin.
            CloudCall.Bare<NoData>(DuelCalls.Replay, null, _ => { }, CloudFailure.Silent(ErrorCodes.InternetError));
            MultiplayerManager.instance.StartDuel(Duel.mode.duelModeType, againstRobot: true, Duel.mode.HouseOpponent);
        }
        else
            MultiplayerManager.instance.ShowFindingOponentObject();
    }

    public void OnBackClick()
    {
        UiSounds.Play(SoundEnum.ScreenTransitions);
        // The room is left before the lobby opens.
        MultiplayerManager.instance.LeaveRoom();
        MultiplayerManager.GoToLobby();
    }

    protected override void OnEnable()
    {
        // Raised before the wait, so listeners don't have to wait for the player to close a
        // mini-game.
        MultiplayerEvents.onMultiplayerGameEnd.Raise();
        StartRoutine(ShowWhenClear());
    }

    private IEnumerator<Wait> ShowWhenClear()
    {
        yield return Wait.Seconds(PauseSeconds);
        // A mini-game's result stays up until it is closed and would otherwise lie over this
        // panel.
        yield return Wait.While(() => Duel.IsMiniGameShowing);
        ShowInsidePanel();
    }

    private void SetUP()
    {
        (myNamePlate.Text, otherPlayerNamePlate.Text, OtherPicture.Sprite) = (Duel.MyPlayer.Name, Duel.OtherPlayer.Name, Duel.OtherPlayer.Picture);
        // The node's name doubles as the text painted on the banner below, so changing it changes
        // what the player reads.
        headingPlate.Name = Duel.IsWin ? "VICTORY" : "YOU LOST";
        headingPlate.Sprite = new Banner(headingPlate.Name, Duel.IsWin ? Palette.Go : Palette.Stop);
        (WinAmountParent.Active, Defeat.Active, WinAmountPlate.Text) = (Duel.IsWin, !Duel.IsWin, NumberToString.GetString(Duel.MyWinAmount));
    }
}
