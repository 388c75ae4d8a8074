/*
 * Holds one tune for each bonus game, written as text that is laid out in steps. Each tune has
 * four chords and four melody bars parted by upright strokes, so the first chord goes with the
 * first bar and so on. A melody bar has eight steps, and so has each backing, bass and drum
 * pattern, which keeps the parts in line. A dot or a dash fills a step just as a note does.
 */
using static Korvessa.Art.Instruments;

namespace Korvessa.Art;

/// <summary>What plays behind each bonus game.</summary>
public static class BonusTunes
{
    public static readonly Tune Scratch = new("Lucky Scratch", 124, "C Am F G",
        "C5 E5 G5 . E5 G5 C6 . | A5 . E5 . C5 E5 A5 . | F5 A5 C6 . A5 . F5 . | G5 . D5 G5 B5 - . .")
    {
        Lead = Marimba,
        Answer = MusicBox,
        Backing = (Keys, ". c . c . c . c"),
        BassBar = "1 . 5 . 1 . 5 .",
        Drums = [(Shaker, "x . x x x . x x")],
    };

    /// <summary>
    /// The third bar shows how chord and melody agree: over E it opens with B4, E5 and G#5, the
    /// notes of that chord. Changing a chord means looking at the bar in the same place.
    /// </summary>
    public static readonly Tune Gamble = new("Beat the Card", 108, "Am Dm E Am",
        "A4 C5 E5 . Eb5 E5 . . | D5 F5 A5 . G#5 A5 . . | B4 E5 G#5 . F5 E5 D5 B4 | C5 - A4 - . . . .")
    {
        Lead = Keys,
        Answer = Reed,
        Backing = (Keys, ". . c . . . c ."),
        BassBar = "1 - 3 - 5 - 3 -",
        Drums = [(Shaker, "x . x x x . x x")],
        Swing = 0.33f,
    };

    public static readonly Tune ClickWin = new("Balloon Pop", 136, "C G G C",
        "G5 F#5 G5 E5 C5 . E5 . | D5 C#5 D5 B4 G4 . B4 . | D5 E5 F5 G5 A5 G5 F5 D5 | E5 . G5 . C5 - . .")
    {
        Lead = Flute,
        Answer = Chip,
        Backing = (Reed, ". . c . . . c ."),
        BassBar = "1 . . . 5 . . .",
        Drums = [(Kick, "x . . . x . . ."), (Snare, ". . x . . . x .")],
    };

    public static readonly Tune Dungeon = new("Dungeon Gold", 92, "Am F Dm E",
        "A4 . C5 . E5 - D5 C5 | A4 . C5 . F5 - E5 C5 | D5 . F5 . A5 - F5 D5 | E5 - B4 - G#4 - . .")
    {
        Lead = Lute,
        Answer = Bell,
        Backing = (Strings, "c - - - - - - -"),
        BassBar = "1 - . . 1 . 5 .",
        Drums = [(Tom, "x . . . x . . x")],
        Room = 0.5f,
    };

    /// <summary>
    /// The first three bars are one figure moved up a step at a time, from C5 to D5 to E5, along
    /// with the chords C, Dm and Em. The last bar comes down again from F6.
    /// </summary>
    public static readonly Tune HiLow = new("Hi-Lo Ladder", 116, "C Dm Em F",
        "C5 . G5 . E5 G5 C6 . | D5 . A5 . F5 A5 D6 . | E5 . B5 . G5 B5 E6 . | F6 - C6 - A5 - G5 -")
    {
        Lead = Harp,
        Answer = MusicBox,
        Backing = (Synth, "1 5 8 5 1 5 8 5"),
        BassBar = "1 - . 1 1 - . 1",
        Drums = [(Kick, "x . . . x . . ."), (Shaker, ". x . x . x . x")],
    };
}
