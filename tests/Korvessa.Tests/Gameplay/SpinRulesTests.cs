/*
 * Tests the rules of a spin straight on the backend, without a client or a screen. A test joins a
 * player, queues the outcomes it wants with Force, spins through the small helpers at the end and
 * checks the reply against the stored profile and the ledger. Queued outcomes are used up in
 * order, one for each spin. xUnit makes a new instance of the class for each case, so the backend,
 * its clock and its tuning can be changed freely and are disposed of afterwards.
 */
using Korvessa.Backend.Core;
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.Multiplayer;
using Korvessa.Contracts;

namespace Korvessa.Tests.Gameplay;

public sealed class SpinRulesTests : IDisposable
{
    private const long Bet = 10_000;
    private const string Plain = "T1", Sticky = "T3", Chest = "T4";

    // High enough for those machines, and for a test to stay within one level.
    private const int Level = 20;

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    /// <summary>
    /// Each case breaks one rule: 1010 is no multiple of 25, while 200,025 is one and fails all the
    /// same. The last two send a bet that a new player may place on T1, so there it is the machine
    /// that is refused.
    /// </summary>
    [Theory]
    [InlineData(0, Plain)]
    [InlineData(-25, Plain)]
    [InlineData(1010, Plain)]
    [InlineData(200_025, Plain)]
    [InlineData(Bet, "T2")]
    [InlineData(Bet, "T99")]
    public void ABadSpinChangesNothing(long bet, string machine)
    {
        var player = _backend.Join();
        // The whole profile is compared as text, so a refused spin can't change any stored value
        // unnoticed, not just the coins.
        var before = Json.Write(player.Stored);

        Assert.False(Spin(player, machine, bet).Spin);
        Assert.Equal(before, Json.Write(player.Stored));
    }

    [Fact]
    public void TheLastCoinsCanBeBetEvenBelowTheLowestStep()
    {
        var player = _backend.Join(coins: 50).Force(Luck.Loss);

        // 75 is a multiple of 25 and fails only for want of coins. 50 is accepted because it is
        // all that the player has.
        Assert.True(Spin(player, Plain, 75) is { Spin: false, Reason: "NEC" });
        Assert.True(Spin(player, Plain, 50).Spin);
        Assert.Equal(0, player.Stored.Coin);
    }

    [Fact]
    public void FreeSpinsKeepTheirBetAndTheirMachineOverARestart()
    {
        // The coins cover exactly two bets: the spin that wins the free spins and the one on the
        // other machine. What remains is then the award's win alone, and no later spin could be
        // paid for out of the starting coins.
        var player = _backend.Join(Level, coins: 2 * Bet).Force(Luck.FreeSpins, Luck.Loss, Luck.Win);
        var award = Spin(player, Plain);
        // Free spins belong to the machine that gave them, so T2 shows none and charges its bet as
        // usual.
        Assert.Equal(0, Spin(player, "T2").themeData.FreeSpins);
        Assert.Equal(award.WinAmount, player.Stored.Coin);

        _backend.Reopen();
        var (due, coins) = (ThemeAtLogin(player, Plain), award.WinAmount);
        Assert.Equal((award.themeData.FreeSpins, Bet), (due.FreeSpins, due.FreeSpinsBet));
        for (var left = due.FreeSpins - 1; left >= 0; left--)
        {
            // The request names twenty times the bet, but the free spin must pay at the bet that
            // won it. If eight are due, the count in the replies runs from 7 down to 0.
            var free = Spin(player, Plain, 20 * Bet);
            Assert.Equal((left, LineWin(free, Bet)), (free.themeData.FreeSpins, free.WinAmount));
            Assert.Equal(coins += free.WinAmount, player.Stored.Coin);
        }
    }

