namespace Korvessa.Art;

/// <summary>A melody in quavers over one chord to a bar, played twice: the second time with another voice.</summary>
/// <param name="Chords">Major (F, Bb) or minor (Am).</param>
public sealed record Tune(string Name, float Tempo, string Chords, string Melody)
{
    private const float RingOut = 2;

    public required Instrument Lead { get; init; }

    /// <summary>Takes the melody over for the repeat.</summary>
    public required Instrument Answer { get; init; }

    /// <summary>One bar of accompaniment in the chord's degrees (1, 3, 5, 8); c is the whole chord.</summary>
    public required (Instrument Instrument, string Bar) Backing { get; init; }

    public required string BassBar { get; init; }
    public Instrument Bass { get; init; } = Instruments.Bass;
    public (Instrument Drum, string Bar)[] Drums { get; init; } = [];
    public float Swing { get; init; }
    public float Room { get; init; } = 0.25f;

    /// <summary>Seconds from the first beat to the end of the last bar.</summary>
    public float Length => 2 * Notation.Tokens(Melody).Length * Step;

    private float Step => 30 / Tempo;

    /// <summary>A new clip each time, so that its samples are let go with whoever plays it.</summary>
    public AudioClip Once() => Synthesiser.Sound(Name, Length + RingOut, Write, level: 0.7f, Room);

    /// <inheritdoc cref="Once"/>
    public AudioClip Looped() => Synthesiser.Sound(Name, Length, Write, level: 0.9f, Room, loops: true);

    private void Write(Score score)
    {
        score.Swing = Swing;
        foreach (var (voice, at) in new[] { (Lead, 0), (Answer, Length / 2) })
        {
            score.Play(voice, Melody, Step, at);
            score.Play(Backing.Instrument, EveryBar(Backing.Bar, lowest: 53), Step, at, volume: 0.42f);
            score.Play(Bass, EveryBar(BassBar, lowest: 36), Step, at, volume: 0.6f);
            foreach (var (drum, bar) in Drums)
                score.Play(drum, EveryBar(bar, lowest: 0), Step, at, volume: 0.5f);
        }

        score.Play(Lead, Melody, Step, Length / 2, volume: 0.35f);
    }

    private string EveryBar(string bar, int lowest) => string.Join(' ', Notation.Tokens(Chords).SelectMany(chord =>
    {
        var root = lowest + (Notation.Pitch(chord.TrimEnd('m') + "4") - lowest) % 12;
        var (third, fifth) = (root + (chord.EndsWith('m') ? 3 : 4), root + 7);
        return Notation.Tokens(bar).Select(token => token switch
        {
            "1" => Notation.Name(root),
            "3" => Notation.Name(third),
            "5" => Notation.Name(fifth),
            "8" => Notation.Name(root + 12),
            "c" => $"{Notation.Name(root)}+{Notation.Name(third)}+{Notation.Name(fifth)}",
            _ => token,
        });
    }));
}
