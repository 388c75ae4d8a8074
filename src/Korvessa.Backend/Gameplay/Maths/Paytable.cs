/*
 * Works out which paylines win on a board, and how much each pays per line. The constructor turns
 * the tuning's pays into a table by symbol and run length, and each line into the row it crosses
 * in each column. WinsOn then takes the best run of each line from the left, so a line gives one
 * win at most.
 */
namespace Korvessa.Backend.Gameplay;

/// <param name="Pay">In bets per line.</param>
public readonly record struct LineWin(LineDataObject Line, int Symbol, int FirstColumn, int Length, int Pay);

/// <summary>Reads a board's wins.</summary>
public sealed class Paytable
{
    private readonly (LineDataObject Line, int[] Rows)[] _lines;
    private readonly int[,] _pays = new int[Symbols.HighestPaying + 1, Board.Columns + 1];

    public Paytable(int[][] pays, LineData lines)
    {
        // The second character of a cell's text is its row digit, and the cell's place in the list
        // serves as its column, so a line must list its cells from left to right.
        _lines = [.. lines.GameLines.Select(line => (line, line.LineCords.Select(cell => cell[1] - '0').ToArray()))];
        for (var symbol = 1; symbol <= Symbols.HighestPaying; symbol++)
        {
            var ofSymbol = pays[symbol - 1];
            // Filled from the longest run down: pays of 5, 20, 100 go to runs of 3, 4 and 5.
            // Shorter runs keep 0 and don't win.
            for (var i = 1; i <= ofSymbol.Length; i++)
                _pays[symbol, Board.Columns + 1 - i] = ofSymbol[^i];
        }
    }

    public int LineCount => _lines.Length;

    public IReadOnlyList<LineWin> WinsOn(Board board)
    {
        // Sticky wilds take the first reel out of play.
        var first = board[0, 0] == Symbols.Blank ? 1 : 0;
        List<LineWin>? wins = null;
        foreach (var (line, rows) in _lines)
        {
            var (symbol, length) = BestRun(board, rows, first);
            if (_pays[symbol, length] > 0)
                (wins ??= []).Add(new(line, symbol, first, length, _pays[symbol, length]));
        }
        return wins ?? (IReadOnlyList<LineWin>)[];
    }

    private static bool IsWild(int symbol) => symbol is Symbols.Wild or Symbols.StickyWild;

    private (int Symbol, int Length) BestRun(Board board, int[] rows, int first)
    {
        var end = first;
        while (end < Board.Columns && IsWild(board[rows[end], end]))
            end++;

        // Leading wilds on their own count as the top symbol, which may pay more than the longer run that they lead into.
        var wilds = (Symbol: Symbols.HighestPaying, Length: end - first);
        // There is no paying symbol to carry the run on. Without leading wilds the length is 0,
        // which pays nothing.
        if (end == Board.Columns || board[rows[end], end] > Symbols.HighestPaying)
            return wilds;

        var symbol = board[rows[end], end];
        while (end < Board.Columns && (board[rows[end], end] == symbol || IsWild(board[rows[end], end])))
            end++;
        // Wild, wild, 2, 2 compares four of symbol 2 with two of the top symbol. A tie goes to the
        // longer run.
        return _pays[symbol, end - first] >= _pays[wilds.Symbol, wilds.Length] ? (symbol, end - first) : wilds;
    }
}
