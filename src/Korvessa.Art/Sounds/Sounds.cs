/*
 * Defines the clip for each SoundEnum member as a short score and gathers them all in one
 * dictionary. A row gives the id, the length in seconds, the loudness and a lambda that writes the
 * score, then the room and looping where the defaults don't suit. The groups of rows pass through
 * Sound to Synthesiser.Sound, which keeps the lambda until the clip is rendered. Only then do the
 * notes go into the samples, followed by reverberation, a fade at the end unless the clip loops,
 * and the levelling of its volume.
 */
using static Korvessa.Art.Instruments;

namespace Korvessa.Art;

/// <summary>The sounds that the whole game shares, all in or near C major so that they agree when they overlap.</summary>
public static class Sounds
{
    /// <summary>
    /// Score.Scatter picks from these at random and lets them overlap, so any two must sound well
    /// together: C, D, E, G and A have no semitone between them. A note added here can land beside
    /// any other.
    /// </summary>
    private const string Coins = "C7 D7 E7 G7 A7";
    /// <summary>
    /// The same rule holds for these sparkles, which ring longer on Bell and MusicBox than coins do
    /// on Clink, so a clash would be heard for longer.
    /// </summary>
    private const string Glints = "C6 E6 G6 A6 C7 E7";

    /// <summary>
    /// Built once, when the class is first used. The dictionary's constructor throws on a repeated
    /// key, which would make the whole class fail to initialise, so an id may stand in only one
    /// group. Order among the groups doesn't matter. Looking up a member that has no row throws
    /// too.
    /// </summary>
    public static IReadOnlyDictionary<SoundEnum, AudioClip> All { get; } = new Dictionary<SoundEnum, AudioClip>(
        [.. Interface(), .. Rewards(), .. Reels(), .. Wins(), .. Games()]);

    /// <summary>
    /// Most of these are short and dry, since a tail would blur quick taps. Click lasts 0.14 s
    /// because its Bubble note is held for 0.05 s and rings for 0.08 s, 0.13 s in all. ShowWheel
    /// instead lets its Bell start at 0.34 s and ring until 1.24 s: what lies past 1.1 s is
    /// dropped, and the fade over the last quarter hides the cut.
    /// </summary>
    private static KeyValuePair<SoundEnum, AudioClip>[] Interface() =>
    [
        Sound(SoundEnum.Click, 0.14f, 0.5f, s => s.Play(Bubble, "A5", 0.05f).Play(Wood, "E6", 0.03f, volume: 0.4f), room: 0),
        Sound(SoundEnum.ShowPopUp, 0.45f, 0.55f, s => s.Whoosh(500, 2600, 0.16f, volume: 0.4f).Play(Bubble, "E5 G5 C6", 0.055f)),
        Sound(SoundEnum.HidePopUp, 0.35f, 0.45f, s => s.Whoosh(2200, 450, 0.16f, volume: 0.4f).Play(Bubble, "G5 C5", 0.07f)),
        Sound(SoundEnum.ShowWheel, 1.1f, 0.65f, s => s.Play(Harp, "C4 E4 G4 C5 D5 E5 G5 C6", 0.04f).Play(Bell, "E6", 0.2f, at: 0.34f)),
        Sound(SoundEnum.ShowSpecialOfferBanner, 1.2f, 0.7f, s => s.Play(Brass, "G4+B4 . C5+E5+G5 - - -", 0.08f).Scatter(MusicBox, Glints, 6, 0.5f, 0.2f, 0.4f)),
        Sound(SoundEnum.ScreenTransitions, 0.8f, 0.5f, s => s.Whoosh(250, 4500, 0.55f).Play(Harp, "G4 D5 G5 D6", 0.08f, at: 0.1f, volume: 0.35f)),
        Sound(SoundEnum.ScrollSound, 0.25f, 0.35f, s => s.Whoosh(900, 2000, 0.18f, volume: 0.4f).Play(Wood, "C5 D5 E5", 0.045f), room: 0),
        Sound(SoundEnum.LockedTheme, 0.45f, 0.6f, s => s.Play(Marimba, "E4 . C4", 0.07f).Play(Wood, "A4 A4 F4", 0.07f, volume: 0.6f), room: 0.1f),
        Sound(SoundEnum.Tick_Sound, 0.08f, 0.4f, s => s.Play(Wood, "C6", 0.03f), room: 0),
    ];

