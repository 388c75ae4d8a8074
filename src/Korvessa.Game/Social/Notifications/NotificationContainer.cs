/*
 * Creates and removes the game's reminders, at most one for each id. CreateNotification checks the
 * setting and the id, asks the backend, and OnPermission schedules, stores and saves.
 * NotificationManager keeps this object as JSON and calls back into DeleteNotification when the
 * backend's list no longer holds an id.
 */
namespace Korvessa.Notifications;

/// <summary>The stored notifications. One stays here after it has fired, and blocks its id, until the backend stops listing it.</summary>
public sealed class NotificationContainer
{
    public List<GameNotification> gameNotifications = [];

    /// <summary>
    /// Both checks run before the request, so an unwanted or repeated reminder costs no call.
    /// </summary>
    public void CreateNotification(NotificationOptions options)
    {
        if (LivePushNotificationManager.IsNotifications && Find(options.Id) == null)
            CheckIfCanSendNotification(options);
    }

    public void CheckIfCanSendNotification(NotificationOptions options) => CloudCall.Bare<NotificationsData>(
        "canSendNotification", new NotificationLimit.Notif("Local", options.Id, PlayfabManager.instance.generalGameData.Notifications.Priority_Local),
        reply => OnPermission(options, reply.canSend),
        error =>
        {
            Log.Error(error.ErrorMessage);
            ErrorReporter.ReportError(ErrorCodes.InternetError_FetchReadDataNotificationFailed, error.ErrorMessage, null);
        });

    /// <summary>
    /// An unknown id is ignored. Otherwise the device, the list and the saved copy are changed
    /// together.
    /// </summary>
    public void DeleteNotification(string id)
    {
        if (Find(id) is not { } notification)
            return;
        notification.DeleteNotification();
        gameNotifications.Remove(notification);
        NotificationManager.instance.SaveNotificationData();
    }

    private GameNotification? Find(string id) => gameNotifications.Find(notification => notification.NotificaitonPublicId == id);

    private void OnPermission(NotificationOptions options, NotificationsData.CanSend permission)
    {
        // The same id may have been asked for twice before the first answer came.
        if (!permission.canSendNotification || Find(options.Id) != null)
            return;
        var notification = new GameNotification { NotificaitonPublicId = options.Id };
        notification.ScheduleNotification(options);
        gameNotifications.Add(notification);
        NotificationManager.instance.SaveNotificationData();
        Log.Info($"<color=orange> Setting a new notification for Id {options.Id} and time {options.seconds} </color>");
        // The comparison comes last, when the new reminder is already stored, so it too is dropped
        // if the returned list lacks it.
        NotificationManager.instance.CheckActualNotifications(permission.NotificationJson);
    }
}
