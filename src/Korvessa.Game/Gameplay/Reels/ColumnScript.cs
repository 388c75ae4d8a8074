using Korvessa.Gameplay.StickyWilds;

namespace Korvessa.Gameplay.Reels;

/// <summary>One reel. The length of a roll is fixed when it starts, before the backend has answered; distances are in slots.</summary>
public sealed class ColumnScript(int columnId) : Component
{
    public const string TweenId = "Spin";

    private const int SlotsPerRoll = 2;
    private const int SuspenseRolls = 20;
    private const float SuspenseFrom = 0.4f;
    private const float EndTimeScale = 0.3f;
    private const float StartDelay = 0.1f;

    // Slots a second above which the symbols blur.
    private const float StreakSpeed = 9;

    // Nearer to its stop than this, the next frame may ask the board for a symbol.
    private const float LandingSlots = 6;

    private static readonly Ease RollEase = Ease.InOutBackBy(0.6f);
    private static readonly Ease SuspenseEase = Ease.InOutBackBy(0.06f);

    public readonly List<ReelObject> Objects = [];
    public Node SuspenseLight = null!;

    /// <summary>Logs every frame of a roll.</summary>
    public bool LogSpin;

    private Tween? myTween;
    private int _length;
    private float _distance;
    private bool _hasLanded;

    // The share of the tween that had passed when the reel began to tease.
    private float? _suspenseAt;

    public int ColumnId => columnId;

    private static GameplayScript Machine => GameplayScript.instance;

    public static int RollsFor(int column, float seconds) => column + ReelObject.Slots * Math.Max(1, (int)seconds) - 2;

    public ReelObject CellAt(int row) => Objects.First(cell => cell.NextPosition == row + 1);

    /// <summary>Fills the reel for a machine that has just opened. Reels side by side share no symbol, so nothing looks like a win.</summary>
    public void Initialise()
    {
        var symbols = Machine.ThemeData.SlotItems.Where(item => item.Id <= Symbols.HighestPaying && item.Id % 2 == columnId % 2);
        foreach (var (cell, symbol) in Objects.Zip(Rng.Shuffled(symbols)))
        {
            cell.SetImage(symbol.ItemSprite);
            cell.MoveTo(0);
        }
    }

    public void Roll()
    {
        var settings = PlayfabManager.instance.generalGameData;
        var seconds = StickyWildsController.instance.IsStickyWildActivated ? settings.StickyWildSlotSpinTime : settings.SlotSpinTime;
        (_length, _distance, _hasLanded, _suspenseAt) = (SlotsPerRoll * RollsFor(columnId, seconds), 0, false, null);
        Logger.Log("Suspension is disabled!", LogColor.Black, GameLogCategory.Gameplay);
        StopAnimatingObjects();
        foreach (var cell in Objects)
        {
            cell.Remember();
            cell.Plan(cell.NextPosition, _length);
        }

        myTween = Animate().Value(0, 1, seconds, Step, Ease.Linear).Delayed(StartDelay).WithId(TweenId).OnComplete(Stop);
        myTween.IsPaused = Machine.isPaused;
    }

    /// <summary>Calls off a roll that has no result to land on.</summary>
    public void Abandon()
    {
        CancelCalls(Roll);
        if (myTween is not { IsAlive: true })
            return;
        myTween.Kill();
        foreach (var cell in Objects)
        {
            cell.IsStreaked = false;
            cell.Revert();
        }
    }

    public void StartAnimatingObjects() => Objects.ForEach(static cell => cell.StartAnimation());

    public void StopAnimatingObjects() => Objects.ForEach(static cell => cell.StopAnimation());

    private void Step(float time)
    {
        var progress = _suspenseAt is { } from ? (SuspenseEase.At(time) - from) / (1 - from) : RollEase.At(time);
        var isFast = Math.Abs(_length * progress - _distance) > StreakSpeed * Clock.DeltaTime;
        (var before, _distance) = (_distance, _length * progress);
        foreach (var cell in Objects)
        {
            cell.IsStreaked = isFast;
            cell.MoveTo(_distance);
        }

        if (LogSpin)
            LogFrame(progress, before);

        if (!_hasLanded && progress >= 1)
        {
            _hasLanded = true;
            UiSounds.Play(SoundEnum.ReelStopSound);
        }

        if (_suspenseAt == null && progress > SuspenseFrom && ShouldTease())
            Tease(time);

        // However late the reply is, the reel never lands on the board of the spin before.
        var isWaiting = !Machine.HasReceivedThisSpinData && _length - _distance < LandingSlots;
        myTween?.TimeScale = isWaiting ? 0 : _suspenseAt == null ? 1 : EndTimeScale;
    }

    private void LogFrame(float progress, float before)
    {
        string[] lines =
        [
            "============ NEW FRAME ===============", $"animationProgress {progress}", $"HasIncreasedDurationOnce {_suspenseAt != null}",
            $"Roll {_length / SlotsPerRoll}", $"Curr {_distance}", $"Prev {before}", $"Delta {_distance - before}", $"currentSpinLength {_length}",
            .. Objects.Select((cell, index) => $"Object {index + 1} position {cell.Node.Y}"),
        ];
        foreach (var line in lines)
            Logger.Log(line, LogColor.White, GameLogCategory.General);
    }

    private bool ShouldTease() =>
        columnId == GameSpinHandler.Columns - 1 && Machine.HasReceivedThisSpinData && (Machine.IsMiniGame || Machine.CanMakeFakeMinigame);

    private void Tease(float time)
    {
        if (!Machine.IsMiniGame)
            Machine.StartDramaticSound();
        (_suspenseAt, _distance) = (SuspenseEase.At(time), 0);
        _length += SlotsPerRoll * SuspenseRolls;
        for (var slot = 0; slot < Objects.Count; slot++)
            Objects[slot].Plan(slot, _length);
        SuspenseLight.Faded(0).Active = true;
        SuspenseLight.FadeTo(1, 0.6f);
        Logger.Log("============ RECEIVED CLOUD DATA ===============", LogColor.Yellow, GameLogCategory.General);
    }

    private void Stop()
    {
        Objects.ForEach(static cell => cell.IsStreaked = false);
        SuspenseLight.Active = false;
        Machine.MoveDone();
    }
}
