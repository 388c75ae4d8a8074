/*
 * Holds the game's melodies as text, each with the instruments and one-bar patterns that accompany
 * it. Nothing is rendered here: Tune.Once or Tune.Looped makes a clip, and Tune.Write then plays
 * the melody twice, first on Lead and then on Answer with Lead quietly doubling it. For each
 * chord, the backing and bass patterns are turned into that chord's notes, while drum patterns are
 * simply repeated.
 */
using static Korvessa.Art.Instruments;

namespace Korvessa.Art;

/// <summary>
/// In each tune the melody must have as many tokens as there are chords times the tokens in a bar,
/// and the backing, bass and drum bars must all be equally long. Bar lines are skipped when the
/// text is read, so a missing token isn't noticed: it shifts everything after it.
/// </summary>
public static class Tunes
{
    /// <summary>
    /// Sixteen bars of eight make 128 tokens, about 74 s with the repeat. The closing F4 G4 G#4
    /// climbs to the A4 that opens the melody. Swing delays only odd steps, so the kick stays on
    /// the beat.
    /// </summary>
    public static readonly Tune Lobby = new("Lobby", 104, "F Dm Gm C F Dm Bb C Bb C Am Dm Gm C F F",
        "A4 C5 . F5 - - E5 F5 | D5 - A4 - - - . . | Bb4 D5 . G5 - - F5 G5 | E5 - C5 - - - . . |"
        + "A4 C5 . F5 - G5 A5 - | F5 - D5 - - . D5 E5 | F5 - D5 Bb4 - C5 D5 - | C5 - - - - - . . |"
        + "D5 - F5 - Bb5 - A5 G5 | - - E5 - C5 - . . | C5 - E5 - A5 - G5 F5 | - - D5 - A4 - . . |"
        + "Bb4 D5 G5 - F5 - D5 - | E5 - G5 - C5 - E5 - | F5 - - - - - . . | . . . . . F4 G4 G#4")
    {
        Lead = Keys,
        Answer = Marimba,
        Backing = (Keys, "c - . c . . c ."),
        BassBar = "1 - 3 - 5 - 3 -",
        Drums = [(Shaker, "x . x x x . x x"), (Kick, "x . . . x . . .")],
        Swing = 0.3f,
    };

    /// <summary>
    /// The bass enters on steps 0, 3 and 6, a 3+3+2 pattern that pulls against the even shaker. Its
    /// 1, 3 and 5 on a C chord are C2, E2 and G2.
    /// </summary>
    public static readonly Tune CoralCove = new("Coral Cove", 112, "C F G C C F G C",
        "E5 - G5 E5 . C5 D5 E5 | F5 - A5 F5 . C5 . . | D5 - G5 D5 . B4 C5 D5 | E5 - C5 - G4 - . . |"
        + "E5 G5 . C6 . G5 E5 G5 | A5 - F5 A5 . C6 A5 . | G5 . F5 D5 . B4 D5 . | C5 - - - . . . .")
    {
        Lead = SteelDrum,
        Answer = Flute,
        Backing = (Marimba, ". c . c . c c ."),
        BassBar = "1 - . 3 - . 5 .",
        Drums = [(Shaker, "x x x x x x x x"), (Tom, ". . . x . . x .")],
    };

    /// <summary>
    /// The lute's chords all fall on odd steps, so swing makes each about 0.04 s late, while kick
    /// and snare, on even steps, stay on time.
    /// </summary>
    public static readonly Tune FruitRush = new("Fruit Rush", 144, "G Em C D G Em D G",
        "G4 B4 D5 G5 . D5 B4 . | E5 E5 . G5 . E5 B4 . | C5 E5 G5 A5 . G5 E5 . | F#5 . D5 . A4 Bb4 B4 . |"
        + "G5 . G5 D5 B4 D5 G5 . | B5 . G5 E5 . G5 E5 . | A5 G5 F#5 E5 D5 E5 F#5 A5 | G5 . D5 . G5 . . .")
    {
        Lead = Marimba,
        Answer = Brass,
        Backing = (Lute, ". c . c . c . c"),
        BassBar = "1 . 5 . 1 . 5 3",
        Drums = [(Kick, "x . . . x . . ."), (Snare, ". . x . . . x .")],
        Swing = 0.2f,
    };

    /// <summary>
    /// Kick and shaker take turns, so that every quaver has a stroke. The backing plays single
    /// notes, and its 3 follows the chord: F#4 on D, but D4 on Bm.
    /// </summary>
    public static readonly Tune SugarPop = new("Sugar Pop", 128, "D Bm G A D Bm A D",
        "F#5 A5 F#5 A5 D6 - A5 . | B5 A5 F#5 D5 F#5 - . . | G5 B5 G5 B5 D6 - B5 . | C#6 B5 A5 E5 A5 - . . |"
        + "D6 . D6 C#6 D6 . A5 . | B5 . B5 A5 B5 . F#5 . | E5 F#5 G5 A5 B5 . C#6 . | D6 - A5 F#5 D5 - . .")
    {
        Lead = MusicBox,
        Answer = Chip,
        Backing = (Bubble, "8 5 8 3 8 5 8 3"),
        BassBar = "1 . . 1 5 . 1 .",
        Drums = [(Kick, "x . x . x . x ."), (Shaker, ". x . x . x . x")],
    };

