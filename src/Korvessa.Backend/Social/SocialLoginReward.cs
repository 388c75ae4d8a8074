/*
 * Pays coins for a linked social account, once. Collect needs a social account in the player's
 * Identity and an unset IsCollected, while Describe copies that flag and MustUnlink into the
 * profile.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Core;

namespace Korvessa.Backend.Social;

/// <summary>Coins for linking the social network, once for each account.</summary>
public sealed class SocialLoginReward
{
    public bool IsCollected;

    public static void Register(Functions functions) => functions.Bare("flCollectFacebookReward", Collect);

    public static void Describe(Call call, Profile profile) => (profile.HasCollectedFacebookReward, profile.UnlinkFacebook) =
        (call.Player.State<SocialLoginReward>().IsCollected, call.Player.State<Identity>().MustUnlink);

    private static PFCloud_FacebookLoginRewardCollectResult Collect(Call call)
    {
        var reward = call.Player.State<SocialLoginReward>();
        // Both refusals give the same plain result, with no reason.
        if (reward.IsCollected || call.Player.State<Identity>().Social == null)
            return new();
        reward.IsCollected = true;
        // Scales with the default bet: a multiplier of 10 and a bet of 200 give 2,000 coins.
        var coins = call.Tuning.General.FirstTimeFacebookLoginRewardMultiplier * Profiles.Of(call).EconomyData.DefaultBet;
        call.Player.Wallet.Add(GameCurrency.coin, coins, "social login reward");
        return new() { Success = true, RewardAmount = coins, PlayerProfile = Profiles.Of(call) };
    }
}
