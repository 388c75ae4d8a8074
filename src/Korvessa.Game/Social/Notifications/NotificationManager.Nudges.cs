/*
 * Asks the backend to push a nudge to other players, at the priority set in the general game data.
 */
using Korvessa.ReferralSystem;

namespace Korvessa.Notifications;

public sealed partial class NotificationManager
{
    public static void SendNudgeNotification(List<string> PlafabIdsToNudge, string MyUserName, Action<PFReferral_NudgeSentResult> onResult)
    {
        var priority = PlayfabManager.instance.generalGameData.Notifications.Priority_Nudge;
        // The callback runs on success. On failure the player sees a short message and the error
        // is reported, but onResult is not called.
        SquadCalls.Ask("pushSendNudgeNotification", new NudgeRequest(PlafabIdsToNudge, MyUserName, priority, "Nudge", MyUserName), onResult, error =>
        {
            Logger.Error("Error ITSPN: " + error.ErrorMessage, LogColor.Red, GameLogCategory.ReferralSystem);
            GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Could not send the message");
            ErrorReporter.ReportError(ErrorCodes.InternetError_SendNudgeNotification, error.ErrorMessage, null);
        });
    }
}
