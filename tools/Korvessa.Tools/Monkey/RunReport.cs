namespace Korvessa.Tools.Monkey;

/// <param name="Failure">What went wrong, with the last moves and where its picture and log are; null when nothing did.</param>
internal sealed record RunReport(
    int Seed, int Moves, string Fingerprint, int BalanceChecks, IReadOnlySet<string> Reached, IReadOnlyList<string> AllScenes, string? Failure);
