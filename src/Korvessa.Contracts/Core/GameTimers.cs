/*
 * Gathers the times at which timed features open again, with the reward day and the count of
 * videos left.
 */
namespace Korvessa.Contracts;

/// <summary>When each timed feature is next available, as <see cref="DateText"/>.</summary>
public sealed class GameTimers
{
    public string Lucky_Wheel = "";
    public string Daily_Reward_Time = "";
    public int Daily_Reward_Day;
    public string Send_Gifts = "";
    public VideoAds VideoAds = new();
    public TorvanSquadTimers TorvansSquad = new();
    public MinigamesTimers LobbyGames = new();
}

/// <summary>
/// As a record it compares by value: two objects with the same time and count are equal.
/// </summary>
public sealed record VideoAds
{
    public string TimeWhenAvailable = "";
    public int AvailableVideos;
}

public sealed record TorvanSquadTimers
{
    public string TimeWhenAvailable = "";

    /// <summary>
    /// Changes this object in place, so code that already holds it sees the new time.
    /// </summary>
    public void Copy(TorvanSquadTimers other) => TimeWhenAvailable = other.TimeWhenAvailable;
}

public sealed record MinigamesTimers
{
    public string TimeWhenAvailable = "";

    public void Copy(MinigamesTimers other) => TimeWhenAvailable = other.TimeWhenAvailable;
}
