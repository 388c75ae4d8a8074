namespace Korvessa.Contracts;

public enum Receivers { Others, All }

/// <summary>A text, a 32-bit or a 64-bit number. Each has its own key, since JSON alone would not keep the numbers apart.</summary>
public readonly record struct RoomValue(string? Text = null, int? Int = null, long? Long = null)
{
    public static implicit operator RoomValue(string text) => new(Text: text);

    public static implicit operator RoomValue(int number) => new(Int: number);

    public static implicit operator RoomValue(long number) => new(Long: number);
}

public sealed record RaiseRoomEventRequest(byte Code, RoomValue[] Content, Receivers Receivers);

/// <param name="SenderId">Filled in by the service, so it can be believed.</param>
public sealed record RoomEvent(string RoomName, string SenderId, byte Code, RoomValue[] Content)
{
    /// <summary>The code that starts a duel, with its rule; the room service opens its free spins.</summary>
    public const byte DuelStart = 0;

    /// <summary>The code of a player's wish for a rematch.</summary>
    public const byte Rematch = 4;
}
