namespace Korvessa.Engine.Audio;

/// <summary>One playing of a clip.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    // Gain glides over about 5 ms, so that stopping, pausing and muting never click.
    private const float Glide = 0.005f;

    private double _elapsed;
    private double _position;
    private float? _gain;
    private bool _ranOut;

    public AudioSource Source => source;
    public AudioClip Clip => clip;

    /// <summary>Decided by game time, so that the game behaves the same with and without a sound card.</summary>
    public bool Ended { get; set; }

    /// <summary>Nothing of it is left to mix.</summary>
    public bool IsSpent => Ended && (_ranOut || !(_gain > 0.001f));

    private bool Loops => source.Loop && !isOneShot;

    public void Advance(float seconds)
    {
        if (!source.IsPaused && !Loops && (_elapsed += seconds * source.Pitch) >= clip.Length)
            Ended = true;
    }

    public void MixInto(Span<float> output, float masterVolume)
    {
        if (clip.Prepare() is not { Length: > 1 } samples)
            return;
        var target = Ended || source.IsPaused ? 0 : volume * source.Volume * masterVolume;
        var gain = _gain ?? target;
        for (var i = 0; i < output.Length && !(source.IsPaused && gain < 0.001f); i++, _position += source.Pitch)
        {
            if (_ranOut |= _position >= samples.Length && !Loops)
                break;
            _position %= samples.Length;
            var index = (int)_position;
            gain += (target - gain) * Glide;
            output[i] += gain * AudioClip.Step * float.Lerp(samples[index], samples[(index + 1) % samples.Length], (float)(_position - index));
        }

        _gain = gain;
    }
}
