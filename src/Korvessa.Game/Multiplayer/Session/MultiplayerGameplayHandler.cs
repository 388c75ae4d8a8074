/*
 * Passes on the moves of a duel by one of two routes, chosen at each send by whether the duel is
 * against the robot. In a room, a move becomes a DuelEvent; those sent through TellBoth change the
 * sender's own duel only when the event comes back. Against the robot, the same receivers on
 * DuelModeManager are called directly, and the robot's part is started, timed and stopped here. A
 * new move needs both routes, or one kind of duel will miss it.
 */
using static Korvessa.Multiplayer.MultiplayerEventHandler;

namespace Korvessa.Multiplayer;

/// <summary>Sends a duel's moves: to the room, or against the robot straight to the side that would receive them.</summary>
public sealed class MultiplayerGameplayHandler : Singleton<MultiplayerGameplayHandler>
{
    private const float RobotHidingSeconds = 4;
    private const float RobotResultSeconds = 2;

    private static readonly DuelMode_RoboPlayer.FloatRange RobotGuessSeconds = new(1, 3);

    /// <summary>
    /// Found once, on creation, and 0 if the room held nobody else then. OtherPlayer looks the
    /// number up afresh at each read.
    /// </summary>
    private int otherPlayerActorId;

    /// <summary>Null once they have left.</summary>
    public RoomPlayer? OtherPlayer => MultiplayerManager.Rooms.CurrentRoom?.Players.Find(player => player.ActorNumber == otherPlayerActorId);

    private static DuelModeManager Duel => DuelModeManager.instance;
    private static bool IsRobotDuel => Duel.mode.IsPlayingAI;
    private static string MyId => Duel.MyPlayer.PhotonUserId;

    public void SendMyCoins(long coins) => TellPlayer(DuelEvent.Coins, MyId, coins);

    public void SendMySpins(int spinsLeft) => TellPlayer(DuelEvent.SpinsLeft, spinsLeft);

    /// <summary>
    /// Handles a theft by the player or by the robot. The flag and the buttons change at once,
    /// without waiting for the event to return.
    /// </summary>
    public void Perform_Steal(string userId)
    {
        if (userId == MyId)
        {
            UiSounds.Play(SoundEnum.StealButtonSound);
            Duel.HasStolen = true;
            Duel.SetSpecialButtons();
        }

        // The event names MyId because the receiving side drops a theft whose thief is not its
        // sender.
        if (TellBoth(DuelEvent.Steal, MyId))
            return;
        Duel.robo.StartPlayingMiniGame();
        Duel.OnReceiving_PerformSteal(userId);
        // When the player steals, the robot has to hide its chests, and does so after four
        // seconds. When the robot steals, hiding is the player's part, so nothing is timed.
        if (userId == MyId)
            After(RobotHidingSeconds, DoRoboSteal);
    }

    /// <summary>
    /// Called for the victim, who has hidden the chests; thief is the other side.
    /// </summary>
    public void SendAfterHidingComplete(string thief, string chestList)
    {
        if (TellBoth(DuelEvent.Hidden, thief, chestList))
            return;
        var hidden = Json.Read<SelectedChestsIndexes>(chestList);
        // If the robot is the thief, its guesses are prepared before the duel hears that the
        // hiding is over.
        if (thief != MyId)
            Duel.stealMiniGame.GetRoboGuessValues(hidden);
        Duel.OnReceiging_HidingComplete(thief, hidden);
    }

    public void SendSingleGuess(string thief, int chest)
    {
        if (!TellBoth(DuelEvent.Guess, thief, chest))
            Duel.OnReceiving_SingleGuess(thief, chest);
    }

