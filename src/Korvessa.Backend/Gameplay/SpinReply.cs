/*
 * Turns a finished spin into the reply, starting from the one that the spin carries and filling in
 * its result, win and features. It must run after the spin has been settled, since the machine's
 * data is read from the player's stored state and not from the outcome.
 */
using Korvessa.Backend.Meta;

namespace Korvessa.Backend.Gameplay;

/// <summary>Puts a spin's outcome into the form that the game reads.</summary>
internal static class SpinReply
{
    public static PFCloud_OnSpinData Complete(Spin spin)
    {
        var (reply, outcome) = (spin.Reply, spin.Outcome);
        reply.SpinResult = new() { ResultArray = outcome.Board.ToRows(), LinesToShow = [.. outcome.Lines.Select(ToShow)] };
        reply.WinAmount = outcome.Win;
        reply.SpecialWin = outcome.BigWinClass ?? PFCloud_OnSpinData.None;
        reply.MiniGameReward = outcome.BonusGame ?? PFCloud_OnSpinData.None;
        // A duel's spin stores nothing on the machine, so this shows the player's own feature
        // there as it was.
        reply.themeData = MachineStates.ThemeData(spin.Call, spin.Machine.Id);
        reply.ChallengeData = Challenges.Of(spin.Call);

        if (outcome.JackpotWin > 0)
            reply.Jackpot = new() { HasWon = true, Amount = outcome.JackpotWin };
        if (outcome.After.Kind == Feature.StickyWilds)
            reply.StickyWildData = new() { IsStickyWildActive = true, StickyWildAmount = outcome.After.SpinsLeft };
        // The stored chest is already gone by now, so its final pot and factor come from the
        // feature that the spin began with.
        if (outcome.Before is { ClosesChest: true } chest)
            reply.themeData.MultiplierFeature = new() { ShowMultiplierReward = true, Multiplier = chest.Factor, MultiplierWinAmount = chest.Pot };
        return reply;
    }

    /// <summary>
    /// Only the cells of the run are sent: a run of 3 from column 1 gives columns 1 to 3.
    /// </summary>
    private static SlotLineToShow ToShow(LineWin win) => new()
    {
        LineId = win.Line.LineId,
        WinMultiplier = win.Pay,
        LineCordinates = win.Line.LineCords.GetRange(win.FirstColumn, win.Length),
        slotItem = new() { Id = win.Symbol },
    };
}
