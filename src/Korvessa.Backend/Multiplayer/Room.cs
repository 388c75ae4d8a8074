namespace Korvessa.Backend.Multiplayer;

/// <summary>Two seats, and who sits in them.</summary>
internal sealed class Room(string name, CreateRoomRequest options)
{
    private int _actors;

    public string Name => name;
    public bool IsOpen { get; set; } = true;
    public List<(Session Session, RoomPlayer Player)> Seats { get; } = [];

    private RoomInfo Info => new(name, options.Properties, Seats.ConvertAll(seat => seat.Player));

    public bool Admits(string playerId, RoomGuest guest) => IsOpen && Seats.Count < RoomInfo.Seats
        && guest.GameVersion == options.Guest.GameVersion
        && (options.ReservedFor ?? playerId) == playerId
        && Seats.TrueForAll(seat => seat.Player.UserId != playerId);

    public bool Has(Dictionary<string, string> properties) =>
        properties.All(wanted => options.Properties.GetValueOrDefault(wanted.Key) == wanted.Value);

    public void Seat(Session session, string playerId, string nickName, string avatarId)
    {
        var player = new RoomPlayer(++_actors, playerId, nickName, avatarId);
        Seats.Add((session, player));
        var change = new RoomChange(Info, player);
        session.Push(RoomCalls.RoomJoined, Json.Write(change));
        Tell(RoomCalls.PlayerEntered, change, except: session);
    }

    public void Unseat(Session session)
    {
        var seat = Seats.Find(seat => seat.Session == session);
        Seats.Remove(seat);
        Tell(RoomCalls.PlayerLeft, new RoomChange(Info, seat.Player));
    }

    public void Tell(string push, object message, Session? except = null)
    {
        foreach (var (session, _) in Seats.FindAll(seat => seat.Session != except))
            session.Push(push, Json.Write(message));
    }
}
