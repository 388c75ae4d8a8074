using System.Diagnostics;

namespace Korvessa.Desktop;

/// <summary>An engine's window and sound card, and all that is done for them in one frame.</summary>
public sealed class GameLoop : IDisposable
{
    private const float SavePeriod = 1;

    // A frame waits for new sprites until it is this old, and then goes out without them: what is new still has to be drawn after
    // that, and a pop-up that misses this frame comes up in one of the next. It always has a moment for a changed text.
    private static readonly TimeSpan LongestFrame = TimeSpan.FromMilliseconds(30);
    private static readonly TimeSpan LeastPatience = TimeSpan.FromMilliseconds(8);

    // What the graphics driver builds ahead is built after the picture is shown, in frames that have time to spare, from the second
    // on, so that the first is not held up. A software driver takes some tens of milliseconds for each program.
    private static readonly TimeSpan WarmUpBefore = TimeSpan.FromMilliseconds(15);
    private static readonly TimeSpan WarmUpTime = TimeSpan.FromMilliseconds(10);

    private readonly GameEngine _engine;
    private readonly GameWindow _window;
    private readonly SoundOutput _sound;
    private readonly Housekeeper _housekeeper;
    private readonly bool _paced;
    private readonly bool _warmsUp;
    private float _sinceSave;

    /// <param name="paced">Off, frames are shown as fast as they come.</param>
    /// <param name="warmsUp">Off, the driver builds its programs only as frames need them, as for a scene measured for reference.</param>
    public GameLoop(GameEngine engine, bool paced = true, bool warmsUp = true)
    {
        (_engine, _paced, _warmsUp) = (engine, paced, warmsUp);
        _window = new GameWindow(engine, paced);
        _sound = new SoundOutput(engine);
        _housekeeper = new Housekeeper(engine.Scenes);
    }

    public void Frame(float seconds, bool draws = true)
    {
        var start = Stopwatch.GetTimestamp();
        _window.PumpEvents();
        _engine.Tick(seconds);
        _sound.Feed();
        if (draws && !_window.IsMinimised)
            _window.Present(patience: TimeSpan.FromTicks(Math.Max((LongestFrame - Stopwatch.GetElapsedTime(start)).Ticks, LeastPatience.Ticks)));
        if (_warmsUp && draws && !_window.IsMinimised && _engine.Frame > 1 && Stopwatch.GetElapsedTime(start) < WarmUpBefore)
            _window.WarmUpDrawing(WarmUpTime);
        _housekeeper.Step(seconds, hasTime: Stopwatch.GetElapsedTime(start) < WarmUpBefore);
        if ((_sinceSave += seconds) >= SavePeriod)
        {
            _engine.Preferences.Save();
            _sinceSave = 0;
        }

        if (_paced)
            _window.WaitOutFrame(Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    /// <summary>Waits for the graphics driver, which otherwise draws a frame after <see cref="Frame"/> has returned.</summary>
    public void FinishDrawing() => _window.FinishDrawing();

    public void Dispose()
    {
        _sound.Dispose();
        _window.Dispose();
    }
}
