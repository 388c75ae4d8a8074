/*
 * Drives the inbox and the announcements as a player sees them, through failed calls, lost replies
 * and restarts. Faults are set for a single call, so the next try gets through, and payments are
 * judged by the stored balance and the ledger. WithAnnouncements puts its JSON into the title data
 * before the launch.
 */
using Korvessa.Contracts;
using Korvessa.Core.Scenes;

namespace Korvessa.Tests.Core;

public class MessageBoardTests
{
    [Fact]
    public void A_gift_is_paid_once_and_stays_collected_after_a_restart()
    {
        using var player = World.New().Join();
        var before = player.Stored;
        player.Connection.Fail("collectMessageGift", times: 1);
        player.Tap("Inbox").WaitFor("Welcome to Korvessa!").Snap().Tap("Welcome to Korvessa!").Snap("open");
        player.Tap("COLLECT").WaitFor("Error INT001").Tap("Okay");
        // The second tap lands while the first collection may still be running; the sum checked
        // below leaves room for one payment only.
        player.DoubleTap("COLLECT").Snap("collecting", after: 0.5f).Tap("Back").WaitFor("COLLECTED").Tap("Close").AssertShownBalanceIsStored();
        Assert.Equal((before.Coin + 250_000, before.Diamond + 5), (player.Stored.Coin, player.Stored.Diamond));

        player.Restart().Tap("Inbox").WaitFor("COLLECTED").Resize(1024, 768).Snap("collected").Tap("Welcome to Korvessa!").WaitFor("Back");
        // After a restart the gift must still count as collected, so the opened message offers no
        // button.
        Assert.False(player.Sees("COLLECT"));
    }

    [Fact]
    public void A_gift_whose_reply_was_lost_is_shown_on_the_next_try_but_not_paid_again()
    {
        // Neither reward names a currency. One entry of 50 is expected, so the second amount
        // replaces the first and they are not added up to 150.
        using var player = WithAnnouncements("""{ "Messages": [{ "Id": "a", "Title": "Two", "Rewards": [{ "amount": 100 }, { "amount": 50 }] }] }""");
        // Here the reply is lost and not the call, so the gift is already paid when the error
        // appears. The long wait is for the game to give up on the reply.
        player.Connection.Drop("collectMessageGift", times: 1);
        player.Tap("Inbox").Tap("Two").Tap("COLLECT").WaitFor("Error INT001", seconds: 90).Tap("Okay").Tap("COLLECT");

        Assert.Equal(50, player.AssertShownBalanceIsStored().Ledger.Single(entry => entry.Reason == "message gift").Amount);
    }

    [Fact]
    public void The_last_announcement_stays_and_a_board_without_messages_opens_empty()
    {
        using var player = WithAnnouncements("""
            { "announcements": [
                { "Show": true, "MessageString": "First" },
                { "Show": true, "MessageString": "Second" },
                { "Show": true, "MessageString": "Update", "MessageType": 1 },
                { "Show": false, "MessageString": "Closed", "MessageType": 2 }] }
            """);

        // "Second" is the last shown entry without a type. "Update" has type 1 and does not
        // replace it, and "Closed" is not to be shown.
        Assert.Equal("Second", player.WaitForScene(SceneNames.MainMenu).TextOf("PopUpText"));
        player.Tap("Okay").Tap("Inbox").WaitFor("No messages right now").Snap("empty");
    }

    private static DrivenPlayer WithAnnouncements(string json) =>
        World.New().NewDevice().WithAccount(setUp: call => call.Tuning.Replace(TitleDataKeys.Announcements, json)).Launch();
}
