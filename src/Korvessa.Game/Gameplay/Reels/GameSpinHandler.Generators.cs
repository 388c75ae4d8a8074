/*
 * Makes up wins and boards by random draw from the machine's own symbols and paylines.
 * GetSlotItemsForThisSpin turns multipliers into symbols with run lengths, GetLineCordinates lays
 * those on the lines of a board, and GetBlankArray, given the same items, fills a board that
 * leaves their symbols out. The bonus methods work on state instead: SetBonusArray fills bonusArr,
 * while FakeMiniGameSpin writes into ResultArr, from which the reels take their symbols. The lists
 * are read through GameplayScript.instance, so the machine and its lines have to be loaded first.
 */
namespace Korvessa.Gameplay.Reels;

public sealed record GameBoard(int BoardId, List<int> LineIds);

// Boards and wins made up on the spot, for trying out a presentation. No real spin uses them.
public sealed partial class GameSpinHandler
{
    private const int MiddleRow = 1;
    private const int ShortestRun = 3;
    private const int FakeMiniGameOdds = 20;

    public int[,] bonusArr { get; private set; } = new int[Rows, Columns];
    public bool IsFakeMiniGame { get; private set; }

    private static List<SlotItemInfo> AllSlotItems => Machine.Machine.SlotItemInfos;
    private static List<LineDataObject> AllLines => Machine.gameLines.lineData.GameLines;

    /// <param name="Amount">How many cells of a line win; -1 when no symbol fits.</param>
    public sealed record SlotItemsInTable(SlotItemInfo? slotItem, int Amount, int Multiplier);

    /// <summary>
    /// The place of a multiplier in WinMultipliers gives the run: index 0 pays for 3 cells, index 1
    /// for 4 and index 2 for 5. A symbol with [2, 5, 20] asked for 5 gives 3 + 1 = 4 cells. An
    /// index past 2 would need more than the five columns, and ends in the error result.
    /// </summary>
    public static SlotItemsInTable GetOneItem(int requiredMultiplier)
    {
        var fitting = AllSlotItems.FindAll(item => item.WinMultipliers.Contains(requiredMultiplier));
        if (fitting.Count > 0 && Rng.Pick(fitting) is var item && ShortestRun + item.WinMultipliers.IndexOf(requiredMultiplier) is <= Columns and var run)
            return new(item, run, requiredMultiplier);
        Log.Error($"Could not find any slot item with multiplier: {requiredMultiplier}");
        return new(null, -1, 0);
    }

    /// <summary>
    /// An empty list stands for 1, 2 and 3. Multipliers that no symbol fits are dropped, so the
    /// result can be shorter than the input.
    /// </summary>
    public static List<SlotItemsInTable> GetSlotItemsForThisSpin(List<int> WinMultipliers) =>
        [.. (WinMultipliers.Count > 0 ? WinMultipliers : [1, 2, 3]).Select(GetOneItem).Where(item => item.Amount != -1)];

    /// <summary>Gives each item a line of the board to itself, and as many of its cells as the item needs.</summary>
    public static List<SlotLineToShow> GetLineCordinates(GameBoard board, List<SlotItemsInTable> itemsInTables)
    {
        var lines = board.LineIds.SelectMany(id => AllLines.Where(line => line.LineId == id));
        // Zip stops at the shorter list, so items beyond the number of lines get none. Shuffling
        // the lines first keeps two items off the same entry.
        return [.. itemsInTables.Zip(Rng.Shuffled(lines), (item, line) =>
        {
            Log.Info("Selected Line is : " + Json.Write(line));
            return new SlotLineToShow
            {
                LineId = line.LineId,
                LineCordinates = [.. Rng.Shuffled(line.LineCords).Take(item.Amount)],
                slotItem = item.slotItem ?? new(),
                WinMultiplier = item.Multiplier,
            };
        })];
    }

    /// <summary>A random board in which a filler breaks every three of a kind on a line.</summary>
    public static int[,] GetBlankArray(List<SlotItemsInTable> ItemsToAvoid)
    {
        // An item to avoid whose slotItem is null rules nothing out, since null differs from each
        // Id.
        var candidates = AllSlotItems.FindAll(item => item.ItemType != MachineSlotItemType.Special && ItemsToAvoid.All(a => a.slotItem?.Id != item.Id));
        var board = NewBoard((_, _) => Rng.Pick(candidates).Id);
        // A cell code is the column digit, then the row digit: "31" is column 3, row 1. The board
        // takes them the other way round.
        foreach (var cells in AllLines.Select(line => line.LineCords.Select(code => (Row: code[1] - '0', Column: code[0] - '0'))))
        {
            // Five cells have room for only one group of three, so one look per line is enough. A
            // line that reads 4, 7, 4, 4, 2 has its first 4 made Filler. The board is read afresh
            // for each line, so fillers from earlier lines count.
            if (cells.GroupBy(cell => board[cell.Row, cell.Column]).FirstOrDefault(alike => alike.Count() >= ShortestRun)?.First() is var (row, column))
                board[row, column] = Filler;
        }

        return board;
    }

    public void SetBonusArray()
    {
        var bonus = DrawBonusSymbol();
        (IsFakeMiniGame, bonusArr) = (false, NewBoard((row, _) => row == MiddleRow ? bonus : Undecided));
    }

    public void FakeMiniGameSpin()
    {
        if (Rng.Range(0, FakeMiniGameOdds) != 0)
            return;
        var bonus = DrawBonusSymbol();
        // The last cell stays Undecided, so the final reel lands on a random picture after four
        // bonus symbols in a row.
        for (var column = 0; column < Columns; column++)
            ResultArr[MiddleRow, column] = column < Columns - 1 ? bonus : Undecided;
        // Stays set until SetBonusArray clears it; a later call that stops at the draw leaves it
        // alone.
        IsFakeMiniGame = true;
    }

    /// <summary>
    /// The position in the list goes on the board as the symbol id, so the two have to agree, and
    /// the special symbols have to sit next to each other.
    /// </summary>
    private static int DrawBonusSymbol() => AllSlotItems.FindIndex(item => item.ItemType == MachineSlotItemType.Special) + Rng.Range(0, 2);
}
