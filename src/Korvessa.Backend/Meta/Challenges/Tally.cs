/*
 * Raises a task's completionValue from a single deed or from a spin's outcome. Both ways match on
 * stype, the stored Deed name, and end in Advance.
 */
using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Meta;

/// <summary>How a challenge or a quest moves towards its target.</summary>
internal static class Tally
{
    public static void Count(this Challenge task, Deed deed, long amount)
    {
        if (task.stype == deed.ToString())
            task.Advance(amount);
    }

    public static void Count(this Challenge task, SpinOutcome spin)
    {
        if (task.IsComplete() || !Enum.TryParse<Deed>(task.stype, out var deed))
            return;
        // Goes up even when the spin adds no progress, because Quests.Count divides the summed
        // bets by it.
        task.spinsToComplete++;
        task.Advance(deed switch
        {
            Deed.Spins => 1,
            Deed.Wins when spin.Win > 0 => 1,
            Deed.BigWins when spin.BigWinClass != null => 1,
            Deed.CoinsBet => spin.Cost,
            Deed.CoinsWon => spin.Win,
            Deed.FreeSpins when spin.Before.IsFree => 1,
            Deed.WinningLines => spin.Lines.Count,
            Deed.Wilds => spin.Board.Count(Symbols.Wild),
            Deed.Symbols => spin.Board.Count(task.targetData + 1),
            _ => 0,
        });
    }

    /// <summary>
    /// Clamped to what is left, so progress stops at the target: at 95 of 100, an amount of 20 adds
    /// 5.
    /// </summary>
    private static void Advance(this Challenge task, long amount) => task.completionValue += Math.Clamp(amount, 0, task.target - task.completionValue);
}
