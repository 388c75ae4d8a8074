namespace Korvessa.PuzzleEvent;

/// <summary>Presents a won piece over the reels, and drops it into the bag that comes out for it.</summary>
public sealed class PuzzleAnimation : Singleton<PuzzleAnimation>
{
    public const string GoForward = "GoForward";
    public const string GoBack = "GoBack";
    public const float BagScale = 0.7f;

    // A piece is painted at the size it is presented at, which is three times the size it travels at.
    private const float PresentedSize = 640;
    private const float Travelling = 1 / 3f;

    public readonly ClipPlayer ChestAnimator = new();
    public Node ParticleStartingPoint = null!;
    public Node ParticleEndingPoint = null!;
    public Node MoveTo = null!;
    public Node Bag = null!;
    public Node DarkImage = null!;
    public Node Caption = null!;
    public bool showLastPuzzle;

    private readonly Queue<string> _waiting = [];

    /// <summary>A piece is on its way. Whatever would cover it waits.</summary>
    public bool showPuzzle => _waiting.Count > 0;

    /// <summary>Auto-spin can win another piece before the first has landed, so they take turns.</summary>
    public void ShowPuzzle(string itemId)
    {
        _waiting.Enqueue(itemId);
        if (_waiting.Count == 1)
            StartRoutine(FlyAll());
    }

    private IEnumerator<Wait> FlyAll()
    {
        for (; _waiting.TryPeek(out var itemId); _waiting.Dequeue())
            yield return Wait.For(Fly(itemId));
    }

    private IEnumerator<Wait> Fly(string itemId)
    {
        yield return Wait.Seconds(1);
        var piece = Node.Add(new PuzzleObject(PuzzleBoard.PlaceOf(itemId), PresentedSize).Named("Won piece").Scaled(Travelling));
        piece.WorldPosition = ParticleStartingPoint.WorldPosition;
        piece.ScaleTo(1, 2);
        DarkImage.FadeTo(0.7f, 0.4f).On(Caption).FadeTo(1, 0.4f).Delayed(0.6f);
        yield return Wait.For(piece.MoveTo(MoveTo, 1));

        StartRoutine(BringBag());
        yield return Wait.For(piece.ShowGlow());

        piece.GlowSR.FadeTo(0, 0.4f);
        DarkImage.FadeTo(0, 0.4f).On(Caption).FadeTo(0, 0.2f);
        piece.FadeTo(0, 0.2f).Delayed(0.2f);
        yield return Wait.For(piece.MoveTo(ParticleEndingPoint, 0.4f).ScaleTo(Travelling, 0.4f));
        piece.Destroy();
        UiSounds.Play(SoundEnum.XPStarSound);
        After(0.3f, () => ChestAnimator.Play(GoBack));
    }

    private IEnumerator<Wait> BringBag()
    {
        yield return Wait.Seconds(1.5f);
        ChestAnimator.Play(GoForward);
        yield return Wait.Seconds(0.8f);
        Bag.ScaleTo(1, 0.1f).Then().ScaleTo(BagScale, 0.1f);
    }
}
