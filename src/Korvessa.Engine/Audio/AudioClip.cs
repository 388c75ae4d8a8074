namespace Korvessa.Engine.Audio;

/// <summary>A mono sound that is synthesised, off the main thread, when it is first needed.</summary>
/// <param name="render">Fills <paramref name="seconds"/> of silence at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> render)
{
    private Task<float[]>? _samples;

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

    /// <summary>Null until the synthesis, which this starts, is done.</summary>
    internal float[]? Prepare() => (_samples ??= Task.Run(Render)).IsCompleted ? _samples.Result : null;
}
