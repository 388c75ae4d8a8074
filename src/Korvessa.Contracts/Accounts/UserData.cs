/*
 * Carries a player's stored values by key, each as text with the time of its last update, and
 * defines the public profile with its duel record.
 */
namespace Korvessa.Contracts;

public sealed record UserDataRequest(string PlayfabId, List<string> Keys);

public sealed record UserDataResult(Dictionary<string, UserDataRecord> Data);

public sealed record UserDataRecord(string Value, string LastUpdated);

public static class PlayerDataKeys
{
    /// <summary>
    /// The strings, not the constants' names, are the keys, and the two differ: changing a string
    /// would miss the values already kept under it.
    /// </summary>
    public const string PlayerProfileData = "ProfileData";
    public const string PlayerOnlineStats = "OnlineStats";
    public const string Player_Invetory = "PlayerInventory";
}

/// <summary>What any player may know of another.</summary>
public sealed class PlayerProfileData
{
    public string DisplayName = "";
    public string AvatarId = "";
    public bool HasClaimedFacebookReward;
    public PlayerOnlineStats onlineStats = new();

    /// <summary>
    /// The id is not shortened: "Guest-" takes 6 characters, so an id longer than 19 exceeds
    /// DisplayNameRequest.MaxLength.
    /// </summary>
    public static PlayerProfileData GetDefaultValues(string playerId) => new() { DisplayName = "Guest-" + playerId, AvatarId = "1" };
}

/// <summary>A player's record in duels.</summary>
public sealed class PlayerOnlineStats
{
    public int TotalGamesPlayed;
    public int TotalWins;
    public int TotalLoses;
    public int TotalPoints;
    public long TotalCoinWins;
    public long TotalCoinsLost;

    public static PlayerOnlineStats GetDefaultValues() => new();
}
