namespace Korvessa.Contracts;

/// <summary>The requests and pushes of the room service. What a request changes arrives as a push, so that all seats see one order.</summary>
public static class RoomCalls
{
    public const string GetSeat = nameof(GetSeat);
    public const string CreateRoom = nameof(CreateRoom);
    public const string JoinRoom = nameof(JoinRoom);
    public const string JoinRandomRoom = nameof(JoinRandomRoom);
    public const string CloseRoom = nameof(CloseRoom);
    public const string LeaveRoom = nameof(LeaveRoom);
    public const string RaiseRoomEvent = nameof(RaiseRoomEvent);

    public const string RoomJoined = nameof(RoomJoined);
    public const string PlayerEntered = nameof(PlayerEntered);
    public const string PlayerLeft = nameof(PlayerLeft);
    public const string RoomEventRaised = nameof(RoomEventRaised);
}

/// <param name="GameVersion">Only guests of one version meet.</param>
public sealed record RoomGuest(string GameVersion, string NickName);

/// <param name="Name">Begins with the caller's id. Null lets the service choose one.</param>
/// <param name="ReservedFor">The only player who may take the other seat.</param>
public sealed record CreateRoomRequest(RoomGuest Guest, Dictionary<string, string> Properties, string? Name = null, string? ReservedFor = null);

public sealed record JoinRoomRequest(RoomGuest Guest, string Name);

public sealed record JoinRandomRoomRequest(RoomGuest Guest, Dictionary<string, string> Properties);

/// <param name="RoomName">Null when the connection sits in no room.</param>
public sealed record SeatReply(string? RoomName);

/// <param name="IsHouse">One of the backend's own players, who sends no events: the game plays its side as the robot.</param>
public sealed record RoomPlayer(int ActorNumber, string UserId, string NickName, string AvatarId, bool IsHouse = false);

/// <param name="Players">In the order they came.</param>
public sealed record RoomInfo(string Name, Dictionary<string, string> Properties, List<RoomPlayer> Players)
{
    public const int Seats = 2;

    public bool IsFull => Players.Count == Seats;

    /// <summary>Whoever has been there longest.</summary>
    public string? MasterId => Players.FirstOrDefault()?.UserId;
}

/// <summary>A player has come or gone, and this is the room now.</summary>
public sealed record RoomChange(RoomInfo Room, RoomPlayer Player);
