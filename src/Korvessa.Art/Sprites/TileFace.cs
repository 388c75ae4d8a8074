/*
 * Paints a poster from back to front, so each step covers the ones before it: plate, optional
 * picture, glow, companions, hero, shade, title. Everything after the plate is placed by shares of
 * the face, the area left inside the rim. PaintBehind does its own clipping and restores the
 * canvas before the rest is drawn.
 */
namespace Korvessa.Art;

/// <summary>A framed poster: rays, one large picture with two small ones beside it, and a title along the foot.</summary>
public sealed record TileFace(Tone Tone, Sprite Hero, string Title, Sprite? Companion = null) : Sprite
{
    private const float Rim = 7;
    private const float Radius = 38;

    /// <summary>A picture in place of the plain tone.</summary>
    public Sprite? Behind { get; init; }

    public override float Bleed => 24;
    public override float? SolidInset => Radius * 0.4f;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        new Plate(Tone, Radius) { Rim = Rim, HasRays = true }.Paint(canvas, rect);
        var face = rect.Inset(Rim);
        if (Behind != null)
            PaintBehind(canvas, face, Behind);
        // The tighter side decides: a face of 300 by 400 gives min(264, 280) = 264.
        var size = Math.Min(face.Width * 0.88f, face.Height * 0.7f);
        canvas.Place(new Glow(), face.Spot(0.5f, 0.42f, size * 1.1f), opacity: 0.5f);
        if (Companion != null)
        {
            var small = Math.Min(face.Width, face.Height) * 0.26f;
            // On a face taller than 1.3 times its width, the lower companion moves further down.
            canvas.Place(Companion, face.Spot(0.17f, face.Height > face.Width * 1.3f ? 0.72f : 0.6f, small * 1.15f), degrees: 10);
            canvas.Place(Companion, face.Spot(0.84f, 0.19f, small * 0.9f), degrees: -12);
        }

        canvas.PlaceRaised(Hero, face.Spot(0.5f, 0.42f, size));
        var foot = face with { Top = face.Bottom - 150 };
        // The gradient spans only the lowest 150 units, but the whole face is filled so that the
        // shade follows its rounded corners.
        canvas.Round(face, Radius - Rim, Painting.Vertical(foot, Palette.Deep.Alpha(0), Palette.Deep.Alpha(0.8f)));
        canvas.Write(Title, TextStyles.Title(46), new SKRect(face.Left + 20, face.Bottom - 84, face.Right - 20, face.Bottom - 14));
    }

    private static void PaintBehind(SKCanvas canvas, SKRect face, Sprite picture)
    {
        using var inside = new SKRoundRect(face, Radius - Rim);
        canvas.Save();
        canvas.ClipRoundRect(inside, antialias: true);
        canvas.Place(picture, face);
        canvas.Round(face, 0, Rays.Brush(new(face.MidX, face.Top + face.Height * 0.42f), SKColors.White.Alpha(0.13f), 18));
        canvas.Restore();
    }
}
