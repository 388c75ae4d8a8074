namespace Korvessa.Engine.Tweens;

/// <summary>
/// A timeline of steps that plays by itself and ends with its owner. Steps run together until <see cref="Then"/> or
/// <see cref="Wait"/> moves on; each takes its starting value when its turn comes. The default ease is out-quad.
/// </summary>
public sealed partial class Tween
{
    private readonly IOwner? _owner;
    private readonly List<Step> _steps = [];
    private Node? _target;
    private float _cursor;
    private float _time;
    private int _loops = 1;
    private int _pass;
    private bool _yoyo;
    private bool _started;
    private Action? _onStart;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onEnd;

    /// <summary>Usually made by <c>Animate()</c> on a node or component, or by a shortcut such as <c>ScaleTo</c>.</summary>
    public Tween(IOwner? owner = null, Node? target = null)
    {
        (_owner, _target) = (owner, target);
        GameEngine.Current.Tweens.Add(this);
    }

    public object? Id { get; private set; }
    public float Duration { get; private set; }
    public float TimeScale { get; set; } = 1;
    public bool IsPaused { get; set; }

    /// <summary>Runs in real time, whatever <see cref="Clock.TimeScale"/> is.</summary>
    public bool IsUnscaled { get; set; }

    public bool IsAlive { get => field && _owner?.IsDestroyed != true; private set; } = true;

    private bool RunsBackwards => _yoyo && _pass % 2 == 1;

    public static void PauseAll(object id) => GameEngine.Current.Tweens.Each(t => t.IsPaused |= id.Equals(t.Id));

    public static void ResumeAll(object id) => GameEngine.Current.Tweens.Each(t => t.IsPaused &= !id.Equals(t.Id));

    /// <summary>Kills the tweens that have this id or this owner.</summary>
    public static void KillAll(object idOrOwner, bool complete = false) => GameEngine.Current.Tweens.Each(tween =>
    {
        if (idOrOwner.Equals(tween.Id) || idOrOwner == tween._owner)
            tween.Kill(complete);
    });

    /// <summary>Later steps begin when all earlier ones have ended.</summary>
    public Tween Then() => Wait(0);

    /// <summary>Later steps begin this long after all earlier ones have ended.</summary>
    public Tween Wait(float seconds) => Do(() => _cursor = Duration += seconds);

    /// <summary>Later steps move another node.</summary>
    public Tween On(Node target) => Do(() => _target = target);

    /// <summary>Calls <paramref name="action"/> when all earlier steps have ended.</summary>
    public Tween Call(Action action) => Then().Add(0, null, action, null);

    /// <summary>Takes over the steps of a tween that has not begun, to run with the current ones.</summary>
    public Tween Join(Tween other)
    {
        other.IsAlive = false;
        var start = _cursor - other._time;
        _steps.Add(new Step(start, 0, other._onStart, null));
        _steps.AddRange(other._steps.Select(step => step with { Start = step.Start + start }));
        _steps.Add(new Step(start + other.Duration, 0, other._onComplete + other._onEnd, null));
        Duration = Math.Max(Duration, start + other.Duration);
        return this;
    }

    /// <summary>Holds back everything added so far.</summary>
    public Tween Delayed(float seconds) => Do(() => _time -= seconds);

    /// <param name="times">Passes in all; -1 is for ever.</param>
    /// <param name="yoyo">Every second pass runs backwards.</param>
    public Tween Loop(int times = -1, bool yoyo = false) => Do(() => (_loops, _yoyo) = (times, yoyo));

    public Tween WithId(object id) => Do(() => Id = id);

    public Tween OnStart(Action action) => Do(() => _onStart += action);

    public Tween OnUpdate(Action action) => Do(() => _onUpdate += action);

    public Tween OnComplete(Action? action) => Do(() => _onComplete += action);

    /// <summary>Runs when the tween completes or is killed, but not when its owner is destroyed.</summary>
    public Tween OnEnd(Action action) => Do(() => _onEnd += action);

    /// <param name="complete">Jump to the end and run the callbacks, instead of stopping where it is.</param>
    public void Kill(bool complete = false)
    {
        if (!IsAlive)
            return;
        if (complete)
            Show(Duration);
        End(complete);
    }

    internal void Advance(float seconds)
    {
        if (!IsAlive || IsPaused || (_time += seconds * TimeScale) < 0)
            return;
        if (!_started)
        {
            _started = true;
            _onStart?.Invoke();
        }

        var passEnded = _time >= Duration - Scheduler.Slack;
        var time = passEnded ? Duration : _time;
        Show(RunsBackwards ? Duration - time : time);
        if (!passEnded)
            return;
        if (++_pass == _loops)
        {
            End(completed: true);
            return;
        }

        _time = Math.Max(0, _time - Duration);
        _steps.ForEach(static step => step.Rewind());
    }

    private void Show(float time)
    {
        var backwards = RunsBackwards;
        for (var i = 0; i < _steps.Count && IsAlive; i++)
            _steps[backwards ? _steps.Count - 1 - i : i].Show(time, backwards);
        if (IsAlive)
            _onUpdate?.Invoke();
    }

    private void End(bool completed)
    {
        if (!IsAlive)
            return;
        IsAlive = false;
        if (completed)
            GameEngine.Guard(_onComplete);
        GameEngine.Guard(_onEnd);
    }

    private Tween Add(float duration, Ease? ease, Action? begin, Action<float>? apply)
    {
        duration = Math.Max(duration, 0);
        _steps.Add(new Step(_cursor, duration, begin, apply) { Ease = ease ?? Ease.OutQuad });
        Duration = Math.Max(Duration, _cursor + duration);
        return this;
    }

    private Tween Do(Action change)
    {
        change();
        return this;
    }

    private sealed record Step(float Start, float Length, Action? Begin, Action<float>? Apply)
    {
        private bool _begun;
        private bool _ended;

        public Ease Ease { get; init; } = Ease.Linear;

        // A motion keeps its first starting value on every pass; a plain call is made again.
        public void Rewind() => (_ended, _begun) = (false, Apply != null);

        public void Show(float time, bool backwards)
        {
            if (_ended || (backwards ? time > Start + Length : time < Start))
                return;
            _ended = backwards ? time <= Start : time >= Start + Length;
            if (!_begun)
            {
                _begun = true;
                Begin?.Invoke();
            }

            Apply?.Invoke(Ease.At(_ended ? (backwards ? 0 : 1) : (time - Start) / Length));
        }
    }
}
