namespace Korvessa.Monetisation.Rewards;

/// <summary>The timer of one reward: the start delay until its first claim, and the repeat delay from then on.</summary>
public sealed class TimeBasedGameReward(CloudGameReward definition, RewardGroup myRewardGroup)
{
    private const int SecondsInDay = 86400;

    private readonly string _startKey = "RewardStartTime_" + definition.Id;
    private readonly string _claimedKey = "firstClaim_" + definition.Id;

    public CloudGameReward data => definition;
    public string RewardStartTime { get; private set; } = "";
    public bool isInitialised { get; internal set; }

    public void Initialise(bool isFirst)
    {
        if (isFirst)
            StartTimer();
        else
            GetCurrentTime();
        isInitialised = true;
    }

    public void StartTimer() => Preferences.Current.Set(_startKey, RewardStartTime = StringToDate.GetCurrentTime_Str());

    /// <summary>Takes up the stored timer, or starts one for a reward that is new to this device.</summary>
    public void GetCurrentTime()
    {
        RewardStartTime = Preferences.Current.GetString(_startKey);
        if (string.IsNullOrWhiteSpace(RewardStartTime))
            StartTimer();
    }

    public bool IsFirstTime() => Preferences.Current.GetInt(_claimedKey) == 0;

    public bool IsClaimable() => isInitialised && GetRemainingTimeInt() < 0;

    public bool IsAlreadyClaimed() => isInitialised && myRewardGroup.IsAlreadyClaimed(data.Id);

    public bool IsReadyInUnder24Hours() => isInitialised && GetRemainingTimeInt() < SecondsInDay;

    /// <summary>Negative once it can be claimed.</summary>
    public int GetRemainingTimeInt() =>
        (IsFirstTime() ? data.RewardStartDelay : data.RewardRepeatDelay) - StringToDate.TotalSecondsTillNow(RewardStartTime);

    public string GetRemainingTimeString() => IntToTime.GetTimeString(GetRemainingTimeInt());

    /// <summary>Whether it is due is for the caller to decide.</summary>
    public void ClaimReward()
    {
        Preferences.Current.Set(_claimedKey, 1);
        if (myRewardGroup.groupType == RewardGroupType.UnLinked)
            StartTimer();
        else
            myRewardGroup.ClaimReward(data.Id);
    }

    public void ResetClaim() => myRewardGroup.ResetClaim(data.Id);
}
