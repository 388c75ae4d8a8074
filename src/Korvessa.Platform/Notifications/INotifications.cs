namespace Korvessa.Platform.Notifications;

/// <summary>The device's notifications. A desktop has them only inside the window, so the game collects and draws those that are due.</summary>
public interface INotifications
{
    /// <summary>Replaces a notification with the same id.</summary>
    void Schedule(string id, string title, int seconds);

    void Cancel(string id);

    void CancelAll();

    void Show(Notice notice);

    Notice? TakeDue();
}

public sealed record Notice(Sprite Picture, string Title, string Body);
