/*
 * Drives the controls around the reels: the spin button, auto spin, the bet ladder and the bottom
 * bar, and also how often the bars and the jackpot sign are painted. Most tests press what a
 * player would press and then count onSpin calls, which shows whether a press really reached the
 * backend. Others call the ladder, the board or a reel inside the client, where exact values can
 * be set up. Forced outcomes have to be queued before the spins that use them.
 */
using Korvessa.Core.Backend;
using Korvessa.Core.Data;
using Korvessa.Core.Scenes;
using Korvessa.Engine.Drawing;
using Korvessa.Gameplay;
using Korvessa.Gameplay.Reels;

namespace Korvessa.Tests.Gameplay;

public class MachineControlsTests
{
    [Fact]
    public void OnlyAPressSpins()
    {
        using var player = World.New().JoinAtMachine();
        var button = player.Find("SPIN").WorldPosition;

        // First the pointer only passes over the button, then a press that began elsewhere is
        // released on it. Neither may spin.
        player.MoveTo(button).MoveTo(Vector2.Zero).Press().MoveTo(button).Release().Wait(1);
        player.Hold("SPIN", 1.2).WaitFor("AUTO SPIN").Tap("SPIN").WaitUntilGone("AUTO SPIN");
        Assert.Equal(0, Spins(player));

        // The second tap of a double tap must not send another spin, so the count is 1.
        player.DoubleTap("SPIN").PlayToRest();
        Assert.Equal(1, Spins(player));
    }

    [Fact]
    public void The_bars_keep_their_pictures_while_the_buttons_grey_the_win_counts_and_the_purse_and_level_bar_fill()
    {
        using var player = World.New().JoinAtMachine().Force(Luck.Win);
        var engine = player.Engine;
        // A renderer of the test's own, so that the recorded commands of each frame can be read
        // after Render.
        using var renderer = player.Inside(() => new Renderer(engine));

        // The bars' first runs are the only pictures as wide as the window.
        List<(ILiveDrawing Live, int Version)> placed = [];
        void Frame() => placed.AddRange(player.Wait(0.05).Inside(() =>
        {
            renderer.Render();
            var width = renderer.Recorded.Max(command => command.Bounds.Width);
            // Keeps live pictures at least 90% as wide as the widest command, together with their
            // version, which tells a repaint from a mere placing.
            return renderer.Recorded.Where(command => command.Live != null && command.Bounds.Width >= width * 0.9f)
                .Select(command => (command.Live!, command.Version)).ToList();
        }));

        // Until the pictures are painted.
        for (var i = 0; i < 10; i++)
            Frame();
        var (coins, xp) = (player.TextOf("Coins"), player.Stored.Xp);
        // Drops the warm-up frames, whose versions would otherwise count as repaints.
        placed.Clear();
        Frame();
        player.Tap("SPIN");
        while (!player.IsMachineAtRest)
            Frame();
        // 30 frames of 0.05 seconds give the purse and the level bar another 1.5 seconds to finish
        // counting.
        for (var i = 0; i < 30; i++)
            Frame();

        // Purse and experience must have changed, or unchanged pictures would prove nothing.
        Assert.NotEqual(coins, player.TextOf("Coins"));
        Assert.NotEqual(xp, player.Stored.Xp);
        Assert.Equal(2, placed.Select(picture => picture.Live).Distinct().Count());
        // Two pictures, and still two once versions are counted: neither bar was painted again.
        // One repaint would make three.
        Assert.Equal(2, placed.Distinct().Count());
    }

