namespace Korvessa.Engine.Audio;

/// <summary>A mono sound that is synthesised, off the main thread, when it is first needed.</summary>
/// <param name="render">Fills <paramref name="seconds"/> of silence at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> render)
{
    /// <summary>What one step of a kept sample is worth in the mix.</summary>
    internal const float Step = 1f / short.MaxValue;

    // Kept in 16 bits, which is half the room: a machine's tune lasts half a minute and the lobby's over a minute.
    private Task<short[]>? _samples;

    public string Name => name;
    public float Length => seconds;

    public float[] Render()
    {
        var samples = new float[(int)(seconds * Mixer.SampleRate)];
        render(samples);
        return samples;
    }

    /// <summary>Starts the synthesis now, so that the first playing is not late.</summary>
    public void Preload() => Prepare();

    /// <summary>Null until the synthesis, which this starts, is done. Each sample is a multiple of <see cref="Step"/>.</summary>
    internal short[]? Prepare() => (_samples ??= Task.Run(Keep)).IsCompleted ? _samples.Result : null;

    private short[] Keep()
    {
        var samples = Render();
        var kept = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            kept[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) / Step);
        return kept;
    }
}
