namespace Korvessa.PuzzleEvent;

/// <summary>The tray with a slot for each piece. A slot is named for its piece, and is hidden at first.</summary>
public sealed class PuzzleBoard : Image
{
    public const float Cell = 226;
    public const float PieceSize = Cell * Jigsaw.Reach;

    public PuzzleBoard() : base(new JigsawTray())
    {
        Size = new Vector2(Jigsaw.Columns, Jigsaw.Rows) * Cell;
        foreach (var (place, id) in PuzzlePieces.Ids.Index())
        {
            var centre = Jigsaw.CentreOf(place) * Cell;
            Slots.Add(Add(new PuzzleObject(place, PieceSize).Named(id).At(centre.X, centre.Y).Hidden()));
        }
    }

    public List<PuzzleObject> Slots { get; } = [];

    /// <summary>The first run of digits in the id, kept within the puzzle; 0 when there is no such number.</summary>
    public static int PlaceOf(string itemId)
    {
        var digits = string.Concat(itemId.SkipWhile(letter => !char.IsAsciiDigit(letter)).TakeWhile(char.IsAsciiDigit));
        return int.TryParse(digits, out var place) ? Math.Min(place, PuzzlePieces.Count - 1) : 0;
    }

    /// <summary>An id that names no slot is left out.</summary>
    public List<PuzzleObject> SlotsOf(IEnumerable<string> itemIds) => [.. itemIds.SelectMany(id => Slots.Where(slot => slot.Name == id))];
}
