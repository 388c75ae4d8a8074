/*
 * Carries duel events between the two games and decides which incoming ones may touch the duel.
 * SendEvent hands an event to the room, and OnEvent takes what arrives, looks up the duel played
 * in the event's room, and passes a start to OnStart and the rest to Apply. Apply checks the shape
 * of the content and who sent it, then calls the matching receiver on DuelModeManager. The other
 * player's leaving takes the same lookup, so a duel hears about its own room and no other.
 */
namespace Korvessa.Multiplayer;

/// <summary>Sends and reads the room's events. One that is malformed, or comes from a player who has no right to send it, is dropped.</summary>
public sealed class MultiplayerEventHandler : Singleton<MultiplayerEventHandler>
{
    /// <summary>
    /// With Receivers.All the sender's game gets the event back as well, and acts on it through
    /// OnEvent just as the opponent's does.
    /// </summary>
    public static void SendEvent(DuelEvent code, RoomValue[] content, Receivers receivers) =>
        MultiplayerManager.Rooms.RaiseEvent((byte)code, content, receivers);

    protected override void OnCreate()
    {
        MultiplayerManager.Rooms.EventReceived.Listen(this, OnEvent);
        MultiplayerEvents.onOtherPlayerLeftRoom.Listen(this, OnPlayerLeftRoom);
    }

    private static void Log(string text) => Engine.Log.Info($"<color=green>{text}</color>");

    /// <summary>
    /// A duel without a room name never matches, not even when the given name is null too, because
    /// the pattern asks for a name before comparing.
    /// </summary>
    private static DuelModeManager? DuelIn(string? room) => DuelModeManager.instanceOrNull is { RoomName: { } its } duel && its == room ? duel : null;

    /// <summary>
    /// The signal carries a player but no room, so the current room stands in; once that is gone
    /// the name is null and nothing is told.
    /// </summary>
    private static void OnPlayerLeftRoom(RoomPlayer player) => DuelIn(MultiplayerManager.Rooms.CurrentRoom?.Name)?.OnOpponentLeft();

    /// <summary>
    /// A start is handled before the check for a duel, since the first one arrives when there is
    /// none yet.
    /// </summary>
    private static void OnEvent(RoomEvent received)
    {
        Log("Received Event " + received.Code);
        var duel = DuelIn(received.RoomName);
        if (received.Code == (byte)DuelEvent.Start)
            OnStart(received, duel);
        else if (duel != null && Apply(received, duel) is { } line)
            Log(line);
    }

    private static void OnStart(RoomEvent received, DuelModeManager? duel)
    {
        var isFromMaster = MultiplayerManager.Rooms.CurrentRoom is { IsFull: true } room && room.MasterId == received.SenderId;
        // Without a duel in this room a start is welcome; with one, it counts only after this
        // player has asked for a rematch. A start that arrives while a duel is loading is ignored,
        // so the scene is not loaded twice.
        var isWanted = !MultiplayerManager.instance.IsDuelLoading && (duel == null || duel.rematch.MyPlayerReady);
        if (!isFromMaster || !isWanted || received.Content is not [{ Int: { } rule }] || !Enum.IsDefined((DuelModeType)rule))
            return;

        // At once, so that nobody takes the seat of an opponent who quits while the machine loads.
        MultiplayerManager.Rooms.CloseRoom();
        // A house player makes StartDuel set IsPlayingAI, although againstRobot is false here.
        var house = MultiplayerManager.Rooms.CurrentRoom?.Players.Find(player => player.IsHouse);
        MultiplayerManager.instance.StartDuel((DuelModeType)rule, againstRobot: false, house);
        Log("starting game");
    }

    /// <returns>What to log, or null when the event was dropped.</returns>
    private static string? Apply(RoomEvent received, DuelModeManager duel)
    {
        // The sender is taken from the event itself; an id in the content is only compared with
        // it.
        var sender = received.SenderId;
        // A list pattern fixes the number of values as well as their types, so one value too many
        // or of another type falls through to the default and is dropped.
        switch ((DuelEvent)received.Code, received.Content)
        {
            case (DuelEvent.Coins, [{ Text: var id }, { Long: { } coins }]) when id == sender:
                duel.AddCoinToOtherPlayerWin(coins);
                return $"Update coin {coins} player {id}";
            // No id travels with the count, so its sign is the only thing checked.
            case (DuelEvent.SpinsLeft, [{ Int: >= 0 and var count }]):
                duel.OnReceiving_SpinsLeft(count);
                return "Update SpinLeft " + count;
            case (DuelEvent.Rematch, []):
                MultiplayerEvents.onRematchRequestReceived.Raise();
                return "Play Again";
            case (DuelEvent.Attack, [{ Text: var attacker }]) when attacker == sender:
                duel.OnReceiving_Perform_Attack(sender);
                return "Perform Attack";
            case (DuelEvent.Steal, [{ Text: var thief }]) when thief == sender:
                duel.OnReceiving_PerformSteal(sender);
                return "Perform Steal";
            // The victim sends this one, so the check is the reverse of the others: the thief must
            // not be the sender. A list that Read turns into null drops the event.
            case (DuelEvent.Hidden, [{ Text: { } thief }, { Text: var list }]) when thief != sender && SelectedChestsIndexes.Read(list) is { } chests:
                duel.OnReceiging_HidingComplete(thief, chests);
                return $"After hiding complete , theif {thief} selected chest {list}";
            // A chest is an index, so Chests itself is out of range, while the bars found below
            // are a count and may equal Bars.
            case (DuelEvent.Guess, [{ Text: var thief }, { Int: >= 0 and < SelectedChestsIndexes.Chests and var chest }]) when thief == sender:
                duel.OnReceiving_SingleGuess(sender, chest);
                return $"Single Guess : {thief} Chest Id : {chest}";
            case (DuelEvent.Guessed, [{ Text: var thief }, { Int: >= 0 and <= SelectedChestsIndexes.Bars and var found }, { Long: { } amount }])
                when thief == sender:
                duel.OnReceiving_GuessingComplete(sender, found, amount);
                return $"After guessing complete, theif {thief} right guess : {found} winamount : {amount}";
            case (DuelEvent.Taps, [{ Text: var user }, { Int: >= 0 and var taps }]) when user == sender:
                duel.OnReceiving_AttackTapUpdate(sender, taps);
                return $"Got Tap User: {user} Tap Count: {taps}";
            case (DuelEvent.AttackWon, [{ Text: var winner }]) when winner == sender:
                duel.OnReceiving_AttackWinUpdate(sender);
                return "Got Attack Winner : " + winner;
            default:
                return null;
        }
    }
}
