/*
 * Holds a set of timed rewards and, for a linked group, the progress along its chain. Each
 * TimeBasedGameReward runs its own timer and calls ClaimReward here when it belongs to a chain.
 * The open link and the claim marks live in preferences under the group's id, so they outlast a
 * restart.
 */
namespace Korvessa.Monetisation.Rewards;

public enum RewardGroupIds { Daily_Gifts, Unlinked_Rewards }

public enum RewardGroupType { Linked, UnLinked }

/// <summary>Timed rewards that each run by themselves or, when linked, open one after another and then start over.</summary>
public sealed class RewardGroup(RewardGroupIds id, RewardGroupType type, CloudRewardGroup data)
{
    public RewardGroupIds MyGroupId => id;
    public RewardGroupType groupType => type;
    public List<TimeBasedGameReward> rewards { get; private set; } = [];

    /// <summary>The place of the link that is open now.</summary>
    public int LastClaimedLink
    {
        get => Preferences.Current.GetInt("Reward_Group_LastLink_" + data.Id);
        private set => Preferences.Current.Set("Reward_Group_LastLink_" + data.Id, value);
    }

    public void InitialiseRewards(bool isFirstPlay)
    {
        rewards = data.GroupRewards.ConvertAll(reward => new TimeBasedGameReward(reward, this));
        // A chain starts only the links reached so far: with LastClaimedLink at 2, the first
        // three. Later ones stay uninitialised and so cannot be claimed.
        foreach (var reward in type == RewardGroupType.Linked ? rewards.Take(LastClaimedLink + 1) : rewards)
            reward.Initialise(isFirstPlay);
    }

    /// <summary>Moves a chain on to its next link.</summary>
    public void ClaimReward(string rewardId)
    {
        Log.Info("Clamining Reward: " + rewardId);
        Preferences.Current.Set(ClaimKey(rewardId), 1);
        var next = LastClaimedLink + 1;
        // In a chain of three, claiming at place 2 gives next = 3, so the group resets and place 0
        // opens again.
        if (next >= rewards.Count)
        {
            ResetGroup();
            next = 0;
        }

        // Must follow the reset, which clears isInitialised on every link. Passing true starts the
        // timer afresh rather than taking up a stored one.
        rewards[next].Initialise(isFirst: true);
        LastClaimedLink = next;
    }

    public void ResetGroup()
    {
        Log.Warning("Resetting reward group: " + data.Id);
        LastClaimedLink = 0;
        foreach (var reward in rewards)
        {
            reward.isInitialised = false;
            reward.ResetClaim();
        }
    }

    public void ResetClaim(string rewardId)
    {
        Log.Warning("Resetting reward claim: " + rewardId);
        Preferences.Current.Set(ClaimKey(rewardId), 0);
    }

    public bool IsAlreadyClaimed(string rewardId) => Preferences.Current.GetInt(ClaimKey(rewardId)) == 1;

    public bool IsAnyAwardAvailableInGroup() => rewards.Exists(reward => reward.IsClaimable() && !reward.IsAlreadyClaimed());

    private string ClaimKey(string rewardId) => $"RewardGroup_{data.Id}_RewardClaim_{rewardId}";
}
