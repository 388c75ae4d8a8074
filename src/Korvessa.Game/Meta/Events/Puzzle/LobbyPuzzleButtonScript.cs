namespace Korvessa.Meta.Events;

/// <summary>The lobby's way to the puzzle's board, or to its finale once the last piece has been won.</summary>
public sealed class LobbyPuzzleButtonScript(Node badge, Tag TimerPlate) : Singleton<LobbyPuzzleButtonScript>
{
    public Node ExclamationObject => badge;

    /// <summary>A scene that was opened from the button is still there.</summary>
    public bool IsButtonBlocked { get; private set; }

    public void SetUp()
    {
        var end = PuzzleEventController.PuzzleEventData.EndTime;
        ExclamationObject.Active = PuzzleEventController.NewItems.Length > 0 || PuzzleEventController.IsRewardDue();
        TimerPlate.Active = end > DateTimeUtil.Now;
        if (TimerPlate.Active)
            TimerPlate.Countdown().Start(end, SetUp);
    }

    public void OnPuzzleButtonClick()
    {
        if (IsButtonBlocked)
            return;
        IsButtonBlocked = true;
        if (PuzzleEventController.IsRewardDue())
            PuzzleEventController.ShowPuzzleRewardScene().Forget();
        else
            MiniSceneLoader.ShowPuzzleEventMainScene();
    }

    public void UnlockButton() => IsButtonBlocked = false;

    protected override void OnStart() => SetUp();
}
