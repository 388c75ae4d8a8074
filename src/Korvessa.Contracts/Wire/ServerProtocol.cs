namespace Korvessa.Contracts;

/// <summary>What a game and a shared server say to each other.</summary>
public static class ServerProtocol
{
    public const string Path = "/game";

    /// <summary>To the server: a request's name and its JSON.</summary>
    public const string Ask = nameof(Ask);

    /// <summary>To the game: a <see cref="Delivery"/>.</summary>
    public const string Deliver = nameof(Deliver);

    public static TimeSpan Heartbeat { get; } = TimeSpan.FromSeconds(4);

    /// <summary>After this much silence, either end gives the other up.</summary>
    public static TimeSpan Silence { get; } = TimeSpan.FromSeconds(15);
}

/// <summary>A push, or else the reply to the oldest open request. Both travel in one stream, so that neither overtakes the other.</summary>
public sealed record Delivery(string? PushName, string? Json, BackendError? Error = null);
