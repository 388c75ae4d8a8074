namespace Korvessa.Engine.Audio;

/// <summary>Sums what is playing into one mono signal for the host to send to the sound card, if it has one.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44_100;

    private const int MaxVoices = 32;
    private const float Knee = 0.7f;
    private const float Headroom = 0.29f;

    private readonly List<Voice> _voices = [];

    public event Action<AudioClip>? Started;

    /// <summary>The running engine's mixer.</summary>
    public static Mixer Current => GameEngine.Current.Mixer;

    public bool IsMuted { get; set; }

    public void Mix(Span<float> output)
    {
        output.Clear();
        foreach (var voice in _voices)
            voice.MixInto(output, IsMuted ? 0 : 1);

        // However many sounds pile up, the sum bends towards full scale instead of clipping.
        foreach (ref var sample in output)
        {
            if (Math.Abs(sample) > Knee)
                sample = MathF.CopySign(Knee + Headroom * MathF.Tanh((Math.Abs(sample) - Knee) / Headroom), sample);
        }
    }

    internal Voice Start(Voice voice)
    {
        if (_voices.Count >= MaxVoices)
            _voices.Find(static v => !v.Ended && !v.Source.Loop)?.Ended = true;
        _voices.Add(voice);
        Started?.Invoke(voice.Clip);
        return voice;
    }

    internal void Stop(AudioSource source) => _voices.ForEach(voice => voice.Ended |= voice.Source == source);

    internal void Advance(float seconds)
    {
        foreach (var voice in _voices)
            voice.Advance(seconds);
        _voices.RemoveAll(static voice => voice.IsSpent);
    }
}
