/*
 * Turns the command line into a LaunchOptions and plays the game with it. The options are declared
 * first and gathered in a root command, whose action reads them back and calls Play. Invoke runs
 * that action only when parsing finds no errors, and its result becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Korvessa.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for this player's data.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Korvessa"),
};
var link = new Option<string?>("--link") { Description = "A gift, machine or invite link to follow.", HelpName = "URL" };
var scene = new Option<string?>("--scene") { Description = "A scene to open after login, for development.", HelpName = "NAME" };
var paySlowly = new Option<bool>("--pay-slowly") { Description = "Store payments stay pending until confirmed later, for tests and the bench." };
var server = new Option<Uri?>("--server") { Description = "A shared server to play on.", HelpName = "URL", CustomParser = ReadAddress };

var command = new RootCommand("Korvessa, a social casino game.") { data, server, link, scene, paySlowly };
command.SetAction(options => Play(new LaunchOptions(options.GetRequiredValue(data))
{
    Server = options.GetValue(server),
    Link = options.GetValue(link),
    Scene = options.GetValue(scene),
    PaysSlowly = options.GetValue(paySlowly),
}));
return command.Parse(args).Invoke();

static Uri? ReadAddress(ArgumentResult argument)
{
    // Being absolute is not enough: "localhost:5000" parses as an address whose scheme is
    // "localhost", and is refused here.
    if (Uri.TryCreate(argument.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
        return address;
    argument.AddError("A server's address starts with http:// or https://.");
    // Not taken for an absent option, since the recorded error keeps Play from running.
    return null;
}

static int Play(LaunchOptions options)
{
    try
    {
        // Disposed on leaving the try block, so a game that fails while running is torn down
        // before its message is printed.
        using var game = new DesktopGame(options);
        game.Run();
        return 0;
    }
    catch (Exception exception) when (exception is IOException or WindowException)
    {
        Console.Error.WriteLine(exception.Message);
        return 1;
    }
}
