namespace Korvessa.Backend.Core;

/// <summary>Makes a new account look as if it had been played: for house players, tools and tests.</summary>
public static class HeadStart
{
    public static void Give(Call call, int level, long coins, long diamonds)
    {
        var player = call.Player;
        var onboarding = player.State<Onboarding>();
        onboarding.HasAcceptedTerms = onboarding.IsFirstRewardClaimed = onboarding.HasSeenTutorial = true;
        player.Wallet.Add(GameCurrency.coin, coins, "head start");
        player.Wallet.Add(GameCurrency.diamond, diamonds, "head start");
        // TODO(slots): put the player at the start of `level`.
    }
}
