/*
 * Holds the tuned numbers and link gifts of the social features; callers read them through Of for
 * each call.
 */
namespace Korvessa.Backend.Social;

public sealed record SocialTuning(
    double GiftWaitHours, int HouseGiftsPerWait, int MostWaitingGifts, int MostGiftsReceivedEachRound, int NotificationsPerDay, int RateUsCoins,
    bool EmailRewardIsActive, long EmailRewardCoins, List<FreeGiftResponse.GiftClass> LinkGifts)
{
    public static SocialTuning Of(Call call) => call.Tuning.Get<SocialTuning>();
}
