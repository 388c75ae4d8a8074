using System.CommandLine;
using Korvessa.Core.Scenes;
using Korvessa.Driver;

namespace Korvessa.Tools.Screens;

/// <summary>Run after the tests, it fails for each of the game's scenes that they left no picture of.</summary>
internal static class ScreensCommand
{
    // Three hold only data, and the last is a backdrop for a question that is pictured with the manager's scene.
    private static readonly string[] WithNothingToSee = [SceneNames.MachineData, SceneNames.SoundsData, SceneNames.VideosData, SceneNames.LinkingError];

    public static Command Create()
    {
        var command = new Command("screens", "Checks that the tests have left a picture of every scene.");
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var world = World.New();
        using var player = world.NewDevice().Launch();
        var scenes = player.Engine.Scenes.Catalog.Names.Except(WithNothingToSee).ToList();
        var missing = scenes.Except(Artifacts.In("screens").Select(picture => picture.Split('.')[0])).ToList();
        missing.ForEach(scene => Console.WriteLine($"No picture of {scene}: open it in a journey, and Snap it."));
        Console.WriteLine($"{scenes.Count - missing.Count} of {scenes.Count} scenes have a picture.");
        return missing.Count == 0 ? 0 : 1;
    }
}