    public void SendAfterGuessingComplete(string thief, int rightGuesses, long amount)
    {
        if (TellBoth(DuelEvent.Guessed, thief, rightGuesses, amount))
            return;
        // The player's own result waits two seconds after the last guess. The robot's needs no
        // delay, as its routine has already paused after its last guess.
        if (thief == MyId)
            After(RobotResultSeconds, Robo_AfterGuess);
        else
            Robo_AfterGuess();

        void Robo_AfterGuess()
        {
            Duel.OnReceiving_GuessingComplete(thief, rightGuesses, amount);
            Duel.robo.StopPlayingMiniGame();
        }
    }

    public void SetRoboGuessValues(string thief, int rightGuesses, long amount, List<int> chests)
    {
        StartRoutine(SetRoboGuesses());

        // One pause comes before the first guess and one after each, so three guesses take four
        // pauses, between 4 and 12 seconds in all. The chests are guessed in list order, and the
        // result goes out last.
        IEnumerator<Wait> SetRoboGuesses()
        {
            yield return Wait.Seconds(RobotGuessSeconds.GetRandom());
            foreach (var chest in chests)
            {
                SendSingleGuess(thief, chest);
                yield return Wait.Seconds(RobotGuessSeconds.GetRandom());
            }

            SendAfterGuessingComplete(thief, rightGuesses, amount);
        }
    }

    public void Perform_Attack(string userId)
    {
        if (userId == MyId)
        {
            UiSounds.Play(SoundEnum.AttackButtonSound);
            Duel.HasAttacked = true;
            Duel.SetSpecialButtons();
        }

        if (TellBoth(DuelEvent.Attack, MyId))
            return;
        Duel.robo.StartPlayingMiniGame();
        Duel.OnReceiving_Perform_Attack(userId);
        // The robot begins to tap only once the duel has received the attack.
        Duel.robo.StartTaping();
    }

    public void SendMyTaps(string userId, int taps) => TellPlayer(DuelEvent.Taps, userId, taps);

    public void SendAttackWon(string winner)
    {
        if (TellBoth(DuelEvent.AttackWon, winner))
            return;
        Duel.OnReceiving_AttackWinUpdate(winner);
        Duel.robo.StopPlayingMiniGame();
        Duel.robo.StopTapping();
    }

    protected override void OnCreate()
    {
        SetOtherPlayer();
        MultiplayerEvents.onMyPlayerLeftRoom.Listen(this, AfterILeftRoom);
    }

    /// <summary>
    /// Takes down the search screen a second after this is enabled; if there is none, the call does
    /// nothing.
    /// </summary>
    protected override void OnEnable() => After(1, MultiplayerManager.instance.DestroyFindingOponentObject);

    protected override void OnStart()
    {
        // A missing room name means that the room was gone before this could hear of it, so the
        // leaving is handled now. A robot duel has no need of a room and goes on.
        if (Duel.RoomName == null)
            AfterILeftRoom();
    }

    /// <summary>
    /// Leaves the sender out, as its own game already knows the value; against the robot nothing is
    /// sent.
    /// </summary>
    private static void TellPlayer(DuelEvent code, params RoomValue[] content)
    {
        if (!IsRobotDuel)
            SendEvent(code, content, Receivers.Others);
    }

    /// <returns>False in a robot duel, where there is no room to tell.</returns>
    private static bool TellBoth(DuelEvent code, params RoomValue[] content)
    {
        if (!IsRobotDuel)
            SendEvent(code, content, Receivers.All);
        return !IsRobotDuel;
    }

    private void SetOtherPlayer()
    {
        var rooms = MultiplayerManager.Rooms;
        otherPlayerActorId = rooms.CurrentRoom?.Players.Find(player => player.UserId != rooms.UserId)?.ActorNumber ?? 0;
    }

    private void DoRoboSteal() => SendAfterHidingComplete(MyId, Duel.robo.PickDefendingChests());

    private void AfterILeftRoom()
    {
        // Closing the duel's scene leaves the room too, so the lobby is loaded only while the
        // scene is present.
        if (!IsRobotDuel && Node.Scene is { IsPresent: true })
            MultiplayerManager.GoToLobby();
    }
}
