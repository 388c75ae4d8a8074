namespace Korvessa.Tools.Bench;

/// <summary>Holds each measurement against its target, at 1280 x 720.</summary>
/// <param name="only">Parts of the names of the checks to make; none means all.</param>
internal sealed class BenchRun(string[] only, int frames)
{
    public const string Memory = "memory";

    private const string FirstFrame = "launch";
    private const double MostLaunchSeconds = 1.5;
    private const double MostMainFloors = 2;
    private const double MostFloors = 3;
    private const long MostMainBytes = 16 * 1024;
    private const double LongestFrame = 100;
    private const double MostResident = 400;

    // What two weighings differ by with nothing leaking, in megabytes. The live objects' is a kilobyte a spin.
    private static readonly Footprint Play = new(Resident: 20, Alive: 2);

    private readonly List<string> _missed = [];
    private readonly List<string> _unreached = [];

    public int Run()
    {
        var screens = BenchScreens.All.Where(screen => IsWanted(screen.Name)).ToList();
        if (screens.Count == 0 && !IsWanted(FirstFrame) && !IsWanted(Memory))
            throw new BenchException($"There is no such check. There are: {FirstFrame}, {Memory}, {string.Join(", ", BenchScreens.All.Select(s => s.Name))}.");

        if (IsWanted(FirstFrame))
            CheckLaunch();
        if (screens.Count > 0)
            CheckScreens(screens);
        if (IsWanted(Memory))
            CheckMemory();
        if (_unreached.Count > 0)
            _missed.Insert(0, $"could not reach {string.Join(", ", _unreached)}");
        Console.WriteLine(_missed.Count == 0 ? "Every target is met." : $"Missed: {string.Join("; ", _missed)}.");
        if (_unreached.Count == 0)
            return _missed.Count == 0 ? 0 : 1;

        // A screen whose way there has broken would otherwise pass unnoticed among the other figures.
        Console.Error.WriteLine("The bench is incomplete: every screen that it lists must be measured.");
        return 2;
    }

    private bool IsWanted(string name) => only.Length == 0 || only.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <returns>The mark to print after a figure.</returns>
    private string Check(bool isMet, string target)
    {
        if (!isMet)
            _missed.Add(target);
        return isMet ? " " : "!";
    }

    private void CheckLaunch()
    {
        var seconds = Enumerable.Range(0, 3).Max(_ => Launch.ToFirstFrame().TotalSeconds);
        Console.WriteLine($"First frame after {seconds:F2} s{Check(seconds <= MostLaunchSeconds, "first frame")}(the slowest of three launches)");
    }

    private void CheckScreens(List<BenchScreen> screens)
    {
        Console.WriteLine($"{"",-24}{"frame ms",14}{"floor ms",14}{"x floor",16}");
        Console.WriteLine($"{"screen",-24}{"median",8}{"p95",6}{"median",8}{"p95",6}{"median",9}{"p95",7}{"bytes",10}{"longest ms",13}");
        var unopened = screens.Select(CheckScreen).OfType<string[]>().DefaultIfEmpty([]).Aggregate((some, others) => [.. some.Intersect(others)])
            .Except(BenchScreens.LeftOut).ToList();
        if (only.Length == 0)
            Check(unopened.Count == 0, $"never opened {string.Join(", ", unopened)}");
    }

    /// <returns>The scenes that were not opened on the way; null when the screen could not be reached, which fails the run once the others are measured.</returns>
    private string[]? CheckScreen(BenchScreen screen)
    {
        Pair figures;
        try
        {
            figures = FreshProcess.Probe<Pair>(screen.Name, frames);
        }
        catch (BenchException failure)
        {
            _unreached.Add(screen.Name);
            Console.WriteLine($"{screen.Name,-24}!{failure.Message} The way there failed, as told above.");
            return null;
        }

        var ((cost, longest, longestIn, unopened), floor) = figures;
        var (typical, slow) = (cost.Median / floor.Median, cost.Percentile95 / floor.Percentile95);
        var most = screen.MostFloors ?? (screen.IsMain ? MostMainFloors : MostFloors);
        Console.WriteLine($"{screen.Name,-24}{cost.Median,8:F1}{cost.Percentile95,6:F1}{floor.Median,8:F1}{floor.Percentile95,6:F1}"
            + $"{typical,9:F2}{slow,7:F2}{Check(Math.Max(typical, slow) <= most, $"{screen.Name} over {most} x the floor")}"
            + $"{cost.Bytes,9:N0}{Check(!screen.IsMain || cost.Bytes < MostMainBytes, $"{screen.Name} allocates")}"
            + $"{longest,12:F0}{Check(longest <= LongestFrame, $"{screen.Name} stalls")} {longestIn}");
        return unopened;
    }

    private void CheckMemory()
    {
        var (afterTour, peak, before, after) = FreshProcess.Probe<SoakFigures>(Memory, frames);
        Console.WriteLine($"Resident after every machine: {afterTour:F0} MB{Check(afterTour < MostResident, "resident memory")}({peak:F0} MB at the most)");
        var isLevel = after.Resident - before.Resident <= Play.Resident && after.Alive - before.Alive <= Play.Alive;
        Console.WriteLine($"Over {Soak.Spins:N0} spins and {Soak.SceneChanges} scene changes: resident {before.Resident:F0} to {after.Resident:F0} MB, "
            + $"live objects {before.Alive:F1} to {after.Alive:F1} MB{Check(isLevel, "memory grows")}");
    }

    public sealed record Pair(ScreenFigures Screen, FrameCost Floor);
}
