namespace Korvessa.Backend.Multiplayer;

/// <summary>
/// Where duels begin for the backend: a room's start, a search that found nobody, and the result panel's replay. A player has one
/// duel at a time, and one pace of free spins, however many connections it has: more lines would otherwise multiply them.
/// </summary>
internal sealed class Duels
{
    public Duel? Current;

    /// <summary>When the player's last duel began, which the next waits for.</summary>
    public DateTime LastStarted;

    /// <summary>How far ahead of the game's own pace its free spins have come.</summary>
    public DateTime SpunUntil;

    public static void Register(Functions functions) => functions.Bare(DuelCalls.Replay, call =>
    {
        Refusal.Unless(Of(call.Player).Current is { IsReplayable: true } last && TryBegin(call, call.Player, last.Again(call.Now)),
            "There is no duel to play again.");
        return new NoData();
    });

    public static Duels Of(Player player) => player.State<Duels>();

    /// <summary>The duel that frees a spin of this bet on this machine, if there is one.</summary>
    public static Duel? Freeing(Call call, string machineId, long bet) =>
        bet == SpinRequest.DuelBet && Of(call.Player).Current is { } duel && duel.Frees(call, machineId) ? duel : null;

    /// <summary>
    /// Whether a free spin comes no sooner than the game's reels allow, give or take a few that a slow line may bunch up. Spins that
    /// come faster are a game that plays no reels, and would win more in an hour than any player could.
    /// </summary>
    public static bool IsInPace(Call call)
    {
        var (duels, limits) = (Of(call.Player), DuelLimits.Of(call));
        var (cost, ahead) = (TimeSpan.FromSeconds(limits.FreeSpinSeconds), TimeSpan.FromSeconds(limits.FreeSpinSeconds * limits.FreeSpinsAhead));

        // The upper bound is for a clock that has been set back.
        var owed = TimeSpan.FromTicks(Math.Clamp((duels.SpunUntil - call.Now).Ticks, 0, ahead.Ticks));
        if (owed + cost > ahead)
            return false;
        duels.SpunUntil = call.Now + owed + cost;
        return true;
    }

    /// <summary>A duel follows another only after a while, so that a game can't chain restarts for free spins.</summary>
    public static bool TryBegin(Call call, Player player, Duel duel)
    {
        var duels = Of(player);
        if (call.Now - duels.LastStarted < DuelLimits.Of(call).Shortest && call.Now >= duels.LastStarted)
            return false;
        (duels.Current, duels.LastStarted) = (duel, call.Now);
        return true;
    }

    /// <summary>Leaving a room leaves the duel played in it.</summary>
    public static void Leave(Player player, string room)
    {
        var duels = Of(player);
        if (duels.Current?.Room == room)
            duels.Current = null;
    }
}
