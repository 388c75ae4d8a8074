/*
 * Holds the ready-made timbres that scores and tunes play. They differ in overtones and envelope:
 * struck ones die away within a fraction of a second, held ones last, and drums use a fixed pitch
 * or bare noise. Share these instances rather than building equal ones, because Score caches
 * rendered notes by instrument and two records with separate overtone arrays are not equal.
 */
namespace Korvessa.Art;

public static class Instruments
{
    // Struck and plucked
    public static readonly Instrument Bell = new((1, 1), (2, 0.45f), (3.01f, 0.2f), (4.2f, 0.16f), (5.43f, 0.08f)) { Decay = 0.5f, Release = 0.7f };
    public static readonly Instrument MusicBox = new((1, 1), (4, 0.3f), (9.2f, 0.08f)) { Decay = 0.35f, Release = 0.5f };
    public static readonly Instrument Marimba = new((1, 1), (3.93f, 0.35f), (9.5f, 0.06f)) { Decay = 0.16f, Release = 0.25f };
    public static readonly Instrument SteelDrum = new((1, 1), (2.005f, 0.7f), (3, 0.3f), (4.02f, 0.2f)) { Attack = 0.008f, Decay = 0.3f, Release = 0.25f };
    public static readonly Instrument Harp = new((1, 1), (2, 0.4f), (3, 0.16f), (4, 0.07f)) { Decay = 0.5f, Release = 0.45f };
    public static readonly Instrument Lute = new((1, 0.8f), (2, 0.6f), (3, 0.5f), (4, 0.25f), (5, 0.2f), (7, 0.1f)) { Decay = 0.3f, Release = 0.2f };
    /// <summary>
    /// Must stay below Lute: static fields are set in the order they are written, and this one
    /// copies Lute's overtones.
    /// </summary>
    public static readonly Instrument Zither = Lute with { Scoop = -0.8f, Decay = 0.5f, Vibrato = 0.2f, Release = 0.4f };
    public static readonly Instrument Keys = new((1, 1), (2, 0.3f), (3, 0.12f), (7, 0.04f)) { Decay = 0.7f, Release = 0.12f };
    public static readonly Instrument Bass = new((1, 1), (2, 0.6f), (3, 0.3f), (4, 0.12f)) { Attack = 0.006f, Decay = 0.55f, Release = 0.05f };
    public static readonly Instrument Clink = new((1, 1), (1.51f, 0.5f), (2.76f, 0.4f), (4.1f, 0.2f)) { Attack = 0.001f, Decay = 0.08f, Release = 0.2f };
    /// <summary>
    /// Starts nine semitones low and closes the gap quickly, with about 3.3 left after 0.03 s; that
    /// upward slide makes the pop.
    /// </summary>
    public static readonly Instrument Bubble = new((1, 1), (2, 0.15f)) { Scoop = -9, Decay = 0.06f };
    public static readonly Instrument Wood = new((1, 1), (2.6f, 0.5f)) { Attack = 0.001f, Decay = 0.018f, Release = 0.04f, Noise = (2500, 0.8f) };

    // Held
    public static readonly Instrument Flute = new((1, 1), (2, 0.22f), (3, 0.08f)) { Attack = 0.04f, Decay = 3, Vibrato = 0.15f, Noise = (2200, 0.06f) };
    public static readonly Instrument Reed = new((1, 0.7f), (2, 0.3f), (3, 0.5f), (4, 0.15f), (5, 0.22f)) { Attack = 0.02f, Decay = 2, Vibrato = 0.12f };
    public static readonly Instrument Brass = Saw(7) with { Attack = 0.025f, Decay = 1.4f, Scoop = -0.7f, Vibrato = 0.08f, Release = 0.14f };
    public static readonly Instrument Synth = Saw(9) with { Decay = 0.6f, Release = 0.06f };
    public static readonly Instrument Chip = new((1, 0.9f), (3, 0.3f), (5, 0.18f), (7, 0.1f)) { Decay = 0.4f, Release = 0.04f };
    public static readonly Instrument Whistle = new((1, 1), (2, 0.08f)) { Attack = 0.05f, Vibrato = 0.4f, Scoop = -1.5f, Release = 0.15f };
    /// <summary>
    /// The first two overtones lie just either side of the note, so they beat against each other,
    /// about 2.6 times a second at 440 Hz, like several players.
    /// </summary>
    public static readonly Instrument Strings =
        new((0.997f, 0.5f), (1.003f, 0.5f), (2.004f, 0.3f), (2.99f, 0.18f), (4, 0.08f)) { Attack = 0.2f, Release = 0.4f };

    // Drums: write their notes as x
    public static readonly Instrument Kick = new((1, 1.5f), (2, 0.3f)) { FixedHz = 55, Scoop = 22, Decay = 0.09f, Attack = 0.001f };
    public static readonly Instrument Tom = new((1, 1.1f), (1.6f, 0.3f)) { FixedHz = 120, Scoop = 7, Decay = 0.12f, Release = 0.2f, Noise = (700, 0.5f) };
    public static readonly Instrument Snare = new((1, 0.4f)) { FixedHz = 190, Decay = 0.06f, Attack = 0.001f, Noise = (3000, 1.8f) };
    /// <summary>
    /// With no overtones there is nothing to tune, so it needs no FixedHz; the noise band is the
    /// whole sound.
    /// </summary>
    public static readonly Instrument Shaker = new() { Decay = 0.03f, Attack = 0.006f, Noise = (8000, 0.8f) };
    public static readonly Instrument Cymbal = new() { Decay = 0.4f, Release = 1.2f, Noise = (7000, 0.9f) };

    /// <summary>
    /// Levels fall as 1/n, the series of a sawtooth wave: Saw(3) gives 0.7, 0.35 and 0.23. More
    /// overtones sound brighter.
    /// </summary>
    private static Instrument Saw(int overtones) => new([.. Enumerable.Range(1, overtones).Select(n => ((float)n, 0.7f / n))]);
}
