/*
 * Checks the line rules and the published figures of the machines, then the tools that produce
 * test boards from the lines. The first test feeds hand-made rows to a small paytable. The others
 * read the shared Catalogue, which is built from default tuning and only read, so the tests don't
 * depend on each other's order. Both generators get their random source with a fixed seed, so a
 * failure can be repeated.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Tools.Boards;
using Korvessa.Tools.Simulate;

namespace Korvessa.Tests.Gameplay;

public sealed class MachineMathsTests
{
    private static readonly Machines Catalogue = Machines.Of(new());

    [Theory]
    [InlineData(new[] { 2, 2, 2, 3, 2 }, 2, 0, 3, 5)]
    [InlineData(new[] { 2, 14, 2, 14, 2 }, 2, 0, 5, 50)]
    [InlineData(new[] { 10, 14, 2, 2, 2 }, 10, 0, 2, 3)]
    [InlineData(new[] { 16, 17, 2, 2, 1 }, 2, 1, 3, 5)]
    [InlineData(new[] { 16, 17, 17, 17, 2 }, 10, 1, 3, 100)]
    [InlineData(new[] { 16, 17, 17, 17, 17 }, 10, 1, 4, 400)]
    [InlineData(new[] { 1, 2, 2, 2, 2 }, 0, 0, 0, 0)]
    [InlineData(new[] { 2, 2, 18, 2, 2 }, 0, 0, 0, 0)]
    [InlineData(new[] { 13, 14, 13, 13, 13 }, 0, 0, 0, 0)]
    public void ALinePaysItsBestRunFromTheLeftmostReelInPlay(int[] row, int symbol, int first, int length, int pay)
    {
        // Symbols count from 1, so the tenth entry is symbol 10, the one that also pays for two in
        // a row. With blank, three sticky wilds and a 2, three of symbol 10 pay 100 and beat four
        // of symbol 2 at 20.
        int[][] pays = [.. Enumerable.Repeat<int[]>([5, 20, 50], 9), [3, 100, 400, 1000]];
        // One line alone means at most one win, and the same row three times over makes the line's
        // shape irrelevant. A row without a win yields the default, hence the zeros expected
        // above.
        var paytable = new Paytable(pays, new() { GameLines = Catalogue.Lines.GameLines[..1] });

        var win = paytable.WinsOn(Board.Of(row, row, row)).SingleOrDefault();

        Assert.Equal((symbol, first, length, pay), (win.Symbol, win.FirstColumn, win.Length, win.Pay));
    }

    /// <summary>A short sample, to catch a slip in the rules or the data. `simulate` makes the precise check.</summary>
    [Fact]
    public void EveryMachineIsNearItsReturnAndPace() => Assert.All(Catalogue.All, machine =>
    {
        var report = MachineReport.Play(machine, spins: 300_000, seed: 1);
        Assert.All(report.Days, jackpot =>
            Assert.InRange(report.ReturnOn(jackpot, 0), MachineReport.LowestReturn - report.Margin, MachineReport.HighestReturn + report.Margin));
        Assert.True(report.ReturnOn(report.CarriesJackpot, MachineReport.MostCoplayPercent) < MachineReport.HighestCoplayReturn + report.Margin);
        // The margin widens the limits above, so it needs limits of its own; a very large one
        // would let them pass for nearly any machine.
        Assert.InRange(report.Margin, 0.005, 0.03);
        Assert.InRange(report.HitRate, MachineReport.LowestHitRate, MachineReport.HighestHitRate);
        Assert.InRange(report.PaidSpinsPerFeature, 30, 50);
    });

    [Fact]
    public void TheLinesAndUnlockLevelsAreAllDifferent()
    {
        Assert.Equal(25, Catalogue.Lines.GameLines.DistinctBy(line => string.Concat(line.LineCords)).Count());
        Assert.Equal(12, Catalogue.All.DistinctBy(machine => machine.Tuning.UnlocksAt).Count());
    }

    [Fact]
    public void GeneratedBoardsCoverEveryCellOnceAndAddOnlyNewLines()
    {
        var generator = new TestBoardGenerator(Json.Write(Catalogue.Lines), new Random(1), TextWriter.Null) { BoardCount = 800 };

        generator.Start();

        Assert.All(generator.tbl.GameBoards.SelectMany(board => board.Board), column => Assert.Equal([1, 2, 3], column.Order()));
        Assert.Distinct(generator.tll.GameLines.Select(line => string.Concat(line.LineCords)));
        // The catalogue brings 25 lines, and each one beyond those must be credited to exactly one
        // board.
        Assert.Equal(generator.tll.GameLines.Count - 25, generator.tbl.GameBoards.Sum(board => board.LineIds.Count));
        Assert.Empty(generator.tbl.GameBoards[^1].LineIds);
    }

    [Fact]
    public void CombinedLinesShareNoCellAndComeOnlyOnce()
    {
        var combos = new TestBoardComboGen(Json.Write(Catalogue.Lines), new Random(1), TextWriter.Null);

        combos.Start();

        Assert.NotEmpty(combos.Boards);
        Assert.Distinct(combos.Boards.Select(board => string.Join(',', board.LineIds.Order())));
        // Three rows of five make 15 cells, so this many distinct ones means that the combined
        // lines fill the board. Line ids start at 1, hence the step down to an index.
        Assert.All(combos.Boards, board => Assert.Equal(15, board.LineIds.SelectMany(id => Catalogue.Lines.GameLines[id - 1].LineCords).Distinct().Count()));
    }
}