    /// <summary>
    /// Layers meet because their times are worked out from the steps. In NewLevelUnlocked the top
    /// brass chord is token 6 at 0.1 s a step, so it falls at 0.6 s, where the bass returns to C3
    /// and the cymbal and glints come in. Changing a step or adding a token means moving every "at"
    /// that goes with it.
    /// </summary>
    private static KeyValuePair<SoundEnum, AudioClip>[] Rewards() =>
    [
        Sound(SoundEnum.CollectButton, 0.9f, 0.7f, s => s.Hit(Shaker).Play(Bell, "G5+B5 C6+E6 -", 0.09f).Scatter(Clink, Coins, 4, 0.25f, 0.1f, 0.4f)),
        Sound(SoundEnum.CoinsSound, 1.1f, 0.6f, s => s.Scatter(Clink, Coins, 16, 0.8f)),
        Sound(SoundEnum.DiamondSound, 1.1f, 0.55f, s => s.Play(MusicBox, "E6 B6 G6 D7 B6 E7", 0.06f), room: 0.5f),
        Sound(SoundEnum.XPStarSound, 0.5f, 0.35f, s => s.Glide(Keys, "G5", "G6", 0.1f, volume: 0.5f).Play(MusicBox, "D7", 0.1f, at: 0.1f)),
        Sound(SoundEnum.PiggyBankClick, 0.6f, 0.65f, s => s.Glide(Reed, "G3", "D4", 0.07f).Glide(Reed, "A3", "G4", 0.1f, at: 0.15f)
            .Play(Clink, "E7 G7", 0.06f, at: 0.28f, volume: 0.5f), room: 0.1f),
        Sound(SoundEnum.break_piggy_bank, 1.6f, 0.9f, s => s.Hit(Kick).Hit(Snare).Scatter(Wood, "F#6 A6 C7 Eb7", 9, 0.25f)
            .Scatter(Clink, Coins, 22, 1.1f, 0.15f, 0.6f)),
        Sound(SoundEnum.Fireworks, 2, 0.8f, s => s.Glide(Flute, "C6", "C7", 0.4f, volume: 0.2f).Play(Kick, "x . x x", 0.2f, at: 0.45f)
            .Play(Snare, "x . x x", 0.2f, at: 0.45f, volume: 0.7f).Scatter(Shaker, "x", 30, 1.2f, at: 0.55f), room: 0.5f),
        Sound(SoundEnum.NewLevelUnlocked, 2.2f, 0.9f, s => s.Play(Brass, "G4 C5 E5 G5 - E5 E5+G5+C6 - - - - -", 0.1f).Play(Bass, "C3 - - G2 - - C3 - - -", 0.1f)
            .Hit(Cymbal, 0.6f, 0.6f).Scatter(Bell, Glints, 8, 0.9f, 0.6f, 0.3f)),
    ];