    [Fact]
    public void The_jackpot_sign_is_placed_as_one_picture_but_for_its_amount_which_counts_over_it_without_painting_it_again()
    {
        using var player = World.New().JoinAtMachine();
        var engine = player.Engine;
        using var renderer = player.Inside(() => new Renderer(engine));
        var amount = player.Inside(() => player.Find("Jackpot").Tree().OfType<Label>().Last());
        HashSet<string> shown = [];
        // Collects picture and version as a pair, so that either another picture or a repaint adds
        // a second entry.
        HashSet<(ILiveDrawing, int)> signs = [];
        // The first frames draw it piece by piece, until its pictures are painted.
        for (var i = 0; i < 10; i++)
            player.Wait(0.05).Inside(() => renderer.Render());
        for (var i = 0; i < 30; i++)
        {
            player.Wait(0.05).Inside(() =>
            {
                renderer.Render();
                shown.Add(amount.PlainText);
                // A crown with a command of its own would mean that the sign is still drawn piece
                // by piece.
                Assert.DoesNotContain(renderer.Recorded, command => command.Texture?.Sprite == Pictures.Crown);

                // The picture over the sign's middle, where its title stands, left of the amount.
                var middle = Vector2.Transform(player.Find("Jackpot").WorldPosition, engine.Viewport.ToPixels);
                // Several pictures can cover this point; the last one recorded is taken.
                var sign = renderer.Recorded.Last(command => command.Live != null && command.Bounds.Contains((int)middle.X, (int)middle.Y));
                signs.Add((sign.Live!, sign.Version));
            });
        }

        // Guards the next check: a single picture says something only if the amount changed
        // meanwhile.
        Assert.True(shown.Count > 1, "The amount stood still.");
        Assert.Single(signs);
    }

    [Fact]
    public void AutoSpinPlaysItsCountAndCanBeStoppedBetweenSpins()
    {
        using var player = World.New().JoinAtMachine(level: 5).ForceAlways(Luck.Loss);

        player.Hold("SPIN", 1.2).Snap("auto-spin").Tap("10").WaitFor("Auto 9").Snap("auto-spinning").PlayToRest().Wait(4);
        Assert.Equal(10, Spins(player));

        // "Auto 23" of 25 shows with the second spin under way. Stopping after it adds 2 to the 10
        // before, hence 12.
        player.Hold("SPIN", 1.2).Tap("25").WaitFor("Auto 23").WaitForSpinEnd().Tap("STOP").Wait(4).Tap("Raise bet");
        Assert.Equal(12, Spins(player));
    }

    [Fact]
    public void AutoSpinStopsOnceEveryChosenConditionIsMet()
    {
        // The win on spin 1 meets one condition and the big win on spin 3 the other, so the run
        // ends at 3 spins and not at 1.
        using var player = World.New().JoinAtMachine(level: 5).Force(Luck.Win, Luck.Loss, Luck.BigWin());

        // A row's words turn it on as well as its box.
        player.Hold("SPIN", 1.2).Tap("STOP WHEN...").Tap("1 win").Tap("Stop after A big win").Snap("stop-conditions");
        Assert.Equal((true, true, false), player.Inside(() => (AutoSlotsPlay.instance.OneWin.IsOn, AutoSlotsPlay.instance.OneBigWin.IsOn, AutoSlotsPlay.instance.TenWin.IsOn)));
        player.Tap("DONE").Tap("50").PlayToRest().Wait(4);
        Assert.Equal(3, Spins(player));

        // The next run waits for a win and a big win of its own.
        player.Force(Luck.Loss, Luck.Win, Luck.Loss, Luck.BigWin()).Hold("SPIN", 1.2).Tap("50").PlayToRest().Wait(4);
        // 3 spins from the first run and 4 from this one. Had the earlier wins still counted, the
        // run would have ended sooner.
        Assert.Equal(7, Spins(player));
    }

    [Fact]
    public void TheBetStepsNoHigherThanThePlayerCanPay()
    {
        using var player = World.New().JoinAtMachine(coins: 5_000);
        Assert.Equal("5,000", player.TextOf("Bet"));

        // Holding the button repeats the step, so the bet runs down to the minimum. MAX BET then
        // returns to 5,000, all the purse can pay.
        player.Tap("Raise bet").WaitFor("Not Enough Coins").Hold("Lower bet", 1.5);
        Assert.Equal(player.Stored.EconomyData.MinBet, player.Bet);
        Assert.Equal("5,000", player.Tap("MAX BET").Wait(0.3).TextOf("Bet"));
    }

