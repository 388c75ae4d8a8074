/*
 * Builds a surface from nested rounded shapes, from back to front: a halo or shadow, the rim, the
 * face, then optional rays, an inner line and gloss. The rim is a full shape that the face covers
 * except at its border, so Rim sets both the border's width and the size of the face.
 */
namespace Korvessa.Art;

/// <summary>The rounded, rimmed surface of every panel, card, ribbon and button.</summary>
public sealed record Plate(Tone Tone, float Radius = 36) : Sprite
{
    /// <summary>A radius that makes a capsule or a circle.</summary>
    public const float Full = 1000;

    public float Rim { get; init; } = 6;
    public Tone RimTone { get; init; } = Palette.Gold;
    public bool HasGloss { get; init; }
    public bool HasRays { get; init; }
    public float Shadow { get; init; } = 8;

    /// <summary>A halo of this colour in place of the shadow.</summary>
    public SKColor? Glow { get; init; }

    public override float Bleed => Glow != null ? 40 : Shadow * 3;
    /// <summary>
    /// A corner moved in by about 0.29 of the radius on both axes meets the curve, so 0.3 plus 2
    /// lands just inside it.
    /// </summary>
    public override float? SolidInset => Radius * 0.3f + 2;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // Holds the radius to half the shorter side: Full on a 540 by 104 ribbon becomes 52, a
        // capsule.
        var radius = Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2);
        if (Glow is { } glow)
            canvas.Round(rect.Inset(-6), radius + 6, Painting.Solid(glow).Blurred(12));
        else if (Shadow > 0)
            canvas.Round(rect.Moved(0, Shadow * 0.8f), radius, Painting.Solid(SKColors.Black.Alpha(0.5f)).Blurred(Shadow * 0.8f));
        if (Rim > 0)
            canvas.Round(rect, radius, RimTone.Over(rect));

        var face = rect.Inset(Rim);
        // Less the rim, so both curves share a centre and the border keeps an even width; it stops
        // at zero for square corners.
        radius = Math.Max(0, radius - Rim);
        canvas.Round(face, radius, Tone.Over(face));
        if (HasRays)
            canvas.Round(face, radius, Rays.Brush(new(face.MidX, face.Top + face.Height * 0.42f), SKColors.White.Alpha(0.16f), 18));
        if (Rim > 0)
            canvas.Round(face.Inset(1), radius, Painting.Solid(Tone.Ink.Alpha(0.35f)).Stroked(2));
        if (!HasGloss)
            return;
        // The rounder the face, the further in the gloss starts, which keeps its ends off the
        // curved sides.
        var side = Math.Min(face.Width, face.Height) * 0.06f + radius * 0.16f;
        var gloss = new SKRect(face.Left + side, face.Top + 4, face.Right - side, face.Top + face.Height * 0.48f);
        canvas.Round(gloss, radius, Painting.Vertical(gloss, SKColors.White.Alpha(0.55f), SKColors.White.Alpha(0.06f)));
    }
}
