/*
 * Keeps what each machine remembers about a player, and turns it into the data that goes back to
 * the game. A spin changes a state through Of, which stores a new one when needed. Reports go
 * through Peek, so asking about a machine leaves no trace. ThemeData is built from the stored
 * feature, so a spin must store its outcome before its reply is made.
 */
using Korvessa.Backend.Meta;

namespace Korvessa.Backend.Gameplay;

/// <summary>A player's state on each machine that they have touched, and the form in which the game is told of it.</summary>
public sealed class MachineStates
{
    public Dictionary<string, MachineState> ById = [];
    public string LastPlayed = "";

    /// <summary>The state to change.</summary>
    public static MachineState Of(Player player, string machineId)
    {
        var states = player.State<MachineStates>().ById;
        // The new state goes into the dictionary as it is returned, so what the caller changes in
        // it is kept. A state from Peek may belong to nobody, and changes to it would be lost.
        return states.TryGetValue(machineId, out var state) ? state : states[machineId] = new();
    }

    /// <summary>The state to read: it stores nothing for a machine that was never played.</summary>
    public static MachineState Peek(Player player, string machineId) => player.State<MachineStates>().ById.GetValueOrDefault(machineId) ?? new();

    public static List<PFCloud_ThemeData> AllThemeData(Call call) => [.. Machines.Of(call.Tuning).All.Select(machine => ThemeData(call, machine.Id))];

    public static PFCloud_ThemeData ThemeData(Call call, string machineId)
    {
        var state = Peek(call.Player, machineId);
        var running = state.Running;
        // A count for a feature that isn't running is sent as 0. The spins left of a multiplier
        // chest are left out.
        return new()
        {
            Id = machineId,
            ThemeLevel = state.Level,
            LastClaimedLevel = state.Level,
            ThemeXpBracket = BracketOf(state),
            QuestInfo = Quests.Of(call, machineId),
            FreeSpins = running.Kind == Feature.FreeSpins ? running.SpinsLeft : 0,
            StickySpins = running.Kind == Feature.StickyWilds ? running.SpinsLeft : 0,
            FreeSpinsBet = running.IsFree ? running.Bet : 0,
            TimeWhenRevealed = state.TimeWhenRevealed,
            MultiplierFeature = new() { MultiplierWorking = running.Kind == Feature.Multiplier, Multiplier = running.Factor, MultiplierWinAmount = running.Pot },
        };
    }

    /// <summary>
    /// With no state stored for LastPlayed, the bracket is that of a fresh machine: 0 of 20 spins.
    /// </summary>
    public static void Describe(Call call, Profile profile) =>
        profile.ThemeXpBracket = BracketOf(Peek(call.Player, call.Player.State<MachineStates>().LastPlayed));

    private static Theme_Xp_Bracket BracketOf(MachineState state) =>
        new() { SpinsDoneForNextLevelProgress = state.SpinsInLevel, SpinsNeededForNextLevel = state.SpinsNeeded };
}
