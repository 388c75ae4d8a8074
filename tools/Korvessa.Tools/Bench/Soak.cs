using System.Diagnostics;
using Korvessa.Art;
using Korvessa.Driver;

namespace Korvessa.Tools.Bench;

/// <summary>Memory in megabytes: all that is resident, and the objects that are alive.</summary>
internal sealed record Footprint(double Resident, double Alive);

/// <param name="AfterTour">Resident megabytes after a visit to every machine.</param>
internal sealed record SoakFigures(double AfterTour, double Peak, Footprint Before, Footprint After);

/// <summary>One long sitting: every machine, and then thousands of spins.</summary>
internal static class Soak
{
    public const int Spins = 2000;
    public const int SceneChanges = 100;

    private const double Megabyte = 1 << 20;
    private const int TopLevel = 60;
    private const int SpinsPerVisit = Spins / (SceneChanges / 2);

    public static SoakFigures Measure()
    {
        using var windowed = new WindowedWorld { DrawsEvery = 4 };
        var player = windowed.World.Join(TopLevel, coins: 1_000_000_000_000);
        var visits = 0;
        Visit(Themes.All.Count, spins: 3);
        var afterTour = Environment.WorkingSet / Megabyte;

        // Growth is counted from when the rarer panels have been met and the caches are full.
        windowed.DrawsEvery = 60;
        Visit(Themes.All.Count, SpinsPerVisit);
        var before = Weigh();
        Visit(SceneChanges / 2, SpinsPerVisit);
        var after = Weigh();
        using var process = Process.GetCurrentProcess();
        return new(afterTour, process.PeakWorkingSet64 / Megabyte, before, after);

        void Visit(int machines, int spins)
        {
            for (var last = visits + machines; visits < last; visits++)
                Play(player, Themes.All[visits % Themes.All.Count].Id, spins);
        }

        Footprint Weigh()
        {
            player.Sounds.Clear();
            player.Connection.Sent.Clear();
            return new(Environment.WorkingSet / Megabyte, GC.GetTotalMemory(forceFullCollection: true) / Megabyte);
        }
    }

    private static void Play(DrivenPlayer player, string machine, int spins)
    {
        player.GoToMachine(machine);
        for (var spin = 0; spin < spins; spin++)
            player.PlayUntil(() => player.CanTap("SPIN")).SpinToRest();
        player.PlayUntil(() => player.CanTap("Home")).GoHome();
    }
}