    [Theory]
    [InlineData("T3")]
    [InlineData("T6")]
    [InlineData("T10")]
    public void StickyWildsStackUpOverExactlyTheSpinsGranted(string machine)
    {
        var player = _backend.Join(level: 30);
        for (var sequence = 0; sequence < 15; sequence++)
        {
            var reply = Spin(player.Force(Luck.StickyWilds), machine);
            // The count of bets is taken after the spin that starts the feature, which is paid
            // for. It must be the same when the sequence ends, as the granted spins are free.
            var (stacks, bets) = (AssertStacked(reply, new int[5]), BetsPaid(player));
            // The spin that starts the feature is not one of those granted: an amount of 5 means
            // five more spins, with 4 down to 0 left after each.
            for (var left = reply.StickyWildData.StickyWildAmount - 1; left >= 0; left--)
            {
                var held = stacks;
                reply = Spin(player, machine);
                stacks = AssertStacked(reply, held);
                Assert.Equal(left > 0, reply.StickyWildData.IsStickyWildActive);
                Assert.True(left > 0 || stacks.SequenceEqual(held), "The last spin added a wild.");
            }
            Assert.Equal(bets, BetsPaid(player));
        }
    }

    [Fact]
    public void AChestPaysWhatThePreviousReplyShowedAndNothingElse()
    {
        var player = _backend.Join(Level).Force(Luck.Multiplier, Luck.Win);
        var opened = Spin(player, Chest).themeData.MultiplierFeature;

        // The higher bet in the request must count for nothing, since the chest goes on at the bet
        // that opened it.
        var raised = Spin(player, Chest, 20 * Bet);
        var shown = raised.themeData.MultiplierFeature;
        Assert.Equal(opened.MultiplierWinAmount + LineWin(raised, Bet), shown.MultiplierWinAmount);

        PFCloud_OnSpinData reply;
        // The loop keeps the last reply in which the chest was still working. The reply that ends
        // it has to pay exactly those figures, so what the player saw is what is paid.
        while ((reply = Spin(player, Chest)).themeData.MultiplierFeature.MultiplierWorking)
            shown = reply.themeData.MultiplierFeature;
        Assert.Equal(shown with { MultiplierWorking = false, ShowMultiplierReward = true }, reply.themeData.MultiplierFeature);
        // The closing spin pays the sum times the multiplier and is not called a special win,
        // however large it is. It has no lines to show either, so nothing is paid on top.
        Assert.Equal((shown.MultiplierWinAmount * shown.Multiplier, "NA"), (reply.WinAmount, reply.SpecialWin));
        Assert.Equal(reply.WinAmount, player.Ledger[^1].Amount);
        Assert.Empty(reply.SpinResult.LinesToShow);
        // The chest must be back at its defaults at the next login, or the same reward could be
        // paid again.
        Assert.Equal(new(), ThemeAtLogin(player, Chest).MultiplierFeature);
    }

    [Fact]
    public void ABonusGameNeedsItsSymbolOnEveryReel()
    {
        var player = _backend.Join().Force(Luck.BonusGame("Game"), Luck.Tease);

        // The digits are the reels that hold a bonus symbol. Four of the five, as in the tease,
        // don't start a game.
        Assert.Equal(("Game", "01234"), BonusOf(Spin(player, Plain)));
        Assert.Equal(("NA", "0123"), BonusOf(Spin(player, Plain)));

        static (string?, string) BonusOf(PFCloud_OnSpinData reply) =>
            (reply.MiniGameReward, string.Concat(Enumerable.Range(0, 5).Where(column => Column(reply, column).Contains(Symbols.Bonus))));
    }

    [Fact]
    public void ADuelSpinIsFreePaysLinesOnlyAndLeavesTheRestAlone()
    {
        var player = _backend.Join(Level, coins: Bet).Force(Luck.FreeSpins);
        // Free spins are left open on this machine before the duel, so the test can see whether a
        // duel spin uses them up or changes anything else in the machine's state.
        var theme = Json.Write(Spin(player, Sticky).themeData);
        var settings = Json.Read<DuelModeCloudData>(_backend.Backend.Tuning.Text(TitleDataKeys.DuelModeInfo));
        // A target that can't be reached keeps the duel from being won within the 300 spins.
        settings.GameMode_FixedTarget.TargetAmount = int.MaxValue;
        _backend.Backend.Tuning.Replace(TitleDataKeys.DuelModeInfo, Json.Write(settings));
        var limits = _backend.Backend.Tuning.Get<DuelLimits>() with { FreeSpinSeconds = 0 };
        _backend.Backend.Tuning.Replace(nameof(DuelLimits), Json.Write(limits));
        player.SitOutSearch(Sticky);
        // The profile from before the spins, to which only the line wins are added. Any bet
        // charged or any other progress stored in the profile would show in the final comparison.
        var expected = player.Stored;

        for (var i = 0; i < 300; i++)
        {
            var reply = Spin(player, Sticky, SpinRequest.DuelBet);
            expected.Coin += LineWin(reply, SpinRequest.DuelBet);
            Assert.Equal(("NA", "NA", false), (reply.SpecialWin, reply.MiniGameReward, reply.StickyWildData.IsStickyWildActive));
            Assert.Equal(theme, Json.Write(reply.themeData));
        }
        Assert.Equal(Json.Write(expected), Json.Write(player.Stored));
    }

