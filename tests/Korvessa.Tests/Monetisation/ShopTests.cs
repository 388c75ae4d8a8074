/*
 * Plays through the shop, the small shop for empty purses, the extra buttons and the loot box as a
 * player would, by tapping what the screen shows. Each test joins a player to a new world and
 * chains taps and waits. Inside reads or changes the running game where the screen alone can't
 * tell. Shown is the balance on the screen and Stored the one the backend keeps; some tests want
 * them equal, others want them apart.
 */
using Korvessa.Backend.Core;
using Korvessa.Core.Scenes;
using Korvessa.Monetisation.Rewards;
using Korvessa.Monetisation.Shop;

namespace Korvessa.Tests.Monetisation;

public class ShopTests
{
    [Fact]
    public void A_limited_offer_is_credited_once_and_is_gone_after_a_restart()
    {
        // Starting without coins makes the final 29,000,000 exactly what the two purchases
        // brought.
        using var player = World.New().Join(coins: 0);
        player.Tap("SHOP").WaitFor("DAILY DEAL").Snap().Resize(1260, 540).Snap("21x9", after: 0);
        player.Tap("$2.49 USD").Tap("Buy").WaitFor("SUCCESS").AssertShownBalanceIsStored();
        Assert.Equal((true, false), (player.Sees("HANDFUL"), player.Sees("DAILY DEAL")));

        // The wait for a lasting tile comes first, because an empty list would also lack the daily
        // deal.
        player.Restart().SettleInLobby().Tap("SHOP").WaitFor("HANDFUL");
        Assert.False(player.Sees("DAILY DEAL"));
        player.Tap("$14.99 USD").Tap("Buy").WaitFor("SUCCESS").AssertShownBalanceIsStored();
        Assert.Equal((29_000_000, 200), (player.Stored.Coin, player.Stored.Diamond));
    }

    [Fact]
    public void The_diamond_purse_opens_the_shop_at_the_diamonds_and_a_tile_leaves_when_its_time_is_up()
    {
        using var player = World.New().Join().Resize(1024, 768);
        player.Tap("Diamonds").WaitFor("SPARKLE").Snap("diamonds", after: 2);
        Assert.Equal(0.83f, player.Inside(() => ShopPanelScript.instance.scrollbar.Value), 2);
        // The pause lets the first glide end before the arrow is tapped again.
        player.Tap("Scroll left").Wait(1).Tap("Scroll left").Snap("coins", after: 1);
        Assert.True(player.Inside(() => ShopPanelScript.instance.scrollbar.Value) < 0.3f);

        // Scrolling to the start brings the offer into view. Once its twelve hours are over the
        // tile must go within two seconds, with the shop still open.
        player.Inside(() => { ShopPanelScript.instance.scrollbar.Value = 0; }).WaitFor("DAILY DEAL").Skip(TimeSpan.FromHours(12)).WaitUntilGone("DAILY DEAL", 2);
    }

    [Fact]
    public void After_a_purchase_the_rebuilt_list_stands_where_the_player_left_it()
    {
        using var player = World.New().Join();
        // The arrow can't be used while the list glides, so once it can, the offset read next is
        // one at rest.
        player.Tap("SHOP").WaitFor("HANDFUL").Tap("Scroll right").WaitUntil(() => player.Find("Scroll right").Interactable, "the arrow's glide");
        var (offset, tiles) = player.Inside(() => (ShopPanelScript.instance.scrollbar.Offset, Tiles()));
        // An offset near zero would prove nothing, since a list rebuilt at its start would match
        // it too.
        Assert.True(offset > ShopTiles.Width, $"{offset}");

        player.Tap("$9.99 USD").Tap("Buy").WaitFor("SUCCESS");
        // The drop in tiles has to be seen first: the old list already has the full count, so the
        // second wait alone would pass before the rebuild.
        player.WaitUntil(() => player.Inside(Tiles) < tiles, "the list to empty").WaitUntil(() => player.Inside(Tiles) == tiles, "the tiles to come back");
        Assert.Equal(offset, player.Inside(() => ShopPanelScript.instance.scrollbar.Offset), 0.5f);

        static int Tiles() => ShopPanelScript.instance.scrollbar.Content.Children.Count(tile => tile.Active);
    }

