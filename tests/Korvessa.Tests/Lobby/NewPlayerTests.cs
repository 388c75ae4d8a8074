/*
 * Drives a newcomer's first session through the real lobby, from the welcome gift and the machine
 * tutorial to level two and a restart, and checks the gift's grant on its own. The journey
 * compares what the screen shows with what the backend stored, so a balance that is right on one
 * side alone fails. The other tests narrow in on the gift: asked for twice, lost on the way, and
 * awaited by a caller. The journey's steps build on one another and their order matters, since a
 * tap lands only if the step before has brought up its button.
 */
using Korvessa.Lobby;
using Korvessa.Monetisation.Rewards;
using Korvessa.Scenes.MainMenu;

namespace Korvessa.Tests.Lobby;

public class NewPlayerTests
{
    /// <summary>
    /// Taken from a fresh tuning object rather than written out as numbers, so the tests follow the
    /// configured gift when its amounts change.
    /// </summary>
    private static readonly Contracts.GeneralGameData.StarterBonus_CloudObject Gift = new Korvessa.Backend.Tuning().General.StarterBonus;

    [Fact]
    public void A_new_player_plays_from_the_welcome_gift_to_a_second_machine_and_a_restart_agrees()
    {
        using var player = World.New(seed: 3).AskingToConnect().Install().LogIn().WaitFor("WELCOME GIFT").Snap();
        // Both sides must still be at zero while the panel is up: the gift is paid on collecting,
        // not on showing it.
        Assert.Equal((0, 0), (player.Shown.Coin, player.Stored.Coin));

        // The double tap is the point of this step. The ledger below must hold one coin entry and
        // one diamond entry, in that order, and the connection one claim, so a second tap that got
        // through would show in either.
        player.DoubleTap("COLLECT").PassDailyGift();
        player.WaitFor("LET'S GO").Snap("tutorial-greeting", after: 4).AssertShownBalanceIsStored();
        Assert.Equal([Gift.CoinAmount, Gift.DiamondAmount], player.Ledger.Select(entry => entry.Amount));
        Assert.Equal(1, player.Connection.CountOf("onCollectFirstTimeReward"));
        Assert.True(player.Shown.IsFirstRewardClaimed);

        player.Tap("LET'S GO").WaitFor("PICK A MACHINE").Snap("tutorial-machine");
        Assert.False(player.CanTap("Menu"));
        AssertTutorialCutsNoWords(player);
        // The grid starts at the window's left edge and zooms with its height: the advice follows it rather than the window's centre.
        foreach (var (width, height, shape, seen) in new[] { (1024, 768, "4x3", "Level 4"), (1680, 720, "21x9", "Level 15") })
            AssertTutorialCutsNoWords(player.Resize(width, height).Snap($"tutorial-machine-{shape}", after: 1), seen);
        // Back to the size the journey began with, and a second for the layout to follow, before
        // the next tap.
        player.Resize(1280, 720).Wait(1);
        Assert.False(player.Tap("Coral Cove").WaitFor("Level start").Snap("tutorial-level-start").Sees("PICK A MACHINE"));
        // The tile that the tutorial raises has a layer of its own at this order. Once a machine
        // is chosen no such layer may stay active, or the tile would go on standing over the
        // dialog.
        Assert.Empty(player.Inside(() => SceneManager.Current.Layers.Where(layer => layer is { Order: LobbyOrder.TutorialTarget, IsActiveInScene: true })));
        // Closing the start dialog must bring the advice back, so the tutorial ends with PLAY and
        // not with the first tap on a machine.
        player.Tap("Close").WaitFor("PICK A MACHINE").Tap("Coral Cove").Tap("PLAY");
        Assert.Contains("LobbyTutorialEnd", player.AnalyticsEvents);

        player.WaitForMachine().Tap("NEXT").Wait(0.3).Tap("NEXT").Wait(0.3).Tap("NEXT").Tap("LET'S GO!");
        // Spins until the backend, not the screen, has left level 1. The limit turns a player who
        // never levels up into a failure with a message instead of an endless loop.
        for (var spins = 0; player.Stored.Level == 1; spins++)
        {
            Assert.True(spins < 30, "The second level should come within a few minutes of play.");
            player.PlayToRest().Spin();
        }

        player.PlayUntil(() => player.Sees("NEW MACHINE!")).Tap("PLAY NOW").WaitForScene("T2").WaitForMachine();
        player.SpinToRest().AssertShownBalanceIsStored().Tap("Home").SettleInLobby().Snap("second-visit");
        // Neither the level-up nor the greeting may come again on the second visit to the lobby.
        Assert.False(player.Sees("Level 2") || player.Sees("LET'S GO"));

        // Kept from before the restart, because the assertion after it compares against these
        // values and the same objects are read anew.
        var (coins, diamonds) = (player.Shown.Coin, player.Shown.Diamond);
        player.Restart().LogIn().PassDailyGift().WaitFor("PLAY WITH FRIENDS").SettleInLobby().AssertShownBalanceIsStored();
        Assert.Equal((coins, diamonds, 2), (player.Shown.Coin, player.Shown.Diamond, player.Shown.Level));
        Assert.Contains($"{coins:N0}", player.Texts);
        player.StartFromLobby("Fruit Rush").WaitForScene("T2");
    }

