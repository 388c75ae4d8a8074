using Korvessa.Contracts;

namespace Korvessa.Platform.Notifications;

/// <summary>Keeps the schedule in the preferences, so that what fell due while the game was closed shows at its next start.</summary>
public sealed class NotificationTray : INotifications
{
    private const string Key = "ScheduledNotifications";

    private readonly Queue<Notice> _due = [];

    private List<Entry> Scheduled
    {
        get => field ??= Json.TryRead<List<Entry>>(Preferences.Current.GetString(Key), out var stored) ? stored : [];
        set => Preferences.Current.Set(Key, Json.Write(field = value));
    }

    public void Schedule(string id, string title, int seconds) => Scheduled = [.. Without(id), new(id, title, Clock.UtcNow.AddSeconds(seconds))];

    public void Cancel(string id) => Scheduled = Without(id);

    public void CancelAll() => Scheduled = [];

    public void Show(Notice notice) => _due.Enqueue(notice);

    public Notice? TakeDue()
    {
        if (_due.TryDequeue(out var notice))
            return notice;
        if (Scheduled.Find(static entry => entry.Due <= Clock.UtcNow) is not { } due)
            return null;
        Cancel(due.Id);
        return new(Pictures.Bell, "Korvessa", due.Title);
    }

    private List<Entry> Without(string id) => Scheduled.FindAll(entry => entry.Id != id);

    private sealed record Entry(string Id, string Title, DateTime Due);
}