    /// <summary>
    /// The melody keeps to A, C, D, E and G. Harp and bass play no 3, so the m of a chord changes
    /// nothing that is heard here.
    /// </summary>
    public static readonly Tune DragonGold = new("Dragon Gold", 96, "Am C G Am Am C G Am",
        "A4 - C5 D5 E5 - - G5 | E5 D5 C5 - G4 - . . | D5 - E5 G5 A5 G5 E5 D5 | E5 - - - . . E5 G5 |"
        + "A5 - C6 A5 G5 - E5 - | G5 A5 G5 E5 C5 - . . | D5 E5 D5 C5 G4 - C5 - | A4 - - - - - . .")
    {
        Lead = Zither,
        Answer = Flute,
        Backing = (Harp, "1 5 8 5 1 5 8 5"),
        BassBar = "1 - - - 5 - - -",
        Drums = [(Tom, "x . . x x . . ."), (Wood, ". . x . . . x x")],
        Room = 0.4f,
    };

    /// <summary>
    /// Marimba has both the backing and the repeat of the melody; the lower volume of the backing
    /// and the flute's quiet doubling keep the two apart.
    /// </summary>
    public static readonly Tune WildSafari = new("Wild Safari", 120, "Eb Ab Eb Bb Eb Ab Bb Eb",
        "Bb4 . Bb4 Eb5 . G5 . F5 | Eb5 . C5 . Eb5 C5 . . | Bb4 . Bb4 Eb5 . G5 . Bb5 | F5 - - - . . . . |"
        + "G5 Bb5 . G5 . Eb5 F5 G5 | Ab5 . Eb5 . C5 Eb5 . . | F5 . D5 Bb4 . C5 D5 . | Eb5 - - - . . . .")
    {
        Lead = Flute,
        Answer = Marimba,
        Backing = (Marimba, "1 . 5 8 . 5 3 5"),
        BassBar = "1 . . 1 . . 5 .",
        Drums = [(Tom, "x . . x . x x ."), (Shaker, "x x . x x . x x"), (Wood, ". . x . . . . x")],
    };

    /// <summary>
    /// One string note fills each bar, about 2.2 s, as a drone. It is written as 8 to lift it an
    /// octave: E3 rather than E2 on Em.
    /// </summary>
    public static readonly Tune StarVoyage = new("Star Voyage", 108, "Em C G D Em C D Em",
        "E5 - - - B5 - - - | G5 - - E5 C6 - B5 - | B5 - - - D5 - G5 - | F#5 - - - A5 - - - |"
        + "G5 - - B5 E6 - D6 - | C6 - - G5 E5 - G5 - | A5 - - F#5 D5 - F#5 - | E5 - - - - - . .")
    {
        Lead = Bell,
        Answer = Whistle,
        Backing = (Chip, "1 5 8 3 8 5 8 5"),
        Bass = Strings,
        BassBar = "8 - - - - - - -",
        Drums = [(Kick, "x . . x . . . .")],
        Room = 0.6f,
    };

    /// <summary>
    /// Six quavers to a bar, in three beats: bass on the first, lute on the other two. There are no
    /// drums, so these two alone keep time.
    /// </summary>
    public static readonly Tune MoonManor = new("Moon Manor", 132, "Dm Dm Gm A Dm Bb A A Gm Dm A Dm",
        "D5 - F5 - A5 - | G#5 - A5 - . . | Bb5 - G5 - D5 - | C#5 - E5 - A4 - | D5 E5 F5 - A5 - | D6 - - - Bb5 - |"
        + "A5 G#5 A5 - E5 - | C#5 - - - . . | G5 - Bb5 - G5 - | F5 - A5 - F5 - | E5 F5 E5 - C#5 - | D5 - - - . .")
    {
        Lead = Whistle,
        Answer = MusicBox,
        Backing = (Lute, ". . c . c ."),
        BassBar = "1 - - . . .",
        Room = 0.55f,
    };

