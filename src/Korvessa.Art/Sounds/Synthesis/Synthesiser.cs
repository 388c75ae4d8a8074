using NWaves.Effects;
using NWaves.Filters.BiQuad;

namespace Korvessa.Art;

/// <summary>
/// Makes clips from scores. A clip costs nothing until it is first played, and is then rendered off the main thread:
/// <code>static readonly AudioClip Found = Synthesiser.Sound("Found", 0.8f, score => score.Play(Instruments.Bell, "C5 E5 G5", step: 0.08f));</code>
/// </summary>
public static class Synthesiser
{
    /// <summary>No sample of any clip goes beyond this.</summary>
    public const float Ceiling = 0.7f;

    private const float LoudestAverage = 0.2f;
    private static readonly float[] Walls = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0683f, 0.0899f];

    /// <param name="level">How loud it is beside the others, up to 1. Volumes within the score only set the balance.</param>
    /// <param name="room">How much reverberation there is, up to 1.</param>
    public static AudioClip Sound(string name, float seconds, Action<Score> write, float level = 0.8f, float room = 0.25f, bool loops = false) =>
        new(name, seconds, samples =>
        {
            write(new Score(samples, loops));
            if (room > 0)
                Reverberate(samples, room, loops);
            if (!loops)
                FadeEnd(samples);
            Normalise(samples, Math.Min(level, 1));
        });

    private static void Reverberate(float[] samples, float room, bool loops)
    {
        var echoes = Array.ConvertAll(Walls, delay => new EchoEffect(Mixer.SampleRate, delay, feedback: 0.68f) { Wet = 1, Dry = 0 });
        var damping = new LowPassFilter(4200.0 / Mixer.SampleRate, q: 0.7);
        if (loops)
        {
            foreach (var sample in samples.AsSpan(Math.Max(0, samples.Length - Mixer.SampleRate)))
                Reflect(sample);
        }

        foreach (ref var sample in samples.AsSpan())
            sample += room * Reflect(sample);

        float Reflect(float sample)
        {
            // The offset keeps silence out of the range of subnormal numbers, where arithmetic crawls.
            var (dull, sum) = (damping.Process(sample + 1e-12f), 0f);
            foreach (var echo in echoes)
                sum += echo.Process(dull) - dull;
            return sum / 2;
        }
    }

    private static void FadeEnd(float[] samples)
    {
        var count = Math.Min(samples.Length / 4, Mixer.SampleRate / 3);
        for (var i = 0; i < count; i++)
            samples[^(i + 1)] *= (float)i / count;
    }

    // Held sounds seem louder than short ones of the same peak, so the loudest fifth of a second has a limit too.
    private static void Normalise(float[] samples, float level)
    {
        const int Stretch = Mixer.SampleRate / 5;
        var (peak, power) = (0f, 0f);
        for (var start = 0; start < samples.Length; start += Stretch)
        {
            var energy = 0f;
            foreach (var sample in samples.AsSpan(start, Math.Min(Stretch, samples.Length - start)))
                (peak, energy) = (Math.Max(peak, Math.Abs(sample)), energy + sample * sample);
            power = Math.Max(power, energy / Stretch);
        }

        var gain = peak > 0 ? level * Math.Min(Ceiling / peak, LoudestAverage / MathF.Sqrt(power)) : 0;
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
    }
}
