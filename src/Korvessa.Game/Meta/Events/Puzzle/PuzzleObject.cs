namespace Korvessa.PuzzleEvent;

/// <summary>One piece, with a glow that is not yet lit.</summary>
public sealed class PuzzleObject : Image
{
    public PuzzleObject(int place, float size) : base(new JigsawPiece(place))
    {
        Size = new(size);
        GlowSR = Add(Kit.Picture(new JigsawPiece(place, IsGlow: true), size).Faded(0));
    }

    public Image GlowSR { get; }

    /// <summary>Lights up with a sound, and holds the light for a while.</summary>
    public Tween ShowGlow()
    {
        UiSounds.Play(SoundEnum.ShowWheel);
        return GlowSR.FadeTo(1, 0.5f).Wait(1.5f);
    }
}