    [Theory]
    [InlineData("video_with_offers", true)]
    [InlineData("video", false)]
    public void Running_out_of_coins_opens_the_small_shop_and_closing_it_brings_a_last_offer(string setting, bool hasOffers)
    {
        // The setting is in place before the launch, and with no coins the first tap on SPIN can't
        // be paid for.
        using var player = World.New().NewDevice().SetRemoteConfig("out_of_coins_panel", setting).WithAccount(coins: 0).Launch("T1").LogIn().WaitForMachine();
        player.Tap("SPIN").WaitFor("FREE COINS").Snap(setting, after: 3);
        Assert.Equal(hasOffers, player.Sees("$4.99 USD"));
        // Only the panel without offers is tried with a video. Closing must bring the last offer
        // in both cases, even with the video's coins in the purse.
        if (!hasOffers)
            player.Tap("Watch").WaitUntil(() => player.Stored.Coin > 0, "the video's coins").AssertShownBalanceIsStored();

        player.Tap("Close").WaitUntilClosed(SceneNames.OutOfCoinsShop).WaitFor("150%").Snap("rescue").Tap("GET IT NOW").Tap("Buy").WaitFor("SUCCESS");
        // A losing spin that comes to rest shows that play goes on with the bought coins.
        player.AssertShownBalanceIsStored().Force(Luck.Loss).SpinToRest();
    }

    [Fact]
    public void The_extra_buttons_change_only_the_shown_balance()
    {
        using var player = World.New().Join(scene: ShopExtras.SceneName).WaitFor("$0.99").SnapShapes("extras");
        // The button has already given 10 diamonds, so only a count above that shows that the
        // video paid.
        player.Tap("+50,000").Tap("+10").Tap("GEM VIDEO").WaitUntil(() => player.Shown.Diamond > 10, "the video's diamonds");
        player.Tap("COIN VIDEO").WaitUntil(() => player.Shown.Coin > HeadStart.Coins + 50_000, "the video's coins");
        // Of the added coins 50,000 come from the button and 100,000 from the video; of the
        // diamonds, 10 and 20. The stored coins must not move.
        Assert.Equal((HeadStart.Coins + 150_000, 30, HeadStart.Coins), (player.Shown.Coin, player.Shown.Diamond, player.Stored.Coin));
    }

    [Fact]
    public void The_loot_box_opens_every_four_hours_and_locks_again_at_the_tap()
    {
        using var player = World.New().Join(scene: LootboxScene.Name);
        var box = (Button)player.Find("Loot box");
        Assert.False(player.Tap("Loot box").Snap().Sees("YOU GOT"));
        // The four hours ripen the box, and the two seconds after them give its picture time to
        // change.
        player.Skip(TimeSpan.FromHours(4)).Wait(2.1);
        Assert.Equal(Pictures.Gift, box.Sprite);

        player.Tap("Loot box").Snap("open", after: 5);
        // The amounts are read from the open panel, so the test holds whatever the box contains.
        var (coins, gems) = player.Inside(() => (LootboxPanelScript.instance.coin_reward, LootboxPanelScript.instance.gem_reward));
        Assert.True(player.Sees($"{coins}"));
        // The text fits 03:59:50 to 03:59:59, so the countdown must have started again within the
        // last ten seconds.
        player.Tap("COLLECT").WaitFor("03:59:5");
        Assert.Equal((Pictures.Lock, HeadStart.Coins + coins, gems), (box.Sprite, player.Shown.Coin, player.Shown.Diamond));
    }
}
