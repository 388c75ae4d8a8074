namespace Korvessa.Backend.Gameplay;

/// <summary>What a spin came to, before anything is charged, paid or stored.</summary>
/// <param name="Bet">What the wins are reckoned on: in a free spin, the bet that won it.</param>
/// <param name="Before">The feature that this spin was a part of.</param>
public sealed record SpinOutcome(Board Board, long Bet, RunningFeature Before)
{
    public IReadOnlyList<LineWin> Lines { get; set; } = [];
    public long LineWin { get; set; }
    public long MultiplierWin { get; set; }

    /// <summary>The feature that this spin won.</summary>
    public Feature Started { get; set; }

    /// <summary>The feature that the next spin will be a part of.</summary>
    public RunningFeature After { get; set; }

    public string? BonusGame { get; set; }

    /// <summary>Set by the spin's jackpot step: it depends on the player and the hour, not on the board.</summary>
    public long JackpotWin { get; set; }

    /// <summary>The bonus for squad members who play at the same time.</summary>
    public long CoplayWin { get; set; }

    public long Cost => Before.IsFree ? 0 : Bet;

    public long Win => checked(LineWin + MultiplierWin + JackpotWin + CoplayWin);

    /// <summary>One of <see cref="BigWin"/>'s classes, or null. A jackpot and a chest have panels of their own, and a duel has no time for one.</summary>
    public string? BigWinClass => JackpotWin > 0 || MultiplierWin > 0 || Before.Kind == Feature.Duel ? null : (LineWin / Bet) switch
    {
        >= 50 => BigWin.Grand,
        >= 25 => BigWin.Major,
        >= 12 => BigWin.Minor,
        >= 6 => BigWin.Mini,
        _ => null,
    };
}
