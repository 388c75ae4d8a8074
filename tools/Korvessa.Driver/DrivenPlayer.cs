using System.Reflection;
using Korvessa.Platform;

namespace Korvessa.Driver;

/// <summary>One device running the game without a window. Every step returns the player, so a journey reads as a sentence.</summary>
public sealed partial class DrivenPlayer : IDisposable
{
    private const int KeptLogLines = 2000;

    private readonly Queue<string> _log = new();
    private Running? _running;
    private Exception? _failure;

    internal DrivenPlayer(World world, string folder) => (World, Folder) = (world, folder);

    public event Action<string>? SceneLoaded;
    public event Action<string>? Logged;

    public World World { get; }

    /// <summary>The device's data folder, which outlives a restart.</summary>
    public string Folder { get; }

    public GameEngine Engine => Current.Engine;
    public PlatformServices Platform => Current.Platform;
    public ScreenReader Screen => new(Engine);

    /// <summary>This run's own copy of the game's code.</summary>
    public Assembly Game => Current.Context.LoadFromAssemblyName(typeof(KorvessaGame).Assembly.GetName());

    /// <summary>The latest lines of the game's log.</summary>
    public IReadOnlyCollection<string> LogLines => _log;

    /// <summary>The names of the clips that have been played, oldest first.</summary>
    public List<string> Sounds { get; } = [];

    private Running Current => _running ?? throw new JourneyException("The game is not running.");

    /// <summary>A launch option: the store's payments stay pending until it confirms them later.</summary>
    public bool PaysSlowly { get; set; }

    public DrivenPlayer Launch(string? scene = null)
    {
        var data = new DataFolder(Folder);
        var log = new EngineLog();
        log.Written += OnLog;
        var engine = new GameEngine(World.Clock, new Preferences(data["preferences.json"], log), log, World.NextSeed());
        engine.Scenes.Loaded += loaded => SceneLoaded?.Invoke(loaded.Name);
        engine.Mixer.Started += clip => Sounds.Add(clip.Name);
        var platform = new PlatformServices { Data = data, Connection = Connection.Open(World.Line(World.Backend.Connect())), StartScene = scene, PaysSlowly = PaysSlowly };
        CutOffFromOutside(platform);
        _running = new Running(engine, platform, new GameContext());

        using var scope = engine.Enter();
        _running.Context.CreateGame().Start(platform);
        return this;
    }

    public DrivenPlayer Quit()
    {
        if (_running is not { } running)
            return this;
        _running = null;
        running.Engine.Dispose();
        running.Platform.Data.Dispose();
        Connection.Dispose();

        // Closed, so that the next run finds only what reached the file.
        World.Backend.Dispose();
        return this;
    }

    /// <summary>Ends the game as a crash would: the device keeps only what was on its disk at this moment.</summary>
    public DrivenPlayer Kill()
    {
        var onDisk = Files().ToDictionary(path => path, File.ReadAllBytes);
        Quit();
        Files().ForEach(File.Delete);
        foreach (var (path, contents) in onDisk)
            File.WriteAllBytes(path, contents);
        return this;

        List<string> Files() => [.. Directory.GetFiles(Folder).Where(path => Path.GetExtension(path) != ".lock")];
    }

    public DrivenPlayer Restart(string? scene = null) => Quit().Launch(scene);

    /// <summary>Runs the game again with slow payments.</summary>
    public DrivenPlayer RestartPayingSlowly(string? scene = null)
    {
        PaysSlowly = true;
        return Restart(scene).LogIn();
    }

    /// <summary>
    /// Runs a lambda inside this run of the game, where its statics are the live ones. It may capture and return numbers, texts and
    /// engine or contract types, but none of the game's own, and what it assigns to captured variables is lost.
    /// </summary>
    public T Inside<T>(Func<T> code) => (T)RunInside(code)!;

    /// <inheritdoc cref="Inside{T}"/>
    public DrivenPlayer Inside(Action code)
    {
        RunInside(code);
        return this;
    }

    public void Dispose()
    {
        Quit();
        World.Remove(this);
    }

    internal void Tick(float seconds)
    {
        Connection.DeliverDue();
        if (_running is { Engine.QuitRequested: false })
            World.RunFrame(this, seconds);
        ThrowIfFailed();
    }

    private object? RunInside(Delegate code)
    {
        using var scope = Engine.Enter();
        var result = Current.Context.Run(code);
        ThrowIfFailed();
        return result;
    }

    private void ThrowIfFailed()
    {
        if ((_failure ?? World.TakeBackendFault()) is not { } failure)
            return;
        _failure = null;
        throw Failure($"The game threw {failure.GetType().Name}: {failure.Message}", failure);
    }

    private void OnLog(LogLine line)
    {
        _failure ??= line.Exception;
        Logged?.Invoke(line.Text);
        _log.Enqueue(line.Text);
        if (_log.Count > KeptLogLines)
            _log.Dequeue();
    }

    private sealed record Running(GameEngine Engine, PlatformServices Platform, GameContext Context);
}