    [Fact]
    public void SpinsCountTowardsTheStatisticsAndTheMachinesLevel()
    {
        // One win, one big win and 19 losses make the 21 spins that the counts below rely on.
        var player = _backend.Join(Level).Force([Luck.Win, Luck.BigWin(BigWin.Major), .. Enumerable.Repeat(Luck.Loss, 19)]);

        var replies = Enumerable.Range(0, 21).Select(_ => Spin(player, Plain)).ToList();

        var counted = player.OnBackend(call => call.Player.State<Statistics>());
        Assert.Equal((21, 1), (counted.Of(PlayerStatKeys.TotalSpins), counted.Of(PlayerStatKeys.TotalBigWinCount)));
        Assert.Equal(replies.Sum(reply => reply.WinAmount), counted.Of(PlayerStatKeys.TotalWinAmount));
        // The twentieth spin still reports level 1 with 20 done. The next one moves the machine to
        // level 2 and is itself the first counted there.
        Assert.Equal([(1, 20), (2, 1)], replies[^2..].Select(reply => (reply.themeData.ThemeLevel, reply.themeData.ThemeXpBracket.SpinsDoneForNextLevelProgress)));
    }

    [Fact]
    public void TheDefaultBetReachesLevelTwoInTenSpinsAndLevelFiveInSixty()
    {
        var player = _backend.Join();

        var levels = Enumerable.Range(0, 60).Select(_ => player.Envelope("onSpin", new SpinRequest(Bet, Plain)).Profile.Level).ToList();

        // IndexOf finds the first spin after which the level was reported, and adding one turns
        // that index into a number of spins.
        Assert.Equal((10, 60), (levels.IndexOf(2) + 1, levels.IndexOf(5) + 1));
    }

    [Fact]
    public void OnlyTheLevelReachedIsRewardedAndAtItsOwnDefaultBet()
    {
        var player = _backend.Join(level: 2).Force(Luck.LevelUp);
        var (before, settings) = (player.Stored, _backend.Backend.Tuning.General);

        Spin(player, Plain, before.EconomyData.MaxBet);
        // One spin at the highest bet goes from level 2 to 4. Level 3 is passed on the way and
        // must not add a reward of its own.
        Assert.Equal(4, player.Stored.Level);
        Assert.Single(player.Ledger, entry => entry.Reason == "level up");

        Spin(player.Force(Luck.LevelUp), Plain);
        var after = player.Stored;
        // The default bet has to have risen, or the next check couldn't tell the new level's bet
        // from the old one.
        Assert.True(after.EconomyData.DefaultBet > before.EconomyData.DefaultBet);
        Assert.Equal(settings.LevelUp_CoinRewardMultiplier * after.EconomyData.DefaultBet, player.Ledger[^2].Amount);
        Assert.Equal(settings.LevelUp_DiamondRewardAmountPerLevel * after.Level, after.Diamond);
    }

    [Fact]
    public void EveryLevelsBetsAreSound()
    {
        var tuning = _backend.Backend.Tuning;
        var settings = tuning.General;
        var ladders = settings.BetLadders();

        // A bet is divided by 25 in whole numbers to get each line's share, so a remainder would
        // be lost. DuelBet is what a duel spin sends, so no ordinary bet may equal it.
        Assert.All(ladders.SelectMany(ladder => ladder), bet => Assert.True(bet % 25 == 0 && bet != SpinRequest.DuelBet));
        // The highest bets met from level 1 to 200 must be the tops of the ladders in the same
        // order, so each ladder is reached and none is out of place.
        Assert.Equal(ladders.Select(ladder => ladder[^1]), Enumerable.Range(1, 200).Select(level => Levels.BetsAt(tuning, level).MaxBet).Distinct());
        Assert.True(settings.StarterBonus.CoinAmount >= 100 * Levels.BetsAt(tuning, 1).DefaultBet);
    }

