using System.CommandLine;
using Korvessa.Desktop;

namespace Korvessa.Tools.Bench;

/// <summary>Times each screen in the real window, unpaced, at 1280 x 720.</summary>
internal static class BenchCommand
{
    private const double MostFloors = 2;
    private const long MostBytes = 16 * 1024;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames to time on each screen.", DefaultValueFactory = _ => 600 };
        var only = new Option<string>("--screen") { Description = "Only the screens whose name contains this.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measures frame time and allocation of each screen in the real window.") { frames, only };
        command.SetAction(arguments => Run(arguments.GetValue(only)!, Math.Max(1, arguments.GetValue(frames))));
        return command;
    }

    private static int Run(string only, int frames)
    {
        var screens = BenchScreens.All.Where(screen => screen.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (screens.Count == 0)
            return Fail($"There is no such screen. There are: {string.Join(", ", BenchScreens.All.Select(screen => screen.Name))}.");

        try
        {
            Console.WriteLine($"{"screen",-22}{"median ms",10}{"p95 ms",9}{"floor ms",10}{"x floor",9}{"bytes/frame",13}");
            var over = screens.Where(screen => !Report(screen, frames)).Select(screen => screen.Name).ToList();
            var budget = $"{MostFloors} x the floor and {MostBytes / 1024} KB a frame";
            Console.WriteLine(over.Count == 0 ? $"All budgeted screens are within {budget}." : $"Over {budget}: {string.Join(", ", over)}.");
            return over.Count == 0 ? 0 : 1;
        }
        catch (WindowException exception)
        {
            return Fail(exception.Message);
        }
    }

    /// <returns>False when the screen has a budget and is over it.</returns>
    private static bool Report(BenchScreen screen, int frames)
    {
        // The floor is taken anew beside each screen, so that both meet the same load on the computer.
        var (cost, floor) = (screen.Measure(frames), Floor.Measure(frames));
        var floors = cost.Median / floor.Median;
        var isWithin = floors <= MostFloors && cost.Bytes < MostBytes;
        var verdict = !screen.HasBudget ? "" : isWithin ? "  ok" : "  OVER";
        Console.WriteLine($"{screen.Name,-22}{cost.Median,10:F2}{cost.Percentile95,9:F2}{floor.Median,10:F2}{floors,9:F2}{cost.Bytes,13:N0}{verdict}");
        return isWithin || !screen.HasBudget;
    }

    private static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 2;
    }
}
