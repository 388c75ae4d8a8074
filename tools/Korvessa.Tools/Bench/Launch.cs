/*
 * Measures a start from outside the game. ToFirstFrame runs the built game in its own process and
 * polls each game.log below the data folder until TellsOfFirstFrame finds the note. The clock
 * starts just before the process does.
 */
using System.Diagnostics;
using Korvessa.Desktop;

namespace Korvessa.Tools.Bench;

/// <summary>Starts the game itself on an empty data folder, and watches its log for the first frame.</summary>
internal static class Launch
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static TimeSpan ToFirstFrame()
    {
        var data = Directory.CreateTempSubdirectory("korvessa-");
        var clock = Stopwatch.StartNew();
        using var game = FreshProcess.Start($"{AppContext.GetData("Korvessa.BuiltGame")}", "--data", data.FullName);
        try
        {
            while (!data.EnumerateFiles("game.log", SearchOption.AllDirectories).Any(TellsOfFirstFrame))
            {
                // This wait is also the pause between two looks at the log. A game that ends early
                // fails at once, without using up the 30 seconds.
                if (game.WaitForExit(milliseconds: 5) || clock.Elapsed > Patience)
                    throw new BenchException("The game showed no frame.");
            }

            return clock.Elapsed;
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    private static bool TellsOfFirstFrame(FileInfo log)
    {
        // Shared for writing too, as the running game may still hold the log open.
        using var reader = new StreamReader(log.Open(FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Contains(DesktopGame.FirstFrameNote, StringComparison.Ordinal);
    }
}
