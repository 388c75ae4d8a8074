/*
 * Keeps the sprite of the symbol that the quest collects and, when a spin ends, flies a shrinking
 * copy from each matching cell to the target. A null sprite means that it is switched off; the
 * quest's panel sets and clears it on redrawing.
 */
namespace Korvessa.Meta.Challenges;

/// <summary>Flies each landed copy of the quest's symbol to the quest. This is only for show: the backend counts them.</summary>
public sealed class CollectChallengeHandler(Node MoveTowardsTarget, Node CollectItemParent) : Singleton<CollectChallengeHandler>
{
    private const float CopySize = 190;

    private Sprite? CollectionSprite;

    public bool IsActivated => CollectionSprite != null;
    public string? CollectImageName => CollectionSprite?.Name;

    public void Activate(int symbolIndex) => CollectionSprite = GameplayScript.instance.ThemeData.SlotItems[symbolIndex].ItemSprite;

    public void DeActivate() => CollectionSprite = null;

    public void OnSpinEnd()
    {
        if (!IsActivated)
            return;
        foreach (var cell in GameplayScript.instance.checkers.Where(cell => cell.currentImageName == CollectImageName))
            ShowCollectItemImage(cell.Node.WorldPosition);
    }

    public void ShowCollectItemImage(Vector2 position)
    {
        var copy = CollectItemParent.Add(Kit.Picture(CollectionSprite, CopySize).Named("Collected symbol"));
        copy.WorldPosition = position;
        copy.MoveTo(MoveTowardsTarget, 0.5f);
        // The move ends at 0.5 seconds and the shrinking runs from 0.3 to 0.8, so a copy is
        // destroyed only after it has arrived.
        copy.ScaleTo(0.3f, 0.5f, Ease.InOutSine).Delayed(0.3f).OnComplete(copy.Destroy);
    }

    protected override void OnCreate() => GameEvents.onSpin_EndEvent.Listen(this, OnSpinEnd);
}
