namespace Korvessa.Gameplay.Reels;

/// <summary>A payline on screen: from an anchor left of the reels, through one cell of each, to an anchor on their right.</summary>
public record Line(int lineId, Node lineStart, Node lineEnd, List<CheckerScript> checkers);

public sealed record WinningLine : Line
{
    public WinningLine(Line line, List<CheckerScript> winners, long winAmount) : base(line) => (Winners, WinAmount) = (winners, winAmount);

    /// <summary>The cells of the run that pays.</summary>
    public List<CheckerScript> Winners { get; }

    public long WinAmount { get; }
    public IEnumerable<ReelObject> WinningObjects => Winners.Select(checker => checker.currentObject);
}
