/*
 * Turns the command line into a ServerOptions, starts the game server with it, prints the
 * addresses it listens on and waits until it is stopped. Options left out fall back to their
 * default factories, so the folder and URL have a value when Serve is called. The process exits
 * with Serve's result: 0 after a shutdown, 1 after a failure that it expects.
 */
using System.CommandLine;
using System.Net.Sockets;
using Korvessa.Server;

var data = new Option<string>("--data")
{
    Description = "The folder for the server's database.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Korvessa.Server"),
};
var urls = new Option<string>("--urls") { Description = "Where to listen.", HelpName = "URL", DefaultValueFactory = _ => "http://localhost:5277" };
var noHouse = new Option<bool>("--no-house-players") { Description = "Leaves out the simulated players." };
var playMoney = new Option<bool>("--play-money") { Description = "Accepts the store's play-money receipts, so that every product is free." };

var perAddress = new Option<int>("--connections-per-address")
{
    Description = "How many connections one address may hold open.",
    HelpName = "N",
    DefaultValueFactory = _ => ServerOptions.HouseholdConnections,
};

var command = new RootCommand("Korvessa's backend, for several players.") { data, urls, noHouse, playMoney, perAddress };
// The switch says what to leave out and the option what to have, so it is negated. A limit of 0 or
// -3 becomes 1, as with less than one place an address could never connect.
command.SetAction((options, stop) => Serve(new(options.GetRequiredValue(data), options.GetRequiredValue(urls))
{
    HasHousePlayers = !options.GetValue(noHouse),
    AcceptsPlayMoney = options.GetValue(playMoney),
    ConnectionsPerAddress = Math.Max(1, options.GetValue(perAddress)),
}, stop));
return await command.Parse(args).InvokeAsync();

static async Task<int> Serve(ServerOptions options, CancellationToken stop)
{
    try
    {
        // Disposed on leaving the try block, also when the wait throws, and before the exit code
        // is returned.
        await using var server = await GameServer.Start(options);
        foreach (var address in server.Addresses)
        {
            Console.WriteLine($"Listening. Join with: --server {address}");
            if (!address.IsLoopback && address.Scheme != Uri.UriSchemeHttps)
                Console.WriteLine("Passwords cross the network unencrypted at this address: use https outside a network that you trust.");
        }

        await server.WaitForShutdown(stop);
        return 0;
    }
    catch (Exception exception) when (exception is IOException or SocketException or FormatException or InvalidOperationException)
    {
        // Told by its message alone, without a stack trace; an exception of any other type passes
        // through.
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
}
