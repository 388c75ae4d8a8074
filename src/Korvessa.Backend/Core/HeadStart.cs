using Korvessa.Backend.Gameplay;
using Korvessa.Backend.MiniGames;
using Korvessa.Backend.Monetisation;
using Korvessa.Backend.Social;

namespace Korvessa.Backend.Core;

/// <summary>Makes a new account look as if it had been played: for house players, tools and tests.</summary>
public static class HeadStart
{
    /// <summary>Enough for a long session at the first bets.</summary>
    public const long Coins = 5_000_000;

    public static void Give(Call call, int level, long coins, long diamonds)
    {
        Arrival.SetUp(call);
        var player = call.Player;
        var onboarding = player.State<Onboarding>();
        onboarding.HasAcceptedTerms = onboarding.IsFirstRewardClaimed = onboarding.HasSeenTutorial = true;
        player.State<Feedback>().HasSeenRateUs = player.State<EmailContact>().IsRewardPaid = true;
        player.Wallet.Add(GameCurrency.coin, coins, "head start");
        player.Wallet.Add(GameCurrency.diamond, diamonds, "head start");
        Levels.SkipTo(call, level);
        DailyGift.PutOffUntilTomorrow(call);
        LobbyGameRound.PutOff(call, TimeSpan.FromDays(10));
    }
}
