using System.Diagnostics;
using System.Text.Json;

namespace Korvessa.Tools.Bench;

internal sealed class BenchException(string message) : Exception(message);

/// <summary>Each measurement has a process to itself, in which nothing is compiled, painted or allocated yet.</summary>
internal static class FreshProcess
{
    public const string ProbeOption = "--probe";

    public static Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo("dotnet", [program, .. arguments]) { RedirectStandardOutput = true };

        // Sounds are synthesised and mixed as for a player, also where there is no sound card.
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        return Process.Start(start) ?? throw new BenchException($"{program} did not start.");
    }

    public static T Probe<T>(string name, int frames)
    {
        using var probe = Start(typeof(FreshProcess).Assembly.Location, "bench", ProbeOption, name, "--frames", $"{frames}");
        var output = probe.StandardOutput.ReadToEnd();
        probe.WaitForExit();
        return probe.ExitCode == 0 && JsonSerializer.Deserialize<T>(output) is { } figures
            ? figures
            : throw new BenchException($"\"{name}\" could not be measured.");
    }
}
