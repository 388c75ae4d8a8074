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
        AddOvertones(samples, FixedHz ?? hz, FixedHz ?? toHz, held);
        if (Noise.Level > 0)
            AddNoise(samples);
        Shape(samples);
        return samples;
    }

    private static float Fall(float decay) => MathF.Exp(-1 / (decay * Mixer.SampleRate));

    private void AddOvertones(float[] samples, float hz, float toHz, float held)
    {
        var overtones = Overtones.Where(overtone => overtone.Ratio * Math.Max(hz, toHz) < HighestHz)
            .Select(overtone => (overtone.Ratio, overtone.Level, Fall: Fall(Decay / MathF.Sqrt(overtone.Ratio)))).ToArray();
        var vibrato = new SineBuilder().SetParameter("frequency", 5.5).SampledAt(Mixer.SampleRate);
        var (cycles, glide, scoop, settle) = (0.0, MathF.Log2(toHz / hz) * 12, (double)Scoop, Fall(0.03f));
        for (var i = 0; i < samples.Length; i++, scoop *= settle)
        {
            var time = (float)i / Mixer.SampleRate;
            var semitones = (float)scoop + glide * Math.Min(1, time / held) + (Vibrato > 0 ? Vibrato * Math.Min(1, time * 4) * vibrato.NextSample() : 0);
            cycles += hz * float.Exp2(semitones / 12) / Mixer.SampleRate;
            foreach (ref var overtone in overtones.AsSpan())
            {
                var phase = cycles * overtone.Ratio;
                samples[i] += (overtone.Level *= overtone.Fall) * MathF.Sin(MathF.Tau * (float)(phase - Math.Floor(phase)));
            }
        }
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
