using Korvessa.Backend;
using Korvessa.Backend.Gameplay;

namespace Korvessa.Driver;

/// <summary>Deals each player the luck that a test has asked for, and otherwise deals fairly.</summary>
public sealed class RiggedDealer
{
    private readonly Dictionary<string, Queue<Luck>> _next = [];
    private readonly Dictionary<string, Luck?> _usual = [];
    private Luck? _hope;

    /// <summary>One for each of the player's coming spins, after any that are already waiting.</summary>
    public void Force(string playerId, params Luck[] spins) => _next[playerId] = new([.. _next.GetValueOrDefault(playerId) ?? [], .. spins]);

    /// <summary>For every spin outside a feature that has no luck of its own; null for fair spins again.</summary>
    public void ForceAlways(string playerId, Luck? luck) => _usual[playerId] = luck;

    /// <summary>For anyone's next ordinary spin, as far as that machine can deal it.</summary>
    public void Hope(Luck luck) => _hope = luck;

    public SpinOutcome Deal(Call call, SlotMachine machine, RunningFeature running, long bet)
    {
        const int HopefulDeals = 5000;
        if (running.Kind == Feature.None && Interlocked.Exchange(ref _hope, null)?.TryDeal(call, machine, running, bet, HopefulDeals) is { } hoped)
            return hoped;

        var id = call.Player.Id;
        var luck = _next.TryGetValue(id, out var queue) && queue.TryDequeue(out var next) ? next
            : running.Kind is Feature.None or Feature.Duel ? _usual.GetValueOrDefault(id)
            : null;
        return luck?.Deal(call, machine, running, bet) ?? Spins.DealFairly(call, machine, running, bet);
    }
}
