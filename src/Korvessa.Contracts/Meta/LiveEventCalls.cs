namespace Korvessa.Contracts;

/// <summary>The coins that a finished puzzle paid: none, when it has paid before.</summary>
public sealed record RewardEvent(long Reward);

public sealed class SpinathonResult
{
    public bool success;

    /// <summary>A prize was paid by this call.</summary>
    public bool reward;

    public int rewardamount;
    public int rank;
    public int score;
    public string error = "";
}

public static class PuzzlePieces
{
    public const int Count = 15;

    /// <summary>Row by row from the top left. The digits in an id are the piece's place.</summary>
    public static IReadOnlyList<string> Ids { get; } = [.. Enumerable.Range(0, Count).Select(place => $"Piece{place}")];
}
