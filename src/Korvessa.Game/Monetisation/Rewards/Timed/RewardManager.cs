/*
 * Loads the timed rewards and finds them by id. Initialise reads the unlinked group from the title
 * data, so that data must have arrived first, and then starts or resumes the timers in every
 * group. Until it has run, instance is null.
 */
namespace Korvessa.Monetisation.Rewards;

/// <summary>The title data knows a timed reward by one of these names.</summary>
public enum TimedRewardIds { Wheel_Spin, Ad_Video, Social_Gift, Day_1, Day_2, Day_3, Day_4, Day_5, Day_6, Day_7 }

/// <summary>The rewards that ripen with time. The title data defines them; their timers live on this device only.</summary>
public sealed class RewardManager
{
    private const string InitialisedKey = "FirstRewardManager";

    public static RewardManager? instance { get; private set; }

    public static bool IsFirstInitialisation
    {
        // A key that reads as 0 means the rewards were never initialised on this device.
        get => Preferences.Current.GetInt(InitialisedKey) == 0;
        set => Preferences.Current.Set(InitialisedKey, value ? 0 : 1);
    }

    public List<RewardGroup> rewardGroups { get; } = [];
    public bool isLogging { get; private set; }

    public void Initialise(bool logEvents)
    {
        (isLogging, instance) = (logEvents, this);
        // Unreadable title data gives a default group instead of stopping the start-up.
        var unlinked = Json.TryRead<CloudRewardGroup>(PlayfabManager.instance.titleData.UnlinkedRewardGroup, out var data) ? data : new();
        // Lets Initialise run again without listing the group twice.
        rewardGroups.RemoveAll(group => group.MyGroupId == RewardGroupIds.Unlinked_Rewards);
        rewardGroups.Add(new RewardGroup(RewardGroupIds.Unlinked_Rewards, RewardGroupType.UnLinked, unlinked));
        foreach (var group in rewardGroups)
            group.InitialiseRewards(IsFirstInitialisation);
        // Cleared only after the loop, so every group sees the same first-run value.
        IsFirstInitialisation = false;
    }

    public TimeBasedGameReward? GetMyReward(string rewardId)
    {
        var reward = rewardGroups.SelectMany(group => group.rewards).FirstOrDefault(reward => reward.data.Id == rewardId);
        if (reward == null)
            Log.Error("Could not find reward with Id : " + rewardId);
        return reward;
    }
}