    /// <summary>
    /// A looping row must last exactly as long as its patterns, or the seam is heard as a gap or an
    /// overlap. ReelSpinSound has 32 marimba steps of 0.12 s and 64 wood steps of 0.06 s, both 3.84
    /// s; StickyWildLoop has 16 steps of 0.2 s in each layer, 3.2 s. In FreeSpinStart one bass step
    /// of 0.255 s spans three steel drum steps of 0.085 s, so both reach the last chord at 0.765 s.
    /// </summary>
    private static KeyValuePair<SoundEnum, AudioClip>[] Reels() =>
    [
        Sound(SoundEnum.SlotSpinStartSound, 0.5f, 0.55f, s => s.Hit(Tom, volume: 0.6f).Whoosh(300, 2400, 0.35f, volume: 0.6f).Play(Marimba, "C4 G4 C5", 0.06f)),
        Sound(SoundEnum.ReelSpinSound, 3.84f, 0.3f, s => s.Play(Marimba, Times(2, "C5 G4 E5 G4 D5 G4 G5 E5 A4 E4 C5 E4 D5 G4 B4 D5"), 0.12f)
            .Play(Wood, Times(32, "G4 D4"), 0.06f, volume: 0.35f), loops: true),
        Sound(SoundEnum.ReelStopSound, 0.22f, 0.55f, s => s.Hit(Kick, volume: 0.7f).Play(Wood, "G4", 0.04f).Play(Marimba, "C4", 0.05f, volume: 0.5f), room: 0),
        Sound(SoundEnum.AfterSlotSpinningSound, 0.6f, 0.4f, s => s.Play(Keys, "D5+G5 C5+E5 -", 0.11f)),
        Sound(SoundEnum.AfterSlotWinSound, 1.3f, 0.7f, s => s.Play(Bell, "C5 E5 G5 C6 G5 C6+E6", 0.075f).Scatter(Clink, Coins, 9, 0.6f, 0.3f, 0.4f)),
        Sound(SoundEnum.LineHighlightSound, 0.5f, 0.4f, s => s.Play(MusicBox, "A5 E6", 0.07f)),
        Sound(SoundEnum.Max_bet, 0.8f, 0.7f, s => s.Play(Chip, "C4 G4 C5 G5 C6+E6 - -", 0.05f).Hit(Kick, at: 0.2f)),
        Sound(SoundEnum.HoldingForAuto, 1.1f, 0.4f, s => s.Glide(Keys, "C4", "C5", 1, volume: 0.5f).Play(Marimba, "C5 D5 E5 F5 G5 A5 B5 C6", 0.115f)),
        Sound(SoundEnum.AutoSpin_StopButton, 0.4f, 0.5f, s => s.Glide(Chip, "G5", "G4", 0.16f, volume: 0.6f).Hit(Tom, at: 0.16f), room: 0.1f),
        Sound(SoundEnum.FreeSpinStart, 1.9f, 0.85f, s => s.Play(SteelDrum, "C5 E5 G5 D5 F5 A5 E5 G5 B5 E5+G5+C6 - -", 0.085f)
            .Play(Bass, "C3 D3 E3 C3 -", 0.255f).Hit(Cymbal, 0.77f, 0.5f)),
        Sound(SoundEnum.DramaticSound, 6, 0.6f, s => s.Glide(Strings, "G3", "G4", 5.6f).Glide(Strings, "D4", "D5", 5.6f, volume: 0.6f)
            .Play(Kick, Times(10, "x x . ."), 0.145f).Play(Snare, Times(80, "x"), 0.07f, volume: 0.15f).Whoosh(400, 6000, 6, volume: 0.2f)),
        Sound(SoundEnum.StickyWildLoop, 3.2f, 0.45f, s => s.Play(Bass, "A2 . A2 A3 . A2 G2 . F2 . F2 F3 . G2 G3 .", 0.2f)
            .Play(MusicBox, "A5 E5 C6 E5 B5 E5 A5 E5 A5 F5 C6 F5 B5 G5 D6 B5", 0.2f, volume: 0.5f).Play(Shaker, Times(8, ". x"), 0.2f), loops: true),
        Sound(SoundEnum.StickyWildEnd, 1.5f, 0.75f, s => s.Play(MusicBox, "E6 D6 B5 G5 C5+E5+C6 - -", 0.09f).Play(Bass, "G2 - C3 - -", 0.18f)),
    ];

    // Each class of win is longer and has more of the band than the one before.
    private static KeyValuePair<SoundEnum, AudioClip>[] Wins() =>
    [
        Sound(SoundEnum.MiniWin, 1.9f, 0.8f, s => s.Play(Bell, "E5 G5 C6 . G5 C6+E6 - -", 0.11f).Play(Keys, "C4+G4 - - . G3+D4 C4+E4+G4 - - -", 0.11f)
            .Scatter(Clink, Coins, 10, 0.9f, 0.55f, 0.35f)),
        Sound(SoundEnum.MinorWin, 2.7f, 0.85f, s => s.Play(Brass, "C5 . C5 E5 G5 - F5+A5 - E5+G5+C6 - - - - -", 0.12f)
            .Play(Bass, "C3 - E3 F3 C3 - - -", 0.24f).Hit(Cymbal, 0.96f, 0.5f).Scatter(Clink, Coins, 18, 1.4f, 0.96f, 0.35f)),
        Sound(SoundEnum.MajorWin, 3.7f, 0.95f, s => s.Play(Brass, "G4 C5 E5 E5+G5 - - A4 C5 F5 F5+A5 - - G5+B5 - G5+D6 E5+G5+C6 - - - - - - -", 0.115f)
            .Play(Bass, "C3 C3 F2 F2 G2 C3 - -", 0.345f).Play(Snare, ". x . x x x", 0.345f, volume: 0.6f).Hit(Cymbal, 1.72f, 0.6f)
            .Scatter(Clink, Coins, 24, 1.6f, 1.72f, 0.35f)),
        Sound(SoundEnum.GrandWin, 5.2f, 1, s => s.Play(Snare, Times(8, "x"), 0.06f, volume: 0.4f)
            .Play(Brass, "E5+G5 - C5 E5+G5 - C6 | F5+A5 - C5 F5+A5 - C6 | Eb5+Ab5+C6 - - F5+Bb5+D6 - - | G5+C6+E6 - - - - - - - - - - -", 0.13f, at: 0.5f)
            .Play(Bass, "C3 C3 F2 F2 Ab2 Bb2 C3 - - -", 0.39f, at: 0.5f).Play(Kick, Times(7, "x"), 0.39f, at: 0.5f, volume: 0.7f)
            .Play(Cymbal, "x . . x", 0.78f, at: 0.5f, volume: 0.6f).Scatter(Bell, Glints, 12, 1.5f, 2.84f, 0.3f).Scatter(Clink, Coins, 30, 2, 2.84f, 0.35f)),
    ];

