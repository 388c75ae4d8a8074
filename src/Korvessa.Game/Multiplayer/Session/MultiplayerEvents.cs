/*
 * Holds the signals through which the session code reports changes without knowing who listens.
 * The room callbacks raise most of them, StartDuel the game's start and the event handler a
 * rematch request.
 */
namespace Korvessa.Multiplayer;

/// <summary>What happens to the connection, the room and the duel in it.</summary>
public static class MultiplayerEvents
{
    public static readonly GameEvent onConnectToMaster = new();
    public static readonly GameEvent onDisconnectFromMaster = new();
    public static readonly GameEvent onConnectToLobby = new();
    public static readonly GameEvent onDisconnectFromLobby = new();
    public static readonly GameEvent onConnectToRoom = new();
    public static readonly GameEvent onCreateRoomFailed = new();
    public static readonly GameEvent onJoinRoomFailed = new();
    public static readonly GameEvent onMyPlayerLeftRoom = new();
    public static readonly GameEvent<RoomPlayer> onOtherPlayerLeftRoom = new();
    public static readonly GameEvent<RoomPlayer> onPlayerEnteredRoom = new();
    /// <summary>
    /// StartDuel raises this after asking for the scene to load, for robot duels as well.
    /// </summary>
    public static readonly GameEvent onMultiplayerGameStart = new();
    public static readonly GameEvent onMultiplayerGameEnd = new();
    /// <summary>
    /// Names no player, because the request is sent to the others in the room and so comes from the
    /// opponent.
    /// </summary>
    public static readonly GameEvent onRematchRequestReceived = new();
}
