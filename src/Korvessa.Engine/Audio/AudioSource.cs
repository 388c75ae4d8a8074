namespace Korvessa.Engine.Audio;

/// <summary>Plays one clip, and any number of one-shots, at its volume. It falls silent when its node goes inactive.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private Tween? _fade;

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool IsPaused { get; set; }
    public bool IsPlaying => _voice is { Ended: false } && !IsPaused;

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        _voice?.Ended = true;
        _fade?.Kill();
        IsPaused = false;
        _voice = Start(Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip? clip, float volume = 1) => Start(clip, volume, isOneShot: true);

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop() => Mixer.Current.Stop(this);

    public Tween FadeTo(float volume, float duration)
    {
        _fade?.Kill();
        return _fade = Animate().Value(Volume, volume, duration, value => Volume = value, Ease.Linear);
    }

    protected override void OnDisable() => Stop();

    private Voice? Start(AudioClip? clip, float volume, bool isOneShot) =>
        clip == null || IsDestroyed || !Node.IsActiveInScene ? null : Mixer.Current.Start(new Voice(this, clip, volume, isOneShot));
}