    /// <summary>
    /// Also six to a bar, but in two groups of three: the bass plays on steps 0 and 3, and the reed
    /// answers on 2 and 5.
    /// </summary>
    public static readonly Tune PirateBay = new("Pirate Bay", 150, "Gm Gm F F Gm Bb F Gm Bb F D Gm",
        "G4 - Bb4 D5 - D5 | G5 - D5 Bb4 C5 D5 | C5 - A4 F4 - A4 | C5 D5 C5 A4 - . | G4 A4 Bb4 D5 - G5 | F5 - D5 Bb4 - D5 |"
        + "F5 Eb5 D5 C5 - A4 | G4 - - . . D5 | F5 - F5 Bb5 - F5 | A5 - F5 C5 - F5 | F#5 E5 D5 A4 - F#5 | G5 - - . . .")
    {
        Lead = Reed,
        Answer = Flute,
        Backing = (Reed, ". . c . . c"),
        BassBar = "1 - . 5 - .",
        Drums = [(Tom, "x . . . . ."), (Snare, ". . . x . x")],
    };

    /// <summary>
    /// The strings hold the whole chord through each bar. F#m becomes F#3+A3+C#4, and each note is
    /// played at 1/√3 of the volume so that chords don't drown single notes.
    /// </summary>
    public static readonly Tune FrostPeak = new("Frost Peak", 116, "A E F#m D A E D A",
        "E6 - C#6 - A5 B5 C#6 - | B5 - G#5 - E5 - . . | A5 - C#6 - F#6 - E6 C#6 | D6 - A5 - F#5 - . . |"
        + "E5 A5 C#6 E6 - - C#6 - | B5 C#6 B5 G#5 E5 - G#5 - | F#5 A5 D6 - C#6 - B5 - | A5 - - - - - . .")
    {
        Lead = Bell,
        Answer = MusicBox,
        Backing = (Strings, "c - - - - - - -"),
        BassBar = "1 - . . 5 - . .",
        Drums = [(Shaker, "x . x x x . x x")],
        Room = 0.5f,
    };

    /// <summary>
    /// From E to F the bass rises one semitone, but the lute's root drops eleven, from E4 to F3,
    /// because backing roots are kept between those two notes.
    /// </summary>
    public static readonly Tune DesertGems = new("Desert Gems", 100, "E F E Dm Am F Dm E",
        "E5 - F5 G#5 A5 G#5 F5 E5 | F5 - - A5 F5 - . . | G#5 A5 B5 - C6 B5 A5 G#5 | A5 - F5 - D5 - . . |"
        + "A5 - C6 B5 A5 - E5 - | F5 G#5 A5 - C6 - A5 - | A5 G#5 F5 E5 D5 - F5 - | E5 - - - - - . .")
    {
        Lead = Reed,
        Answer = Zither,
        Backing = (Lute, "1 8 . 5 1 . 5 ."),
        BassBar = "1 - . 1 1 - . .",
        Drums = [(Tom, "x . . . x . . ."), (Wood, ". x . x . . x .")],
        Room = 0.35f,
    };

    /// <summary>
    /// The harp climbs and falls once in each six-step bar, each note ringing into the next. With
    /// no drums, that motion carries the pulse.
    /// </summary>
    public static readonly Tune FairyGlade = new("Fairy Glade", 120, "Bb C Bb F Gm Eb F Bb Eb Bb F Bb",
        "F5 - Bb5 - D6 - | E6 - C6 - G5 - | D6 C6 Bb5 - F5 - | A5 - - - . . | G5 A5 Bb5 - D6 - | Eb6 - Bb5 - G5 - |"
        + "F5 A5 C6 - Eb6 - | D6 - - - . . | G5 Bb5 Eb6 - D6 C6 | D6 - Bb5 - F5 - | C6 Bb5 A5 - C6 - | Bb5 - - - . .")
    {
        Lead = Flute,
        Answer = Bell,
        Backing = (Harp, "1 3 5 8 5 3"),
        BassBar = "1 - - - - .",
        Room = 0.5f,
    };

    /// <summary>
    /// Synth plays both melody and bass, where 1 and 8 leap between octaves, C2 and C3 on Cm. The
    /// string chords enter on steps 0, 3 and 6, across the even kick.
    /// </summary>
    public static readonly Tune NeonNights = new("Neon Nights", 124, "Cm Ab Eb Bb Cm Ab Bb Cm",
        "G5 . G5 Eb5 . C5 Eb5 G5 | Ab5 - . Eb5 . C5 . . | G5 . G5 Bb5 . G5 Eb5 . | F5 - . D5 . Bb4 D5 F5 |"
        + "C6 . C6 Bb5 . G5 Bb5 C6 | Eb6 - . C6 . Ab5 . . | D6 . Bb5 F5 . G5 Bb5 . | C6 - - . G5 . C5 .")
    {
        Lead = Synth,
        Answer = Brass,
        Backing = (Strings, "c - - c - - c -"),
        Bass = Synth,
        BassBar = "1 8 1 8 1 8 1 8",
        Drums = [(Kick, "x . x . x . x ."), (Snare, ". . x . . . x ."), (Shaker, ". x . x . x . x")],
    };
}
