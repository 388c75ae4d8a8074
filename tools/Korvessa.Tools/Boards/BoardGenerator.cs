/*
 * Builds boards by shuffling the values 1 to 3 in each column, so that a value marks one cell per
 * column and its cells form a line. Start calls CreateBoard until the subclass's NeedsMore says
 * no, then writes both lists as JSON. CreateBoard adds to tbl and tll, and NeedsMore reads their
 * counts, so these lists are what moves the loop towards its end.
 */
using System.Text.Json;
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;

namespace Korvessa.Tools.Boards;

/// <summary>Makes random boards of three lines that cover every cell once, and collects the lines that it has not met before.</summary>
public abstract class BoardGenerator(TestLineList knownLines, Random random, TextWriter log)
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public TestBoardList tbl { get; } = new([]);

    /// <summary>
    /// The given list itself, which grows in place as boards bring new lines.
    /// </summary>
    public TestLineList tll { get; } = knownLines;

    protected abstract bool NeedsMore { get; }

    public static void ResetBoard(int[][] board)
    {
        foreach (var column in board)
            Array.Fill(column, -1);
    }

    public void Start()
    {
        while (NeedsMore)
            CreateBoard();
        log.WriteLine(Json.Write(tbl));
        log.WriteLine(Json.Write(tll));
    }

    public TestBoardState CreateBoard()
    {
        log.WriteLine("Creating a board");
        // The board joins the list only at the end, so its id is the number of boards before it.
        var board = new TestBoardState(tbl.GameBoards.Count, [.. Enumerable.Range(0, Board.Columns).Select(_ => ShuffledColumn())], []);
        log.WriteLine(BoardPicture.Of((column, row) => (char)('0' + board.Board[column][row])));

        var firstId = tll.GameLines.Count;
        for (var value = 1; value <= Board.Rows; value++)
        {
            // The row is where the value stands in the column: with 3, 1, 2 in column 4, value 1
            // gives the cell "41".
            var line = new TestLine(firstId + value - 1, [.. board.Board.Select((cells, column) => $"{column}{Array.IndexOf(cells, value)}")]);
            // A line is known when all cells of an earlier one are among its own. The board keeps
            // its picture but does not list that line.
            if (tll.GameLines.Any(known => known.LineCords.All(line.LineCords.Contains)))
                continue;
            tll.GameLines.Add(line);
            board.LineIds.Add(line.LineId);
            log.WriteLine($"Line {line.LineId}");
            log.WriteLine(BoardPicture.Of((column, row) => line.LineCords.Contains($"{column}{row}") ? '#' : '.'));
        }

        // Added even when it brought no new line, as the limits on the number of boards end the
        // loop only if each pass counts.
        tbl.GameBoards.Add(board);
        LogBoard(board.Board);
        return board;
    }

    private int[] ShuffledColumn()
    {
        int[] values = [1, 2, 3];
        random.Shuffle(values);
        return values;
    }

    private void LogBoard(int[][] board)
    {
        var cells = board.SelectMany((values, column) => values.Select((value, row) => new TestBoardCord(column, row, value)));
        log.WriteLine(JsonSerializer.Serialize(new TestBoardCordList([.. cells]), Indented));
    }
}

/// <summary>Makes a set of paylines from nothing.</summary>
public sealed class LineGeneratorTest(Random random, TextWriter log) : BoardGenerator(new([]), random, log)
{
    private const int LinesWanted = 25;
    private const int MostBoards = 24;

    /// <summary>
    /// Asked only between whole boards, so the set can pass the target: with 24 lines another board
    /// is made, and may bring it to 27. The limit on boards ends a run that keeps meeting known
    /// lines.
    /// </summary>
    protected override bool NeedsMore => tll.GameLines.Count < LinesWanted && tbl.GameBoards.Count < MostBoards;
}

/// <summary>Adds a number of boards' lines to a given set.</summary>
public sealed class TestBoardGenerator(string GameLinesJson, Random random, TextWriter log)
    : BoardGenerator(Json.ReadStrictly<TestLineList>(GameLinesJson), random, log)
{
    public const int UsualCount = 10;

    public int BoardCount { get; init; } = UsualCount;

    protected override bool NeedsMore => tbl.GameBoards.Count < BoardCount;
}
