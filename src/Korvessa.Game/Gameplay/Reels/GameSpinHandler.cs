namespace Korvessa.Gameplay.Reels;

/// <summary>The board that the reels land on, and the lines that it pays.</summary>
public sealed partial class GameSpinHandler : Singleton<GameSpinHandler>
{
    public const int Rows = 3;
    public const int Columns = 5;

    /// <summary>A cell that shows any symbol; all do until the first reply.</summary>
    public const int Undecided = -1;

    /// <summary>A cell that shows something that does not pay.</summary>
    public const int Filler = -2;

    /// <summary>Row by row from the top, each from the left.</summary>
    public static IEnumerable<(int Row, int Column)> Cells => Enumerable.Range(0, Rows * Columns).Select(i => Math.DivRem(i, Columns));

    /// <summary>Symbol ids by row and column.</summary>
    public int[,] ResultArr { get; set; } = NewBoard((_, _) => Undecided);

    public List<SlotLineToShow> CurrentSpinWinLines { get; private set; } = [];

    private static GameplayScript Machine => GameplayScript.instance;

    public static int[,] NewBoard(Func<int, int, int> symbolAt)
    {
        var board = new int[Rows, Columns];
        foreach (var (row, column) in Cells)
            board[row, column] = symbolAt(row, column);
        return board;
    }

    public void SetWinLines(PFCloud_OnSpinData spinData) => CurrentSpinWinLines = spinData.SpinResult.LinesToShow;

    public void Reset() => CurrentSpinWinLines = [];

    public SlotItem_SO? GetMySlotItem(int row, int column) => Machine.ThemeData.Item(ResultArr[row, column]);

    public Sprite GetFinalReelObjectSprite(int row, int column) => (ResultArr[row, column], GetMySlotItem(row, column)) switch
    {
        (Undecided, _) => Machine.GetRandomItemImage(),
        (_, null) => Machine.GetNonRewardingItemImage(),
        (Symbols.Blank, { BlankSymbols: [_, ..] blanks }) => Rng.Pick(blanks),
        (_, { } item) => item.ItemSprite,
    };

    protected override void OnCreate() => PlayfabCloudEvents.onSpinSuccessCallback.Listen(this, SetWinLines);
}
