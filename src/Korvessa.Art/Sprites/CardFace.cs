/*
 * Paints a card in fixed units of 380 by 520, scaled to the rectangle's width. The plate comes
 * first, then the scenery and lights clipped to a rounded window, and last the window's line, the
 * subject and the stars, which lie outside the clip and may overlap the frame.
 */
namespace Korvessa.Art;

/// <summary>A collectable card: a picture on its machine's scenery, framed in the colour of its rarity, with a star for each step of that.</summary>
public sealed record CardFace(Theme Theme, Sprite Subject, Tone Rarity, int Stars) : Sprite
{
    private const float Width = 380;
    private const float Height = 520;

    public override float? Aspect => Width / Height;
    public override float Bleed => 24;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var card = SKRect.Create(Width, Height);
        var window = card.Inset(30);
        var saved = canvas.Save();
        canvas.Translate(rect.Left, rect.Top);
        // One scale serves both axes, so the height fits only if the rectangle keeps Aspect.
        canvas.Scale(rect.Width / Width);
        canvas.Place(new Plate(Rarity, 40) { Rim = 8 }, card);

        canvas.Save();
        using (var opening = new SKRoundRect(window, 20))
            canvas.ClipRoundRect(opening, antialias: true);
        canvas.Place(Theme.Backdrop with { IsBare = true }, window);
        // Each star adds 0.2 to the opacity: three give 0.6 and five reach 1.
        canvas.Place(new Rays(), card.Spot(0.5f, 0.43f, 620), opacity: 0.2f * Stars);
        canvas.Place(new Glow(), card.Spot(0.5f, 0.43f, 360), opacity: 0.6f);
        canvas.Restore();

        canvas.Round(window, 20, Painting.Solid(Rarity.Ink).Stroked(4));
        canvas.PlaceRaised(Subject, card.Spot(0.5f, 0.43f, 260));
        // The row is centred for any count: three stars stand at 0.35, 0.5 and 0.65 of the width,
        // and zero draws none.
        for (var star = 0; star < Stars; star++)
            canvas.PlaceRaised(Pictures.Star, card.Spot(0.5f + (star - (Stars - 1) / 2f) * 0.15f, 0.075f, 62));
        canvas.RestoreToCount(saved);
    }
}
