/*
 * Receives the room service's callbacks while enabled, as the listener of Rooms, and raises the
 * matching signals for the rest of the session code. Some callbacks also act: a random join that
 * finds nothing creates a public room, a failed join by key returns to the lobby, and a room
 * joined after the search was cancelled is left again. IsLastSearchCancelled on the manager
 * decides between searching on and stopping.
 */
using Korvessa.Platform.Realtime;
using static Korvessa.Multiplayer.MultiplayerManager;

namespace Korvessa.Multiplayer;

/// <summary>Turns what the room service says into <see cref="MultiplayerEvents"/>.</summary>
public sealed class MultiplayerPUNCallbacks : Component, IRoomListener
{
    public void OnConnectedToMaster()
    {
        // The name is set before the signal, because the search screen answers it by joining a
        // room.
        SetNickName();
        MultiplayerEvents.onConnectToMaster.Raise();
    }

    public void OnDisconnected(string cause)
    {
        Log.Warning("Disconnected from the room service: " + cause);
        MultiplayerEvents.onDisconnectFromMaster.Raise();
    }

    public void OnJoinedLobby() => MultiplayerEvents.onConnectToLobby.Raise();

    public void OnLeftLobby() => MultiplayerEvents.onDisconnectFromLobby.Raise();

    public void OnJoinedRoom(RoomInfo room)
    {
        Note("Joined the room " + room.Name);
        // After a cancelled search onConnectToRoom is not raised, so no screen takes the player
        // for waiting; OnLeftRoom still reports the leaving.
        if (!MultiplayerManager.instance.IsLastSearchCancelled)
        {
            MultiplayerEvents.onConnectToRoom.Raise();
            return;
        }

        Log.Warning("Leaving room cause user cancelled search");
        Rooms.LeaveRoom();
    }

    public void OnLeftRoom()
    {
        Note("Room Left");
        MultiplayerEvents.onMyPlayerLeftRoom.Raise();
    }

    public void OnCreateRoomFailed(BackendError error)
    {
        Note("Could not create a room: " + error.ErrorMessage, LogColor.Red);
        MultiplayerEvents.onCreateRoomFailed.Raise();
    }

    public void OnJoinRoomFailed(BackendError error)
    {
        Note($"ROOM JOINING FAILED {error.ErrorMessage} going back to mainmenu", LogColor.Red);
        MultiplayerEvents.onJoinRoomFailed.Raise();
        // The signal goes out first, so listeners hear of the failure before the lobby starts to
        // load.
        GoToLobby();
    }

    /// <summary>
    /// Finding no room is an ordinary step of a search, so no failure is signalled: the player
    /// opens a public room and waits there.
    /// </summary>
    public void OnJoinRandomFailed(BackendError error)
    {
        Note("Found no room to join: " + error.ErrorMessage);
        if (!MultiplayerManager.instance.IsLastSearchCancelled)
            MultiplayerManager.instance.CreatePublicRoom();
    }

    public void OnPlayerEnteredRoom(RoomPlayer player)
    {
        Note("Entered: " + player.UserId);
        MultiplayerEvents.onPlayerEnteredRoom.Raise(player);
    }

    public void OnPlayerLeftRoom(RoomPlayer player) => MultiplayerEvents.onOtherPlayerLeftRoom.Raise(player);

    public void OnFriendListUpdate(List<RoomPlayer> friends) => friends.ForEach(friend => Note(Json.Write(friend)));

    /// <summary>
    /// A name changed later is passed on too, not just the one held when connecting.
    /// </summary>
    protected override void OnCreate() => GameEvents.onDisplayNameUpdate.Listen(this, SetNickName);

    protected override void OnEnable() => Rooms.Listener = this;

    protected override void OnDisable() => Rooms.Listener = null;

    private static void SetNickName() => Rooms.NickName = GameData.DisplayName;
}
