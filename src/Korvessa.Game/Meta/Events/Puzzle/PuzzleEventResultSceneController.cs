/*
 * Shows the pieces a player had collected when the puzzle ran out. Opening the pop-up runs
 * StartScene, which asks the backend to reset the event, schedules the owned pieces to fade in,
 * and reports the showing to the stats and analytics.
 */
using Korvessa.Meta.Events;

namespace Korvessa.PuzzleEvent;

/// <summary>A last look at a puzzle that was not finished in time.</summary>
public sealed class PuzzleEventResultSceneController : PopUpLife
{
    public readonly PuzzleBoard PuzzleParent = new();

    public void StartScene()
    {
        ResetPuzzleEvent();
        // The delay lets the panel finish popping up before the pieces begin to fade in.
        After(GameConstants.DefaultPanelShowPopDuration, ShowPieces);
        SetAnalytics();
    }

    /// <summary>
    /// The reply carries no data that is used. A failure is logged and also reported to the
    /// player's side with the quit option.
    /// </summary>
    public void ResetPuzzleEvent() => CloudCall.Bare<NoData>("resetPuzzleEvent", null, _ => Log.Info("Puzzle event has been reseted successfully!"), error =>
    {
        Log.Error("Error: " + error.ErrorMessage);
        ErrorReporter.ReportError(ErrorCodes.InternetError_Puzzle_Reset, error.ErrorMessage, ErrorOptions.QuitOption, ErrorMessages.InternetError, true);
    });

    public void SetAnalytics()
    {
        PlayerStatsHandler.instance.UploadStat(PlayerStatKeys.PUZZLE_END_EVENT_SHOWN, 1);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.PUZZLE_END_EVENT_SHOWN);
    }

    public void OnClosePanel() => Close();

    protected override void OnOpen() => StartScene();

    private void ShowPieces()
    {
        var owned = PuzzleParent.SlotsOf(PuzzleEventController.OwnedItems);
        foreach (var slot in owned)
        {
            slot.Active = true;
            slot.Faded(0).FadeTo(1, 0.7f);
        }

        if (owned.Count > 0)
            UiSounds.Play(SoundEnum.DiamondSound);
    }
}
