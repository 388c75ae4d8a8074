/*
 * Follows the features that outlast a single spin, namely free spins, sticky wilds and the
 * multiplier chest, from the spin that grants them to the payout. The tests break in with
 * restarts, a trip home, an empty purse or a scene that cannot load, and then check that no spin
 * is lost or played twice. For that they compare onSpin calls with the number granted by the last
 * reply. LastSpin changes with each reply, so granted amounts are read before play goes on.
 */
using Korvessa.Core.Scenes;
using Korvessa.Core.Telemetry;
using Korvessa.Gameplay;
using Korvessa.Gameplay.StickyWilds;

namespace Korvessa.Tests.Gameplay;

public class MachineFeatureTests
{
    [Fact]
    public void FreeSpinsPlayThemselvesAndAreSummedUpAfterTheLastWin()
    {
        using var player = World.New().JoinAtMachine(level: 5).Force(Luck.FreeSpins).Spin().WaitFor("START").Snap("start");
        // Taken before the first free spin, as the base from which the summed winnings are worked
        // out at the end.
        var (coins, granted) = (player.Shown.Coin, player.LastSpin.themeData.FreeSpins);
        Assert.Equal($"{granted}", player.TextOf("FreeSpinsWon"));

        player.Force([.. Enumerable.Repeat(Luck.Win, granted)]).DoubleTap("START").Wait(1).WaitForSpinEnd().Snap("free-spins");
        // The paid spin and the first free one make 2 calls, although START was tapped twice.
        Assert.Equal((2, $"{granted - 1}"), (Spins(player), player.TextOf("FreeSpinsLeft")));

        // A bonus game that closes asks the machine to go on, whatever it is doing.
        player.WaitUntil(() => player.LastSpin.themeData.FreeSpins == 0, seconds: 90).Inside(() => GameplayScript.instance.DoAuto());
        player.WaitFor("CONTINUE").Snap("end");
        Assert.Equal($"{player.Stored.Coin - coins:N0}", player.TextOf("FreeSpinsWinnings"));

        player.Tap("CONTINUE").WaitUntilClosed(SceneNames.FreeSpin).AssertShownBalanceIsStored().Tap("Raise bet");
        // One paid spin and the granted ones; the extra DoAuto call must not have added another.
        Assert.Equal(1 + granted, Spins(player));
    }

    [Fact]
    public void FreeSpinsWaitForALevelUpAndResumeAtTheirBetAfterARestart()
    {
        // Two steps up move the bet off its starting value, so that a restart falling back to it
        // would be noticed.
        using var player = World.New().JoinAtMachine(level: 2).Tap("Raise bet").Tap("Raise bet");
        var bet = player.Bet;
        player.Force(Luck.FreeSpins.AndLevelUp()).Spin().WaitFor("COLLECT").Wait(2);
        Assert.False(player.Sees("START"));
        // The paid spin and two free ones, so the restart comes in the middle of the series.
        player.PlayUntil(() => Spins(player) == 3);
        var left = player.Wait(0.5).LastSpin.themeData.FreeSpins;

        player.Restart("T1").LogIn().WaitFor("START");

        Assert.Equal(($"{left}", bet), (player.TextOf("FreeSpinsWon"), player.Bet));
        player.PlayToRest().AssertShownBalanceIsStored();
        Assert.Equal(3 + left, Spins(player));
    }

