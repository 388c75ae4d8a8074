namespace Korvessa.Engine.Audio;

/// <summary>A mono sound that is synthesised, off the main thread, when it is first needed.</summary>
/// <param name="render">Fills <paramref name="seconds"/> of silence at <see cref="Mixer.SampleRate"/>.</param>
public sealed class AudioClip(string name, float seconds, Action<float[]> render)
{
    /// <summary>What one step of a kept sample is worth in the mix.</summary>
    internal const float Step = 1f / short.MaxValue;

    // Enough to be done before the first screen, and few enough to leave the workers to the pictures.
    private static readonly int Synthesisers = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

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

    /// <summary>
    /// Synthesises the clips ahead, so that their first playing is not late: on threads of their own, since on the workers they would
    /// keep the pictures of the screens that open meanwhile waiting. A clip that is played first is made at once.
    /// </summary>
    public static void Preload(IReadOnlyList<AudioClip> clips)
    {
        for (var i = 0; i < Synthesisers; i++)
        {
            new Thread(() =>
            {
                foreach (var clip in clips)
                    clip.Claim()?.RunSynchronously();
            })
            { Name = "Sounds", IsBackground = true, Priority = ThreadPriority.BelowNormal }.Start();
        }
    }

    /// <summary>Null until the synthesis, which this starts, is done. Each sample is a multiple of <see cref="Step"/>.</summary>
    internal short[]? Prepare()
    {
        Claim()?.Start();
        return _samples!.IsCompleted ? _samples.Result : null;
    }

    /// <returns>The synthesis to run, or null when it has been begun already.</returns>
    private Task<short[]>? Claim()
    {
        if (_samples != null)
            return null;
        var samples = new Task<short[]>(Keep);
        return Interlocked.CompareExchange(ref _samples, samples, null) == null ? samples : null;
    }

    private short[] Keep()
    {
        var samples = Render();
        var kept = new short[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            kept[i] = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) / Step);
        return kept;
    }
}
