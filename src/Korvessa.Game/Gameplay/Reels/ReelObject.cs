namespace Korvessa.Gameplay.Reels;

/// <summary>
/// One of the five cells that go round a reel. Slot 0 is above the window, slots 1 to 3 are its rows, and slot 4 is below it.
/// </summary>
public sealed class ReelObject(int column, int slot) : Component
{
    public const int Slots = 5;

    private const float FrameSeconds = 0.042f;
    private const float WrapTolerance = 0.001f;

    public Image MyImage = null!;

    /// <summary>Logs each symbol that it takes from the board.</summary>
    public bool ShouldLog;

    /// <summary>Logs its symbol's animation.</summary>
    public bool IsLogging;

    private Routine? AnimateSpriteRoutine;
    private (Sprite? Picture, SlotItem_SO? Item) _beforeRoll;
    private int _wraps;

    public int Column => column;

    /// <summary>The slot in which the current roll began.</summary>
    public int CurrentPosition { get; private set; } = slot;

    /// <summary>The slot in which it will stop, or has stopped.</summary>
    public int NextPosition { get; private set; } = slot;

    /// <summary>Wraps still to come. On the last, a cell that will stop in the window takes its symbol from the board.</summary>
    public int WhenToRequestFinalImage { get; private set; }

    /// <summary>The symbol it took from the board; null while it shows a random one.</summary>
    public SlotItem_SO? MySlotItem { get; private set; }

    /// <summary>Its symbol's still picture, whatever blur or frame is drawn for it just now.</summary>
    public Sprite? Picture { get; private set; }

    public bool IsStreaked
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            SetImage(Picture);
        }
    }

    public void SetImage(Sprite? picture) => (Picture, MyImage.Sprite) = (picture, IsStreaked && picture != null ? new Streaked(picture) : picture);

    public void Remember() => _beforeRoll = (Picture, MySlotItem);

    /// <summary>Works out, for a roll of so many slots, where the cell stops and how often it wraps on the way.</summary>
    public void Plan(int from, int length)
    {
        (CurrentPosition, _wraps) = (from, 0);
        (WhenToRequestFinalImage, NextPosition) = Math.DivRem(from + length, Slots);
    }

    /// <param name="distance">Slots since the roll began.</param>
    public void MoveTo(float distance)
    {
        while (WhenToRequestFinalImage > 0 && SlotAt(distance) > Slots - WrapTolerance)
            Wrap();
        Node.Y = ReelWindow.YOf(SlotAt(distance) - 1);
    }

    /// <summary>Goes back to where, and what, it was when last told to remember.</summary>
    public void Revert()
    {
        Plan(CurrentPosition, 0);
        MoveTo(0);
        MySlotItem = _beforeRoll.Item;
        SetImage(_beforeRoll.Picture);
    }

    public void StartAnimation()
    {
        StopAnimation();
        Trace("Starting Animation");
        if (MySlotItem is { AnimationSheet.Count: > 0 } item)
            AnimateSpriteRoutine = StartRoutine(AnimateSprite(item.AnimationSheet));
    }

    public void StopAnimation()
    {
        Trace("Stopping Animation");
        AnimateSpriteRoutine?.Stop();
        SetImage(Picture);
    }

    /// <summary>Throbs and rocks, as a winning symbol does, until <see cref="Rest"/>.</summary>
    public void Celebrate()
    {
        Rest();
        MyImage.ScaleTo(1.16f, 0.25f, Ease.OutBack).Wiggle(9, 0.6f, swings: 4).Then().ScaleTo(1, 0.25f).Wait(0.15f).Loop();
    }

    public void Rest(float opacity = 1)
    {
        MyImage.KillTweens();
        MyImage.Scaled(1).Rotated(0).Faded(opacity);
    }

    private float SlotAt(float distance) => CurrentPosition + distance - _wraps * Slots;

    private void Wrap()
    {
        var (board, row) = (GameSpinHandler.instance, NextPosition - 1);
        var isFinal = WhenToRequestFinalImage == 1 && row is >= 0 and < GameSpinHandler.Rows;
        WhenToRequestFinalImage--;
        _wraps++;
        MySlotItem = isFinal ? board.GetMySlotItem(row, column) : null;
        SetImage(isFinal ? board.GetFinalReelObjectSprite(row, column) : GameplayScript.instance.GetRandomItemImage());
        if (ShouldLog && isFinal)
            Log.Info($"{Node.Name} x12445 Final Image is set {WhenToRequestFinalImage} {Picture?.Name} {CurrentPosition}");
    }

    private void Trace(string step)
    {
        if (IsLogging)
            Log.Info($"<color=green> ReelObject: {Node.Name}{step}</color>");
    }

    private IEnumerator<Wait> AnimateSprite(IReadOnlyList<Sprite> frames)
    {
        yield return Wait.Frame;
        Trace("Starting Routine");
        for (var frame = 0; ; frame = (frame + 1) % frames.Count)
        {
            MyImage.Sprite = frames[frame];
            yield return Wait.Seconds(FrameSeconds);
        }
    }
}
