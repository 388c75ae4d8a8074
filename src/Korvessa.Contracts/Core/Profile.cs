/*
 * Holds the player's balances, progress and flags, together with the small records nested in them.
 * Those records refresh themselves through Copy, which overwrites the numbers of an existing
 * instance, so whoever holds a reference to it sees the new values. Profile has no such method.
 */
namespace Korvessa.Contracts;

/// <summary>The player as the backend sends it with most replies.</summary>
public sealed class Profile
{
    public string PlayfabId = "";
    public string Email = "";
    public long Coin;
    public long Diamond;
    public long Xp;
    public string AvatarId = "";
    public string DisplayName = "";
    /// <summary>
    /// Starts at 1, unlike the other numbers, so an empty profile already reads as level 1.
    /// </summary>
    public int Level = 1;
    public Level_Xp_Bracket LevelXpBracket = new();
    public Theme_Xp_Bracket ThemeXpBracket = new();
    public long PiggyBankAmount;
    public GameTimers Timers = new();
    public GameInventory Inventory = new();
    public bool HasSeenTutorial;
    public bool HasSeenTutorial_Castle;
    public bool IsFirstRewardClaimed;
    public bool HasSeenRateUs;
    public bool IsNudgeEnabled;
    public bool HasCollectedFacebookReward;
    public int TotalSpins;
    public bool UnlinkFacebook;
    public bool HasSeenSquadVideo;
    public PlayerVideoInfo VideoInfo = new();
    public PlayerEconomyData EconomyData = new();
    public bool TestAccount;
    public bool HasPaidWheel;
    public int LastLuckyWheelPlayedLevel;

    /// <summary>
    /// An absent profile arrives as an empty record, so test this rather than null.
    /// </summary>
    public bool IsValid => !string.IsNullOrEmpty(PlayfabId);
}

/// <summary>The experience at which a level starts, and at which the next one does.</summary>
public sealed record Level_Xp_Bracket
{
    public long Bottom;
    public long Top;

    /// <summary>
    /// Both values are read before either is written. A null argument throws and leaves this
    /// bracket unchanged.
    /// </summary>
    public void Copy(Level_Xp_Bracket other) => (Bottom, Top) = (other.Bottom, other.Top);
}

/// <summary>
/// Counted in spins, not experience: 3 done of 10 needed leaves 7.
/// </summary>
public sealed record Theme_Xp_Bracket
{
    public int SpinsDoneForNextLevelProgress;
    public int SpinsNeededForNextLevel;

    public void Copy(Theme_Xp_Bracket other) =>
        (SpinsDoneForNextLevelProgress, SpinsNeededForNextLevel) = (other.SpinsDoneForNextLevelProgress, other.SpinsNeededForNextLevel);
}

public sealed record GameInventory
{
    public int Lucky_Wheel;

    public void Copy(GameInventory other) => Lucky_Wheel = other.Lucky_Wheel;
}

public sealed record PlayerVideoInfo
{
    public bool IsLocalVideoSuccess;
    public bool IsStreamVideoSuccess;

    public void Copy(PlayerVideoInfo other) =>
        (IsLocalVideoSuccess, IsStreamVideoSuccess) = (other.IsLocalVideoSuccess, other.IsStreamVideoSuccess);
}

public sealed record PlayerEconomyData
{
    public long DefaultBet;
    public long MinBet;
    public long MaxBet;

    /// <summary>
    /// List a new field here too, or it keeps its old value after a copy.
    /// </summary>
    public void Copy(PlayerEconomyData other) => (DefaultBet, MinBet, MaxBet) = (other.DefaultBet, other.MinBet, other.MaxBet);
}