    [Theory]
    [InlineData("Raise bet", true)]
    [InlineData("MAX BET", true)]
    [InlineData("Lower bet", false)]
    public void RaisingTheBetOpensASpinButtonThatWasShut(string button, bool opens)
    {
        using var player = World.New().JoinAtMachine(level: 5);
        // Shuts the button by hand. Raising the bet is expected to open it again, while lowering
        // leaves it shut.
        player.Inside(() => BottomPanelScript.instance.SpinButton.Interactable = false);

        Assert.Equal(opens, player.Tap(button).Wait(0.3).CanTap("SPIN"));
    }

    [Fact]
    public void AnEmptyPurseStopsAutoSpinAndOffersTheShop()
    {
        using var player = World.New().JoinAtMachine(coins: 10_000).ForceAlways(Luck.Loss);
        // An empty scene takes the shop's place under the same name, so the test sees that it is
        // opened without depending on its contents.
        player.Engine.Scenes.Catalog.Remove(SceneNames.OutOfCoinsShop);
        player.Engine.Scenes.Catalog.Add(SceneNames.OutOfCoinsShop, () => new Node());

        player.Hold("SPIN", 1.2).Tap("10").WaitFor("Not Enough Coins").WaitForScene(SceneNames.OutOfCoinsShop).Tap("Lower bet");

        // The first spin takes the whole 10,000, so the second cannot be paid: one call, and auto
        // spin has ended.
        Assert.Equal((1, false), (Spins(player), player.Sees("STOP")));
    }

    [Fact]
    public void TheLadderIsCutToThePlayersRangeAndKeepsTheBetInUse()
    {
        using var player = World.New().JoinAtMachine();
        var bets = player.Inside(() =>
        {
            var (settings, economy) = (PlayfabManager.instance.generalGameData, ProfileViewHandler.instance.LatestProfile.EconomyData);
            (settings.BetAmounts_0, settings.BetAmounts_1) = ([100, 200, 500], [1000, 2000, 5000, 10000]);
            (economy.MinBet, economy.DefaultBet, economy.MaxBet) = (200, 1000, 5000);
            var ladder = new BetIncrementorHandler();
            long[] before = [ladder.GetStartingBetAmount(), ladder.GetMaxBet(), ladder.GetNextBet(), ladder.FindFirstBetSmallerOrEqualTo(999)];
            // The minimum rises after the ladder is built, which leaves the current bet of 200
            // below the range. It is still returned as the previous bet, but after the step up to
            // 1,000 there is no way back to it.
            economy.MinBet = 1000;
            ladder.SetCurrentBet(200);
            return (long[])[.. before, ladder.GetPreviousBet(), ladder.GetNextBet(), ladder.GetPreviousBet(), .. ladder.BetAmountList];
        });

        // Four answers from the first range, three after the minimum has risen, then the list
        // itself: 1,000, 2,000 and 5,000, with 10,000 cut off by the maximum.
        Assert.Equal([1000, 5000, 5000, 200, 200, 1000, 1000, 1000, 2000, 5000], bets);
    }

