using NWaves.Filters.BiQuad;
using NWaves.Signals.Builders;

namespace Korvessa.Art;

/// <summary>A timbre: sine overtones and a breath of noise under one envelope. Times are in seconds.</summary>
/// <param name="Overtones">Each as a multiple of the note's frequency, with its level.</param>
public sealed record Instrument(params (float Ratio, float Level)[] Overtones)
{
    private const float HighestHz = 14_000;

    public float Attack { get; init; } = 0.003f;

    /// <summary>How long a held note takes to fall to a third. Higher overtones go sooner, as they do in anything struck or plucked.</summary>
    public float Decay { get; init; } = 30;

    /// <summary>How long it rings on once it is let go.</summary>
    public float Release { get; init; } = 0.08f;

    /// <summary>Depth, in semitones.</summary>
    public float Vibrato { get; init; }

    /// <summary>Semitones from which the note slides to its pitch.</summary>
    public float Scoop { get; init; }

    /// <summary>A band of noise around this frequency, at this level.</summary>
    public (float Hz, float Level) Noise { get; init; }

    /// <summary>For drums, which ignore the note.</summary>
    public float? FixedHz { get; init; }

    /// <param name="toHz">Where the pitch has glided to when the note is let go.</param>
    internal float[] Render(float hz, float toHz, float held)
    {
        var samples = new float[(int)((Math.Min(held, Decay * 7) + Release) * Mixer.SampleRate)];
        (hz, toHz) = (FixedHz ?? hz, FixedHz ?? toHz);
        var turns = Turns(samples.Length, hz, toHz, held);
        foreach (var (ratio, level) in Overtones.Where(overtone => overtone.Ratio * Math.Max(hz, toHz) < HighestHz))
        {
            var (gain, fall) = (level, Fall(Decay / MathF.Sqrt(ratio)));
            for (var i = 0; i < samples.Length; i++, gain *= fall)
                samples[i] += gain * MathF.Sin(MathF.Tau * (float)(turns[i] * ratio - Math.Floor(turns[i] * ratio)));
        }

        if (Noise.Level > 0)
            AddNoise(samples);
        Shape(samples);
        return samples;
    }

    private static float Fall(float decay) => MathF.Exp(-1 / (decay * Mixer.SampleRate));

    // How many cycles the fundamental has made by each sample.
    private double[] Turns(int count, float hz, float toHz, float held)
    {
        var vibrato = new SineBuilder().SetParameter("frequency", 5.5).SampledAt(Mixer.SampleRate);
        var (turns, glide, scoop, settle) = (new double[count], MathF.Log2(toHz / hz) * 12, Scoop, Fall(0.03f));
        for (var i = 1; i < count; i++, scoop *= settle)
        {
            var time = (float)i / Mixer.SampleRate;
            var semitones = scoop + glide * Math.Min(1, time / held) + (Vibrato > 0 ? Vibrato * Math.Min(1, time * 4) * vibrato.NextSample() : 0);
            turns[i] = turns[i - 1] + hz * float.Exp2(semitones / 12) / Mixer.SampleRate;
        }

        return turns;
    }

    private void AddNoise(float[] samples)
    {
        var (random, band) = (new Random(1), new BandPassFilter(Noise.Hz / Mixer.SampleRate, q: 0.9));
        var (gain, fall) = (Noise.Level, Fall(Decay));
        for (var i = 0; i < samples.Length; i++, gain *= fall)
            samples[i] += gain * band.Process(random.NextSingle() * 2 - 1);
    }

    private void Shape(float[] samples)
    {
        for (var i = 0; i < samples.Length; i++)
        {
            var left = Math.Min(1, (samples.Length - i) / (Release * Mixer.SampleRate));
            samples[i] *= Math.Min(1, i / (Attack * Mixer.SampleRate)) * left * left;
        }
    }
}
