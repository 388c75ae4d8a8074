namespace Korvessa.Tools.Boards;

/// <param name="LineCords">Cells, each as its column digit and then its row digit.</param>
public sealed record TestLine(int LineId, List<string> LineCords);

public sealed record TestLineList(List<TestLine> GameLines);

/// <param name="Board">By column, then row: which of the board's three lines, 1 to 3, runs through the cell.</param>
/// <param name="LineIds">Those of its lines that were new.</param>
public sealed record TestBoardState(int BoardId, int[][] Board, List<int> LineIds);

public sealed record TestBoardList(List<TestBoardState> GameBoards);

public sealed record TestBoardCord(int Col, int Row, int Value);

public sealed record TestBoardCordList(List<TestBoardCord> lineCords);

public sealed record TestGameBoard(int BoardId, List<int> LineIds);

public sealed record TestLineHolder(List<List<int>> AllLines)
{
    public bool DoesContain(List<int> ids) => AllLines.Any(known => known.Take(3).SequenceEqual(ids.Take(3)));
}

public sealed record TestSingleSpinResult
{
    public int RewardId { get; init; }
    public int Chance { get; init; } = 20;
    public List<int> WinMultiplier { get; init; } = [1, 5, 10];
    public int FreeSpinsReward { get; init; }
    public string MiniGameReward { get; init; } = "NA";
}

public sealed record TestSpinResultForThemes(string ThemeId, List<TestSingleSpinResult> SpinResults);

public sealed record TestSpinResultList(List<TestSpinResultForThemes> ThemeResults);
