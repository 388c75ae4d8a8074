using Korvessa.Backend.Accounts;

namespace Korvessa.Backend.Multiplayer;

/// <summary>The room service. Rooms are kept in memory only: a seat lasts as long as its connection, and a room as its last seat.</summary>
internal sealed class Rooms
{
    private const int LongestText = 80;
    private const int MostProperties = 8;
    private const int MostValues = 8;

    private readonly List<Room> _rooms = [];
    private readonly Allowances _allowances;
    private readonly Dictionary<Session, Room> _roomOf = [];
    private long _unnamedRooms;

    private Rooms(Allowances allowances) => _allowances = allowances;

    public static Rooms Register(Functions functions, Allowances allowances)
    {
        var rooms = new Rooms(allowances);
        functions.Service<NoData>(RoomCalls.GetSeat, (call, _) => new SeatReply(rooms._roomOf.GetValueOrDefault(call.Line)?.Name));
        functions.Service<CreateRoomRequest>(RoomCalls.CreateRoom, rooms.Create);
        functions.Service<JoinRoomRequest>(RoomCalls.JoinRoom, (call, join) => rooms.Join(call, join.Guest, room => room.Name == join.Name));
        functions.Service<JoinRandomRoomRequest>(RoomCalls.JoinRandomRoom, (call, join) =>
        {
            // A search reads every room, for each property asked for.
            CheckProperties(join.Properties);
            allowances.SpendOn(call, "search");
            rooms.Join(call, join.Guest, room => room.Has(join.Properties));
        });
        functions.Service<NoData>(RoomCalls.CloseRoom, rooms.Close);
        functions.Service<NoData>(RoomCalls.LeaveRoom, (call, _) => rooms.Leave(call.Line, call));
        functions.Service<RaiseRoomEventRequest>(RoomCalls.RaiseRoomEvent, rooms.Raise);
        return rooms;
    }

    /// <summary>Whether the player sits in the room of this line.</summary>
    public bool SeatsTogether(Session line, string playerId) =>
        _roomOf.GetValueOrDefault(line)?.Seats.Exists(seat => string.Equals(seat.Player.UserId, playerId, StringComparison.OrdinalIgnoreCase)) == true;

    /// <summary>Seats a house player who has taken up an invitation, if its inviter still waits for them.</summary>
    public void SeatHouse(Call call, string roomName, Player house)
    {
        if (call.Session is { } inviter && _roomOf.GetValueOrDefault(inviter) is { } room && room.Name == roomName
            && room.ReservedFor == house.Id && room.Seats.Count == 1 && room.IsOpen)
        {
            var identity = house.State<Identity>();
            room.Seat(null, house.Id, identity.NameOn(house.Id), identity.AvatarId, call.Now);
        }
    }

    private void Create(Call call, CreateRoomRequest request)
    {
        Refusal.Unless(request is { Name: null or { Length: > 0 and <= LongestText }, ReservedFor: null or { Length: <= LongestText } },
            "A room cannot be made like that.", BackendError.BadRequest);
        CheckProperties(request.Properties);
        _allowances.SpendOn(call, "search");

        // Two who search at once both find nothing, and would each wait alone.
        if (request is { Name: null, ReservedFor: null } && FreeRoom(call, request.Guest, room => room.Has(request.Properties)) is { } twin)
        {
            Enter(call, twin, request.Guest);
            return;
        }

        // Or a stranger could take a name first, and keep two friends apart.
        Refusal.Unless(request.Name?.StartsWith(call.Player.Id, StringComparison.Ordinal) != false, "A room's name begins with its maker's id.");
        var name = request.Name ?? $"#{++_unnamedRooms}";

        // A room in which only the caller waits ends as they leave it, so its name is theirs to use again.
        Refusal.Unless(_rooms.TrueForAll(room => room.Name != name || room.Seats.TrueForAll(seat => seat.Session == call.Line || seat.Session == null)), "That room exists already.");
        var made = new Room(name, request);
        Enter(call, made, request.Guest);
        _rooms.Add(made);
    }

    private static void CheckProperties(Dictionary<string, string> properties) => Refusal.Unless(
        properties.Count <= MostProperties && properties.All(property => property is { Key.Length: <= LongestText, Value.Length: <= LongestText }),
        "A room cannot have properties like that.", BackendError.BadRequest);

    private void Join(Call call, RoomGuest guest, Predicate<Room> isWanted) =>
        Enter(call, FreeRoom(call, guest, isWanted) ?? throw new Refusal("There is no such room with a free seat."), guest);

    private Room? FreeRoom(Call call, RoomGuest guest, Predicate<Room> isWanted) => _rooms.Find(room => isWanted(room) && room.Admits(call.Player.Id, guest));

    private void Enter(Call call, Room room, RoomGuest guest)
    {
        Refusal.Unless(guest is { NickName.Length: <= LongestText, GameVersion.Length: <= LongestText }, "That name is too long.", BackendError.BadRequest);
        _allowances.SpendOn(call, "room\n" + room.Name);

        // The seat shows the name the server keeps: the one the guest gives is the guest's own word.
        var (line, identity) = (call.Line, call.Player.State<Identity>());
        if (_roomOf.GetValueOrDefault(line) is { } left)
            Duels.Leave(call.Player, left.Name);
        Leave(line);
        _roomOf[line] = room;
        line.Ended += Leave;
        room.Seat(line, call.Player.Id, identity.NameOn(call.Player.Id), identity.AvatarId, call.Now);
    }

    private void Leave(Session line) => Leave(line, call: null);

    /// <param name="call">The player's own request to leave, which may end a search in a robot duel.</param>
    private void Leave(Session line, Call? call)
    {
        if (!_roomOf.Remove(line, out var room))
            return;
        line.Ended -= Leave;
        var left = room.Unseat(line);
        if (call != null)
        {
            // A line that closes has no call to leave its duel with; that duel then ends by its own rule.
            Duels.Leave(call.Player, room.Name);
            if (room.RobotDuelAfter(call, left) is { } robotDuel)
                Duels.TryBegin(call, call.Player, robotDuel);
        }

        if (room.Seats.TrueForAll(seat => seat.Session == null))
            _rooms.Remove(room);
    }

    private void Close(Call call, NoData _) => RoomOf(call).IsOpen = false;

    private void Raise(Call call, RaiseRoomEventRequest request)
    {
        Refusal.Unless(request.Content.Length <= MostValues && !Array.Exists(request.Content, value => value.Text?.Length > LongestText),
            "The event is too large.", BackendError.BadRequest);
        var room = RoomOf(call);
        _allowances.SpendOn(call, "room\n" + room.Name);
        room.Follow(call, request);
        room.Tell(RoomCalls.RoomEventRaised, new RoomEvent(room.Name, call.Player.Id, request.Code, request.Content),
            except: request.Receivers == Receivers.All ? null : call.Line);
    }

    private Room RoomOf(Call call) => _roomOf.GetValueOrDefault(call.Line) ?? throw new Refusal("Join a room first.");
}
