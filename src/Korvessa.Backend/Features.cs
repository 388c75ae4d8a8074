/*
 * Fills the backend's table of functions at start-up: GameBackend's constructor calls Register
 * once, and each feature adds its own rules under their names. Requests are later looked up by
 * name, scripts in one table and services in another. A name added twice to the same table throws,
 * so a clash stops the backend from being constructed instead of replacing a rule. Host options go
 * only to the features that take them.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Core;
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.Lobby;
using Korvessa.Backend.Meta;
using Korvessa.Backend.MiniGames;
using Korvessa.Backend.Monetisation;
using Korvessa.Backend.Multiplayer;
using Korvessa.Backend.Social;

namespace Korvessa.Backend;

/// <summary>Every feature that answers requests.</summary>
internal static class Features
{
    public static void Register(Functions functions, BackendOptions options)
    {
        Logins.Register(functions);
        AccountDetails.Register(functions);
        AccountLinks.Register(functions);
        SocialNetwork.Register(functions);
        SocialLoginReward.Register(functions);
        Arrival.Register(functions, options.CountryCode);
        TitleData.Register(functions);
        // One instance for each backend, handed to both Rooms and Chat, so the two work on the
        // same object. Creating one for each would separate what they keep there.
        var allowances = new Allowances();
        // The inner call runs first, as an argument: Rooms registers its functions, and what it
        // returns is passed on to Chat.
        Chat.Register(functions, allowances, Rooms.Register(functions, allowances));
        Duels.Register(functions);
        ReportedStats.Register(functions);
        MessageGifts.Register(functions);

        PlayerDetails.Register(functions);
        MysteryReveal.Register(functions);
        Friendships.Register(functions);
        PublicProfiles.Register(functions);
        FriendGifts.Register(functions);
        LinkGifts.Register(functions);
        PushInbox.Register(functions);
        AllowedNotifications.Register(functions);
        Feedback.Register(functions);
        EmailContact.Register(functions);
        NudgeSetting.Register(functions);
        Coplay.Register(functions);
        Referrals.Register(functions);
        SquadRoster.Register(functions);
        SquadShares.Register(functions);
        Nudges.Register(functions);
        SquadBoard.Register(functions);

        // The dealer is fixed here for the backend's lifetime; it is Spins.DealFairly unless the
        // host sets another.
        Spins.Register(functions, options.Dealer);
        BonusRounds.Register(functions);
        LobbyGames.Register(functions);

        Challenges.Register(functions);
        Puzzles.Register(functions);
        Spinathons.Register(functions);

        Cards.Register(functions);
        Castles.Register(functions);
        WelcomeGift.Register(functions);
        Catalogue.Register(functions);
        Till.Register(functions);
        Purchases.Register(functions, options.AcceptsPlayMoney);
        PurchaseLog.Register(functions);
        PiggyBank.Register(functions);
        Jackpots.Register(functions);
        VideoRewards.Register(functions);
        TutorialVideos.Register(functions);
        LuckyWheel.Register(functions);
        DailyGift.Register(functions);
    }
}
