namespace Korvessa.Backend.Multiplayer;

/// <summary>Where duels begin for the backend: a room's start, a search that found nobody, and the result panel's replay.</summary>
internal static class Duels
{
    public static void Register(Functions functions) => functions.Bare(DuelCalls.Replay, call =>
    {
        var line = call.Line;
        Refusal.Unless(line.Duel is { IsReplayable: true } last && TryBegin(call, line, last.Again(call.Now)), "There is no duel to play again.");
        return new NoData();
    });

    /// <summary>The duel that frees a spin of this bet on this machine, if there is one.</summary>
    public static Duel? Freeing(Call call, string machineId, long bet) =>
        bet == SpinRequest.DuelBet && call.Session?.Duel is { } duel && duel.Frees(call, machineId) ? duel : null;

    /// <summary>A duel follows another only after a while, so that a game can't chain restarts for free spins.</summary>
    public static bool TryBegin(Call call, Session line, Duel duel)
    {
        if (line.Duel is { } last && call.Now - last.Started < DuelLimits.Of(call).Shortest)
            return false;
        line.Duel = duel;
        return true;
    }
}
