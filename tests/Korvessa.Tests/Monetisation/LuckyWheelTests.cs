/*
 * Plays the lucky wheel as a player would, with free spins earned by level or by time, bought
 * spins, and answers that come late or not at all. Tuning and player state are set on the backend,
 * often behind the game's back, and a restart then makes the game read them anew.
 * CollectWhatTheWheelShows is the shared ending: it compares the prize on screen with the ledger
 * before collecting it.
 */
using System.Globalization;
using Korvessa.Backend.Monetisation;
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Core.Ui;
using Korvessa.Monetisation.Wheel;

namespace Korvessa.Tests.Monetisation;

public class LuckyWheelTests
{
    private const string Function = "onLuckyWheelSpin";

    [Fact]
    public void A_swipe_spins_the_free_wheel_and_its_label_its_panel_and_the_ledger_agree()
    {
        using var player = World.New().Join(level: 3);
        player.Tap("Wheel").WaitFor("TO SPIN!").Snap("free");
        // In this drag y falls by 500, which must not send a spin. In the next one y rises by 500,
        // and that one does.
        player.Drag(new Vector2(300, 100), new Vector2(300, -400), 0.1).Wait(1);
        Assert.Equal(0, player.Connection.CountOf(Function));

        player.Drag(new Vector2(300, -350), new Vector2(300, 150), 0.2).Wait(4.9);
        // Shortly before the wheel comes to rest the prize is still hidden and the panel cannot be
        // closed.
        Assert.False(player.Sees("YOU WON") || player.CanTap("Close"));
        CollectWhatTheWheelShows(player.WaitFor("YOU WON").Snap("prize"));

        player.WaitFor("Free Spin\nLevel 6").Snap("next-wheel").Restart().LogIn().SettleInLobby().Tap("Wheel").WaitFor("Next free spin at level 6");
    }

    [Fact]
    public void The_button_counts_down_only_to_a_spin_that_is_there_when_the_time_is_up()
    {
        var world = World.New();
        // The delay of 300 seconds is what the countdown starting with "04:" and the skip of five
        // minutes below depend on.
        world.Backend.Tuning.Replace("UnlinkedTimedRewards", """{ "GroupRewards": [{ "Id": "Wheel_Spin", "RewardRepeatDelay": 300 }] }""");
        // With the last free spin at level 3, a player at level 9 has one due, and using it moves
        // the next to level 12.
        using var player = world.Join(level: 9, setUp: call => call.Player.State<LuckyWheel>().LastPlayedLevel = 3);

        // Level 12 is reached on the backend before the 300 seconds are over, so after the restart
        // the button shows the remaining time and no longer a level.
        SpinForFree().WaitFor("Free Spin\nLevel 12").OnBackend(call => Backend.Gameplay.Levels.SkipTo(call, 12));
        player.Restart().LogIn().WaitFor("Free Spin\n04:").Skip(TimeSpan.FromMinutes(5)).WaitUntilGone("Free Spin", 2);
        SpinForFree().WaitFor("Free Spin\nLevel 15").Tap("Wheel").WaitFor("FOR $");

        player.Inside(() =>
        {
            // The wheel is set to an angle beyond one full turn, to check that the section under
            // the notch is still worked out correctly and that buying a spin centres the face
            // again.
            Spinning_Wheel_Script.instance.ShowSpinPanel();
            Spinning_Wheel_Script.instance.SetWheelInMiddle(360 + 90);
        });
        player.Wait(1.1).Tap("FOR $2.99").Tap("Buy").WaitFor("TO SPIN!");
        Assert.Equal((3, 0), (player.Inside(() => Spinning_Wheel_Script.instance.SpinWheel.notch.currentSection), player.Find("Wheel face").WorldPosition.X));

        DrivenPlayer SpinForFree() => player.Tap("Wheel").Tap("Spin the wheel").Tap("COLLECT").WaitUntilClosed(SceneNames.LuckyWheel);
    }

