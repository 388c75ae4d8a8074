using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Monetisation;

/// <summary>A ladder of gifts, one rung a day. It waits for a player who stays away, and starts again after its top.</summary>
public sealed class DailyGift
{
    // The game counts in whole seconds, so it may ask a moment early.
    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(1);

    public int Day;
    public DateTime Due = DateTime.UnixEpoch;

    public static void Register(Functions functions) => functions.Enveloped<DailyClaimRequest>("onDailyRewardClaim", Claim);

    public static void Describe(Call call, Profile profile)
    {
        var gift = call.Player.State<DailyGift>();
        (profile.Timers.Daily_Reward_Day, profile.Timers.Daily_Reward_Time) = (gift.Day, DateText.From(gift.Due));
    }

    public static void PutOffUntilTomorrow(Call call) => call.Player.State<DailyGift>().Due = call.Now.AddSeconds(Ladder(call).RewardTime);

    private static DailyRewards Ladder(Call call) => call.Tuning.Get<DailyRewards>(TitleDataKeys.DailyGifts);

    private static PFCloud_DailyRewardCollect Claim(Call call, DailyClaimRequest request)
    {
        var (gift, days) = (call.Player.State<DailyGift>(), Ladder(call).Rewards);
        if (request.Day != gift.Day || call.Now + Grace < gift.Due)
            return new() { day = request.Day };
        var (currency, amount) = (days[gift.Day].rewardCurrency, days[gift.Day].multiplier * call.DefaultBet);
        call.Player.Wallet.Add(currency, amount, "daily gift");
        gift.Day = (gift.Day + 1) % days.Count;
        PutOffUntilTomorrow(call);
        return new() { success = true, day = request.Day, amount = amount, currencyId = currency };
    }
}
