/*
 * Decides whether a device may show a reminder, and keeps the granted ones in the player's state.
 * Ask counts the living entries against the daily limit from the tuning, stores the request if
 * there is room, and answers with the list that JsonOf groups by day. Expired entries are filtered
 * out on each read, but leave the stored list only with the next grant.
 */
using static Korvessa.Contracts.NotificationLimit;

namespace Korvessa.Backend.Social;

/// <summary>The reminders that a player's device may show, a few a day.</summary>
public sealed class AllowedNotifications
{
    private const int LongestName = 100;
    // A device cancels whatever is no longer listed, so an entry must outlast the longest reminder.
    private static readonly TimeSpan Life = TimeSpan.FromDays(1);

    public List<Entry> Entries = [];

    public static void Register(Functions functions) => functions.Bare<Notif>("canSendNotification", Ask);

    public static string JsonOf(Call call) => Json.Write(new NotificationLimit
    {
        Notifications = [.. Living(call).GroupBy(entry => entry.Time.Date, entry => entry.Notif, (day, all) => new Notification(DateText.From(day), [.. all]))],
    });

    private static NotificationsData Ask(Call call, Notif request)
    {
        Refusal.Unless(request.Id.Length <= LongestName && request.Type.Length <= LongestName, "That name is too long.", BackendError.BadRequest);
        // Leaving out the same id lets a repeated request replace its own entry: with a limit of 3
        // and three living entries, one of them this id, 2 others count and it is granted anew.
        var others = Living(call).FindAll(entry => entry.Notif.Id != request.Id);
        var isAllowed = others.Count < SocialTuning.Of(call).NotificationsPerDay;
        if (isAllowed)
            call.Player.State<AllowedNotifications>().Entries = [.. others, new(call.Now, request)];
        return new(new(isAllowed, JsonOf(call)));
    }

    private static List<Entry> Living(Call call) => call.Player.State<AllowedNotifications>().Entries.FindAll(entry => call.Now <= entry.Time + Life);

    public sealed record Entry(DateTime Time, Notif Notif);
}
