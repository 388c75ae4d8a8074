/*
 * Fills a rounded rectangle with bands of silver and a staggered pattern of tinted stars, then
 * writes the text on top. The clip is lifted before the text is written, so it trims the stars and
 * not the lettering.
 */
namespace Korvessa.Art;

/// <summary>The silver of a scratch card, embossed with stars.</summary>
public sealed record Foil(string Text = "") : Sprite
{
    private const float Radius = 22;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var (silver, pitch) = (Palette.Silver, rect.Height / 4);
        using var shape = new SKRoundRect(rect, Radius);
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        canvas.Round(rect, 0, Painting.Vertical(rect, silver.Light, silver.Main, silver.Light, silver.Main, silver.Dark));
        // Five rows at quarters of the height put the first and last on the edges, where the clip
        // halves their stars. At a height of 200 the stars are 60 apart, and odd rows start 30
        // along.
        for (var row = 0; row <= 4; row++)
        {
            for (var x = row % 2 * pitch * 0.6f; x < rect.Width + pitch; x += pitch * 1.2f)
                canvas.PlaceTinted(Pictures.Star, rect.Spot(x / rect.Width, row / 4f, pitch * 0.6f), silver.Dark.Alpha(0.3f), degrees: 14);
        }

        canvas.Restore();
        canvas.Write(Text, TextStyles.Display(rect.Height * 0.24f, silver.Ink), rect.Inset(30));
    }
}
