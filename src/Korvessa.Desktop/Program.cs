using System.CommandLine;
using Korvessa.Desktop;

var data = new Option<string>("--data")
{
    Description = "The folder for this player's data.",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create), "Korvessa"),
};
var scene = new Option<string?>("--scene") { Description = "A scene to open after login, for development.", HelpName = "NAME" };

var command = new RootCommand("Korvessa, a social casino game.") { data, scene };
command.SetAction(options => Play(new LaunchOptions(options.GetRequiredValue(data)) { Scene = options.GetValue(scene) }));
return command.Parse(args).Invoke();

static int Play(LaunchOptions options)
{
    try
    {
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
