/*
 * Opens the SDL window, turns its events into engine input, and shows the engine's picture in it,
 * through OpenGL where that works and by the processor where it does not. In each frame the game
 * loop calls PumpEvents before the engine's tick, then Present, and at the end WaitOutFrame. The
 * renderer and the warm-up draw with the presenter's graphics context, which ties the order of
 * construction and disposal together. The window's place and mode are written to the engine's
 * preferences as they change, and read back when the next window opens.
 */
using SDL;
using static SDL.SDL3;

namespace Korvessa.Desktop;

/// <summary>
/// Thrown by the GameWindow constructor, with SDL's own error text, when there is no display or
/// neither kind of window can be opened.
/// </summary>
public sealed class WindowException(string message) : Exception(message);

/// <summary>The native window: its events go to an engine, and that engine's picture comes back.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private const double MinimisedFrame = 1.0 / 30;
    private const string X11InputExtension = "SDL_VIDEO_X11_XINPUT2";

    private readonly GameEngine _engine;
    private readonly SDL_Window* _window;
    private readonly IPresenter _presenter;
    private readonly Renderer _renderer;
    /// <summary>
    /// Whether SDL was last told to take text input, so that PumpEvents calls it only on a change.
    /// </summary>
    private bool _typing;
    /// <summary>
    /// The last known area while neither maximised nor fullscreen; null until one has been read
    /// from the preferences or from the window.
    /// </summary>
    private ScreenArea? _normal;
    private GpuWarmUp? _gpuWarmUp;
    /// <summary>
    /// Set once the warm-up is done; without it, the null left in _gpuWarmUp would start another.
    /// </summary>
    private bool _isWarm;

    public GameWindow(GameEngine engine, bool paced)
    {
        _engine = engine;

        if (OperatingSystem.IsLinux())
        {
            // Left to itself, SDL falls back to drivers that show nothing and reports success.
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

            // Under a window manager that takes a click to focus the window and then passes it on, SDL's XInput 2 events
            // handed on a short click twice. The core events carry all that the game reads: the left button, motion and the wheel.
            SDL_SetHint(X11InputExtension, "0");
        }

        // The click that brings a window behind another to the front is the player's first press on it, as on any desktop window.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new WindowException($"Korvessa needs a display and found none ({SDL_GetError()}).");

        // SDL picks the pixel format as the window is created, so the stencil size must be set
        // before Open.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlPresenter.StencilBits);
        _window = Open(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        var presenter = _window == null ? null : GlPresenter.TryCreate(_window, paced);
        if (presenter == null)
        {
            engine.Log.Warning($"OpenGL is not available, so the processor draws instead ({SDL_GetError()}).");
            SDL_DestroyWindow(_window);
            // Opened anew without the OpenGL flag, because RasterPresenter paints through SDL's
            // window surface, which cannot be combined with OpenGL on one window.
            _window = Open(0);
            if (_window == null)
                throw new WindowException($"Korvessa could not open its window ({SDL_GetError()}).");
        }

        _presenter = presenter ?? (IPresenter)new RasterPresenter(_window);
        // Without a context, the renderer draws in main memory, where RasterPresenter can read the
        // pixels.
        _renderer = new Renderer(engine, presenter?.Context);
        SDL_SetWindowMinimumSize(_window, WindowPlacement.SmallestWidth, WindowPlacement.SmallestHeight);
        // The window is still hidden here, so the player does not see it jump to its stored place.
        var placement = PlaceAsLeft();
        SDL_ShowWindow(_window);
        // Runs before the window is enlarged below, so that _normal holds the area to return to
        // from the larger mode.
        KeepPlacement();
        if (placement?.Mode == WindowMode.Maximised)
            SDL_MaximizeWindow(_window);
        else if (placement?.Mode == WindowMode.Fullscreen)
            SDL_SetWindowFullscreen(_window, true);
        engine.Input.Clipboard = new SystemClipboard();
        // Gives the viewport its first size, without waiting for a size event.
        FitViewport();
    }

    public bool IsMinimised => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    public void PumpEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);

        // Looked at after the events, since a press among them may have moved the focus. SDL sends
        // typed text only while text input is on.
        var typing = _engine.Input.Focus != null;
        if (typing != _typing)
            _ = (_typing = typing) ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    public void Present(TimeSpan patience)
    {
        var size = _engine.Viewport.Pixels;
        // With OpenGL the renderer can draw straight into the window's surface and returns null;
        // RasterPresenter offers no such surface, so there a picture comes back to be copied.
        _presenter.Present(_renderer.Render(patience, _presenter.Window(size)), size);
    }

    public void FinishDrawing() => _presenter.Finish();

    /// <summary>Has the graphics driver build, in the time given, some of what later screens will draw with.</summary>
    public void WarmUpDrawing(TimeSpan time)
    {
        // Only OpenGL has programs to build, so with the raster presenter this does nothing.
        if (_isWarm || _presenter is not GlPresenter gl)
            return;
        _gpuWarmUp ??= new GpuWarmUp(gl.Context);
        _gpuWarmUp.Step(time, gl.Window(_engine.Viewport.Pixels));
        if (!_gpuWarmUp.IsDone)
            return;
        _gpuWarmUp.Dispose();
        (_gpuWarmUp, _isWarm) = (null, true);
    }

    /// <summary>Sleeps for what is left of the display's frame, for where presenting does not wait by itself.</summary>
    public void WaitOutFrame(double secondsSpent)
    {
        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        // A refresh rate that is unknown or below 30 counts as 60. At 60 Hz with 5 ms spent, the
        // sleep is 16.7 - 5 - 1, or about 10.7 ms; a frame that ran over gets none.
        var frame = IsMinimised ? MinimisedFrame : 1.0 / (mode != null && mode->refresh_rate >= 30 ? mode->refresh_rate : 60);

        // A little short, so that a display that does pace us is never missed.
        if (frame - secondsSpent - 0.001 is > 0 and var rest)
            SDL_DelayNS((ulong)(rest * 1e9));
    }

    public void Dispose()
    {
        // The warm-up and the renderer go before the presenter, which owns their context; the
        // presenter goes before the window it draws to, and SDL itself last.
        _gpuWarmUp?.Dispose();
        _renderer.Dispose();
        _presenter.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    private static SDL_Window* Open(SDL_WindowFlags flags) => SDL_CreateWindow("Korvessa", 1280, 720,
        flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN);

    /// <summary>
    /// Null means that the key is no command to the engine. A plain V or A ends there too, and
    /// reaches the game as text input instead.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent key) => key.key switch
    {
        SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
        SDL_Keycode.SDLK_DELETE => Key.Delete,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_HOME => Key.Home,
        SDL_Keycode.SDLK_END => Key.End,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
        SDL_Keycode.SDLK_TAB => Key.Tab,
        SDL_Keycode.SDLK_ESCAPE => Key.Escape,
        SDL_Keycode.SDLK_V when IsCommand(key) => Key.Paste,
        SDL_Keycode.SDLK_A when IsCommand(key) => Key.SelectAll,
        _ => null,
    };

    private static bool IsCommand(SDL_KeyboardEvent key) => (key.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0;

    private void Handle(SDL_Event e)
    {
        var input = _engine.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                _engine.Quit();
                break;
            // Follows pixels, not window units, so that a move to a display of another density
            // also refits the viewport.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                FitViewport();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOVED or SDL_EventType.SDL_EVENT_WINDOW_RESIZED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
                or SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_ENTER_FULLSCREEN
                or SDL_EventType.SDL_EVENT_WINDOW_LEAVE_FULLSCREEN:
                KeepPlacement();
                break;
            // Stands before the general key case, so that Alt+Enter does not also reach the game
            // as Enter.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when IsFullscreenToggle(e.key):
                // Repeats are swallowed without a toggle, or holding the key would flip the window
                // back and forth.
                if (!e.key.repeat)
                    SDL_SetWindowFullscreen(_window, (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) == 0);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _engine.SetPaused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MovePointer(e.motion.x, e.motion.y);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                // Moves first, so that the press lands where the click was, even if no motion
                // event came before it.
                MovePointer(e.button.x, e.button.y);
                input.Press();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.Release();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                // Joins both axes into one: a turn away from the player by 1 gives 1, and a tilt
                // to the right by 1 gives -1, the same as a turn towards the player.
                input.Wheel(e.wheel.y - e.wheel.x);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(e.key) is { } key:
                input.Hit(key);
                break;
        }
    }

    private static bool IsFullscreenToggle(SDL_KeyboardEvent key) => key.key == SDL_Keycode.SDLK_F11
        || (key.key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER && (key.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private static List<ScreenArea> Displays()
    {
        var (areas, count) = (new List<ScreenArea>(), 0);
        var displays = SDL_GetDisplays(&count);
        for (var i = 0; i < count; i++)
        {
            SDL_Rect usable;
            // The usable bounds leave out such things as taskbars; a display whose bounds cannot
            // be read is skipped.
            if (SDL_GetDisplayUsableBounds(displays[i], &usable))
                areas.Add(new(usable.x, usable.y, usable.w, usable.h));
        }

        // SDL allocates the array and leaves it to the caller to free.
        SDL_free(displays);
        return areas;
    }

    /// <returns>What was stored, as it fits the displays there are now; null leaves the window where the system put it.</returns>
    private WindowPlacement? PlaceAsLeft()
    {
        if (WindowPlacement.Read(_engine.Preferences)?.FitTo(Displays()) is not { } placement)
            return null;
        SDL_SetWindowSize(_window, placement.Area.Width, placement.Area.Height);
        SDL_SetWindowPosition(_window, placement.Area.X, placement.Area.Y);
        // Kept at once, so that there is an area to store even if the window is next seen in a
        // larger mode.
        _normal = placement.Area;
        return placement;
    }

    /// <summary>Stores the window as it is, with the place and size it had when last in neither of the larger modes.</summary>
    private void KeepPlacement()
    {
        var flags = SDL_GetWindowFlags(_window);
        // A minimised window stores nothing, so the mode and area from before stay in the
        // preferences.
        if ((flags & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0)
            return;
        // Fullscreen is tested first, so a window with both flags is stored as fullscreen.
        var mode = (flags & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0 ? WindowMode.Fullscreen
            : (flags & SDL_WindowFlags.SDL_WINDOW_MAXIMIZED) != 0 ? WindowMode.Maximised
            : WindowMode.Windowed;
        if (mode == WindowMode.Windowed)
        {
            int x, y, width, height;
            SDL_GetWindowPosition(_window, &x, &y);
            SDL_GetWindowSize(_window, &width, &height);
            _normal = new(x, y, width, height);
        }

        // A window of 1280 by 720 that is then maximised is stored as Maximised with the area 1280
        // by 720, so that leaving that mode after a restart has a size to go back to.
        if (_normal is { } area)
            new WindowPlacement(area, mode).Write(_engine.Preferences);
    }

    /// <summary>
    /// SDL gives the pointer in window units, while the viewport reckons in pixels: at a density of
    /// 2, the point (100, 50) becomes (200, 100) before FromPixels.
    /// </summary>
    private void MovePointer(float x, float y) =>
        _engine.Input.Move(_engine.Viewport.FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window)));

    private void FitViewport()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _engine.Viewport.Resize(width, height);
    }

    private sealed class SystemClipboard : IClipboard
    {
        public string Text
        {
            get => SDL_GetClipboardText() ?? "";
            set => SDL_SetClipboardText(value);
        }
    }
}