    /// <summary>
    /// Spin_Wheel loops, so its 32 wood steps of 0.08 s and 16 steel drum steps of 0.16 s both fill
    /// 2.56 s. In SpinWheel_StartMoving the rests between wood ticks shrink, so that the gaps go
    /// from 0.18 s through 0.135 s and 0.09 s to 0.045 s and the wheel seems to gather speed.
    /// </summary>
    private static KeyValuePair<SoundEnum, AudioClip>[] Games() =>
    [
        Sound(SoundEnum.MiniGame_StartSound, 1.8f, 0.8f, s => s.Play(Chip, "C5 . E5 . G5 F#5 G5 . C6+E6 - -", 0.09f).Play(Bass, "C3 G2 C3 G2 C3 -", 0.18f)
            .Play(Snare, ". x . x x", 0.18f, volume: 0.5f)),
        Sound(SoundEnum.AttackButtonSound, 0.9f, 0.85f, s => s.Whoosh(3500, 500, 0.2f).Hit(Kick, 0.18f).Hit(Snare, 0.18f)
            .Play(Brass, "C3+G3+C4 -", 0.12f, at: 0.18f)),
        Sound(SoundEnum.StealButtonSound, 0.9f, 0.65f, s => s.Play(Lute, "E4 . G4 . A4 Bb4 B4", 0.07f).Play(Clink, "E7 A7", 0.06f, at: 0.5f, volume: 0.6f)),
        Sound(SoundEnum.SpinWheel_StartMoving, 0.9f, 0.6f, s => s.Whoosh(200, 3000, 0.8f, volume: 0.6f).Glide(Keys, "C3", "C5", 0.7f, volume: 0.5f)
            .Play(Wood, "C5 . . . D5 . . E5 . F5 . G5 A5 B5 C6", 0.045f)),
        Sound(SoundEnum.Spin_Wheel, 2.56f, 0.45f, s => s.Play(Wood, Times(16, "A5 F5"), 0.08f)
            .Play(SteelDrum, "C5 E5 G5 E5 D5 F5 A5 F5 E5 G5 C6 G5 D5 G5 B5 G5", 0.16f, volume: 0.45f), loops: true),
        Sound(SoundEnum.Spin_Wheel_Stop, 0.9f, 0.65f, s => s.Hit(Tom).Play(Wood, "F5", 0.03f).Play(Bell, "G5", 0.2f, at: 0.05f, volume: 0.7f)),
        Sound(SoundEnum.Spin_Wheel_Win, 1.7f, 0.8f, s => s.Play(Bell, "C6 G5 C6 G5 C6 G5 E6+G6 -", 0.08f).Play(Brass, "C4+E4+G4 - -", 0.15f, at: 0.48f)),
        Sound(SoundEnum.WheelYouWin, 2.3f, 0.85f, s => s.Play(Brass, "F4+A4 F4+A4 F4+A4 G4+B4 - - G4+C5+E5 - - - - -", 0.1f)
            .Play(Harp, "C5 E5 G5 C6 E6 G6 C7", 0.05f, at: 0.6f, volume: 0.6f).Hit(Cymbal, 0.6f, 0.5f).Scatter(Clink, Coins, 12, 1, 0.9f, 0.3f)),
    ];

    /// <summary>
    /// Puts the level before the score so that the numbers of a row stand together. The level alone
    /// decides how loud a clip is, as the finished samples are rescaled: at 0.5 the peak is at most
    /// 0.5 * 0.7 = 0.35, whatever volumes the score uses.
    /// </summary>
    private static KeyValuePair<SoundEnum, AudioClip> Sound(
        SoundEnum id, float seconds, float level, Action<Score> write, float room = 0.25f, bool loops = false) =>
        new(id, Synthesiser.Sound(id.ToString(), seconds, write, level, room, loops));

    /// <summary>
    /// The space between copies keeps the tokens at each join apart: Times(2, "A5 F5") gives "A5 F5
    /// A5 F5", four steps, whereas "F5A5" would be read as one note and throw. The count therefore
    /// sets the length of the pattern.
    /// </summary>
    private static string Times(int count, string notes) => string.Join(' ', Enumerable.Repeat(notes, count));
}
