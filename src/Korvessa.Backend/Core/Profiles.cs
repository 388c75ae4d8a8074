/*
 * Builds the profile of call.Player afresh from the wallet and the states of many features. Plain
 * values are copied first, and then each feature with more to work out writes its share into the
 * same object. Arrival.LogIn reads the result as well as taking values from it for its reply, so a
 * share left out here is missing there too.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.Meta;
using Korvessa.Backend.MiniGames;
using Korvessa.Backend.Monetisation;
using Korvessa.Backend.Social;

namespace Korvessa.Backend.Core;

/// <summary>Puts the profile together. Each feature describes its own share, and changes nothing.</summary>
public static class Profiles
{
    public static Profile Of(Call call)
    {
        var player = call.Player;
        var (identity, onboarding) = (player.State<Identity>(), player.State<Onboarding>());
        // The name goes out as ShownName, not as it is stored, since an old one may hold what
        // names no longer may.
        var profile = new Profile
        {
            PlayfabId = player.Id,
            Coin = player.Wallet.Coins,
            Diamond = player.Wallet.Diamonds,
            DisplayName = identity.ShownName,
            AvatarId = identity.AvatarId,
            TestAccount = identity.IsTestAccount,
            IsFirstRewardClaimed = onboarding.IsFirstRewardClaimed,
            HasSeenTutorial = onboarding.HasSeenTutorial,
            Email = identity.ContactEmail,
            HasSeenRateUs = player.State<Feedback>().HasSeenRateUs,
            Timers = { Send_Gifts = FriendGifts.NextSendOf(player) },
            IsNudgeEnabled = player.State<NudgeSetting>().IsEnabled,
            PiggyBankAmount = player.State<PiggyBank>().Coins,
        };
        // These fill in the object made above, so it must exist, with its Timers, before the first
        // of them runs.
        Levels.Describe(call, profile);
        MachineStates.Describe(call, profile);
        SocialLoginReward.Describe(call, profile);

        profile.Timers.VideoAds = VideoRewards.Describe(call);
        TutorialVideos.Describe(call, profile);
        LuckyWheel.Describe(call, profile);
        DailyGift.Describe(call, profile);

        LobbyGameRound.Describe(call, profile);

        profile.HasSeenTutorial_Castle = player.State<CastleState>().HasSeenTutorial;

        profile.Timers.TorvansSquad.TimeWhenAvailable = DateText.From(player.State<Squad>().NextPayout);
        return profile;
    }
}
