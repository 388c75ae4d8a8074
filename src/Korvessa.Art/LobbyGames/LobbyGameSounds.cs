/*
 * Builds the effects as clips, through Synthesiser.Sound and a lambda that chains plays, and the
 * music as tunes from chords, a melody and accompanying parts. The fields are static initialisers,
 * so they run together when the class is first needed, and one that throws makes the whole class
 * unusable. Every tune keeps one shape: four chords, four melody bars parted by |, and eight
 * tokens in each bar and each backing, bass and drum pattern.
 */
using static Korvessa.Art.Instruments;

namespace Korvessa.Art;

/// <summary>The sounds and tunes of the lobby games and the arcade.</summary>
public static class LobbyGameSounds
{
    /// <summary>
    /// The bubble enters at 0.04 and the clink at 0.08, at half volume, so they follow one another
    /// closely.
    /// </summary>
    public static readonly AudioClip Slice = Synthesiser.Sound("Slice", 0.5f,
        s => s.Whoosh(6000, 1800, 0.1f).Play(Bubble, "G5", 0.04f, at: 0.04f).Play(Clink, "E7", 0.05f, at: 0.08f, volume: 0.5f), level: 0.6f);

    public static readonly AudioClip Miss = Synthesiser.Sound("Miss", 0.6f, s => s.Play(Marimba, "E4 C4", 0.13f), level: 0.55f);
    public static readonly AudioClip Beep = Synthesiser.Sound("Beep", 0.4f, s => s.Play(Chip, "A5", 0.12f), level: 0.45f);
    public static readonly AudioClip Catch = Synthesiser.Sound("Catch", 0.3f, s => s.Play(Chip, "E5 B5", 0.05f), level: 0.4f);
    public static readonly AudioClip Gem = Synthesiser.Sound("Gem", 0.7f, s => s.Play(MusicBox, "B5 E6 G#6 B6", 0.04f), level: 0.55f);
    public static readonly AudioClip Knock = Synthesiser.Sound("Knock", 0.25f, s => s.Play(Wood, "C4", 0.05f), level: 0.5f);

    /// <summary>
    /// One chord goes with each bar: the second, C, lies under C6 G5 E5.
    /// </summary>
    public static readonly Tune Jig = new("Lucky Slice", 140, "G C G D",
        "G5 D5 B4 D5 G5 A5 B5 . | C6 G5 E5 G5 C6 B5 A5 . | B5 G5 D5 G5 B5 A5 G5 E5 | F#5 A5 D5 F#5 A5 - . .")
    {
        Lead = Flute,
        Answer = Lute,
        Backing = (Lute, ". c . c . c . c"),
        BassBar = "1 . 5 . 1 . 5 .",
        Drums = [(Tom, "x . . x x . x .")],
        Swing = 0.3f,
    };

    /// <summary>
    /// The Bb5 in the third bar turns its C chord into a seventh, which leads back to F.
    /// </summary>
    public static readonly Tune Island = new("Treasure Pick", 104, "F C C F",
        "A5 . F5 A5 . C6 A5 . | G5 . E5 G5 . C6 G5 . | E5 . G5 Bb5 . G5 E5 . | F5 A5 . F5 - . . .")
    {
        Lead = SteelDrum,
        Answer = Marimba,
        Backing = (Keys, ". c . c . c . c"),
        BassBar = "1 . . 5 . . 1 .",
        Drums = [(Shaker, "x . x x . x x .")],
    };

    public static readonly Tune Musing = new("Magic Pairs", 88, "Em C G D",
        "E5 . B5 . G5 - E5 . | E5 . C6 . G5 - E5 . | D5 . B5 . G5 - B5 . | A5 - F#5 - D5 - . .")
    {
        Lead = MusicBox,
        Answer = Harp,
        Backing = (Strings, "c - - - - - - -"),
        BassBar = "1 - - - 5 - - -",
        Drums = [(Shaker, ". . x . . . x .")],
    };

    public static readonly Tune Serenade = new("Sweet Hearts", 96, "C Em F G",
        "E5 - G5 C6 B5 - G5 . | G5 - B5 E6 D6 - B5 . | A5 - C6 F6 E6 - C6 A5 | B5 - D6 - G5 - . .")
    {
        Lead = Harp,
        Answer = Flute,
        Backing = (Keys, "1 5 8 5 1 5 8 5"),
        BassBar = "1 - - - 5 - - -",
        Drums = [(Shaker, "x . . x . . x .")],
    };

    /// <summary>
    /// Kick on tokens 1 and 5, snare on 3 and 7, so the two never strike together.
    /// </summary>
    public static readonly Tune Arcade = new("Fruit Catch", 148, "Am F C G",
        "A5 . E5 A5 C6 . A5 . | A5 . F5 A5 C6 . A5 . | G5 . E5 G5 C6 . E6 . | D6 B5 G5 B5 D6 - . .")
    {
        Lead = Chip,
        Answer = Synth,
        Backing = (Chip, "1 5 8 5 1 5 8 5"),
        BassBar = "1 1 . 1 1 . 5 .",
        Drums = [(Kick, "x . . . x . . ."), (Snare, ". . x . . . x .")],
    };
}
