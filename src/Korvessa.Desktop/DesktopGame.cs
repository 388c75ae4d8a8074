using System.Diagnostics;
using Korvessa.Backend;
using Korvessa.Contracts;
using Korvessa.Platform;
using Korvessa.Platform.Connections;
using Korvessa.Platform.Device;
using Korvessa.Platform.Links;

namespace Korvessa.Desktop;

/// <summary>Puts the game together and runs it in a window.</summary>
public sealed class DesktopGame : IDisposable
{
    private const double SavePeriod = 1;

    private readonly Stack<IDisposable> _parts = new();
    private readonly GameEngine _engine;
    private readonly GameWindow _window;
    private readonly SoundOutput _sound;
    private bool _hasChangedScreen;

    public DesktopGame(LaunchOptions options)
    {
        try
        {
            var data = Own(new DataFolder(options.PlayerFolder));

            // Decrypting takes long enough to be done while the window opens.
            var device = Task.Run(() => DeviceIdentity.Open(data));
            var log = new EngineLog();
            log.Written += Own(new LogFile(data["game.log"], Console.Error)).Write;
            _engine = new GameEngine(TimeProvider.System, new Preferences(data["preferences.json"], log), log, Random.Shared.Next());
            IConnection connection = options.Server is { } server ? Own(new ServerConnection(server)) : Connect(data);
            _window = Own(new GameWindow(_engine));
            _sound = Own(new SoundOutput(_engine));
            Own(_engine);
            _engine.Scenes.Loaded += scene => _hasChangedScreen |= IsWholeScreen(scene);

            using var scope = _engine.Enter();
            new KorvessaGame().Start(new PlatformServices
            {
                Data = data,
                Connection = connection,
                Device = device.Result,
                StartScene = options.Scene,
                Links = new DesktopLinks(options.Link),
            });
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        var (lastFrame, lastSave) = (0.0, 0.0);
        while (!_engine.QuitRequested)
        {
            _window.PumpEvents();
            var now = clock.Elapsed.TotalSeconds;
            _engine.Tick((float)(now - lastFrame));
            lastFrame = now;
            _sound.Feed();
            if (!_window.IsMinimised)
                _window.Present();
            if (_hasChangedScreen)
                Housekeeping.GiveMemoryBack();
            _hasChangedScreen = false;
            if (now - lastSave >= SavePeriod)
            {
                _engine.Preferences.Save();
                lastSave = now;
            }

            _window.WaitOutFrame(clock.Elapsed.TotalSeconds - now);
        }
    }

    public void Dispose()
    {
        while (_parts.TryPop(out var part))
            part.Dispose();
    }

    private BackgroundConnection Connect(DataFolder data)
    {
        var backend = Own(new GameBackend(new(data.Path, TimeProvider.System, new Random(), LogFault) { CountryCode = SystemLocale.Country() }));
        return Own(new BackgroundConnection(backend.Connect()));

        void LogFault(Exception fault) => _engine.Post(() => _engine.Log.Exception(fault));
    }

    private bool IsWholeScreen(Scene scene) =>
        _engine.Scenes.Present.Where(other => _engine.Scenes.Catalog.Find(other.Name)?.IsPersistent != true).SequenceEqual([scene]);

    private T Own<T>(T part) where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}
