/*
 * Flies a won card along a curve to EndingPoint, then has the collection's bar update its fill.
 * Show reuses the first inactive image in the pool and adds one when all are busy.
 */
using Korvessa.CollectionSystem;

namespace Korvessa.Meta.Collections;

/// <summary>Flies a won card from the middle of the machine into the album.</summary>
public sealed class CardAnimator : Singleton<CardAnimator>
{
    /// <summary>
    /// Must outlast the flight of 0.9 + 0.4 + 0.2 = 1.5 seconds, or a card could be reused in
    /// mid-air.
    /// </summary>
    private const float SecondsInUse = 2.5f;

    private static readonly Vector2[] AnimationPath = [new(300, -110), new(470, 60), new(190, 170)];

    public Node EndingPoint = null!;

    private readonly List<Image> pool = [];

    public void Show(Sprite? picture)
    {
        var card = pool.Find(free => !free.Active) ?? NewCard();
        card.Sprite = picture;
        // A reused card is still shrunk, tilted and transparent from its last flight.
        card.At(0, 0).Scaled(1).Rotated(0).Faded(1).Active = true;
        card.MoveAlong(AnimationPath, 0.9f).ScaleTo(0.5f, 0.9f).RotateTo(-18, 0.9f)
            .Then().MoveTo(EndingPoint, 0.4f).ScaleTo(0.22f, 0.4f).RotateTo(8, 0.4f)
            .Then().FadeTo(0, 0.2f)
            .OnComplete(Collections_ProgressController.instance.UpdateFillAmount);
        After(SecondsInUse, () => card.Active = false);
    }

    private Image NewCard()
    {
        pool.Add(Node.Add(Kit.Picture(null, 380, 520).Named("FlyingCard").Holding(Kit.Sparkles(420, 560, rate: 24))));
        return pool[^1];
    }
}
