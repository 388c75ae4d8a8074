/*
 * Times a plain scene through the game's own loop. Measure sets up an engine on a temporary
 * folder, loads the scene that Build makes, and hands FrameCost a callback that plays and times
 * one frame. Loop and engine are disposed at the end of the try block, before the folder is
 * deleted.
 */
using System.Diagnostics;
using Korvessa.Art;
using Korvessa.Desktop;

namespace Korvessa.Tools.Bench;

/// <summary>The least that a lively screen can cost on this computer: one full-window image and twenty moving 120 px pictures.</summary>
internal static class Floor
{
    /// <summary>
    /// 1.5 units to a pixel, so a 120 px picture is made at 180 units.
    /// </summary>
    private const float UnitsPerPixel = 1920f / 1280;

    public static FrameCost Measure(int frames)
    {
        var folder = Directory.CreateTempSubdirectory("korvessa-");
        try
        {
            var log = new EngineLog();
            using var engine = new GameEngine(TimeProvider.System, new Preferences(Path.Combine(folder.FullName, "preferences.json"), log), log, 1);
            engine.Scenes.Catalog.Add(nameof(Floor), Build);
            engine.Scenes.LoadSingle(nameof(Floor));
            using var loop = new GameLoop(engine, paced: false, warmsUp: false);
            return FrameCost.Measure(frames, () =>
            {
                var start = Stopwatch.GetTimestamp();
                loop.Frame(FrameCost.Step);
                loop.FinishDrawing();
                // Bytes are not counted here, so the result carries 0 for them.
                return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, 0);
            });
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Five columns by four rows around the centre: picture 7 stands at x 0, y -120. Periods run
    /// from 1 to 1.95, so no two pictures bob in step.
    /// </summary>
    private static Node Build() => Kit.Backdrop(Palette.Dusk).Holding(Enumerable.Range(0, 20).Select(i =>
        Kit.Picture(Pictures.Cherries, 120 * UnitsPerPixel).At((i % 5 - 2) * 340, (i / 5 - 1.5f) * 240).Bobbing(40, period: 1 + i * 0.05f)));
}
