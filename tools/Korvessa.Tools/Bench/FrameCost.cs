using System.Diagnostics;
using Korvessa.Desktop;

namespace Korvessa.Tools.Bench;

/// <summary>What the frames of one screen cost in the real window. Times are milliseconds; bytes are the mean over all threads.</summary>
internal sealed record FrameCost(double Median, double Percentile95, long Bytes)
{
    public const float Step = 1f / 60;

    // Enough for sprites to be painted and hot code to be compiled.
    private const int WarmUpFrames = 120;

    /// <param name="tick">Advances the game by one <see cref="Step"/>.</param>
    /// <param name="between">Runs between frames, and is not counted.</param>
    public static FrameCost Measure(GameEngine engine, int frames, Action tick, Action? between = null)
    {
        using var window = new GameWindow(engine, paced: false);
        var times = new double[frames];
        var bytes = 0L;
        for (var frame = -WarmUpFrames; frame < frames; frame++)
        {
            between?.Invoke();
            var (allocated, start) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
            window.PumpEvents();
            tick();
            window.Present();
            window.FinishDrawing();
            if (frame < 0)
                continue;
            times[frame] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetTotalAllocatedBytes(precise: true) - allocated;
        }

        Array.Sort(times);
        return new(times[frames / 2], times[frames * 95 / 100], bytes / frames);
    }
}
