/*
 * Runs the random player once for each seed, in parallel, and sums up the reports. MonkeyRun.Play
 * returns a failure as text in its report, so one failed seed does not stop the others. Each
 * report is printed as soon as its run ends, and the summary waits for them all.
 */
using System.Collections.Concurrent;
using System.CommandLine;

namespace Korvessa.Tools.Monkey;

/// <summary>Plays at random, many runs side by side, and reports whatever threw, got stuck or lost a coin.</summary>
internal static class MonkeyCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first run's seed; each further run takes the next.", DefaultValueFactory = _ => 1 };
        var runs = new Option<int>("--runs") { DefaultValueFactory = _ => 8 };
        var minutes = new Option<double>("--minutes") { Description = "Game time in each run.", DefaultValueFactory = _ => 5 };
        var command = new Command("monkey", "Plays at random and checks that nothing throws, hangs or loses a coin.") { seed, runs, minutes };
        // At least one run is made. Seed 5 with 3 runs plays seeds 5, 6 and 7.
        command.SetAction(arguments => Run(arguments.GetValue(seed), Math.Max(1, arguments.GetValue(runs)), arguments.GetValue(minutes)));
        return command;
    }

    private static int Run(int firstSeed, int runs, double minutes)
    {
        // Hands out one seed at a time. In chunks, a long run would hold up seeds that an idle
        // thread could take.
        var seeds = Partitioner.Create(Enumerable.Range(firstSeed, runs), EnumerablePartitionerOptions.NoBuffering);
        // Reports arrive in no fixed order, which is why the names and seeds below are sorted.
        var reports = seeds.AsParallel().Select(seed => Print(MonkeyRun.Play(seed, minutes))).ToList();

        var reached = reports.SelectMany(report => report.Reached).ToHashSet();
        Console.WriteLine($"Reached: {string.Join(", ", reached.Order())}");
        // Scenes in the game's catalog that no run loaded; this is only told and does not affect
        // the exit code.
        Console.WriteLine($"Not reached: {string.Join(", ", reports.SelectMany(report => report.AllScenes).Except(reached).Order())}");

        var failed = reports.Where(report => report.Failure != null).Select(report => report.Seed).Order().ToList();
        Console.WriteLine($"{runs} runs of {minutes} minutes: {reports.Sum(report => report.Moves):N0} moves, "
            + $"{reports.Sum(report => report.BalanceChecks):N0} balance checks, {reached.Count} scenes. "
            + (failed.Count == 0 ? "All passed." : $"Failed seeds: {string.Join(", ", failed)}."));
        return failed.Count == 0 ? 0 : 1;
    }

    private static RunReport Print(RunReport report)
    {
        // One write for the whole report, so that lines from parallel runs do not mix. The
        // fingerprint shows whether a repeated seed made the same moves.
        Console.WriteLine(report.Failure == null
            ? $"seed {report.Seed}: ok, {report.Moves} moves ({report.Fingerprint})"
            : $"seed {report.Seed}: FAILED\n{report.Failure}\n");
        return report;
    }
}
