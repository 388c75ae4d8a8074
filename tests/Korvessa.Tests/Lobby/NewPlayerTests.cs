using Korvessa.Lobby;
using Korvessa.Monetisation.Rewards;

namespace Korvessa.Tests.Lobby;

public class NewPlayerTests
{
    private static readonly Contracts.GeneralGameData.StarterBonus_CloudObject Gift = new Korvessa.Backend.Tuning().General.StarterBonus;

    [Fact]
    public void A_new_player_plays_from_the_welcome_gift_to_a_second_machine_and_a_restart_agrees()
    {
        using var player = World.New(seed: 3).AskingToConnect().Install().LogIn().WaitFor("WELCOME GIFT").Snap();
        Assert.Equal((0, 0), (player.Shown.Coin, player.Stored.Coin));

        player.DoubleTap("COLLECT").PassDailyGift();
        player.WaitFor("LET'S GO").Snap("tutorial-greeting", after: 4).AssertShownBalanceIsStored();
        Assert.Equal([Gift.CoinAmount, Gift.DiamondAmount], player.Ledger.Select(entry => entry.Amount));
        Assert.Equal(1, player.Connection.CountOf("onCollectFirstTimeReward"));
        Assert.True(player.Shown.IsFirstRewardClaimed);

        player.Tap("LET'S GO").WaitFor("PICK A MACHINE").Snap("tutorial-machine");
        Assert.False(player.CanTap("Menu"));
        AssertTutorialCutsNoWords(player);
        Assert.False(player.Tap("Coral Cove").WaitFor("Level start").Snap("tutorial-level-start").Sees("PICK A MACHINE"));
        Assert.Empty(player.Inside(() => SceneManager.Current.Layers.Where(layer => layer is { Order: LobbyOrder.TutorialTarget, IsActiveInScene: true })));
        player.Tap("Close").WaitFor("PICK A MACHINE").Tap("Coral Cove").Tap("PLAY");
        Assert.Contains("LobbyTutorialEnd", player.AnalyticsEvents);

        player.WaitForMachine().Tap("NEXT").Wait(0.3).Tap("NEXT").Wait(0.3).Tap("NEXT").Tap("LET'S GO!");
        for (var spins = 0; player.Stored.Level == 1; spins++)
        {
            Assert.True(spins < 30, "The second level should come within a few minutes of play.");
            player.PlayToRest().Spin();
        }

        player.PlayUntil(() => player.Sees("NEW MACHINE!")).Tap("PLAY NOW").WaitForScene("T2").WaitForMachine();
        player.SpinToRest().AssertShownBalanceIsStored().Tap("Home").SettleInLobby().Snap("second-visit");
        Assert.False(player.Sees("Level 2") || player.Sees("LET'S GO"));

        var (coins, diamonds) = (player.Shown.Coin, player.Shown.Diamond);
        player.Restart().LogIn().PassDailyGift().WaitFor("PLAY WITH FRIENDS").SettleInLobby().AssertShownBalanceIsStored();
        Assert.Equal((coins, diamonds, 2), (player.Shown.Coin, player.Shown.Diamond, player.Shown.Level));
        Assert.Contains($"{coins:N0}", player.Texts);
        player.StartFromLobby("Fruit Rush").WaitForScene("T2");
    }

    // The tutorial's words and clover hide a tile's words wholly or not at all: half hidden, "Level 10" reads "Le 10".
    internal static void AssertTutorialCutsNoWords(DrivenPlayer player)
    {
        var (panel, clover) = (player.Find("Tutorial advice"), player.Find("Tutorial clover"));
        var words = player.Screen.Visible().OfType<Label>().Where(label => label.PlainText.Length > 0 && !label.IsWithin(panel)).ToList();
        var (panelBox, cloverBox, boxes) = player.Inside(() => (panel.WorldBounds, clover.WorldBounds, words.Select(label => (label.PlainText, WorldBounds: label.InkBounds())).ToList()));
        Assert.Contains(boxes, word => word.PlainText == "Level 10");
        Assert.All(boxes, word =>
        {
            Assert.False(word.WorldBounds.Overlaps(cloverBox), $"the clover on {word}");
            Assert.True(!word.WorldBounds.Overlaps(panelBox) || panelBox.Intersect(word.WorldBounds) == word.WorldBounds, $"{word} cut by {panelBox}");
        });
    }

    [Fact]
    public void The_gift_is_granted_once_however_often_it_is_asked_for()
    {
        using var backend = new TestBackend();
        var player = backend.NewPlayer();
        var first = player.Envelope("onCollectFirstTimeReward").Profile;
        var second = player.Envelope("onCollectFirstTimeReward").Profile;
        Assert.All([first, second], profile =>
            Assert.Equal((Gift.CoinAmount, Gift.DiamondAmount, true), (profile.Coin, profile.Diamond, profile.IsFirstRewardClaimed)));
    }

    [Fact]
    public void A_claim_that_never_reached_the_backend_is_offered_again()
    {
        using var player = World.New().Install().LogIn();
        player.Connection.Fail("onCollectFirstTimeReward", times: 1);
        player.Tap("COLLECT").Tap("Quit").Restart().LogIn().Tap("COLLECT").PassDailyGift().WaitFor("LET'S GO").AssertShownBalanceIsStored();
        Assert.Equal(Gift.CoinAmount, player.Stored.Coin);
    }

    [Fact]
    public void Whoever_gives_the_gift_waits_until_it_is_collected()
    {
        using var player = World.New().Install().LogIn().WaitFor("WELCOME GIFT").Wait(4);
        var welcome = player.Find("COLLECT").Scene?.Root?.Tree() ?? [];
        var given = player.Inside(() => welcome.Select(node => node.Get<FirstTimeGiftPanel>()).OfType<FirstTimeGiftPanel>().Single().GiveFirstReward());

        player.Wait(2);
        Assert.False(given.IsCompleted);
        player.Tap("COLLECT").WaitUntil(() => given.IsCompletedSuccessfully);
    }
}
