namespace Korvessa.Contracts;

public sealed record StatsRequest<TRow>(List<TRow> StatsList, string DeviceIdentifier);

/// <param name="increment">Whether the value is added to the stored one, rather than replacing it.</param>
public record PlayerStatObject<T>(string Key, T Value, bool increment)
{
    public T Value { get; set; } = Value;
}

public sealed record PlayerStatObject(string Key, long Value, bool increment) : PlayerStatObject<long>(Key, Value, increment);

public sealed record PlayerStatObject_String(string Key, string Value, string TimeStamp, int Occurances = 0) : PlayerStatObject<string>(Key, Value, false);
