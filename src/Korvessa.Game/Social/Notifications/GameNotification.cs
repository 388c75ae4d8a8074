/*
 * Ties a stored reminder to the one scheduled on the device, matched by id.
 */
namespace Korvessa.Notifications;

public enum NotificationType { Lootbox_reminder, DailyReward_reminder, PlayLevel_reminder, Hour_24_reminder, JackportReachedMilestone_reminder }

/// <summary>A notification that the game has scheduled for itself.</summary>
public sealed class GameNotification
{
    public NotificationType notificationType;
    public string NotificaitonPublicId = "";
    public NotificationOptions NOptions = new();

    public void ScheduleNotification(NotificationOptions options)
    {
        // The options are kept before the attempt. A failure is logged and not passed on, so the
        // caller goes on to store the notification.
        NOptions = options;
        try
        {
            KorvessaGame.Platform.Notifications.Schedule(options.Id, options.Title, options.seconds);
        }
        catch (Exception exception)
        {
            Logger.Error($"Error While Scheduling Notification {exception}", LogColor.Red, GameLogCategory.Notifications);
        }
    }

    /// <summary>
    /// This cancels it on the device; NotificationContainer takes it off the stored list.
    /// </summary>
    public void DeleteNotification() => KorvessaGame.Platform.Notifications.Cancel(NotificaitonPublicId);
}
