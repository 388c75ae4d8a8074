/*
 * Composes the screen from back to front: backdrop, rays and glow, the outer pair of symbols, the
 * larger inner pair, the hero, and last the name on its plate. All but the backdrop is placed by
 * the stage, a square of 1000 centred above the rect's middle.
 */
namespace Korvessa.Art;

/// <summary>A machine's loading screen: its best symbols and its name, on its scenery. The foot is left free for the bar.</summary>
public sealed record Poster(Theme Theme) : Sprite
{
    public override float? SolidInset => 0;
    public override bool IsTransient => true;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var stage = rect.Spot(0.5f, 0.37f, 1000);
        canvas.Place(Theme.Backdrop, rect);
        canvas.Place(new Rays(), stage.Inset(-100), opacity: 0.55f);
        canvas.Place(new Glow(), stage.Inset(120), opacity: 0.6f);
        // Theme.High must hold at least four symbols, as 0 to 3 are read here.
        canvas.PlaceRaised(Theme.High[0], stage.Spot(-0.02f, 0.66f, 190), degrees: 16);
        canvas.PlaceRaised(Theme.High[1], stage.Spot(1.02f, 0.66f, 190), degrees: -16);
        canvas.PlaceRaised(Theme.High[2], stage.Spot(0.17f, 0.57f, 270), degrees: 9);
        canvas.PlaceRaised(Theme.High[3], stage.Spot(0.83f, 0.57f, 270), degrees: -9);
        canvas.PlaceRaised(Theme.Hero, stage.Spot(0.5f, 0.48f, 480));

        // Spans 730 to 920 of the stage, just under the hero's cell, which ends at 720.
        var banner = SKRect.Create(stage.Left, stage.Top + 730, stage.Width, 190);
        canvas.Place(new Plate(Theme.Reels, 70) { Rim = 11, RimTone = Theme.Rim, Shadow = 14 }, banner);
        canvas.Write(Theme.Name.ToUpperInvariant(), TextStyles.Title(132), SKRect.Inflate(banner, -50, -14));
    }
}
