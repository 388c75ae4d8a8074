/*
 * Exercises the banner pop-ups in the running client: the queue of offers, banners opened by
 * triggers, weekend deals and gift banners. Launch replaces the backend's catalogue and the remote
 * trigger settings before the client starts, so a test can supply its own banners. Time limits are
 * tested by skipping the clock forward, and purchases by comparing balances afterwards.
 */
using Korvessa.Backend.Core;
using Korvessa.Contracts;
using Korvessa.Core.Events;
using Korvessa.Core.Scenes;
using Korvessa.InAppPurchasing.Banners;
using Korvessa.MiniScenes.GeneralBanner;

namespace Korvessa.Tests.Monetisation;

public class BannerTests
{
    private const string Picture = Addresses.Pictures + "/Images/Banners/Rescue.png";

    [Fact]
    public void The_offers_come_one_after_another_and_a_bought_one_leaves_the_queue_and_the_carousel()
    {
        using var player = World.New().Join(coins: 0);
        // Buying the first offer must move the queue on by itself: the next banner is awaited
        // without tapping Close.
        player.Tap("Menu").Tap("OFFERS").WaitFor("300%").Snap("royal").Resize(1260, 540).Tap("GET IT NOW").Tap("Buy").WaitFor("SUCCESS").AssertShownBalanceIsStored();
        player.WaitFor("Offer ends in: ").Snap("dragon").Tap("Close").WaitFor("TAKE A LOOK").Snap("piggy").Tap("TAKE A LOOK");
        player.WaitFor("UNLOCKS AT LEVEL").Tap("OKAY").WaitUntilClosed(SceneNames.PiggyBank).Snap("after offers");
        // The account began with no coins, so the whole balance comes from the purchase.
        Assert.Equal((10_000_000, 100), (player.Stored.Coin, player.Stored.Diamond));
        Assert.False(player.Sees("FOR ONLY $2.99"));

        // The banners' scene goes with the lobby, and must come again.
        player.Inside(() => SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu)).Wait(1).SettleInLobby();
        // Skipping three days passes the offer's end, and the open banner must disappear within 2
        // seconds.
        player.Tap("Menu").Tap("OFFERS").WaitFor("Offer ends in: ").Skip(TimeSpan.FromDays(3)).WaitUntilGone("Offer ends in: ", 2);
    }

    [Fact]
    public void Broken_and_expired_banners_are_passed_over_and_block_nothing()
    {
        // Each banner has one defect: an unreachable picture, a background that is no address, a
        // past expiry, or an expiry that is no date. The others use a proper picture, so that
        // their own defect is what rules them out.
        using var player = Launch(null,
            new() { BannerId = "broken", ImageUrl = "https://nowhere.example/gone.png" },
            new() { BannerId = "no background", ImageUrl = Picture, BGImageUrl = "nonsense" },
            new() { BannerId = "past", ImageUrl = Picture, OfferExpiryTime = "2022-01-01T00:00:00Z" },
            new() { BannerId = "undated", ImageUrl = Picture, OfferExpiryTime = "soon" });
        // The queue must run out within 3 seconds, and a machine must still open afterwards.
        player.Tap("Menu").Tap("OFFERS").WaitFor("No offers available", 3).Tap("Coral Cove").WaitFor("Level start");
    }

    [Fact]
    public void A_late_picture_is_put_only_into_the_banner_that_it_belongs_to()
    {
        using var player = World.New().Join().Tap("Menu").Tap("OFFERS").WaitFor("300%");

        player.Inside(() =>
        {
            var (panel, royal) = (BannerAd_UIPanel.instance, AllBaners.GetBannerFromStrongId("kv.royal.welcome")?.BannerId ?? "");
            panel.UpdateImage(Pictures.Crown, royal);
            panel.UpdateForgroundImage(Pictures.Star, royal);
            panel.UpdateBackgroundImage(Pictures.Gift, royal);
            // Banner 2 is not the one on display, so its late picture must leave the crown in
            // place.
            panel.UpdateImage(Pictures.Bomb, "2");

            Assert.Equal((Pictures.Crown, Pictures.Star, Pictures.Gift),
                (panel.BannerMainPanel.Sprite, panel.BannerForgroundPanel.Sprite, panel.BannerBackgroundPanel.Sprite));
            // Positions count from zero, and an unknown id gives -1.
            Assert.Equal((1, -1), (AllBaners.GetBannerIndex("2"), AllBaners.GetBannerIndex("9")));
        });
    }

    [Fact]
    public void A_trigger_takes_its_first_known_banner_and_respects_both_gaps()
    {
        // LowBalance names the unknown banner 9 before 4, so 4 is the one to show, and only at
        // exactly 3 spins left. ShopClose carries BannerId instead of the BannerIds list, and
        // hiding the shop shows nothing.
        const string Triggers = """
            {"LowBalance": {"Active": true, "BannerIds": ["9", "4"], "Data": {"AtSpinsLeft": 3}}, "BigWin": {"Active": true, "BannerIds": ["5"]},
             "ShopClose": {"Active": true, "BannerId": "5"}}
            """;
        using var player = Launch(Triggers,
            new() { BannerId = "4", ImageUrl = Picture, FunctionButtonText = "FOUR", OnceEveryTime = 3600 },
            new() { BannerId = "5", ImageUrl = Picture, FunctionButtonText = "FIVE" });
        Assert.Equal("", After(0, () => GameEvents.OnShopHide.Raise()));
        Assert.Equal("", After(0, () => GameEvents.AtThisManySpinsLeft.Raise(2)));
        Assert.Equal("4", After(0, () => GameEvents.AtThisManySpinsLeft.Raise(3)));
        // The gap between any two banners is still running a little over 20 seconds after banner
        // 4, but is over some 10 seconds later.
        Assert.Equal("", After(20, () => GameEvents.onAnyBig.Raise(1)));
        Assert.Equal("5", After(10, () => GameEvents.onAnyBig.Raise(1)));
        player.Restart().SettleInLobby();
        // Banner 4 has its own gap of 3,600 seconds. The skips since it was shown add up to 20 +
        // 10 + 3,000 = 3,030, too few; another 600 make 3,630. The restart between shows that the
        // last showing is remembered.
        Assert.Equal("", After(3000, () => GameEvents.AtThisManySpinsLeft.Raise(3)));
        Assert.Equal("4", After(600, () => GameEvents.AtThisManySpinsLeft.Raise(3)));

        // Skips time, raises the event and returns the id of the banner shown, or an empty text
        // for none. A shown banner is closed before returning, so it cannot stand in the way of
        // the next trigger.
        string After(int seconds, Action happening)
        {
            player.Skip(TimeSpan.FromSeconds(seconds)).Inside(happening).Wait(1);
            var shown = player.Inside(() => BannerAd_UIPanel.instanceOrNull is { IsShowing: true } panel ? panel.CurrentShowingId : "");
            if (shown != "")
                player.Tap("Close").Wait(1);
            return shown;
        }
    }

    [Fact]
    public void The_weekend_deals_greet_the_player_and_close_when_their_time_is_up()
    {
        using var player = World.New(start: World.DefaultStart.AddDays(5)).NewDevice().WithAccount(coins: 0).Launch().LogIn();
        // Other pop-ups may come first, so whatever can be closed is closed until the weekend
        // deals appear.
        while (!player.WaitUntil(() => player.CanTap("Close")).Sees("WEEKEND DEALS"))
            player.Tap("Close").Wait(1);
        player.WaitFor("01 : 11 : 59").Snap().Resize(1260, 540).Snap("21x9", after: 0).Resize(1024, 768).Snap("4x3", after: 0.3f).Tap("$7.99 USD").Tap("Buy").WaitFor("SUCCESS").AssertShownBalanceIsStored();
        Assert.Equal(24_000_000, player.Stored.Coin);
        // The countdown began at 1 day, 11 hours and 59 minutes. After 35 hours, 59 minutes are
        // left and the text starts with the hours; one more hour takes it past the end.
        player.Skip(TimeSpan.FromHours(35)).WaitFor("00 : 59 : ").Skip(TimeSpan.FromHours(1)).WaitUntilClosed(SceneNames.MultiOfferBanner, 2);
    }

    /// <summary>
    /// One reward offers Close and three offer Collect, even though the second row's picture cannot
    /// load. The third row's condition keeps the banner from showing, so there is no button, yet
    /// the ending must still be reported.
    /// </summary>
    [Theory]
    [InlineData("", null, 1, "Close")]
    [InlineData("https://nowhere.example/gone.png", null, 3, "Collect")]
    [InlineData("", "level", 1, null)]
    public void A_gift_banner_always_ends_once_and_flies_in_what_it_showed(string picture, string? condition, int rewards, string? button)
    {
        using var player = World.New().Join();
        var endings = new List<int>();
        player.Inside(() =>
        {
            // Amounts are 500, 1,000 and 1,500: the first arrives as coins, the second as
            // diamonds, and the third in neither balance.
            var gift = new GameRewards { Rewards = [.. Enumerable.Range(1, rewards).Select(n => new Reward { amount = n * 500 })] };
            var banner = new GeneralBanner("gift", true, true, picture, "THANK YOU!", "Referral Successful!", gift);
            if (condition != null)
                banner.BannerConditions.Add(condition);
            GeneralGiftBannerManager.ShowBanner(banner, () => endings.Add(1));
        });
        if (button != null)
            player.WaitFor("Referral Successful!").Snap($"{rewards}").DoubleTap(button).Wait(4);
        // A single entry rules out both a lost callback and a second one from the double tap.
        Assert.Single(endings);
        Assert.Equal((button == null ? 0 : 500, rewards > 1 ? 1000 : 0), (player.Shown.Coin - HeadStart.Coins, player.Shown.Diamond));
        player.Tap("Coral Cove").WaitFor("Level start");
    }

    private static DrivenPlayer Launch(string? triggers, params BannerIAP[] banners)
    {
        var world = World.New();
        // Sets the flag on each supplied banner, so tests state only the properties that matter to
        // them.
        Array.ForEach(banners, banner => banner.ShowInSpecialPopUp = true);
        world.Backend.Tuning.Replace("Catalogue", Json.Write(new PFCloud_InAppPurchasesFetched { Banners = [.. banners] }));
        return world.NewDevice().SetRemoteConfig("BannerTriggers", triggers).WithAccount().Launch().LogIn().SettleInLobby();
    }
}
