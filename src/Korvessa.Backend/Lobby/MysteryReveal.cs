/*
 * Stamps the time of a player's first reveal into their state for a machine, after checking that
 * the machine is a mystery and open at their level.
 */
using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Lobby;

/// <summary>Notes when a player first turned a mystery machine's card over.</summary>
public static class MysteryReveal
{
    public static void Register(Functions functions) => functions.Enveloped<ThemeRequest>("setMysteryThemeRevealedDate", Reveal);

    private static void Reveal(Call call, ThemeRequest request)
    {
        var machine = Machines.Of(call.Tuning).Find(request.ThemeId)?.Tuning;
        Refusal.Unless(machine is { Tag: "IsMystery" } && MachineList.IsOpen(machine, call.Player.Level, call.Now), "There is nothing to reveal.");
        // Only an empty time is filled, so a repeated call keeps the first date.
        if (MachineStates.Of(call.Player, machine.Id) is { TimeWhenRevealed: "" } state)
            state.TimeWhenRevealed = DateText.From(call.Now);
    }
}
