using NWaves.Filters.BiQuad;
using NWaves.Utils;

namespace Korvessa.Art;

/// <summary>A sound being written. Times are in seconds from its start.</summary>
public sealed class Score
{
    private readonly float[] _samples;
    private readonly bool _loops;
    private readonly Random _random = new(1);
    private readonly Dictionary<(Instrument, float Hz, float Held), float[]> _notes = [];

    internal Score(float[] samples, bool loops) => (_samples, _loops) = (samples, loops);

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public float Swing { get; set; }

    /// <summary>Plays one token to a step: a note (F#4, Bb3), a chord (C4+E4), a drum beat (x), a hold (-) or a rest (.). Bar lines (|) are for the eye.</summary>
    public Score Play(Instrument instrument, string notes, float step, float at = 0, float volume = 1)
    {
        var tokens = Notation.Tokens(notes);
        for (var i = 0; i < tokens.Length; i++)
        {
            if (tokens[i] is "-" or ".")
                continue;
            var held = step * (1 + tokens.Skip(i + 1).TakeWhile(token => token == "-").Count());
            var chord = tokens[i].Split('+');
            foreach (var note in chord)
                Add(Note(instrument, Hz(note), held), at + step * (i + i % 2 * Swing), volume / MathF.Sqrt(chord.Length));
        }

        return this;
    }

    public Score Hit(Instrument drum, float at = 0, float volume = 1) => Play(drum, "x", 0.2f, at, volume);

    /// <summary>One note that slides from a pitch to another.</summary>
    public Score Glide(Instrument instrument, string from, string to, float seconds, float at = 0, float volume = 1) =>
        Add(instrument.Render(Hz(from), Hz(to), seconds), at, volume);

    /// <summary>Notes picked at random and strewn over a time, dying away: falling coins, sparkles.</summary>
    public Score Scatter(Instrument instrument, string notes, int count, float seconds, float at = 0, float volume = 1)
    {
        var choice = Notation.Tokens(notes);
        for (var i = 0; i < count; i++)
        {
            var share = (i + _random.NextSingle() * 0.7f) / count;
            Play(instrument, choice[_random.Next(choice.Length)], 0.1f, at + share * seconds, volume * (1 - share * 0.7f));
        }

        return this;
    }

    /// <summary>A rush of air that swells and fades while its band moves.</summary>
    public Score Whoosh(float fromHz, float toHz, float seconds, float at = 0, float volume = 1)
    {
        const double Narrowness = 1.6;
        var air = new float[(int)(seconds * Mixer.SampleRate)];
        var band = new BandPassFilter(fromHz / Mixer.SampleRate, Narrowness);
        for (var i = 0; i < air.Length; i++)
        {
            var share = (float)i / air.Length;
            if (i % 64 == 0)
                band.Change(fromHz * MathF.Pow(toHz / fromHz, share) / Mixer.SampleRate, Narrowness);
            air[i] = band.Process(_random.NextSingle() * 6 - 3) * MathF.Sin(share * MathF.PI);
        }

        return Add(air, at, volume);
    }

    private static float Hz(string note) => (float)Scale.PitchToFreq(note == "x" ? 60 : Notation.Pitch(note));

    private float[] Note(Instrument instrument, float hz, float held) =>
        _notes.TryGetValue((instrument, hz, held), out var note) ? note : _notes[(instrument, hz, held)] = instrument.Render(hz, hz, held);

    // What rings past the end of a loop is heard at its start.
    private Score Add(float[] sound, float at, float volume)
    {
        var start = (int)(at * Mixer.SampleRate);
        var count = _loops ? sound.Length : Math.Min(sound.Length, _samples.Length - start);
        for (var i = 0; i < count; i++)
            _samples[(start + i) % _samples.Length] += sound[i] * volume;
        return this;
    }
}
