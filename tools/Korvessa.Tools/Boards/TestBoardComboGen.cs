/*
 * Searches by random draws, not exhaustively. For each line Start makes a number of attempts, in
 * which ChooseAround gathers lines that do not touch, and Keep stores the result if it is a full
 * three and new. _keys remembers the threes already kept, over all lines.
 */
using Korvessa.Contracts;

namespace Korvessa.Tools.Boards;

/// <summary>Finds threes of lines that share no cell in a given set.</summary>
public sealed class TestBoardComboGen(string lineAsset, Random random, TextWriter log)
{
    public const int UsualCount = 10;

    private const int LinesOnBoard = 3;

    private readonly List<LineDataObject> _lines = Json.ReadStrictly<LineData>(lineAsset).GameLines;
    private readonly TestLineHolder _keys = new([]);

    public int TestForEachLine { get; init; } = UsualCount;

    public List<TestGameBoard> Boards { get; } = [];

    public void Start()
    {
        foreach (var line in _lines)
        {
            for (var attempt = 0; attempt < TestForEachLine; attempt++)
                Keep(ChooseAround(line));
        }
        log.WriteLine(Json.Write(Boards));
    }

    private List<LineDataObject> ChooseAround(LineDataObject first)
    {
        log.WriteLine("Checking for line " + Json.Write(first));
        List<LineDataObject> chosen = [first];
        // A copy, since Start is still walking through _lines and a shuffle must not disturb it.
        var pool = _lines.ToArray();
        random.Shuffle(pool);
        foreach (var drawn in pool.TakeWhile(_ => chosen.Count < LinesOnBoard))
        {
            // This also passes over the first line when it is drawn, as it shares its cells with
            // itself.
            if (chosen.Any(line => line.LineCords.Intersect(drawn.LineCords).Any()))
                continue;
            log.WriteLine("Found Match " + Json.Write(drawn));
            chosen.Add(drawn);
        }
        return chosen;
    }

    private void Keep(List<LineDataObject> chosen)
    {
        // Sorted, so that 7, 2, 5 and 5, 7, 2 have the same key and count as one board.
        var lines = chosen.OrderBy(line => line.LineId).ToList();
        var key = lines.ConvertAll(line => line.LineId);
        // An attempt can run out of lines that fit before it has three.
        if (key.Count < LinesOnBoard || _keys.DoesContain(key))
            return;
        log.WriteLine("Found 3 lines, making a board");
        _keys.AllLines.Add(key);
        Boards.Add(new(Boards.Count, key));
        PaintBoard(lines);
    }

    /// <summary>
    /// A cell on none of the lines gives index -1, and so the mark '0'.
    /// </summary>
    private void PaintBoard(List<LineDataObject> lines) =>
        log.WriteLine(BoardPicture.Of((column, row) => (char)('1' + lines.FindIndex(line => line.LineCords.Contains($"{column}{row}")))));
}
