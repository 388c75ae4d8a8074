using Korvessa.Driver;

namespace Korvessa.Tools.Bench;

/// <param name="Open">Plays from the launch until the screen is showing.</param>
internal sealed record BenchScreen(string Name, Func<World, DrivenPlayer> Open)
{
    /// <summary>Players spend hours here, so the budget is tighter.</summary>
    public bool IsMain { get; init; }

    /// <summary>A bound of its own on the frame's cost, in floors, where the screen's is tighter than its kind's.</summary>
    public double? MostFloors { get; init; }

    public DateTimeOffset? Date { get; init; }

    /// <summary>Runs between frames, for a screen that needs a hand to keep moving.</summary>
    public Action<DrivenPlayer>? KeepBusy { get; init; }

    public ScreenFigures Measure(int frames)
    {
        using var windowed = new WindowedWorld(Date);
        var player = Open(windowed.World);
        windowed.World.Step = FrameCost.Step;
        var cost = FrameCost.Measure(frames, () =>
        {
            KeepBusy?.Invoke(player);
            windowed.World.Tick();
            return windowed.LastFrame;
        });
        var (longest, scene) = windowed.LongestFrame;
        return new(cost, longest, scene, [.. player.Engine.Scenes.Catalog.Names.Except(windowed.OpenedScenes)]);
    }
}

/// <param name="LongestFrame">In milliseconds, on the whole way from the launch.</param>
internal sealed record ScreenFigures(FrameCost Cost, double LongestFrame, string LongestIn, string[] UnopenedScenes);
