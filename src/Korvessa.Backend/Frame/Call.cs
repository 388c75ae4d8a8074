using Korvessa.Backend.Storage;

namespace Korvessa.Backend;

/// <summary>All that a rule may know and change during one request.</summary>
public sealed class Call
{
    private readonly Dictionary<string, States> _shared = [];
    private readonly List<Action> _afterCommit = [];
    private readonly Database _database;
    private Player? _player;

    internal Call(Database database, Players players, Sessions sessions, DateTime now, Random random, Tuning tuning) =>
        (_database, Players, Sessions, Now, Random, Tuning) = (database, players, sessions, now, random, tuning);

    /// <summary>Whoever logged in on this connection, whatever the request says.</summary>
    public Player Player
    {
        get => _player ?? throw new Refusal("Log in first.", BackendError.NotLoggedIn);
        internal set => _player = value;
    }

    public Players Players { get; }

    /// <summary>UTC, and the same throughout the request.</summary>
    public DateTime Now { get; }

    public Random Random { get; }
    public Tuning Tuning { get; }

    internal Sessions Sessions { get; }

    /// <summary>The connection that the request came on; null for the backend's own work.</summary>
    internal Session? Session { get; init; }

    /// <summary>The same connection, for rules that cannot do without one.</summary>
    internal Session Line => Session ?? throw new Refusal("This request needs a connection.");

    /// <summary>State that belongs to no player, such as a jackpot. It is kept like <see cref="Player.State"/>, one for each key.</summary>
    public T Shared<T>(string key = "") where T : class, new()
    {
        if (!_shared.TryGetValue(key, out var states))
            _shared[key] = states = new States(_database, "shared:" + key);
        return states.Get<T>();
    }

    /// <summary>Tells a player something once this request is safely stored. A player who is offline misses it.</summary>
    /// <param name="isAside">It comes from outside the player's room, and may wait behind the rest of what the player is sent.</param>
    public void Push(string playerId, string name, object message, bool isAside = false)
    {
        var json = Json.Write(message);
        AfterCommit(() => Sessions.Push(playerId, name, json, isAside));
    }

    /// <summary>For effects that can't be undone.</summary>
    internal void AfterCommit(Action effect) => _afterCommit.Add(effect);

    /// <summary>Runs <paramref name="work"/> later as a request of its own, by the same player on the same connection.</summary>
    /// <param name="isBackends">It is the backend's own, by nobody: it must run even once the player or the account has gone.</param>
    internal void Later(TimeSpan delay, Action<Call> work, bool isBackends = false)
    {
        var (later, playerId, session) = isBackends ? (Schedule, null, null) : (Schedule, _player?.Id, Session);
        AfterCommit(() => later?.Invoke(delay, playerId, session, work));
    }

    internal Action<TimeSpan, string?, Session?, Action<Call>>? Schedule { get; init; }

    internal void Save()
    {
        Players.Save(Now);
        foreach (var states in _shared.Values)
            states.Save();
    }

    /// <summary>The request has succeeded by now, so an effect that fails must not make it look otherwise.</summary>
    internal void Committed(Action<Exception> onFault)
    {
        foreach (var effect in _afterCommit)
        {
            try
            {
                effect();
            }
            catch (Exception fault)
            {
                onFault(fault);
            }
        }
    }
}
