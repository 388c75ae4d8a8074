/*
 * Builds the data folder, log, engine, connection and window loop in order of need, starts the
 * game on them, and then feeds the loop real time until the engine is asked to quit. Disposable
 * parts go on one stack as they are made, and Dispose takes them off newest first, both at the end
 * and when construction fails. The caller constructs, calls Run, which holds its thread until the
 * quit, and then disposes.
 */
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
    public const string FirstFrameNote = "The first frame is up.";

    private readonly Stack<IDisposable> _parts = new();
    private readonly GameEngine _engine;
    private readonly GameLoop _loop;

    public DesktopGame(LaunchOptions options)
    {
        try
        {
            var data = Own(new DataFolder(options.PlayerFolder));
            WarmUp.Start(typeof(KorvessaGame).Assembly);

            // Decrypting takes long enough to be done while the window opens.
            var device = Task.Run(() => DeviceIdentity.Open(data));
            var log = new EngineLog();
            log.Written += Own(new LogFile(data["game.log"], Console.Error)).Write;
            _engine = new GameEngine(TimeProvider.System, new Preferences(data["preferences.json"], log), log, Random.Shared.Next());
            // Connect's fault handler logs through _engine, so the engine has to exist before
            // this.
            IConnection connection = options.Server is { } server ? Own(new ServerConnection(server)) : Connect(data);
            _loop = Own(new GameLoop(_engine));
            // Pushed after the loop, so that the engine is disposed while the window and sound
            // output are still open.
            Own(_engine);

            using var scope = _engine.Enter();
            new KorvessaGame().Start(new PlatformServices
            {
                Data = data,
                Connection = connection,
                Device = device.Result,
                StartScene = options.Scene,
                PaysSlowly = options.PaysSlowly,
                Links = new DesktopLinks(options.Link),
            });
        }
        catch
        {
            // A constructor that throws leaves its caller nothing to dispose, so whatever was
            // opened so far is let go here.
            Dispose();
            throw;
        }
    }

    public void Run()
    {
        var clock = Stopwatch.StartNew();
        _loop.Frame(0);
        _engine.Log.Info(FirstFrameNote);
        for (var last = TimeSpan.Zero; !_engine.QuitRequested;)
        {
            var now = clock.Elapsed;
            // The clock also ran during the first frame: if that took 200 ms, the first pass here
            // hands on about 0.2 s.
            _loop.Frame((float)(now - last).TotalSeconds);
            last = now;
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

    private T Own<T>(T part) where T : IDisposable
    {
        _parts.Push(part);
        return part;
    }
}
