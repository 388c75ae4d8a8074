namespace Korvessa.Platform;

/// <summary>Everything outside the game that it talks to, as put together by its host.</summary>
public sealed class PlatformServices
{
    public required DataFolder Data { get; init; }

    /// <summary>A scene to open after login, for development.</summary>
    public string? StartScene { get; init; }
}
