/*
 * Pays the tuning's starter coins and diamonds once per player, guarded by a flag in the player's
 * Onboarding state.
 */
using Korvessa.Backend.Core;

namespace Korvessa.Backend.Monetisation;

/// <summary>A new player's first coins and diamonds.</summary>
public static class WelcomeGift
{
    public static void Register(Functions functions) => functions.Enveloped("onCollectFirstTimeReward", Collect);

    private static void Collect(Call call)
    {
        var onboarding = call.Player.State<Onboarding>();
        // A repeated call ends quietly without paying, so the game may send it again.
        if (onboarding.IsFirstRewardClaimed)
            return;
        onboarding.IsFirstRewardClaimed = true;
        var gift = call.Tuning.General.StarterBonus;
        call.Player.Wallet.Add(GameCurrency.coin, gift.CoinAmount, "welcome gift");
        call.Player.Wallet.Add(GameCurrency.diamond, gift.DiamondAmount, "welcome gift");
    }
}
