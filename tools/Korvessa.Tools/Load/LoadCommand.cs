using System.CommandLine;
using Korvessa.Server;

namespace Korvessa.Tools.Load;

/// <summary>Starts a server of its own on the loopback, with a database on the disk, and has many players spin on it at once.</summary>
internal static class LoadCommand
{
    private const int MostPlayers = 250;
    private const int MostSeconds = 300;
    private const double SlowestMilliseconds = 50;

    public static Command Create()
    {
        var players = new Option<int>("--players") { Description = $"At most {MostPlayers}.", DefaultValueFactory = _ => 200 };
        var seconds = new Option<int>("--seconds") { Description = $"At most {MostSeconds}.", DefaultValueFactory = _ => 30 };
        var command = new Command("load", "Measures a server's replies while each player spins once a second.") { players, seconds };
        command.SetAction(arguments =>
        {
            var folder = Directory.CreateTempSubdirectory("korvessa-load-");
            try
            {
                var (count, spins) = (Math.Clamp(arguments.GetValue(players), 1, MostPlayers), Math.Clamp(arguments.GetValue(seconds), 1, MostSeconds));
                return Measure(folder.FullName, count, spins).GetAwaiter().GetResult();
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static async Task<int> Measure(string folder, int count, int spins)
    {
        // The players all come from the loopback, as from one household.
        await using var server = await GameServer.Start(new(folder, ServerOptions.AnyLoopbackPort) { ConnectionsPerAddress = count });
        List<LoadPlayer> players = [.. Enumerable.Range(0, count).Select(_ => new LoadPlayer(server))];
        foreach (var player in players)
            await player.Join();
        await Task.WhenAll(players.Select((player, index) => player.Play(spins, startAfter: TimeSpan.FromSeconds((double)index / count))));
        players.ForEach(player => player.Dispose());

        List<string> errors = [.. players.SelectMany(player => player.Errors)];
        foreach (var (error, times) in errors.CountBy(error => error))
            Console.WriteLine($"{times} x {error}");
        List<double> waits = [.. players.SelectMany(player => player.Milliseconds).Order()];
        Console.WriteLine($"{count} players, {waits.Count} spins, {errors.Count} errors: p50 {Percentile(50):0.0} ms, "
            + $"p99 {Percentile(99):0.0} ms (at most {SlowestMilliseconds}), slowest {waits[^1]:0.0} ms");
        return errors.Count == 0 && Percentile(99) <= SlowestMilliseconds ? 0 : 1;

        double Percentile(int percent) => waits[(waits.Count - 1) * percent / 100];
    }
}
