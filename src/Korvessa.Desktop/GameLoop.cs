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

    // A step that builds a scene and takes this long leaves the scene's drawing to the next frame, so that the two never add up.
    private static readonly TimeSpan LongBuild = TimeSpan.FromMilliseconds(16);

    private readonly GameEngine _engine;
    private readonly GameWindow _window;
    private readonly SoundOutput _sound;
    private readonly bool _paced;
    private float _sinceSave;
    private bool _leftDrawing;
    private bool _hasDrawn;
    private bool _hasBuilt;

    /// <param name="paced">Off, frames are shown as fast as they come.</param>
    public GameLoop(GameEngine engine, bool paced = true)
    {
        (_engine, _paced) = (engine, paced);
        _window = new GameWindow(engine, paced);
        _sound = new SoundOutput(engine);
        Housekeeping.Follow(engine.Scenes);
        engine.Scenes.Loaded += NoteBuilt;
    }

    public void Frame(float seconds, bool draws = true)
    {
        var start = Stopwatch.GetTimestamp();
        _hasBuilt = false;
        _window.PumpEvents();
        _engine.Tick(seconds);
        _sound.Feed();

        // Never two frames in a row, nor the very first, since the window has nothing to show until then.
        var isSpent = _hasBuilt && Stopwatch.GetElapsedTime(start) >= LongBuild && !_leftDrawing && _hasDrawn;
        _leftDrawing = draws && isSpent;
        _hasDrawn |= draws && !isSpent;
        if (draws && !isSpent && !_window.IsMinimised)
            _window.Present(patience: TimeSpan.FromTicks(Math.Max((LongestFrame - Stopwatch.GetElapsedTime(start)).Ticks, LeastPatience.Ticks)));
        if ((_sinceSave += seconds) >= SavePeriod)
        {
            _engine.Preferences.Save();
            _sinceSave = 0;
        }

        if (_paced)
            _window.WaitOutFrame(Stopwatch.GetElapsedTime(start).TotalSeconds);
    }

    private void NoteBuilt(Scene scene) => _hasBuilt = true;

    /// <summary>Waits for the graphics driver, which otherwise draws a frame after <see cref="Frame"/> has returned.</summary>
    public void FinishDrawing() => _window.FinishDrawing();

    public void Dispose()
    {
        _engine.Scenes.Loaded -= NoteBuilt;
        _sound.Dispose();
        _window.Dispose();
    }
}
