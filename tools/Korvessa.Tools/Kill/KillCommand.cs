using System.CommandLine;
using System.Diagnostics;
using Korvessa.Contracts;

namespace Korvessa.Tools.Kill;

/// <summary>Kills a process that spins and buys, again and again on one data folder, and examines what it leaves each time.</summary>
public static class KillCommand
{
    private const int LongestLifeMilliseconds = 300;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    public static Command Create()
    {
        var kills = new Option<int>("--kills") { DefaultValueFactory = _ => 100 };
        var victim = new Option<string?>("--victim") { Hidden = true };
        var command = new Command("kill", "Checks that a process killed during spins and purchases always leaves a whole account.") { kills, victim };
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(victim) is { } folder)
                PlayUntilKilled(folder);
            else
                Run(arguments.GetValue(kills), Console.Out);
        });
        return command;
    }

    /// <exception cref="InvalidDataException">An account was not whole. Its folder is kept.</exception>
    public static Standing Run(int kills, TextWriter output)
    {
        var folder = Directory.CreateTempSubdirectory("korvessa-kill-");
        output.WriteLine($"Playing in {folder.FullName}");
        var (found, unanswered, unfinished) = (new Standing("", 0, 0, 0), 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            var told = StartAndKill(folder.FullName);
            using var player = new DiskPlayer(folder.FullName);
            unfinished += player.FinishPurchases();
            found = player.Examine(told, earlier: found);
            unanswered += found.Spins > told.Spins ? 1 : 0;
        }

        folder.Delete(recursive: true);
        output.WriteLine($"{kills} kills over {found.Spins} spins and {found.Purchases} purchases left a whole account each time: "
            + $"{unanswered} came between a spin and its reply, and {unfinished} left a purchase to finish.");
        return found;
    }

    /// <returns>The last that the victim was told.</returns>
    private static Standing StartAndKill(string folder)
    {
        var dotnet = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(dotnet, [typeof(KillCommand).Assembly.Location, "kill", "--victim", folder]) { RedirectStandardOutput = true };
        using var victim = Process.Start(start) ?? throw new InvalidOperationException("The victim did not start.");
        Task<string> rest;
        string? first;
        try
        {
            first = victim.StandardOutput.ReadLineAsync().WaitAsync(Patience).GetAwaiter().GetResult();
            rest = victim.StandardOutput.ReadToEndAsync();
            if (victim.WaitForExit(Random.Shared.Next(LongestLifeMilliseconds)) || first == null)
                throw new InvalidDataException("The victim could not play on.");
        }
        finally
        {
            victim.Kill();
            victim.WaitForExit();
        }

        // What follows the last line break may have been cut short.
        return Json.Read<Standing>($"{first}\n{rest.Result}".Split('\n')[^2]);
    }

    private static void PlayUntilKilled(string folder)
    {
        using var player = new DiskPlayer(folder);

        // The first of each waits for the compiler, and would take most of the kills.
        player.Spin();
        player.Buy(onPaid: null);

        // It ends by itself if its killer has gone.
        for (var life = Stopwatch.StartNew(); life.Elapsed < Patience;)
        {
            Tell();
            if (Random.Shared.Next(4) == 0)
                player.Buy(onPaid: Tell);
            else
                player.Spin();
        }

        void Tell() => Console.WriteLine(Json.Write(player.Told));
    }
}
