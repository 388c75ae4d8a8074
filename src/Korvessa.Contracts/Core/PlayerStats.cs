namespace Korvessa.Contracts;

public sealed record StatsRequest<TRow>(List<TRow> StatsList, string DeviceIdentifier);

public record PlayerStatObject<T>
{
    public string Key = "";
    public T Value = default!;

    /// <summary>Whether the value is added to the stored one, rather than replacing it.</summary>
    public bool increment;
}

public sealed record PlayerStatObject : PlayerStatObject<long>;

public sealed record PlayerStatObject_String : PlayerStatObject<string>
{
    public string TimeStamp = "";
    public int Occurances;
}
