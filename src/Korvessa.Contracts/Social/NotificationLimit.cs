namespace Korvessa.Contracts;

/// <summary>The notifications that the backend still wants, by day.</summary>
public sealed class NotificationLimit
{
    public List<Notification> Notifications = [];

    public sealed record Notification(string Date, List<Notif> Notifs);

    public sealed record Notif(string Type, string Id, int Priority);
}

public sealed record NotificationsData(NotificationsData.CanSend canSend)
{
    /// <param name="NotificationJson">A <see cref="NotificationLimit"/>.</param>
    public sealed record CanSend(bool canSendNotification, string NotificationJson);
}
