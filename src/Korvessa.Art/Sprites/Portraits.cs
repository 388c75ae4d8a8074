/*
 * Frames a picture in two ways: Portrait sets a face on a square plate with rays, and Medallion
 * clips any sprite to a circle inside a gold rim. Both paint a Plate first and lay the picture
 * over it.
 */
namespace Korvessa.Art;

/// <summary>A built-in avatar: a face before coloured rays.</summary>
public sealed record Portrait(Picture Face, Tone Tone) : Sprite
{
    public override string Name => Face.Name;
    public override float? Aspect => 1;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        canvas.Place(new Plate(Tone, 0) { Rim = 0, Shadow = 0, HasRays = true }, rect);
        canvas.Place(Face, rect.Spot(0.5f, 0.51f, rect.Width * 0.8f));
    }
}

/// <summary>Any picture, cut round and set in a gold ring.</summary>
public sealed record Medallion(Sprite Picture) : Sprite
{
    public override string Name => Picture.Name;
    public override float? Aspect => 1;
    public override float Bleed => 18;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // The rim grows with the size but is never thinner than 3: at 200 wide it is 8.
        var rim = 3 + rect.Width * 0.025f;
        canvas.Place(new Plate(Palette.Night, Plate.Full) { Rim = rim, Shadow = 6 }, rect);
        var (face, aspect) = (rect.Inset(rim), Picture.Aspect ?? 1);
        using var circle = new SKRoundRect(face, face.Width / 2);
        canvas.Save();
        canvas.ClipRoundRect(circle, antialias: true);
        // Widens the shorter fit so that the picture fills the circle undistorted and the clip
        // cuts the rest. An aspect of 1.5 adds a quarter of the width on each side, and 0.5 adds
        // half the height above and below.
        canvas.Place(Picture, SKRect.Inflate(face, face.Width * Math.Max(0, aspect - 1) / 2, face.Height * Math.Max(0, 1 / aspect - 1) / 2));
        canvas.Restore();
    }
}
