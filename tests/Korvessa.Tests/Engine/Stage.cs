/*
 * Gives a test a running engine: the constructor enters the engine's scope, loads one scene built
 * around Root and ticks it once, so nodes can be added straight away. Run and Stroke then move
 * time and the pointer by hand, and disposal leaves the scope. Probe writes its life-cycle calls
 * to a list handed in, so that a test can compare their order.
 */
namespace Korvessa.Tests.Engine;

/// <summary>An engine with one empty scene, ambient until disposed of.</summary>
public sealed class Stage : IDisposable
{
    private readonly GameEngine.Scope _scope;

    public Stage()
    {
        var log = new EngineLog();
        log.Written += Lines.Add;
        Engine = new GameEngine(TimeProvider.System, new Preferences(null, log), log, seed: 1);
        _scope = Engine.Enter();
        Engine.Scenes.Catalog.Add("Stage", () => Root);
        Engine.Scenes.LoadOnTop("Stage");
        Run(frames: 1);
    }

    public GameEngine Engine { get; }
    public Node Root { get; } = Kit.Group();
    public List<LogLine> Lines { get; } = [];

    public void Run(int frames, float step = 1f / 60)
    {
        for (var i = 0; i < frames; i++)
            Engine.Tick(step);
    }

    public void Stroke(params Vector2[] points)
    {
        Engine.Input.Move(points[0]);
        Engine.Input.Press();
        // The first point is visited again, so that even a single point is held down for one frame
        // before the release.
        foreach (var point in points)
        {
            Engine.Input.Move(point);
            Run(1);
        }

        Engine.Input.Release();
        Run(1);
    }

    public void Dispose() => _scope.Dispose();
}

/// <summary>Writes down its life cycle.</summary>
public sealed class Probe(string name, List<string> calls) : Singleton<Probe>
{
    protected override void OnCreate() => calls.Add($"{name} create");

    protected override void OnEnable() => calls.Add($"{name} enable");

    protected internal override void OnStart() => calls.Add($"{name} start");

    protected override void OnDisable() => calls.Add($"{name} disable");

    protected override void OnDestroy() => calls.Add($"{name} destroy");
}