    [Fact]
    public void TheRollingReleaseOpensWhenItsTileSaysSoAndLocksAgainBeforeTheNextWeek()
    {
        var (novice, veteran) = (_backend.Join(), _backend.Join(level: 30));
        var seen = new HashSet<string>();
        // Starting about five years on shows that the release dates roll forward with the clock
        // and don't run out.
        _backend.Clock.Advance(TimeSpan.FromDays(5 * 365));
        // Thirty steps of 11 hours cover almost two weeks, enough to pass through a whole cycle.
        // As 11 doesn't divide 24, the checks fall at different hours of the day.
        for (var step = 0; step < 30; step++, _backend.Clock.Advance(TimeSpan.FromHours(11)))
        {
            var (now, machines) = (_backend.Clock.GetUtcNow().UtcDateTime, novice.OnBackend(MachineList.For));
            var tile = machines.Single(machine => machine.ReleaseFinish != "");
            Assert.True(DateText.Read(tile.PreLaunchStart) < now);
            Assert.All(machines.Where(machine => machine.FeatureId != ""),
                machine => Assert.True(DateText.Read(machine.FeatureStartTime) < now && now < DateText.Read(machine.FeatureEndTime)));

            var state = now < DateText.Read(tile.ReleaseStart) ? "waiting" : now < DateText.Read(tile.ReleaseFinish) ? "open" : "locked";
            // The tile's dates and the spin rule must agree at each moment: the novice can play
            // only while the tile says that the machine is open.
            Assert.Equal(state == "open", Spin(novice, tile.Id, 25).Spin);
            Assert.All(veteran.OnBackend(MachineList.For), machine => Assert.Equal("", machine.ReleaseFinish));
            seen.Add(state);
        }
        // Makes sure that the loop has met all three states, without which the checks above would
        // prove little.
        Assert.Equal(["waiting", "open", "locked"], seen);
    }

    private static PFCloud_OnSpinData Spin(TestClient player, string machine, long bet = Bet) => player.Spin(bet, machine);

    private static PFCloud_ThemeData ThemeAtLogin(TestClient player, string machine) =>
        player.Call<PFCloud_OnLoginData>("onLogin", new OnLoginRequest(false, "device-1")).ThemesData.Single(theme => theme.Id == machine);

    private static int BetsPaid(TestClient player) => player.Ledger.AmountsFor("bet").Count;

    /// <summary>
    /// Works out the win from the lines at a bet chosen by the caller, so a test can show which bet
    /// was really used. At 10,000 a line with multiplier 5 gives 400 * 5 = 2,000.
    /// </summary>
    private static long LineWin(PFCloud_OnSpinData reply, long bet) => reply.SpinResult.LinesToShow.Sum(line => bet / 25 * line.WinMultiplier);

    private static int[] Column(PFCloud_OnSpinData reply, int column)
    {
        var board = reply.SpinResult.ResultArray;
        return [board.Row1[column], board.Row2[column], board.Row3[column]];
    }

    /// <summary>
    /// Checks one board of a sticky wild sequence and returns the height of the stack on each reel,
    /// which the caller passes back as held for the next board. Stacks stand on the bottom row and
    /// may only grow. All zeros as held means a new sequence. The first reel is blank throughout
    /// and keeps height 0.
    /// </summary>
    private static int[] AssertStacked(PFCloud_OnSpinData reply, int[] held)
    {
        var stacks = new int[5];
        Assert.All(Column(reply, 0), symbol => Assert.Equal(Symbols.Blank, symbol));
        for (var column = 1; column < 5; column++)
        {
            var cells = Column(reply, column);
            // The column runs from top to bottom, so it is reversed to count from the floor. A
            // blank over two sticky wilds has height 2.
            var height = stacks[column] = cells.Reverse().TakeWhile(symbol => symbol == Symbols.StickyWild).Count();
            var hasGrown = height > held[column];
            Assert.True(height >= held[column]);
            // A reel whose stack has just grown is blank above it, while one that hasn't shows
            // only paying symbols there.
            Assert.All(cells[..^height], symbol => Assert.True(hasGrown ? symbol == Symbols.Blank : symbol <= Symbols.HighestPaying));
        }
        return stacks;
    }
}
