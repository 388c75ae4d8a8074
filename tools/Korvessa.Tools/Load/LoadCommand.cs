/*
 * Measures how fast a server answers while many players spin at the same time. Create turns the
 * options into clamped numbers and a temporary folder, and Measure does the work: it starts the
 * server, has Crowd fill the database, signs the players in one after another, and only then lets
 * them play together. Each LoadPlayer gathers its own timings and errors, which are merged once
 * all have finished. The result becomes the exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Korvessa.Server;

namespace Korvessa.Tools.Load;

/// <summary>Starts a server of its own on the loopback, with a database on the disk, and has many players spin on it at once.</summary>
internal static class LoadCommand
{
    private const int MostPlayers = 250;
    private const int MostSeconds = 300;
    private const int MostAccounts = 100_000;
    /// <summary>
    /// Like the limit for friends lists, this is held against the 99th percentile; the slowest
    /// reply is printed but fails nothing.
    /// </summary>
    private const double SlowestMilliseconds = 50;
    private const double SlowestFriendsList = 100;

    // About one list a second from 200 players, who open it now and then between their spins.
    private const int PlayersForEachFriendsList = 5;

    public static Command Create()
    {
        var players = new Option<int>("--players") { Description = $"At most {MostPlayers}.", DefaultValueFactory = _ => 200 };
        var seconds = new Option<int>("--seconds") { Description = $"At most {MostSeconds}.", DefaultValueFactory = _ => 30 };
        var accounts = new Option<int>("--accounts") { Description = $"Other accounts on the server, at most {MostAccounts}.", DefaultValueFactory = _ => 0 };
        var command = new Command("load", "Measures a server's replies while each player spins once a second, and some open their friends list.")
        {
            players, seconds, accounts,
        };
        command.SetAction(arguments =>
        {
            var folder = Directory.CreateTempSubdirectory("korvessa-load-");
            try
            {
                // At least one player and one spin, since the percentiles and the slowest values
                // below index into lists that must not be empty.
                var (count, spins) = (Math.Clamp(arguments.GetValue(players), 1, MostPlayers), Math.Clamp(arguments.GetValue(seconds), 1, MostSeconds));
                var others = Math.Clamp(arguments.GetValue(accounts), 0, MostAccounts);
                // Blocks until Measure has also disposed of the server, so that the folder is
                // deleted only after that.
                return Measure(folder.FullName, count, spins, others).GetAwaiter().GetResult();
            }
            finally
            {
                folder.Delete(recursive: true);
            }
        });
        return command;
    }

    private static async Task<int> Measure(string folder, int count, int spins, int others)
    {
        // The players all come from the loopback, as from one household.
        await using var server = await GameServer.Start(new(folder, ServerOptions.AnyLoopbackPort) { ConnectionsPerAddress = count });
        var seeding = Stopwatch.StartNew();
        Crowd.Seed(server.Backend, others);
        Console.WriteLine($"{others} other accounts made in {seeding.Elapsed.TotalSeconds:0.0} s");

        List<LoadPlayer> players = [.. Enumerable.Range(0, count).Select(_ => new LoadPlayer(server))];
        foreach (var (index, player) in players.Index())
            await player.Join(index);
        // Starts are spread over one second: of 200 players, number 50 begins after 0.25 s. Every
        // fifth player opens the list once: with 30 spins, number 35 does so after spin 7, and
        // number 155 after spin 31 % 30 = 1. Spins count from 0, so -1 matches none. Player 0 gets
        // spin 0, so there is at least one list to report.
        await Task.WhenAll(players.Select((player, index) =>
            player.Play(spins, startAfter: TimeSpan.FromSeconds((double)index / count),
                listFriendsAfter: index % PlayersForEachFriendsList == 0 ? index / PlayersForEachFriendsList % spins : -1)));
        players.ForEach(player => player.Dispose());

        List<string> errors = [.. players.SelectMany(player => player.Errors)];
        foreach (var (error, times) in errors.CountBy(error => error))
            Console.WriteLine($"{times} x {error}");
        List<double> waits = [.. players.SelectMany(player => player.Milliseconds).Order()];
        List<double> lists = [.. players.SelectMany(player => player.FriendsListMilliseconds).Order()];
        Console.WriteLine($"{lists.Count} friends lists: p50 {Percentile(lists, 50):0.0} ms, p99 {Percentile(lists, 99):0.0} ms "
            + $"(at most {SlowestFriendsList}), slowest {lists[^1]:0.0} ms");
        Console.WriteLine($"{count} players, {waits.Count} spins, {errors.Count} errors: p50 {Percentile(waits, 50):0.0} ms, "
            + $"p99 {Percentile(waits, 99):0.0} ms (at most {SlowestMilliseconds}), slowest {waits[^1]:0.0} ms");
        return errors.Count == 0 && Percentile(waits, 99) <= SlowestMilliseconds && Percentile(lists, 99) <= SlowestFriendsList ? 0 : 1;

        // Needs a sorted list that is not empty. The division rounds down: of 40 values, the 99th
        // percentile is at 39 * 99 / 100 = 38, the second slowest.
        static double Percentile(List<double> sorted, int percent) => sorted[(sorted.Count - 1) * percent / 100];
    }
}
