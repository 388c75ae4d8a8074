/*
 * Sends the call that ends co-play and logs the outcome; a failure is also reported, and nothing
 * is tried again here. CoplayCanvas shares LogFailure for its own request.
 */
namespace Korvessa.Gameplay.Coplay;

public sealed class CoplayManager : Singleton<CoplayManager>
{
    /// <summary>Tells the backend that the player has left the machines.</summary>
    public void UpdateStopCoplay() => PFCloudScriptController.CallScript("coplayStopPlaying", new NoData(),
        _ => Logger.Log("Stopped Coplay", LogColor.Cyan, GameLogCategory.Coplay),
        error =>
        {
            LogFailure(error);
            ErrorReporter.ReportError(ErrorCodes.CoplayFailedToStop, error.ErrorMessage, null);
        });

    internal static void LogFailure(BackendError error) =>
        Logger.Error("Error RS.IFLP : " + error.ErrorMessage, LogColor.Red, GameLogCategory.ReferralSystem);
}
