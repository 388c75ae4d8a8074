/*
 * Loads, saves and prunes the stored reminders. OnStart reads them from the preferences,
 * NotificationContainer saves through here after each change, and CheckActualNotifications
 * compares them with the backend's list.
 */
namespace Korvessa.Notifications;

/// <summary>Keeps the game's own reminders in step with what the backend allows.</summary>
public sealed partial class NotificationManager : Singleton<NotificationManager>
{
    public const string playerprefId = "NotificationManager";

    public NotificationContainer notifications { get; private set; } = new();

    public void InitialiseAllNotifications()
    {
        Log.Info("<color=orange> Initialising notifications </color>");
        // Missing or unreadable data gives an empty container, which is then written back.
        notifications = Json.TryRead<NotificationContainer>(Preferences.Current.GetString(playerprefId), out var stored) ? stored : new();
        SaveNotificationData();
    }

    public void SaveNotificationData() => Preferences.Current.Set(playerprefId, Json.Write(notifications));

    /// <summary>Deletes the stored notifications that a <see cref="NotificationLimit"/> does not list.</summary>
    public void CheckActualNotifications(string notifJson)
    {
        // An empty text, or an empty JSON string, means that no list came. Returning keeps the
        // reminders, where an empty list would delete them all.
        if (notifJson is "" or "\"\"")
            return;
        if (!Json.TryRead<NotificationLimit>(notifJson, out var limit))
        {
            Log.Error("Could not read the list of notifications: " + notifJson);
            return;
        }

        // This copy starts with every stored id and loses those the backend lists: with A, B and C
        // stored and A and C listed, B is left to delete. Being a copy, it can be walked while
        // DeleteNotification shortens the stored list.
        var unwanted = notifications.gameNotifications.ConvertAll(notification => notification.NotificaitonPublicId);
        foreach (var notif in limit.Notifications.SelectMany(day => day.Notifs))
        {
            Log.Info(">> Clou Notif old: " + notif.Id);
            if (unwanted.Remove(notif.Id))
                Log.Info(">> keeping notificatoin " + notif.Id);
        }

        foreach (var id in unwanted)
        {
            Log.Info(">> Deleting Notif : " + id);
            notifications.DeleteNotification(id);
        }
    }

    /// <summary>
    /// The device's schedule is cleared while the stored list stays, so those ids remain taken.
    /// </summary>
    public void ClearAllNotifications()
    {
        KorvessaGame.Platform.Notifications.CancelAll();
        Log.Info("<color=orange> Deleting all notifications </color>");
    }

    protected override void OnStart() => InitialiseAllNotifications();
}
