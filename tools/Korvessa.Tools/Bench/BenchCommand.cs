using System.CommandLine;
using System.Text.Json;
using Korvessa.Desktop;

namespace Korvessa.Tools.Bench;

internal static class BenchCommand
{
    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "Frames to time on each screen.", DefaultValueFactory = _ => 200 };
        var only = new Option<string[]>("--only") { Description = "Only the checks whose name contains this: launch, memory, or a screen.", HelpName = "NAME" };
        var probe = new Option<string?>(FreshProcess.ProbeOption) { Hidden = true };
        var command = new Command("bench", "Checks the launch, every screen's frames, and memory, in the real window.") { frames, only, probe };
        command.SetAction(arguments =>
        {
            var count = Math.Max(1, arguments.GetValue(frames));
            try
            {
                return arguments.GetValue(probe) is { } name ? Probe(name, count) : new BenchRun(arguments.GetValue(only) ?? [], count).Run();
            }
            catch (Exception exception) when (exception is WindowException or BenchException)
            {
                Console.Error.WriteLine(exception.Message);
                return 2;
            }
        });
        return command;
    }

    private static int Probe(string name, int frames)
    {
        // The floor is taken anew beside each screen, so that both meet the same load on the computer.
        object figures = name == BenchRun.Memory ? Soak.Measure()
            : new BenchRun.Pair(BenchScreens.All.Single(screen => screen.Name == name).Measure(frames), Floor.Measure(frames));
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }
}
