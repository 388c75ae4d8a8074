using Korvessa.Backend;
using Korvessa.Backend.Gameplay;

namespace Korvessa.Driver;

/// <summary>
/// What a test wants of a spin. The machine deals by its own rules until it deals this, so the board, the win and all that follows are real.
/// Each brings only what it is named for, so that no other panel gets in a journey's way.
/// </summary>
public sealed record Luck(string Name, Func<SpinOutcome, bool> IsMet)
{
    public static Luck Any { get; } = new("anything", _ => true);

    public static Luck Loss { get; } = new("a loss", spin => spin is { Started: Feature.None, LineWin: 0 });

    /// <summary>Too small for a panel.</summary>
    public static Luck Win { get; } = new("a win", spin => spin is { Started: Feature.None, LineWin: > 0, BigWinClass: null });

    public static Luck FreeSpins { get; } = Starting(Feature.FreeSpins);

    /// <summary>On T3, T6 or T10.</summary>
    public static Luck StickyWilds { get; } = Starting(Feature.StickyWilds);

    /// <summary>On T4, T8 or T12.</summary>
    public static Luck Multiplier { get; } = Starting(Feature.Multiplier);

    /// <summary>One of those that the machine lists.</summary>
    public static Luck AnyBonusGame { get; } = Starting(Feature.BonusGame);

    /// <summary>A loss, made one point of experience short of the next level.</summary>
    public static Luck LevelUp { get; } = Loss with { Name = "a level-up", Prepare = AlmostLevelUp };

    /// <summary>Bonus symbols on all reels but the last.</summary>
    public static Luck Tease { get; } = new("a tease", spin => Loss.IsMet(spin) && spin.Board.Count(Contracts.Symbols.Bonus) == Board.Columns - 1)
    {
        BonusScene = "Tease",
    };

    /// <summary>Changes the stored state just before the deal.</summary>
    public Action<Call>? Prepare { get; init; }

    /// <summary>Stands in for the machine's own list of bonus games.</summary>
    private string? BonusScene { get; init; }

    /// <param name="size">One of <see cref="Contracts.BigWin"/>'s classes.</param>
    public static Luck BigWin(string size = Contracts.BigWin.Mini) => new($"a {size} win", spin => spin.Started == Feature.None && spin.BigWinClass == size);

    /// <summary>On any machine, whether it lists that game or not.</summary>
    public static Luck BonusGame(string scene) => Starting(Feature.BonusGame) with { BonusScene = scene };

    /// <summary>The same, on the spin that also reaches the next level.</summary>
    public Luck AndLevelUp() => this with { Prepare = Prepare + AlmostLevelUp };

    internal SpinOutcome Deal(Call call, SlotMachine machine, RunningFeature running, long bet) => TryDeal(call, machine, running, bet, deals: 5_000_000)
        ?? throw new JourneyException($"{machine.Id} never dealt {Name} (running feature: {running.Kind}).");

    internal SpinOutcome? TryDeal(Call call, SlotMachine machine, RunningFeature running, long bet, int deals)
    {
        Prepare?.Invoke(call);
        if (BonusScene is { } scene)
            machine = new(machine.Tuning with { Bonus = machine.Tuning.Bonus with { Games = [scene] } }, Machines.Of(call.Tuning).Lines);
        for (var deal = 0; deal < deals; deal++)
        {
            if (machine.Spin(running, bet, call.Random) is var spin && IsMet(spin))
                return spin;
        }
        return null;
    }

    private static Luck Starting(Feature feature) => new($"{feature}", spin => spin.Started == feature && spin.BigWinClass == null);

    private static void AlmostLevelUp(Call call)
    {
        var progress = call.Player.State<Progress>();
        progress.Xp = Levels.NextLevelXp(call.Tuning, progress) - 1;
    }
}
