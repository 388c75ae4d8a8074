using Korvessa.Driver;

namespace Korvessa.Tools.Bench;

/// <param name="Open">Plays until the screen is showing.</param>
internal sealed record BenchScreen(string Name, Func<World, DrivenPlayer> Open)
{
    /// <summary>The screens that players stay on must keep to the budget; the others are only measured.</summary>
    public bool HasBudget { get; init; }

    /// <summary>Runs between frames, for a screen that needs a hand to keep moving.</summary>
    public Action<DrivenPlayer>? KeepBusy { get; init; }

    public FrameCost Measure(int frames)
    {
        using var world = World.New();
        var player = Open(world);
        world.Step = FrameCost.Step;
        return FrameCost.Measure(player.Engine, frames, world.Tick, () => KeepBusy?.Invoke(player));
    }
}
