using Korvessa.Contracts;

namespace Korvessa.Platform.Realtime;

/// <summary>What the room service tells the game.</summary>
public interface IRoomListener
{
    void OnConnectedToMaster();
    void OnDisconnected(string cause);
    void OnJoinedLobby();
    void OnLeftLobby();
    void OnJoinedRoom(RoomInfo room);
    void OnLeftRoom();
    void OnCreateRoomFailed(BackendError error);
    void OnJoinRoomFailed(BackendError error);
    void OnJoinRandomFailed(BackendError error);
    void OnPlayerEnteredRoom(RoomPlayer player);
    void OnPlayerLeftRoom(RoomPlayer player);
}
