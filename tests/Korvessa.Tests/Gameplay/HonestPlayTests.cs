/*
 * Plays long sessions and works out each win a second time from the reel pictures, the shown bet
 * and the help pages; only a chest's pot and factor come from the replies. RecordSpins puts a
 * listener on the connection that adds spin replies to a list the other steps share.
 * PlayUntilAtRest presses the button, lets CollectUntil clear the panels, then compares board and
 * win reply by reply. The listener has to be in place before the first press, because replies are
 * found by their index.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Gameplay;
using Korvessa.Gameplay.StickyWilds;

namespace Korvessa.Tests.Gameplay;

/// <summary>Long play, checked as a suspicious player would: from the pictures on the reels and the numbers in the help.</summary>
public sealed class HonestPlayTests
{
    private const int SpinsAfterEachFeature = 30;

    private static readonly string[] PanelButtons = ["COLLECT", "START", "CONTINUE", "SPIN!"];

    [Theory]
    [InlineData("T1")]
    [InlineData("T3")]
    [InlineData("T4")]
    public void WhatShowsIsWhatIsPaidAndStored(string machine)
    {
        using var player = World.New(seed: 4).Join(level: 40, coins: 50_000_000, scene: machine);
        var paytable = ShownPaytable.Read(player);
        var replies = RecordSpins(player);
        var feature = machine switch { "T3" => Luck.StickyWilds, "T4" => Luck.Multiplier, _ => Luck.BigWin(BigWin.Major) };

        foreach (var luck in new[] { feature, Luck.FreeSpins, Luck.BigWin().AndLevelUp(), feature.AndLevelUp() })
        {
            // At a high bet, spins that start by themselves can reach one level after another.
            player.Force(luck, Luck.Any.AndLevelUp(), Luck.Any.AndLevelUp());
            // Makes at least 31 presses, 0 to 30, and goes on while a multiplier is working, so
            // that its reward is checked too. The count is tested first, which keeps replies[^1]
            // from being read on an empty list.
            for (var spin = 0; spin <= SpinsAfterEachFeature || replies[^1].themeData.MultiplierFeature.MultiplierWorking; spin++)
                PlayUntilAtRest(player, paytable, replies);
            player.Tap("Raise bet").Wait(0.5);
        }

        Assert.Equal(player.Stored.Level, player.Shown.Level);
    }

    [Fact]
    public void ASpinThatCrossesTwoLevelsLeavesTheShownBalanceRight()
    {
        using var player = World.New().Join(level: 1, scene: "T1");

        player.Force(Luck.LevelUp).Tap("MAX BET").Tap("SPIN").Tap("COLLECT").AssertShownBalanceIsStored();

        Assert.Equal(3, player.Shown.Level);
    }

    [Fact]
    public void AStickySequenceLeftInMidSpinFinishesWithAnEmptyPurse()
    {
        using var player = World.New().Join(level: 4, coins: 10_000, scene: "T3");
        var replies = RecordSpins(player);
        // The line win has to be 0: the stake takes all 10,000 coins, and a win here would refill
        // the purse the test needs empty.
        player.Force(new Luck("sticky wilds alone", spin => spin is { Started: Feature.StickyWilds, LineWin: 0 })).Tap("SPIN");
        player.WaitUntil(() => replies.Count == 1);
        Assert.Equal(0, player.Stored.Coin);

        player.Restart("T3").WaitForScene("T3");
        CollectUntil(player, () => replies.Count > replies[0].StickyWildData.StickyWildAmount && player.CanTap("Lower bet"));

        // The purse stood at 0 after the first spin, so it must now equal the sum of the wins; a
        // stake taken for a resumed spin would lower it.
        Assert.Equal(replies.Sum(reply => reply.WinAmount), player.AssertShownBalanceIsStored().Stored.Coin);
    }

    private static List<PFCloud_OnSpinData> RecordSpins(DrivenPlayer player)
    {
        List<PFCloud_OnSpinData> replies = [];
        player.Connection.Alter("onSpin", reply =>
        {
            var envelope = Json.Read<PFCloud_RequestResult>(Json.Read<ScriptResult>(reply.Json).FunctionResult?.GetRawText());
            replies.Add(Json.Read<PFCloud_OnSpinData>(envelope.Data));
            return reply;
        });
        return replies;
    }

    /// <summary>One press of the button, and every free spin that comes of it.</summary>
    private static void PlayUntilAtRest(DrivenPlayer player, ShownPaytable paytable, List<PFCloud_OnSpinData> replies)
    {
        // Read before the press: next is the index the coming reply will get, and the bet serves
        // for the free spins that follow too.
        var (next, bet) = (replies.Count, player.NumberIn("Bet"));
        // A reply that pays the chest is checked against the pot and factor known before this
        // press, or null on the very first one.
        var chest = replies.LastOrDefault()?.themeData.MultiplierFeature;
        player.Tap("SPIN");
        do
        {
            CollectUntil(player, () => replies.Count > next && player.Inside(() => !GameplayScript.instance.isSpinning));
            var (reply, shown) = (replies[next++], ShownBoard.Read(player));
            Assert.Equal(ColumnsOf(reply), shown);
            // The division comes first: a bet of 5,000 on 25 lines is 200 a line, so a board that
            // pays 12 wins 2,400.
            var win = bet / paytable.LineCount * paytable.PayOf(shown);
            if (reply.themeData.MultiplierFeature.ShowMultiplierReward)
                win += chest?.MultiplierWinAmount * chest?.Multiplier ?? 0;
            Assert.Equal(win, reply.WinAmount);
        }
        while (replies[^1].themeData is { FreeSpins: > 0 } or { StickySpins: > 0 });

        CollectUntil(player, () => player.Shown.Level == player.Stored.Level && player.CanTap("SPIN") && player.CanTap("Lower bet"));
        // The display is expected to keep the last win through losing spins, hence the search back
        // for the latest reply that won.
        var lastWin = replies.FindLast(reply => reply.WinAmount > 0)?.WinAmount ?? 0;
        player.WaitUntil(() => player.NumberIn("Win") == lastWin, $"the win of {lastWin} to show", seconds: 2).AssertShownBalanceIsStored();
        Assert.Equal(next, replies.Count);
    }

    private static void CollectUntil(DrivenPlayer player, Func<bool> isDone)
    {
        const double Glance = 0.2, Patience = 40;
        // Adds up the glances only, not the time spent in taps or bonus games, so 40 is the least
        // time given.
        for (var waited = 0.0; !isDone(); waited += Glance)
        {
            if (waited > Patience)
                throw player.Failure("The machine is stuck.");
            if (PanelButtons.Intersect(player.Texts).FirstOrDefault(player.CanTap) is { } button)
                player.TapAt(player.Find(button).WorldPosition);
            player.PlayUntil(() => !player.IsInBonusGame).Wait(Glance);
        }
    }

    private static int[][] ColumnsOf(PFCloud_OnSpinData reply)
    {
        var rows = reply.SpinResult.ResultArray;
        return [.. rows.Row1.Select((top, column) => new[] { top, rows.Row2[column], rows.Row3[column] })];
    }

    private static class ShownBoard
    {
        /// <summary>By column, then row. A sticky wild that has just landed is counted where it is about to fall.</summary>
        public static int[][] Read(DrivenPlayer player) => player.Inside(() =>
        {
            var game = GameplayScript.instance;
            var held = StickyWildsController.instance.WildParent.Children;
            var board = game.Columns.Select(_ => new int[3]).ToArray();
            foreach (var place in game.checkers)
            {
                var cell = game.Columns[place.Column].Objects.Single(each => IsAt(each.Node, place.Node));
                board[place.Column][place.Row] = held.Any(wild => IsAt(wild, place.Node)) ? Symbols.StickyWild
                    : game.ThemeData.SlotItems.Single(item => item.ItemSprite == cell.Picture || item.BlankSymbols.Contains(cell.Picture)).Id;
            }
            // A column with a blank is sorted, so the order of its pictures on screen does not
            // count. The reply's column is compared as it comes and has to be ascending already.
            return board.Select(column => column.Contains(Symbols.Blank) ? column.Order().ToArray() : column).ToArray();
        });

        private static bool IsAt(Node node, Node place) => Vector2.Distance(node.WorldPosition, place.WorldPosition) < 20;
    }

    /// <param name="Pays">Bets per line, by symbol and length of run.</param>
    /// <param name="Lines">Each line's row in every column.</param>
    private sealed record ShownPaytable(Dictionary<(int Symbol, int Run), int> Pays, List<int[]> Lines)
    {
        public int LineCount => Lines.Count;

        public static ShownPaytable Read(DrivenPlayer player)
        {
            player.Tap("Paytable");
            // A row such as "3x - 10" splits into 3 and 10 and is stored as a run of 3 that pays
            // 10 bets per line.
            var pays = (from symbol in Enumerable.Range(1, Symbols.HighestPaying)
                        from row in player.TextOf($"Pays {symbol}").Split('\n')
                        let numbers = row.Split("x - ").Select(int.Parse).ToArray()
                        select ((symbol, numbers[0]), numbers[1])).ToDictionary();

            player.Tap("Next").Tap("Next");
            var lines = Enumerable.Range(1, 25).Select(number => LitRows(player.Find($"Line {number}"))).ToList();
            player.Tap("Close").WaitUntilClosed(SceneNames.ThemeHelp);
            return new(pays, lines);

            // The second character of a box's name is its row, so '2' - '0' gives 2. PayOf takes
            // the position in this array for the column, so the boxes have to be children in
            // column order.
            static int[] LitRows(Node diagram) =>
                [.. diagram.Children.Where(box => box is Image { Name.Length: 2, Opacity: 1 }).Select(box => box.Name[1] - '0')];
        }

        /// <summary>Tries every symbol on every line, where the backend walks each line once.</summary>
        public long PayOf(int[][] board) => Lines.Sum(rows =>
        {
            // With a blank on top of the first column the line starts at the second, and runs are
            // counted from there.
            var line = rows.Select((row, column) => board[column][row]).Skip(board[0][0] == Symbols.Blank ? 1 : 0).ToList();
            // Wilds count for the symbol being tried: in wild, A, A, B the run of A is 3 and that
            // of B is 1. Pairs missing from the paytable pay 0, and the best symbol decides the
            // line.
            return Enumerable.Range(1, Symbols.HighestPaying).Max(symbol =>
                Pays.GetValueOrDefault((symbol, line.TakeWhile(shown => shown == symbol || shown is Symbols.Wild or Symbols.StickyWild).Count())));
        });
    }
}
