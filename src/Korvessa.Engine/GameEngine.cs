namespace Korvessa.Engine;

/// <summary>One running game: its clock, scenes, input and sound. A host feeds it events and calls <see cref="Tick"/>.</summary>
public sealed class GameEngine : IDisposable
{
    public const float MaxStep = 1f / 30;
    public const float FixedStep = 0.02f;

    [ThreadStatic]
    private static GameEngine? _current;

    private readonly MainThread _mainThread;
    private float _fixedStepDebt;

    public GameEngine(TimeProvider time, Preferences preferences, EngineLog log, int seed)
    {
        (Dates, Preferences, Log) = (time, preferences, log);
        Random = new Random(seed);
        EffectsRandom = new Random(~seed);
        _mainThread = new MainThread(this);
        Scenes = new SceneManager(this);
        Input = new InputRouter(this);
    }

    /// <summary>The engine whose tick is running on this thread.</summary>
    public static GameEngine Current => _current ?? throw new InvalidOperationException("No engine is running on this thread.");

    internal static GameEngine? CurrentOrNull => _current;

    public TimeProvider Dates { get; }
    public Preferences Preferences { get; }
    public EngineLog Log { get; }
    public SceneManager Scenes { get; }
    public InputRouter Input { get; }
    public Viewport Viewport { get; } = new();
    public Mixer Mixer { get; } = new();
    public Random Random { get; }

    /// <summary>Kept apart from <see cref="Random"/>, so that adding a sparkle never changes how a seed plays.</summary>
    public Random EffectsRandom { get; }

    public long Frame { get; private set; }
    public float TimeScale { get; set; } = 1;
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public bool QuitRequested { get; private set; }
    public bool IsPaused { get; private set; }

    internal Scheduler GameTime { get; } = new();
    internal Scheduler RealTime { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal ComponentLoop Components { get; } = new();

    public void Tick(float seconds)
    {
        using var scope = Enter();
        Frame++;
        UnscaledDeltaTime = Math.Min(seconds, MaxStep);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        GameTime.Advance(DeltaTime);
        RealTime.Advance(UnscaledDeltaTime);

        _mainThread.RunPosted();
        Scenes.FinishPending();
        Components.StartNew();
        Input.Dispatch();
        for (_fixedStepDebt += DeltaTime; _fixedStepDebt >= FixedStep; _fixedStepDebt -= FixedStep)
            Components.Each(static c => c.OnFixedStep());
        Components.Each(static c => c.OnFrame());
        GameTime.RunDue();
        RealTime.RunDue();
        Tweens.Advance(DeltaTime, UnscaledDeltaTime);
        Components.Each(static c => c.OnLateFrame());
        Scenes.TickWidgets(DeltaTime);
        Components.Compact();
        Mixer.Advance(UnscaledDeltaTime);
    }

    /// <summary>Runs <paramref name="action"/> on the main thread in a later frame. Safe from any thread.</summary>
    public void Post(Action action) => _mainThread.Enqueue(action);

    /// <summary>The window lost or regained the player's attention.</summary>
    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        Post(() => Components.Each(c => c.OnApplicationPause(paused)));
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Makes this the ambient engine until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    public void Dispose()
    {
        using var scope = Enter();
        Scenes.DestroyAll();
        Preferences.Save();
    }

    /// <summary>Runs a callback; if it throws, that is logged and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        if (callback != null)
            Guard(static run => run(), callback);
    }

    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception) when (_current != null)
        {
            _current.Log.Exception(exception);
        }
    }

    public readonly struct Scope : IDisposable
    {
        private readonly GameEngine? _outerEngine = _current;
        private readonly SynchronizationContext? _outerContext = SynchronizationContext.Current;

        internal Scope(GameEngine engine)
        {
            _current = engine;
            SynchronizationContext.SetSynchronizationContext(engine._mainThread);
        }

        public void Dispose()
        {
            _current = _outerEngine;
            SynchronizationContext.SetSynchronizationContext(_outerContext);
        }
    }
}
