namespace Korvessa.Engine.Tweens;

/// <summary>Named animations with timed events. Playing one replaces whatever was playing.</summary>
public sealed class ClipPlayer : Component
{
    private readonly Dictionary<string, Action<Tween>> _clips = [];
    private Tween? _playing;

    public event Action<string>? Started;
    public event Action<string>? Ended;
    public event Action<string>? Signalled;

    /// <param name="build">Adds the clip's steps; <c>Call(() => player.Signal("name"))</c> makes a timed event.</param>
    public ClipPlayer Define(string name, Action<Tween> build)
    {
        _clips[name] = build;
        return this;
    }

    /// <returns>The running clip, or null when there is none of that name.</returns>
    public Tween? Play(string name, bool loop = false)
    {
        Stop();
        if (!_clips.TryGetValue(name, out var build))
            return null;
        var clip = _playing = Animate().Loop(loop ? -1 : 1).OnEnd(() => Ended?.Invoke(name));
        build(clip);
        Started?.Invoke(name);
        return clip;
    }

    public void Stop() => _playing?.Kill();

    public void Signal(string name) => Signalled?.Invoke(name);
}
