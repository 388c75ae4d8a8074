/*
 * Paints a sprite into a layer of its own and applies an effect when that layer is merged back, so
 * the effect sees the finished sprite and not its separate shapes. Both public methods build the
 * effect and hand it to PlaceThrough, which opens the layer, paints and closes it.
 */
namespace Korvessa.Art;

/// <summary>More ways to paint one sprite as part of another.</summary>
public static class Placing
{
    /// <summary>Over its own soft shadow.</summary>
    public static void PlaceRaised(this SKCanvas canvas, Sprite sprite, SKRect rect, float degrees = 0)
    {
        var blur = rect.Width * 0.014f;
        using var shadow = SKImageFilter.CreateDropShadow(0, blur * 1.5f, blur, blur, SKColors.Black.Alpha(0.55f));
        canvas.PlaceThrough(new SKPaint { ImageFilter = shadow }, sprite, rect, degrees);
    }

    /// <summary>As a silhouette in one colour.</summary>
    public static void PlaceTinted(this SKCanvas canvas, Sprite sprite, SKRect rect, SKColor colour, float degrees = 0)
    {
        // SrcIn keeps the sprite's transparency but replaces its colours, so soft edges stay soft.
        using var tint = SKColorFilter.CreateBlendMode(colour, SKBlendMode.SrcIn);
        canvas.PlaceThrough(new SKPaint { ColorFilter = tint }, sprite, rect, degrees);
    }

    private static void PlaceThrough(this SKCanvas canvas, SKPaint effect, Sprite sprite, SKRect rect, float degrees)
    {
        using (effect)
            canvas.SaveLayer(rect.Inset(-rect.Width * 0.2f), effect);
        canvas.Place(sprite, rect, degrees: degrees);
        canvas.Restore();
    }
}
