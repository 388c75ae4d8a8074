/*
 * Holds the symbols of one spin, which the reels write and the paytable and the feature rules
 * read. It checks neither symbols nor positions.
 */
namespace Korvessa.Backend.Gameplay;

/// <summary>Five reels of three symbols. Row 0 is the top.</summary>
public sealed class Board
{
    public const int Rows = 3;
    public const int Columns = 5;

    private readonly byte[] _cells = new byte[Rows * Columns];

    public int this[int row, int column]
    {
        // Cells are stored reel by reel, so row 1 of column 2 is cell 2 * 3 + 1 = 7. Counting
        // within one column relies on this order, as it takes three neighbouring cells.
        get => _cells[column * Rows + row];
        // A symbol has to fit in a byte, or the cast changes it.
        set => _cells[column * Rows + row] = (byte)value;
    }

    public static Board Of(int[] top, int[] middle, int[] bottom)
    {
        var board = new Board();
        for (var column = 0; column < Columns; column++)
            (board[0, column], board[1, column], board[2, column]) = (top[column], middle[column], bottom[column]);
        return board;
    }

    public int Count(int symbol) => _cells.AsSpan().Count((byte)symbol);

    public int Count(int symbol, int column) => _cells.AsSpan(column * Rows, Rows).Count((byte)symbol);

    public bool ShowsInEveryColumn(int symbol)
    {
        for (var column = 0; column < Columns; column++)
        {
            if (Count(symbol, column) == 0)
                return false;
        }
        return true;
    }

    public ResultArrayClass ToRows() => new() { Row1 = Row(0), Row2 = Row(1), Row3 = Row(2) };

    private List<int> Row(int row) => [.. Enumerable.Range(0, Columns).Select(column => this[row, column])];
}
