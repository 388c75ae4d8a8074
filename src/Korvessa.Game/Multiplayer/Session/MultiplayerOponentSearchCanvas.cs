/*
 * Runs the search screen, from connecting to a duel with a stranger or with the robot. OnEnable
 * brings the player to where a random room can be joined, and the room signals carry on from there
 * through JoinRoom and AfterJoiningRoom. Meanwhile one routine counts down and another shuffles
 * portraits. Whichever way a duel starts, onMultiplayerGameStart leads to AfterGameStart, which
 * stops both routines and shows the opponent.
 */
using static Korvessa.Multiplayer.MultiplayerManager;

namespace Korvessa.Multiplayer;

/// <summary>Looks for an opponent for as long as its countdown runs, and then settles for the robot.</summary>
public sealed class MultiplayerOponentSearchCanvas : Component
{
    /// <summary>
    /// Both the wait between two updates and the amount taken off the countdown, so the two must
    /// stay equal.
    /// </summary>
    private const float Step = 0.02f;
    private const float FaceSeconds = 0.3f;
    private const float StartPatienceSeconds = 5;

    public Node MainMiniPanel = null!;
    public Button CloseButton = null!;
    public Image RoundFill = null!;
    public Label TimerText = null!;
    public Label InfoText = null!;
    public Label OpponentName = null!;
    public PlayerProfilePicHolder OpponentPicture = null!;

    /// <summary>
    /// Keeps JoinRoom from searching again once a duel has started, since leaving a room or
    /// reconnecting would otherwise trigger it.
    /// </summary>
    private bool _hasStarted;

    private static MultiplayerManager Session => MultiplayerManager.instance;

    public void OnCloseClick()
    {
        UiSounds.Play(SoundEnum.HidePopUp);
        Session.CancelSearch();
    }

    protected override void OnCreate()
    {
        MultiplayerEvents.onConnectToRoom.Listen(this, AfterJoiningRoom);
        MultiplayerEvents.onMultiplayerGameStart.Listen(this, AfterGameStart);
        MultiplayerEvents.onConnectToMaster.Listen(this, JoinRoom);
        MultiplayerEvents.onMyPlayerLeftRoom.Listen(this, JoinRoom);
    }

    protected override void OnEnable()
    {
        CloseButton.Active = false;
        // The first two branches join later, when onConnectToMaster or onMyPlayerLeftRoom calls
        // JoinRoom; only the last can join right away.
        if (!Rooms.IsConnected)
            Session.ConnectToPhoton();
        else if (Rooms.InRoom)
            Session.LeaveRoom();
        else
            Session.JoinRandomRoom();
        StartRoutine(SearchTimeEnder());
        StartRoutine(ShuffleFaces());
        InfoText.Text = "Initialising...";
    }

    private void JoinRoom()
    {
        if (_hasStarted)
            return;
        Session.JoinRandomRoom();
        InfoText.Text = "Joining Room...";
    }

    private void AfterJoiningRoom() => (InfoText.Text, CloseButton.Active) = ("Waiting for players...", true);

    private void AfterGameStart()
    {
        // Without this the countdown would run on and start a robot duel on top of the one just
        // found.
        StopAllRoutines();
        (_hasStarted, CloseButton.Active, MainMiniPanel.Active, InfoText.Text) = (true, false, false, "Opponent found!");
        UiSounds.Play(SoundEnum.MiniGame_StartSound);
        // When the room holds no other player, ShowOpponent gets null and shows the robot.
        DuelLook.ShowOpponent(Rooms.CurrentRoom?.Players.Find(player => player.UserId != Rooms.UserId), OpponentPicture, OpponentName);
        OpponentPicture.Node.Punch(0.2f, 0.5f);
    }

    private IEnumerator<Wait> SearchTimeEnder()
    {
        var (seconds, shown) = (Settings.SearchTime, -1);
        for (float left = seconds; left > 0; left -= Step)
        {
            RoundFill.Fill = left / seconds;
            // Rounds up to whole seconds, capped at the full time: from 10, a left of 10 or 9.98
            // shows 10, and 0.02 shows 1. The label is written only when that number changes.
            if (Math.Min((int)left + 1, seconds) is var whole && whole != shown)
                TimerText.Text = IntToTime.GetTimeString(shown = whole);
            yield return Wait.Seconds(Step);
        }

        // A stranger who came at the last moment still gets their duel.
        for (var waited = 0f; waited < StartPatienceSeconds && Rooms.CurrentRoom is { IsFull: true }; waited += Step)
            yield return Wait.Seconds(Step);
        // Set before leaving, because leaving sets off another search through JoinRoom. With the
        // flag up, a room joined that way is left at once, and a failed join creates none.
        Session.IsLastSearchCancelled = true;
        Session.LeaveRoom();
        Session.StartDuel(DuelModeType.Fix_Target, againstRobot: true);
    }

    private IEnumerator<Wait> ShuffleFaces()
    {
        const int Faces = 8;
        // Covers the ids 2 to 9, made once and reused, as the loop below has no end of its own and
        // runs until the routines are stopped.
        var faces = Enumerable.Range(2, Faces).Select(id => new Medallion(ProfilePicManager.instance.GetProfilePicById($"{id}"))).ToArray();
        for (var turn = 0; ; turn++)
        {
            OpponentPicture.ProfileImage.Sprite = faces[turn % Faces];
            yield return Wait.Seconds(FaceSeconds);
        }
    }
}
