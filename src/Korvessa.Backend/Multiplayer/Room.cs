namespace Korvessa.Backend.Multiplayer;

/// <summary>Two seats, and who sits in them. A house player's seat has no connection.</summary>
internal sealed class Room(string name, CreateRoomRequest options)
{
    private const string ThemeKey = "theme";

    private readonly HashSet<string> _rematchWanted = [];
    private int _actors;

    public string Name => name;
    public bool IsOpen { get; set; } = true;
    public List<Place> Seats { get; } = [];

    /// <summary>Whether its players have met by chance; only in such a room does waiting alone end in a robot duel.</summary>
    public bool IsSearch => options is { Name: null, ReservedFor: null };
    public string? ReservedFor => options.ReservedFor;
    public bool HasDuelled { get; private set; }

    private RoomInfo Info => new(name, options.Properties, Seats.ConvertAll(seat => seat.Player));

    public bool Admits(string playerId, RoomGuest guest) => IsOpen && Seats.Count < RoomInfo.Seats
        && guest.GameVersion == options.Guest.GameVersion
        && (options.ReservedFor ?? playerId) == playerId
        && Seats.TrueForAll(seat => seat.Player.UserId != playerId);

    public bool Has(Dictionary<string, string> properties) =>
        properties.All(wanted => options.Properties.GetValueOrDefault(wanted.Key) == wanted.Value);

    public void Seat(Session? session, string playerId, string nickName, string avatarId, DateTime now)
    {
        var player = new RoomPlayer(++_actors, playerId, nickName, avatarId, IsHouse: session == null);
        Seats.Add(new(session, player, now));
        var change = new RoomChange(Info, player);
        session?.Push(RoomCalls.RoomJoined, Json.Write(change));
        Tell(RoomCalls.PlayerEntered, change, except: session);
    }

    public Place Unseat(Session session)
    {
        var seat = Seats.Find(seat => seat.Session == session)!;
        Seats.Remove(seat);
        Tell(RoomCalls.PlayerLeft, new RoomChange(Info, seat.Player));
        return seat;
    }

    public void Tell(string push, object message, Session? except = null)
    {
        foreach (var seat in Seats.FindAll(seat => seat.Session != except))
            seat.Session?.Push(push, Json.Write(message));
    }

    /// <summary>
    /// Reads the room's events for the duels they start: the master's start in a full room, and once a duel has been played only
    /// when the other player has asked for a rematch, so that a master can't start over and over for free spins.
    /// </summary>
    public void Follow(Call call, RaiseRoomEventRequest request)
    {
        if (request.Code == RoomEvent.Rematch)
            _rematchWanted.Add(call.Player.Id);
        if (request is not { Code: RoomEvent.DuelStart, Content: [{ Int: { } rule }] } || !Enum.IsDefined((DuelModeType)rule)
            || Seats is not [{ Session: var master }, var other] || master != call.Line || (HasDuelled && !_rematchWanted.Contains(other.Player.UserId)))
            return;

        (HasDuelled, var machine, var isHouse) = (true, options.Properties.GetValueOrDefault(ThemeKey) ?? "", other.Player.IsHouse);
        _rematchWanted.Clear();
        foreach (var seat in Seats.Where(seat => seat.Session != null))
            Duels.TryBegin(call, call.Players[seat.Player.UserId], Duel.Of(machine, call.Now, (DuelModeType)rule, name, isReplayable: isHouse));
    }

    /// <summary>The robot duel that a player earns by waiting here alone until the game's search gives up, if it has.</summary>
    public Duel? RobotDuelAfter(Call call, Place seat) =>
        IsSearch && !HasDuelled && call.Now - seat.Since >= TimeSpan.FromSeconds(DuelLimits.Settings(call).SearchTime - DuelLimits.Of(call).SearchSlackSeconds)
            ? Duel.Of(options.Properties.GetValueOrDefault(ThemeKey) ?? "", call.Now, rule: null, room: null, isReplayable: true)
            : null;

    public sealed record Place(Session? Session, RoomPlayer Player, DateTime Since);
}
