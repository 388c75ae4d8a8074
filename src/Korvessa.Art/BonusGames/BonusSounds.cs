/*
 * Builds the bonus games' effects once, as static fields that run in the order written when the
 * class is first used. Each field hands Synthesiser.Sound a name, a length and a function that
 * layers notes, hits and sweeps on the sound it is given. The at values place the layers against
 * one another, so a change to one layer's pace usually means moving the next.
 */
using static Korvessa.Art.Instruments;

namespace Korvessa.Art;

/// <summary>The bonus games' own effects.</summary>
public static class BonusSounds
{
    public static readonly AudioClip Scratch = Synthesiser.Sound("Scratch", 0.2f,
        s => s.Whoosh(2600, 5200, 0.09f).Whoosh(4800, 2400, 0.09f, at: 0.08f), level: 0.35f, room: 0);

    /// <summary>
    /// Four notes at 0.06 take 0.24, which is where the bell chord comes in.
    /// </summary>
    public static readonly AudioClip Found = Synthesiser.Sound("Found", 1,
        s => s.Play(MusicBox, "G5 C6 E6 G6", 0.06f).Play(Bell, "C6+E6", 0.2f, at: 0.24f), level: 0.65f);

    public static readonly AudioClip CardTurn = Synthesiser.Sound("CardTurn", 0.4f,
        s => s.Whoosh(1200, 4200, 0.2f, volume: 0.5f).Play(Wood, "E5", 0.03f, at: 0.28f), level: 0.5f, room: 0.1f);

    public static readonly AudioClip Pop = Synthesiser.Sound("Pop", 1,
        s => s.Hit(Snare).Play(Bubble, "C5", 0.04f).Play(SteelDrum, "E5 G5 C6", 0.07f, at: 0.08f).Scatter(Clink, "C7 E7 G7", 5, 0.4f, 0.25f, 0.4f), level: 0.7f);

    public static readonly AudioClip Bang = Synthesiser.Sound("Bang", 1.1f,
        s => s.Hit(Kick).Hit(Snare).Whoosh(1400, 150, 0.5f, volume: 0.6f).Play(Reed, "Eb4 - C4 - -", 0.11f, at: 0.2f, volume: 0.6f));

    public static readonly AudioClip Wrong = Synthesiser.Sound("Wrong", 1.2f, s => s.Play(Brass, "E4 - Eb4 - D4 - - - -", 0.11f), level: 0.7f);

    public static readonly AudioClip ChestOpen = Synthesiser.Sound("ChestOpen", 1.5f,
        s => s.Hit(Tom).Glide(Reed, "C3", "A3", 0.25f, volume: 0.35f).Play(Harp, "A4 C5 E5 A5 C6 E6", 0.06f, at: 0.15f).Play(Bell, "A6", 0.2f, at: 0.5f));

    public static readonly AudioClip ReelRun = Synthesiser.Sound("ReelRun", 3, s =>
    {
        // The right side of the tuple is worked out before either variable changes, so each step
        // uses the old gap: clicks fall at 0, 0.045, 0.0918 and so on, 4% further apart each time.
        // That makes 32 clicks, the last near 2.67, which leaves it time to fade within the length
        // of 3.
        for (var (at, gap) = (0f, 0.045f); at < 2.8f; (at, gap) = (at + gap, gap * 1.04f))
            s.Play(Wood, "A5", 0.03f, at).Play(Marimba, "E5", 0.04f, at, volume: 0.3f);
    }, level: 0.6f, room: 0.1f);
}