    [Fact]
    public void MadeUpWinsLieOnLinesOfTheirOwn()
    {
        using var player = World.New().JoinAtMachine();
        var pays = player.Inside(() => GameplayScript.instance.Machine.SlotItemInfos[4].WinMultipliers);

        var wins = player.Inside(() => GameSpinHandler.GetLineCordinates(new(1, [1, 2, 3]), GameSpinHandler.GetSlotItemsForThisSpin([pays[0], -7, pays[2]])));
        var blank = player.Inside(() => GameSpinHandler.GetBlankArray([GameSpinHandler.GetOneItem(pays[0])]));
        var apart = player.Inside(() => GameplayScript.instance.gameLines.GetLineWithCollisions(["01", "11", "21", "31", "41"], ["00"], 0));

        // The made-up pay of -7 matches nothing and yields no win, so three inputs give two lines:
        // a run of 3 for pays[0] and one of 5 for pays[2].
        Assert.Equal([(3, pays[0]), (5, pays[2])], wins.Select(win => (win.LineCordinates.Count, (int)win.WinMultiplier)));
        Assert.NotEqual(wins[0].LineId, wins[1].LineId);
        Assert.DoesNotContain(wins[0].slotItem.Id, blank.Cast<int>());
        Assert.Contains(apart, line => line.LineId == 3);
        Assert.DoesNotContain(apart, line => line.LineId is 1 or 2);

        var middleRows = player.Inside(() =>
        {
            var board = GameSpinHandler.instance;
            board.SetBonusArray();
            while (!board.IsFakeMiniGame)
                board.FakeMiniGameSpin();
            return new[] { board.bonusArr, board.ResultArr }.Select(cells => cells.Cast<int>().Count(symbol => symbol >= 0)).ToArray();
        });
        Assert.Equal([5, 4], middleRows);
    }

    [Fact]
    public void AnotherBetPlateStepsTheSameLadder()
    {
        using var player = World.New().JoinAtMachine(level: 5);
        // The tuple is evaluated from left to right, so start is read before the bet is raised.
        var (start, raised) = (player.Bet, player.Tap("Raise bet").Bet);

        // A panel made on the spot moves the bet the machine shows, so the ladder is shared and
        // not held by the panel.
        Assert.Equal(start, player.Inside(() => new CoinBetAmountPanelScript().OnMinusButtonClick_Alias()).Bet);
        Assert.Equal(raised, player.Inside(() => new CoinBetAmountPanelScript().OnPlusButtonClick_Alias()).Bet);
    }

    [Fact]
    public void TheBottomBarLeadsToTheOptionsTheShopAndTheLobby()
    {
        using var player = World.New().JoinAtMachine();

        player.Inside(() => BottomPanelScript.instance.OnSettingsIconClick()).WaitFor("OPTIONS").Tap("Close").WaitUntilClosed(SceneNames.Settings);
        player.Inside(() => BottomPanelScript.instance.OnGemButtonClick()).WaitForScene(SceneNames.Shop).Tap("Close").WaitUntilClosed(SceneNames.Shop);
        player.Inside(() => BottomPanelScript.instance.OnCoinButtonClick()).WaitForScene(SceneNames.Shop);
        player.Inside(() => GameplayUI.OnMenuClick()).SettleInLobby();
    }

    [Fact]
    public void ACellWithoutAKnownSymbolShowsOneThatStandsForNoWin()
    {
        using var player = World.New().JoinAtMachine();

        // Neither the filler nor 99 may show a paying picture, as a player would take it for part
        // of a win.
        Assert.All([GameSpinHandler.Filler, 99], id => Assert.True(player.Inside(() =>
        {
            GameSpinHandler.instance.ResultArr[0, 0] = id;
            return GameplayScript.instance.ThemeData.Look.LowSymbols.Contains(GameSpinHandler.instance.GetFinalReelObjectSprite(0, 0));
        })));
    }

    [Fact]
    public void OnlyTheReelThatIsAskedLogsItsRoll()
    {
        using var player = World.New().JoinAtMachine(level: 5).Force(Luck.Loss).Inside(() =>
        {
            // Only the last reel and its cells are told to log; lines from another reel would
            // raise the counts below.
            var reel = GameplayScript.instance.Columns[^1];
            reel.LogSpin = true;
            reel.Objects.ForEach(cell => cell.ShouldLog = cell.IsLogging = true);
        }).SpinToRest();

        Assert.Equal((3, 5), (Lines("Final Image is set"), Lines("Starting Animation")));
        Assert.Equal(Lines("NEW FRAME"), Lines("Object 5 position"));
        // Without this check the equality above would also hold with no frames logged at all.
        Assert.NotEqual(0, Lines("NEW FRAME"));

        int Lines(string text) => player.LogLines.Count(line => line.Contains(text));
    }

    private static int Spins(DrivenPlayer player) => player.Connection.CountOf("onSpin");
}