    [Fact]
    public void A_spin_is_bought_and_is_kept_until_it_is_used()
    {
        using var player = World.New().Join(level: 4);
        player.Tap("Wheel").WaitFor("FOR $").Snap("paid").Resize(1024, 768).Snap("paid-4x3");
        Assert.Equal("2,000,000", player.TextOf("Largest prize"));
        // Cancelling must leave the offer in place, so the same button is tapped again before the
        // purchase goes through.
        player.Tap("FOR $2.99").Tap("Cancel").Tap("FOR $2.99").Tap("Buy").WaitFor("TO SPIN!");
        Assert.False(player.CanTap("Close"));

        player.Restart().LogIn().Tap("USE YOUR SPIN").Tap("Spin the wheel");
        CollectWhatTheWheelShows(player);
        // Using the bought spin clears the paid flag and leaves the last played level at 0, so it
        // does not use up the free spin.
        Assert.Equal((false, 0), (player.Stored.HasPaidWheel, player.Stored.LastLuckyWheelPlayedLevel));
    }

    [Fact]
    public void The_locked_wheel_opens_at_its_level_up_and_goes_before_a_new_machine()
    {
        using var player = World.New().Join(level: 2);
        player.Tap("Wheel").WaitFor("Next spin at Level 3").OnBackend(call => Backend.Gameplay.Levels.SkipTo(call, 5));
        player.Restart().LogIn().OpenMachine().Force(Luck.LevelUp).Spin().WaitFor("LEVEL UP!").Tap("COLLECT").Tap("Spin the wheel");
        // The wheel comes first after the level-up, so the new machine's announcement must not be
        // on screen yet.
        Assert.False(player.Sees("DRAGON GOLD"));
        CollectWhatTheWheelShows(player);
        player.Tap("Close").WaitUntil(() => player.IsMachineAtRest).Spin();
    }

    [Fact]
    public void A_late_refusal_a_late_prize_and_silence_each_leave_a_usable_lobby()
    {
        using var player = World.New().Join(level: 3);
        // The backend marks the free spin as used after the panel has offered it, so the game
        // sends a spin that will be refused, and the refusal comes eight seconds late.
        player.Tap("Wheel").WaitFor("TO SPIN!").OnBackend(call => call.Player.State<LuckyWheel>().LastPlayedLevel = 3);
        player.Connection.Delay(Function, 8, times: 1);
        player.Tap("Spin the wheel").WaitFor("Next spin at Level 6").WaitUntilClosed(SceneNames.LuckyWheel);
        Assert.False(player.Inside(() => GeneralCanvasManager.instance.TransparentLoading.Active));

        // Two spins are needed: the late answer uses up one and the dropped call below needs the
        // other. The balance check after FW001 shows that the late prize still reached the player.
        player.OnBackend(call => call.Player.State<Entitlements>().Unused = [StoreIds.LuckyWheel, StoreIds.LuckyWheel]);
        player.Restart().LogIn();
        player.Connection.Delay(Function, 18, times: 1);
        player.Tap("USE YOUR SPIN").Tap("Spin the wheel").WaitFor("FW001").Tap("Okay").AssertShownBalanceIsStored().SettleInLobby();

        player.Connection.Drop(Function);
        player.Tap("Wheel").Tap("USE YOUR SPIN").Tap("Spin the wheel").WaitFor("FW001").Tap("Okay").Wait(6);
        Assert.True(player.CanTap("Wheel"));
    }

    /// <summary>
    /// Expects exactly one "lucky wheel" entry in the ledger, so it suits a player who has won on
    /// the wheel once. The amount is written with commas in the invariant culture, to match the
    /// labels whatever the machine's language.
    /// </summary>
    private static void CollectWhatTheWheelShows(DrivenPlayer player)
    {
        var shown = player.TextOf("Wheel prize");
        // The needle is at the top of the wheel, so the label with the greatest height is the one
        // it points to.
        var underNeedle = player.Find("Wheel face").Tree().OfType<Label>().MaxBy(label => label.WorldPosition.Y);
        var paid = Assert.Single(player.Ledger, entry => entry.Reason == "lucky wheel").Amount.ToString("N0", CultureInfo.InvariantCulture);
        Assert.Equal((paid, paid), (underNeedle?.Text, shown));
        player.DoubleTap("COLLECT").WaitUntilClosed(SceneNames.LuckyWheel).AssertShownBalanceIsStored();
    }
}
