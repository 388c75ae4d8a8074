namespace Korvessa.Backend;

/// <summary>The backend's end of one connection, which remembers who logged in on it.</summary>
internal sealed class Session(GameBackend backend, Accounts.Household? network) : IBackendLine
{
    private volatile bool _isClosed;

    public event Action<string, string>? Pushed;

    public event Action<string, string, string?>? PushedAside;

    /// <summary>The player has gone: the line has closed, or another has logged in on it.</summary>
    public event Action<Session>? Ended;

    public string? PlayerId { get; private set; }

    public bool HasLogin => PlayerId != null;

    /// <summary>Where the line comes from, as the host tells it; null in the game's own process, which is never limited by it.</summary>
    public Accounts.Household? Network => network;

    /// <summary>The device that the player has entered the game on; null until then.</summary>
    public string? Device { get; set; }

    /// <summary>The lobby game that this run of the game was told of, which stays live for it past midnight.</summary>
    public string? LobbyGame { get; set; }

    public void LogIn(string playerId)
    {
        if (playerId != PlayerId)
            End();

        (PlayerId, Device) = (playerId, null);
    }

    public void End() => Ended?.Invoke(this);

    public void Send(string name, string json, Action<Reply> onReply) => onReply(Prepare(name, json)());

    public Func<Reply> Prepare(string name, string json) => _isClosed ? () => Reply.Unreachable : backend.Prepare(this, name, json);

    /// <param name="isAside">It comes from outside the player's room, as others' messages and statuses do.</param>
    /// <param name="about">What an aside push tells of, such as a member's status, which a later one about the same replaces.</param>
    public void Push(string name, string json, bool isAside = false, string? about = null)
    {
        if (isAside && PushedAside is { } aside)
            aside(name, json, about);
        else
            Pushed?.Invoke(name, json);
    }

    public void Dispose()
    {
        _isClosed = true;
        backend.Disconnect(this);
    }
}
