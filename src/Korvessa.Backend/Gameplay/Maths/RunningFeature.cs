namespace Korvessa.Backend.Gameplay;

public enum Feature
{
    None,
    FreeSpins,
    StickyWilds,
    Multiplier,
    BonusGame,
    Duel,
}

/// <summary>The one feature that is running for a player on a machine; the default is none.</summary>
/// <param name="Bet">The bet that won it.</param>
/// <param name="HeldWilds">The height of each reel's stack of sticky wilds.</param>
/// <param name="Pot">The coins in the multiplier's chest.</param>
public readonly record struct RunningFeature(
    Feature Kind, int SpinsLeft, long Bet, int[]? HeldWilds = null, long Pot = 0, int Factor = 0)
{
    /// <summary>A duel's spin stands apart from whatever is stored: one free spin that pays its lines and starts nothing.</summary>
    public static RunningFeature Duel => new(Feature.Duel, SpinsLeft: 1, SpinRequest.DuelBet);

    public bool IsFree => Kind is Feature.FreeSpins or Feature.StickyWilds or Feature.Duel;

    public bool IsLastSpin => SpinsLeft == 1;

    public bool ClosesChest => Kind == Feature.Multiplier && IsLastSpin;

    public RunningFeature AfterSpin() => SpinsLeft > 1 ? this with { SpinsLeft = SpinsLeft - 1 } : default;
}
