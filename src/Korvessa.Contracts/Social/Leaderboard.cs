namespace Korvessa.Contracts;

public sealed record LeaderboardRequest(string StatisticName, int MaxResultsCount, int StartPosition = 0)
{
    public const string InvitedPlayers = nameof(InvitedPlayers);
}

/// <param name="Position">0 for the leader.</param>
public sealed record LeaderboardEntry(string PlayFabId, string DisplayName, int StatValue, int Position, string AvatarUrl);

/// <param name="Version">The number of the period.</param>
public sealed record LeaderboardResult(List<LeaderboardEntry> Leaderboard, int Version, string NextReset);

/// <param name="TimerWaitSeconds">The pause with which each period begins.</param>
public sealed record WaitTimer(int TimerWaitSeconds, int ResetDays);

/// <param name="rewardList">By place, the first one first.</param>
public sealed record SquadReward(List<int> rewardList);

/// <param name="PlayFabId">Not trusted: the prize is that of whoever logged in.</param>
/// <param name="Claim">False only asks.</param>
public sealed record RewardClaimRequest(string PlayFabId, bool Claim);

public sealed record RewardClaimResult(bool Success, int Reward);
