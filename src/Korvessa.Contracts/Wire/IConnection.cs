namespace Korvessa.Contracts;

/// <summary>The game's one line to the backend. Both its callbacks may come on any thread.</summary>
public interface IConnection : IDisposable
{
    /// <summary>A message that the backend sent unasked: its name and its JSON.</summary>
    event Action<string, string>? Pushed;

    /// <summary>Requests are handled in the order they were sent. Each gets exactly one reply, also when the line is down.</summary>
    void Send(string name, string json, Action<Reply> onReply);
}

/// <summary>Either the JSON that was asked for, or why there is none.</summary>
public sealed record Reply(string? Json, BackendError? Error = null)
{
    public static Reply Unreachable { get; } = new(null, new(BackendError.Unreachable, "The server could not be reached."));

    public static Reply Lost { get; } =
        new(null, new(BackendError.ConnectionLost, "The connection to the server was lost. Your progress is saved there. Please restart the game."));
}
