/*
 * Plays the request for an e-mail address and its coin reward through the game's screens, at a
 * machine and in the lobby. Each test starts from an account whose reward is marked unpaid, then
 * types and taps as a player would. Connection.Fail and Connection.Empty make chosen calls go
 * wrong, to show that a later try still leads to the payment. The outcome is read from the stored
 * address, the ledger, the calls sent and the pauses.
 */
using Korvessa.Backend.Social;
using Korvessa.Core.Scenes;
using Korvessa.EmailPopupManagement;

namespace Korvessa.Tests.Social;

public class EmailRewardTests
{
    [Fact]
    public void The_timer_asks_at_a_machine_and_the_reward_comes_once_on_returning_to_the_window()
    {
        using var player = World.New().Join(setUp: call =>
        {
            call.Player.State<EmailContact>().IsRewardPaid = false;
            // Cuts the delay from 1200 to 30 so that the panel comes up during the wait. Replace
            // changes nothing if the tuning text no longer holds this exact pattern.
            call.Tuning.Replace("GeneralGameData", call.Tuning.Text("GeneralGameData").Replace("PanelDelay\":1200", "PanelDelay\":30"));
        }).OpenMachine();
        // Watched from before the popup shows: the collection fills while it is up and must be
        // empty once it is done.
        var pauses = player.WatchPauses();

        player.WaitFor("Join our mailing list").Type("Address", "ann@home");
        // SEND is off because Age has not been tapped yet; the address is judged only on sending.
        Assert.False(player.CanTap("SEND"));
        Assert.NotEmpty(pauses);
        player.Tap("Age").Tap("SEND").WaitFor("Please enter a valid email address.").Snap("ask");
        // Only the first SEND with a valid address fails, so the second reaches the confirmation.
        player.Connection.Fail("erEmailReceived", times: 1);
        player.Type("Address", "an@example.com").Tap("SEND").WaitFor("Something went wrong.").Tap("SEND").WaitFor("Is this address right?").Snap("confirm");
        player.Tap("EDIT").Type("Address", "ann@example.com").Tap("CONFIRM").WaitUntilClosed(SceneNames.EmailPopup);

        player.Connection.Fail("erGetEmailRewardData", times: 1);
        // Pausing and resuming the engine plays the part of leaving the window and coming back,
        // which sets off the check for the reward.
        player.Engine.SetPaused(true);
        player.Engine.SetPaused(false);
        player.WaitFor("These coins are yours!").Snap("reward").DoubleTap("COLLECT").AssertShownBalanceIsStored();
        Assert.Equal(("ann@example.com", 500_000), (player.Stored.Email, player.Ledger[^1].Amount));
        Assert.Empty(pauses);

        player.Connection.Sent.Clear();
        // With no number of times given the call keeps failing, so the check gives up after four
        // tries.
        player.Connection.Fail("erGetEmailRewardData");
        var check = player.Inside(() => EmailPopupController.CheckForEmailReward(RefreshData: true));
        player.WaitUntil(() => check.IsCompleted, "the check to give up", seconds: 40);
        Assert.Equal(4, player.Connection.CountOf("erGetEmailRewardData"));
    }

    [Fact]
    public void Closing_the_request_without_an_address_is_counted_and_lets_the_machine_go_on()
    {
        using var player = World.New().JoinAtMachine(setUp: call => call.Player.State<EmailContact>().IsRewardPaid = false);
        var pauses = player.WatchPauses();
        player.Inside(() => EmailPopupManager.ShowEmailPanel()).WaitFor("Join our mailing list").Tap("Close").WaitUntilClosed(SceneNames.EmailPopup).Wait(0.2);
        Assert.Contains("ER_Close", player.AnalyticsEvents);
        Assert.Empty(pauses);
    }

    [Fact]
    public void An_address_given_in_an_earlier_run_is_confirmed_and_paid_in_the_lobby_even_after_a_failed_claim()
    {
        // The account starts with an address signed up but unpaid, so the lobby asks to confirm it
        // instead of asking for one.
        using var player = World.New().NewDevice().WithAccount(setUp: call =>
            (call.Player.State<EmailContact>().IsRewardPaid, call.Player.State<EmailContact>().SignedUpEmail) = (false, "ann@example.com"));
        // An empty reply to the claim ends in Error INEM10, and the reward stays open for the next
        // launch.
        player.Connection.Empty("erClaimEmailReward", times: 1);
        player.Launch().LogIn().WaitInLobbyFor("ann@example.com").Tap("CONFIRM").WaitFor("Error INEM10").Tap("Okay").SettleInLobby();

        player.Restart().LogIn().WaitInLobbyFor("ann@example.com").Tap("CONFIRM").WaitFor("These coins are yours!").Tap("COLLECT").AssertShownBalanceIsStored();
        Assert.Equal((0, 500_000), (player.Connection.CountOf("erEmailReceived"), player.Ledger[^1].Amount));
    }
}
