namespace Korvessa.Multiplayer;

/// <summary>Chests of the steal's board, in the order they were chosen.</summary>
public sealed class SelectedChestsIndexes
{
    public const int Chests = 9;
    public const int Bars = 3;

    public List<int> chests = [];

    public bool IsComplete => chests.Count >= Bars;

    /// <summary>Null unless the text names three different chests.</summary>
    public static SelectedChestsIndexes? Read(string? json) =>
        Json.TryRead<SelectedChestsIndexes>(json, out var read) && read.chests.Count == Bars
        && read.chests.Where(chest => chest is >= 0 and < Chests).Distinct().Count() == Bars ? read : null;

    public static SelectedChestsIndexes OneFromEachRow() => new() { chests = [Rng.Range(0, 3), Rng.Range(3, 6), Rng.Range(6, 9)] };

    public int DrawAnother() => Rng.Pick(Enumerable.Range(0, Chests).Except(chests).ToList());
}
