/*
 * Models a goal with its progress and reward, used both for timed challenges and for machine
 * quests.
 */
namespace Korvessa.Contracts;

public enum ChallengeType
{
    nonCollect,
    Collect,
}

/// <summary>A timed challenge, or a machine's quest.</summary>
public sealed record Challenge
{
    public string ChallengeId { get; set; } = "";
    public string Id { get; set; } = "";
    public long target { get; set; }
    public ChallengeType type { get; set; }
    public int targetData { get; set; }
    public string targetString { get; set; } = "";
    public int rewardAmount { get; set; }
    public GameCurrency rewardCurrency { get; set; }
    public string TimeWhenAssigned { get; set; } = "";
    public long completionValue { get; set; }
    public bool IsCollected { get; set; }
    public string stype { get; set; } = "";
    public int spinsToComplete { get; set; }

    /// <summary>
    /// Overshooting counts: 12 of 10 is complete, and so is a target of 0 with no progress. Whether
    /// the reward was collected plays no part.
    /// </summary>
    public bool IsComplete() => completionValue >= target;
}