    // The tutorial's words and clover hide a tile's words wholly or not at all: half hidden, "Level 10" reads "Le 10". Nor do they lie
    // under the tile they point at, which stands over them and would cut them in turn.
    internal static void AssertTutorialCutsNoWords(DrivenPlayer player, string seen = "Level 10")
    {
        var (panel, clover, tile, viewport) = (player.Find("Tutorial advice"), player.Find("Tutorial clover"), player.Find("Coral Cove"), player.Engine.Viewport);
        // Labels inside the advice panel are left out, since they lie within it by design; empty
        // ones have no ink that could be cut.
        var words = player.Screen.Visible().OfType<Label>().Where(label => label.PlainText.Length > 0 && !label.IsWithin(panel)).ToList();
        // The boxes are read in a single step inside the game, so they belong to the same moment
        // and can be compared with each other.
        var (panelBox, cloverBox, tileBox, window, tiles, boxes) = player.Inside(() => (panel.WorldBounds, clover.WorldBounds, tile.WorldBounds,
            Box.Around(Vector2.Zero, viewport.Size), MainMenu.instance.All_Machine_Buttons.Select(button => button.Node.WorldBounds).ToList(),
            words.Select(label => (label.PlainText, WorldBounds: label.InkBounds())).ToList()));
        // Proves that the expected tile was on screen at this window size. Without it the checks
        // below could pass on a view with no such words in it.
        Assert.Contains(boxes, word => word.PlainText == seen);
        Assert.False(panelBox.Overlaps(tileBox), $"{panelBox} under the tile {tileBox}");
        // An intersection equal to the panel itself means that the panel lies wholly within the
        // window.
        Assert.True(window.Intersect(panelBox) == panelBox, $"{panelBox} beyond the window {window}");

        // A tile's name is a picture, not a label: the panel covers a tile in view wholly, up to the window's edge, or not at all.
        foreach (var inView in tiles.Where(window.Overlaps).Select(window.Intersect))
            Assert.True(!panelBox.Overlaps(inView) || panelBox.Grown(16).Intersect(inView) == inView, $"{inView} cut by {panelBox}");
        // The two covers have different rules: the clover may not touch a word at all, while the
        // panel may hide one if it hides the whole of it. A word that sticks out of the panel by
        // any amount gives an intersection smaller than itself and fails.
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
        // Both replies must carry the same profile. If the second call paid again, its coins would
        // be twice the gift's amount.
        var first = player.Envelope("onCollectFirstTimeReward").Profile;
        var second = player.Envelope("onCollectFirstTimeReward").Profile;
        Assert.All([first, second], profile =>
            Assert.Equal((Gift.CoinAmount, Gift.DiamondAmount, true), (profile.Coin, profile.Diamond, profile.IsFirstRewardClaimed)));
    }

    [Fact]
    public void A_claim_that_never_reached_the_backend_is_offered_again()
    {
        using var player = World.New().Install().LogIn();
        // Fails the first claim alone, so the one made after the restart goes through.
        player.Connection.Fail("onCollectFirstTimeReward", times: 1);
        player.Tap("COLLECT").Tap("Quit").Restart().LogIn().Tap("COLLECT").PassDailyGift().WaitFor("LET'S GO").AssertShownBalanceIsStored();
        // Exactly one gift: the failed claim left nothing behind and the repeated one paid in
        // full.
        Assert.Equal(Gift.CoinAmount, player.Stored.Coin);
    }

    [Fact]
    public void Whoever_gives_the_gift_waits_until_it_is_collected()
    {
        using var player = World.New().Install().LogIn().WaitFor("WELCOME GIFT").Wait(4);
        var welcome = player.Find("COLLECT").Scene?.Root?.Tree() ?? [];
        // The task is held and not awaited, because it cannot finish before the tap below. Single
        // also demands that the scene has one gift panel.
        var given = player.Inside(() => welcome.Select(node => node.Get<FirstTimeGiftPanel>()).OfType<FirstTimeGiftPanel>().Single().GiveFirstReward());

        player.Wait(2);
        // Two more seconds without a tap must leave the caller waiting; collecting is what
        // completes the task.
        Assert.False(given.IsCompleted);
        player.Tap("COLLECT").WaitUntil(() => given.IsCompletedSuccessfully);
    }
}
