namespace Korvessa.Engine.Scenes;

/// <summary>
/// Behaviour on a node. When a tree joins a loaded scene, all its components are created (inactive ones too), then the active ones
/// are enabled; each starts just before its first frame.
/// </summary>
public abstract class Component : IOwner
{
    private Node? _node;
    private List<Routine>? _routines;
    private List<DelayedCall>? _calls;
    private bool _created;

    /// <summary>Raised after <see cref="OnDestroy"/>.</summary>
    public event Action? Destroyed;

    public Node Node => _node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");
    public bool IsActiveAndEnabled { get; private set; }
    public bool IsDestroyed { get; private set; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal bool HasStarted { get; set; }
    internal bool IsInLoop { get; set; }

    /// <summary>Runs <paramref name="steps"/> up to their first wait at once. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (IsDestroyed || !Node.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        (_routines ??= []).RemoveAll(static r => !r.IsRunning);
        _routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAllRoutines() => _routines?.ForEach(static routine => routine.Stop());

    /// <summary>A delayed call; it still comes when the node is merely inactive.</summary>
    public DelayedCall After(float seconds, Action action) => Keep(Clock.After(seconds, action, this));

    public DelayedCall Every(float period, Action action, float? firstAfter = null) =>
        Keep(GameEngine.Current.GameTime.Add(new DelayedCall(action, this) { Period = period }, firstAfter ?? period));

    /// <summary>Cancels the pending calls of one method, or all of them.</summary>
    public void CancelCalls(Action? action = null)
    {
        foreach (var call in _calls ?? [])
        {
            if (action == null || call.Action == action)
                call.Cancel();
        }
    }

    /// <summary>A wait that ends the awaiting method if this component is destroyed meanwhile.</summary>
    public Task Delay(float seconds) => Clock.Delay(seconds, this);

    /// <inheritdoc cref="Delay"/>
    public Task Until(Func<bool> condition) => Clock.Until(condition, this);

    /// <summary>An empty tween that ends with this component and moves its node unless told otherwise.</summary>
    public Tween Animate() => new(this, Node);

    public void Destroy()
    {
        if (IsDestroyed)
            return;
        Enabled = false;
        IsDestroyed = true;
        StopAllRoutines();
        if (_created)
            GameEngine.Guard(OnDestroy);
        GameEngine.Guard(Destroyed);
        Destroyed = null;
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>Runs for a whole joining tree before any <see cref="OnCreate"/>.</summary>
    internal virtual void Register() { }

    internal void AttachTo(Node node) =>
        _node = _node == null ? node : throw new InvalidOperationException($"{GetType().Name} is already on a node.");

    internal void Create()
    {
        if (_created || IsDestroyed)
            return;
        _created = true;
        GameEngine.Guard(OnCreate);
    }

    internal void Refresh()
    {
        if (!_created || IsDestroyed)
            return;
        if (!Node.IsActiveInScene)
            StopAllRoutines();
        var active = Enabled && Node.IsActiveInScene;
        if (active == IsActiveAndEnabled)
            return;
        IsActiveAndEnabled = active;
        if (active)
            GameEngine.Current.Components.Add(this);
        GameEngine.Guard(active ? OnEnable : OnDisable);
    }

    private DelayedCall Keep(DelayedCall call)
    {
        (_calls ??= []).RemoveAll(static c => !c.IsPending);
        _calls.Add(call);
        return call;
    }
}
