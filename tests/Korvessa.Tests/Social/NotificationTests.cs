/*
 * Follows pushes sent from the backend and reminders created in the game until they show as
 * toasts. Both tests restart the game or quit and launch it, since a message has to outlast the
 * running game, and both also check that nothing shows when it should not. The local functions
 * Push and Stored hold the steps each test repeats.
 */
using Korvessa.Backend.Social;
using Korvessa.DeepLinks;
using Korvessa.Notifications;

namespace Korvessa.Tests.Social;

public class NotificationTests
{
    [Fact]
    public void A_push_shows_as_a_toast_waits_for_an_absent_player_and_obeys_the_switch()
    {
        using var player = World.New().Join();
        Assert.False(player.Sees("Notification"));

        Push("Lucky day", new() { ["Id"] = "promo", ["scenedata"] = "T1", ["offerdata"] = "lucky7" }).WaitFor("Lucky day").Snap("push");
        // The machine part of the push is no longer pending, while the offer still waits as an
        // action.
        Assert.Equal(["offerdata"], player.Inside(() => StartContextAction.ContextualActionNames.Keys.ToArray()));
        Assert.Equal(["PushOpen Id=promo", "PushOpen Id=null", "PushOpen Id=null"], player.AnalyticsEvents.Where(name => name.Contains("PushOpen")));

        player.Quit();
        // This push is sent while the game is closed, so the inbox has to hold it until the
        // launch.
        Push("While you were away").Launch().WaitFor("While you were away").WaitUntilGone("Notification");
        Assert.Superset(new HashSet<string> { "All", player.PlayerId, player.Platform.AppVersion }, player.Platform.Push.Topics.ToHashSet());

        // Turning the switch off hides new pushes and also leaves the topics, with Nudge the only
        // one that may remain.
        player.Inside(() => { LivePushNotificationManager.IsNotifications = false; });
        Assert.False(Push("Unwanted").Wait(1).Sees("Unwanted"));
        Assert.Empty(player.Platform.Push.Topics.Except(["Nudge"]));

        DrivenPlayer Push(string title, Dictionary<string, string>? data = null) =>
            player.OnBackend(call => PushInbox.Send(call, call.Player, new(title, "A gift is waiting for you in the lobby."), data));
    }

    [Fact]
    public void Reminders_fire_after_a_restart_unless_the_backend_refused_or_dropped_them()
    {
        using var player = World.New().Join();
        // The repeated id adds nothing, so third still fits. The fifth is a fourth distinct id and
        // is turned away, which leaves three.
        foreach (var id in (string[])["kept", "dropped", "kept", "third", "over the limit"])
            player.Inside(() => NotificationManager.instance.notifications.CreateNotification(new() { Id = id, Title = $"Reminder {id}" }));
        Assert.Equal(["kept", "dropped", "third"], Stored());

        player.Inside(() => NotificationManager.instance.CheckActualNotifications("\"\""));
        // The entries are removed behind the game's back, so only the next login can bring its own
        // list into line.
        player.OnBackend(call => call.Player.State<AllowedNotifications>().Entries.RemoveAll(entry => entry.Notif.Id != "kept"));
        player.Restart().LogIn();
        Assert.Equal(["kept"], Stored());
        Assert.False(player.Sees("Notification"));
        // The reminder shows once its time has passed, and six seconds later the toast must be
        // gone and not repeated.
        Assert.False(player.Skip(TimeSpan.FromMinutes(10)).WaitFor("Reminder kept").Wait(6).Sees("Notification"));

        string[] Stored() => player.Wait(0.5)
            .Inside(() => NotificationManager.instance.notifications.gameNotifications.Select(each => each.NotificaitonPublicId).ToArray());
    }
}
