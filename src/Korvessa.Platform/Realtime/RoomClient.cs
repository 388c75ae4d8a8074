using Korvessa.Contracts;

namespace Korvessa.Platform.Realtime;

/// <summary>Rooms of two players, and the events that they send each other.</summary>
public sealed class RoomClient(IConnection connection) : RealtimeClient(connection)
{
    private const float SeatCheckSeconds = 5;

    private DelayedCall? _seatCheck;
    private int _joins;

    public IRoomListener? Listener { get; set; }
    public GameEvent<RoomEvent> EventReceived { get; } = new();
    public string GameVersion { get; set; } = "";
    public string NickName { get; set; } = "";
    public string UserId { get; private set; } = "";
    public bool IsConnected { get; private set; }
    public bool InLobby { get; private set; }
    public RoomInfo? CurrentRoom { get; private set; }
    public bool InRoom => CurrentRoom != null;
    public bool IsMasterClient => CurrentRoom?.MasterId == UserId;

    private RoomGuest Guest => new(GameVersion, NickName);

    public void Connect(string userId)
    {
        UserId = userId;
        Request(RoomCalls.GetSeat, new NoData(), Drop, () =>
        {
            IsConnected = true;
            Listener?.OnConnectedToMaster();
        });
    }

    public void Disconnect()
    {
        (IsConnected, InLobby) = (false, false);
        LeaveRoom();
        Listener?.OnDisconnected("Asked for");
    }

    public void JoinLobby() => Request(RoomCalls.GetSeat, new NoData(), Drop, () =>
    {
        InLobby = true;
        Listener?.OnJoinedLobby();
    });

    public void LeaveLobby()
    {
        InLobby = false;
        Listener?.OnLeftLobby();
    }

    public void CreateRoom(Dictionary<string, string> properties, string? name, string? reservedFor) =>
        Enter(RoomCalls.CreateRoom, new CreateRoomRequest(Guest, properties, name, reservedFor), error => Listener?.OnCreateRoomFailed(error));

    public void JoinRoom(string name) => Enter(RoomCalls.JoinRoom, new JoinRoomRequest(Guest, name), error => Listener?.OnJoinRoomFailed(error));

    public void JoinRandomRoom(Dictionary<string, string> properties) =>
        Enter(RoomCalls.JoinRandomRoom, new JoinRandomRoomRequest(Guest, properties), error => Listener?.OnJoinRandomFailed(error));

    // A reply that brings no news of the room would leave its caller waiting for ever, so it counts as a failure.
    private void Enter(string name, object request, Action<BackendError> onError)
    {
        var joins = _joins;
        Request(name, request, onError, () => Clock.After(SeatCheckSeconds, () =>
        {
            if (_joins == joins)
                onError(BackendError.Unreadable);
        }, unscaled: true));
    }

    public void CloseRoom() => SendToRoom(RoomCalls.CloseRoom, new NoData());

    /// <summary>Nothing more is heard from the room from now on, though the leave is reported later.</summary>
    public void LeaveRoom()
    {
        if (!InRoom)
            return;
        CurrentRoom = null;
        Send(RoomCalls.LeaveRoom, new NoData(), _ => Listener?.OnLeftRoom());
    }

    public void RaiseEvent(byte code, RoomValue[] content, Receivers receivers) =>
        SendToRoom(RoomCalls.RaiseRoomEvent, new RaiseRoomEventRequest(code, content, receivers));

    protected override void OnPush(string name, string json)
    {
        switch (name)
        {
            case RoomCalls.RoomJoined when Json.TryRead<RoomChange>(json, out var joined):
                _joins++;
                CurrentRoom = joined.Room;
                CheckSeatLater();
                Listener?.OnJoinedRoom(joined.Room);
                break;
            case RoomCalls.PlayerEntered when Follow(json) is { } player:
                Listener?.OnPlayerEnteredRoom(player);
                break;
            case RoomCalls.PlayerLeft when Follow(json) is { } player:
                Listener?.OnPlayerLeftRoom(player);
                break;
            case RoomCalls.RoomEventRaised when Json.TryRead<RoomEvent>(json, out var raised) && raised.RoomName == CurrentRoom?.Name:
                EventReceived.Raise(raised);
                break;
        }
    }

    private RoomPlayer? Follow(string json)
    {
        if (!Json.TryRead<RoomChange>(json, out var change) || change.Room.Name != CurrentRoom?.Name)
            return null;
        CurrentRoom = change.Room;
        return change.Player;
    }

    // After a lost event the two games would never agree again, so it costs the seat.
    private void SendToRoom(string name, object request)
    {
        if (CurrentRoom is not { Name: var room })
            return;
        Request(name, request, error =>
        {
            if (CurrentRoom?.Name == room)
                Drop(error);
        });
    }

    // A player who only waits sends nothing, and would never learn that the line has broken.
    private void CheckSeatLater()
    {
        _seatCheck?.Cancel();
        _seatCheck = Clock.After(SeatCheckSeconds, CheckSeat, unscaled: true);
    }

    private void CheckSeat()
    {
        if (CurrentRoom is not { Name: var room })
            return;
        Send(RoomCalls.GetSeat, new NoData(), reply =>
        {
            if (CurrentRoom?.Name != room)
                return;
            if (Json.TryRead<SeatReply>(reply.Json, out var seat) && seat.RoomName != null)
                CheckSeatLater();
            else
                Drop(reply.Error ?? new(BackendError.Refused, "The seat has been lost."));
        });
    }

    private void Drop(BackendError error)
    {
        var wasInRoom = InRoom;
        (IsConnected, InLobby, CurrentRoom) = (false, false, null);
        if (wasInRoom)
        {
            Send(RoomCalls.LeaveRoom, new NoData(), static _ => { });
            Listener?.OnLeftRoom();
        }
        Listener?.OnDisconnected(error.ErrorMessage);
    }
}
