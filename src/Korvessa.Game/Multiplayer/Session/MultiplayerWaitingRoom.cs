namespace Korvessa.Multiplayer;

/// <summary>Starts the duel once the room is full. Only the master's game does, so that both play by one rule.</summary>
public sealed class MultiplayerWaitingRoom : Component
{
    public static void StartIfMaster()
    {
        if (MultiplayerManager.Rooms is { IsMasterClient: true, CurrentRoom.IsFull: true })
            MultiplayerEventHandler.SendEvent(DuelEvent.Start, [(int)Rng.Pick(Enum.GetValues<DuelModeType>())], Receivers.All);
    }

    protected override void OnCreate() => MultiplayerEvents.onPlayerEnteredRoom.Listen(this, OnPlayerEnteredRoom);

    private static void OnPlayerEnteredRoom(RoomPlayer player)
    {
        MultiplayerManager.Note("A New Player Entered The Room " + player.UserId);
        StartIfMaster();
    }
}
