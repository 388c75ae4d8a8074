using Korvessa.Monetisation.Rewards;

namespace Korvessa.Monetisation.Wheel;

/// <summary>When the wheel has a free spin: at every level that is a multiple of its step.</summary>
public sealed class SpinWheelRewardManager : Singleton<SpinWheelRewardManager>
{
    public TimedRewardIds MyRewardId = TimedRewardIds.Wheel_Spin;

    /// <summary>Drives only the button's countdown: a free spin doesn't wait for it.</summary>
    public TimeBasedGameReward? spinReward => RewardManager.instance?.GetMyReward(MyRewardId.ToString());

    public int LuckyWheelAvailableLevel => PlayfabManager.instance.generalGameData.LuckyWheelAvailableLevel;

    public int GetNeededLevel() => WheelLevels.Needed(
        LuckyWheelAvailableLevel, CreditManager.instance.GetLevel(), ProfileViewHandler.instance.LatestProfile.LastLuckyWheelPlayedLevel);

    public bool IsLevelAwailable(int level) => LuckyWheelAvailableLevel == 0 ? level == 0 : level % LuckyWheelAvailableLevel == 0;

    public bool IsClaimable() => GetNeededLevel() is not 0 and var needed && CreditManager.instance.GetLevel() >= needed;

    public void FetchNeededLevel() => GameEvents.onNeededSpinWheelLevelFetched.Raise(GetNeededLevel());
}
