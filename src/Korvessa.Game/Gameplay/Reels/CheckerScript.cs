namespace Korvessa.Gameplay.Reels;

/// <summary>One fixed cell of the window, which knows the symbol that has come to rest on it.</summary>
public sealed class CheckerScript(ColumnScript column, int row) : Component
{
    public int Row => row;
    public int Column => column.ColumnId;

    /// <summary>The column's digit and then the row's, as the backend names a cell.</summary>
    public string Code { get; } = $"{column.ColumnId}{row}";

    public ReelObject currentObject => column.CellAt(row);
    public string currentImageName => currentObject.Picture?.Name ?? "";
}