    [Fact]
    public void GoingHomeInTheMiddleOfAFreeSpinLosesNothing()
    {
        using var player = World.New().Join(level: 5).OpenMachine().Force(Luck.FreeSpins, Luck.Win).Spin().WaitFor("START");
        var granted = player.LastSpin.themeData.FreeSpins;
        // The reply is held back for 1.2 seconds so that the player leaves while the spin is still
        // under way. It counts as played: granted - 1 remain.
        player.Connection.Delay("onSpin", 1.2, times: 1);

        player.Tap("START").GoHome().AssertShownBalanceIsStored().OpenMachine().WaitFor("START");

        Assert.Equal($"{granted - 1}", player.TextOf("FreeSpinsWon"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StickyWildsRunToTheirEndWithAnEmptyPurse(bool restarts)
    {
        using var player = World.New().JoinAtMachine("T3", level: 4, coins: 10_000);
        var nothing = new Luck("nothing", spin => spin.LineWin == 0);
        // Keeps the usual condition and adds that the lines win nothing, as a win would refill the
        // purse. Two empty spins follow, which makes the forced win the fourth.
        player.Force(Luck.StickyWilds with { IsMet = spin => Luck.StickyWilds.IsMet(spin) && spin.LineWin == 0 }, nothing, nothing);
        player.Hold("SPIN", 1.2).Tap("STOP WHEN...").Tap("Stop after 1 win").Tap("DONE").Tap("10").Wait(0.3);
        var granted = player.LastSpin.StickyWildData.StickyWildAmount;
        player.Force(Luck.Win).WaitUntil(() => Spins(player) == 2).Wait(1);
        Assert.Equal(0, player.Shown.Coin);

        if (restarts)
            player.Restart("T3").LogIn().WaitForMachine();
        else
            player.Snap("sticky", after: 0).WaitUntil(() => Spins(player) == 4).WaitForSpinEnd().Snap("sticky-win", after: 0.25f);
        player.PlayToRest().Wait(4).AssertShownBalanceIsStored();

        // The paid spin plus the granted ones, with or without a restart, though the purse could
        // not pay for another.
        Assert.Equal(1 + granted, Spins(player));
        Assert.Contains($"STICKY_WILD_SPIN Sticky wild spin amount={granted - (restarts ? 1 : 0)}", player.AnalyticsEvents);
        Assert.Empty(player.Find("StickyWilds").Children);
    }

    [Fact]
    public void TheChestFillsOutlivesARestartAndPaysItsPotTimesItsFactor()
    {
        // The first spin brings the chest and the second, a win, adds to it, so pot and factor
        // have values to compare after the restart.
        using var player = World.New().JoinAtMachine("T4", level: 6).Force(Luck.Multiplier, Luck.Win).SpinToRest(2).Wait(2).Snap("chest");
        var chest = player.LastSpin.themeData.MultiplierFeature;
        player.Restart("T4").LogIn().WaitFor("Chest").Wait(3);
        Assert.Equal(($"{chest.MultiplierWinAmount:N0}", $"x{chest.Multiplier}"), (player.TextOf("Pot"), player.TextOf("Factor")));

        var wins = Wins(player);
        // Stops at the reply that pays the chest, before its panel is collected, so wins holds the
        // count from before that spin.
        while (!player.Spin().LastSpin.themeData.MultiplierFeature.ShowMultiplierReward)
            wins = Wins(player.PlayToRest());
        // The panel has to be ready 0.2 seconds after Skip, too soon for the full count to be
        // played out.
        player.Tap("Skip").WaitFor("COLLECT", seconds: 0.2f).Snap("reward");

        Assert.Equal($"{player.LastSpin.WinAmount:N0}", player.TextOf("MultipliedWin"));
        player.DoubleTap("COLLECT").WaitUntilClosed(SceneNames.Multiplier).PlayToRest().Wait(4).AssertShownBalanceIsStored();
        // The double tap on COLLECT must report a single win.
        Assert.Equal(wins + 1, Wins(player));

        static int Wins(DrivenPlayer player) => player.AnalyticsEvents.Count(name => name == AnalyticsKeys.AnyWin);
    }

    [Fact]
    public void A_resting_sticky_wild_hides_the_symbol_that_stops_under_it_while_wins_are_shown()
    {
        using var player = World.New().JoinAtMachine("T3", level: 20).Force(Luck.StickyWilds).Spin().WaitForSpinEnd();
        var (held, shown) = (0, new List<int>());
        for (var spin = 2; spin <= 5; spin++)
        {
            player.WaitUntil(() => Spins(player) == spin).WaitForSpinEnd();
            // Up to four glances, 0.1 seconds apart, ending early once the next spin has started
            // by itself, when moving symbols may pass under a tile.
            for (var glance = 0; glance < 4 && player.IsSpinComplete; glance++)
            {
                var (tiles, under) = player.Inside(() =>
                {
                    // A tile counts as resting when its first child is active; visible cells
                    // closer than 20 units to one count as lying under it.
                    var resting = StickyWildsController.instance.WildParent.Children.Where(tile => tile.Children[0].Active).ToList();
                    var cells = GameplayScript.instance.Columns.SelectMany(column => column.Objects).Where(cell => cell.MyImage.IsActiveInScene);
                    return (resting.Count, cells.Count(cell => resting.Exists(tile => Vector2.Distance(tile.WorldPosition, cell.Node.WorldPosition) < 20)));
                });
                (held, shown) = (Math.Max(held, tiles), [.. shown, under]);
                player.Wait(0.1);
            }
        }

        // With fewer than two tiles held, finding no symbol beneath them would mean little.
        Assert.True(held >= 2, "Too few wilds stuck to show anything.");
        Assert.All(shown, under => Assert.Equal(0, under));
    }

    [Theory]
    [InlineData("T1", SceneNames.FreeSpin)]
    [InlineData("T4", SceneNames.Multiplier)]
    public void AFeatureIsPlayedAndPaidThoughItsSceneFailsToLoad(string id, string scene)
    {
        using var player = World.New().JoinAtMachine(id, level: 6);
        // Taken out of the catalog so that loading it fails when the feature calls for it.
        player.Engine.Scenes.Catalog.Remove(scene);

        player.Force(scene == SceneNames.FreeSpin ? Luck.FreeSpins : Luck.Multiplier).SpinToRest();
        // The chest is paid only after further spins, so play goes on until it no longer works.
        while (player.LastSpin.themeData.MultiplierFeature.MultiplierWorking)
            player.SpinToRest();

        Assert.True(Spins(player) > 2);
        player.AssertShownBalanceIsStored();
    }

    /// <summary>
    /// Counts the requests over the player's whole session, including those from before a restart.
    /// </summary>
    private static int Spins(DrivenPlayer player) => player.Connection.CountOf("onSpin");
}
