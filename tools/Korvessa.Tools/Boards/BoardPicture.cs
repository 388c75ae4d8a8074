using Korvessa.Backend.Gameplay;

namespace Korvessa.Tools.Boards;

internal static class BoardPicture
{
    /// <param name="markAt">The mark of a column and a row.</param>
    public static string Of(Func<int, int, char> markAt) => string.Join(Environment.NewLine, Enumerable.Range(0, Board.Rows)
        .Select(row => "  " + string.Join(' ', Enumerable.Range(0, Board.Columns).Select(column => markAt(column, row)))));
}
