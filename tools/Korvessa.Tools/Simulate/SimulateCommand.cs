/*
 * Measures by sampling what each machine in the catalogue pays, and either checks the results or
 * searches for better settings. Create reads the options and hands over to Check, which prints two
 * tables and gives exit code 1 if a machine is out of range, or to Centre, which prints a
 * WildChance for each machine. Both go through ForEachMachine, which runs the machines in parallel
 * with a seed for each, so the work passed to it must not share changing state.
 */
using System.CommandLine;
using System.Diagnostics;
using Korvessa.Backend.Gameplay;

namespace Korvessa.Tools.Simulate;

/// <summary>Plays the backend's own machines, without storage, and checks what they return.</summary>
internal static class SimulateCommand
{
    private static readonly Machines Catalogue = Machines.Of(new());

    /// <summary>
    /// The order here sets the order of the columns, in the heading and in the rows alike. Line
    /// wins of paid spins have a column of their own, under Feature.None.
    /// </summary>
    private static readonly (Feature Feature, string Title)[] Features =
        [(Feature.FreeSpins, "free spins"), (Feature.StickyWilds, "sticky"), (Feature.Multiplier, "multiplier"), (Feature.BonusGame, "bonus game")];

    public static Command Create()
    {
        var spins = new Option<long>("--spins") { Description = "Spins on each machine.", DefaultValueFactory = _ => 4_000_000 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var centre = new Option<bool>("--centre") { Description = "Prints the WildChance that brings each machine to the middle of the range." };
        var command = new Command("simulate", "Measures each machine's return, hit rate and features.") { spins, seed, centre };
        command.SetAction(arguments =>
        {
            // At least one spin is played, since a report without any would divide by a cost and a
            // spin count of zero.
            var (count, start) = (Math.Max(1, arguments.GetValue(spins)), arguments.GetValue(seed));
            return arguments.GetValue(centre) ? Centre(count, start) : Check(count, start);
        });
        return command;
    }

    private static int Check(long spins, int seed)
    {
        var all = Stopwatch.StartNew();
        var timed = ForEachMachine(seed, (machine, itsSeed) =>
        {
            var one = Stopwatch.StartNew();
            // Tuple items are evaluated from left to right, so the time is read only after the
            // machine has played.
            return (Report: MachineReport.Play(machine, spins, itsSeed), one.Elapsed.TotalSeconds);
        });
        var reports = timed.Select(each => each.Report).ToList();

        Console.WriteLine($"Returns in %, on a day without the jackpot / with it. Co-play: none, {MachineReport.AloneCoplayPercent:F2} % "
            + $"(a player alone, from the house squad, on average) and {MachineReport.MostCoplayPercent:F0} % (the most).");
        Console.WriteLine($"{"machine",-16}{"jackpot",9}{"no co-play",16}{"alone",16}{"most",16}{"±",7}{"hit %",7}");
        foreach (var report in reports)
            Console.WriteLine(ReturnRow(report));

        Console.WriteLine();
        Console.WriteLine("Shares are points of return; 1/N is once in N paid spins; the largest win is in bets; machines play side by side.");
        Console.WriteLine($"{"machine",-16}{"lines",7}{string.Concat(Features.Select(each => $"{each.Title,13}"))}"
            + $"{"jackpot",9}{"feature",9}{"largest",9}{"seconds",9}");
        foreach (var (report, seconds) in timed)
            Console.WriteLine(FeatureRow(report, seconds));

        // The same IsInRange marks a row as OUTSIDE, so the table and the exit code can't
        // disagree.
        var outside = reports.Where(report => !report.IsInRange).Select(report => report.Tuning.Id).ToList();
        var range = $"a return of {MachineReport.LowestReturn:P0} to {MachineReport.HighestReturn:P0} without co-play on either day, "
            + $"under {MachineReport.HighestCoplayReturn:P0} with the most, and a hit rate of {MachineReport.LowestHitRate:P0} to {MachineReport.HighestHitRate:P0}";
        var played = $"{spins:N0} spins each, seed {seed}, {all.Elapsed.TotalSeconds:F1} s";
        Console.WriteLine(outside.Count == 0 ? $"All {reports.Count} machines have {range} ({played})." : $"Outside {range}: {string.Join(", ", outside)} ({played}).");
        return outside.Count == 0 ? 0 : 1;
    }

    private static string ReturnRow(MachineReport report)
    {
        var days = report.CarriesJackpot ? $"{report.JackpotDays} in {MachineReport.RotationDays}" : "-";
        // Each cell is 9 + 1 + 6 = 16 characters wide, to stand under its heading; a machine
        // without the jackpot shows a dash for its second figure.
        var returns = new[] { 0, MachineReport.AloneCoplayPercent, MachineReport.MostCoplayPercent }.Select(coplay =>
            $"{report.ReturnOn(false, coplay) * 100,9:F2} {(report.CarriesJackpot ? $"{report.ReturnOn(true, coplay) * 100:F2}" : "-"),-6}");
        return $"{report.Tuning.Id,-4}{report.Tuning.Name,-12}{days,9}{string.Concat(returns)}{report.Margin * 100,7:F2}{report.HitRate * 100,7:F1}"
            + (report.IsInRange ? "" : "  OUTSIDE");
    }

    private static string FeatureRow(MachineReport report, double seconds)
    {
        // A feature that never started has infinite paid spins per start, and gets a dash. Both
        // forms fill 13 characters, as the headings do.
        var features = Features.Select(each => double.IsFinite(report.PaidSpinsPer(each.Feature))
            ? $"{report.ShareOf(each.Feature) * 100,7:F1} {OnceIn(report.PaidSpinsPer(each.Feature)),-5}"
            : $"{"-",7}{"",6}");
        return $"{report.Tuning.Id,-4}{report.Tuning.Name,-12}{report.ShareOf(Feature.None) * 100,7:F1}{string.Concat(features)}{report.JackpotShare * 100,9:F1}"
            + $"{OnceIn(report.PaidSpinsPerFeature),9}{report.LargestWin,9:F0}{seconds,9:F1}";
    }

    private static string OnceIn(double spins) => double.IsFinite(spins) ? $"1/{spins:F0}" : "-";

    private static int Centre(long spins, int seed)
    {
        foreach (var line in ForEachMachine(seed, (machine, itsSeed) => $"{machine.Tuning.Id,-4}{CentredWildChance(machine, spins, itsSeed)}"))
            Console.WriteLine(line);
        Console.WriteLine("Put these in Data/Machines.json as WildChance: each brings the return without co-play or jackpot to the middle of what keeps every check.");
        return 0;
    }

    /// <summary>Over a short range the return grows evenly with the wilds: one far sample gives the slope, and a few steps close in.</summary>
    /// <returns>The chance, and the plain return that it aims at.</returns>
    private static string CentredWildChance(SlotMachine machine, long spins, int seed)
    {
        const double Probe = 0.005;
        const int Steps = 3;

        // Every call takes the next seed, so the runs have independent noise, yet the same
        // starting seed repeats the whole search.
        MachineReport At(double wildChance) =>
            MachineReport.Play(new SlotMachine(machine.Tuning with { WildChance = wildChance }, Catalogue.Lines), spins, seed++);

        var chance = machine.Tuning.WildChance;
        var measured = At(chance);
        var slope = (measured.ReturnOn(false, 0) - At(chance - Probe).ReturnOn(false, 0)) / Probe;
        // With a return of 0.940 at a chance of 0.095 and 0.950 at 0.100, the slope is 0.010 /
        // 0.005 = 2; to reach 0.955, the chance grows by 0.005 / 2 = 0.0025.
        chance += (measured.MiddlePlainReturn - measured.ReturnOn(false, 0)) / slope;
        // Ever shorter steps average out the samples' noise.
        for (var step = 1; step <= Steps; step++)
        {
            measured = At(chance);
            // The first step makes the full correction, the second half of it and the third a
            // third. The target is read anew each time, because it depends on the co-play share
            // that the run sampled.
            chance += (measured.MiddlePlainReturn - measured.ReturnOn(false, 0)) / slope / step;
        }

        return $"{chance:F5} for {measured.MiddlePlainReturn:P2}";
    }

    private static List<T> ForEachMachine<T>(int seed, Func<SlotMachine, int, T> measure)
    {
        var seeds = new Random(seed);
        // ToList draws all the seeds here, on one thread and in catalogue order, before anything
        // runs in parallel. Drawn lazily, they could reach the machines in a different order on
        // each run, and Random isn't thread-safe.
        var runs = Catalogue.All.Select(machine => (Machine: machine, Seed: seeds.Next())).ToList();
        // AsOrdered keeps the results in catalogue order, whichever machine finishes first.
        return [.. runs.AsParallel().AsOrdered().Select(run => measure(run.Machine, run.Seed))];
    }
}
