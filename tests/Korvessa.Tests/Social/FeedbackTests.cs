/*
 * Drives the rating prompt and the support form through the game's own screens, then checks what
 * the backend stored and paid. Each test makes a fresh world and player, acts by tapping and
 * typing, and waits for a text or a closed scene before it reads a result. Unrated prepares a
 * player with a chosen spin total in the winning scene, where CollectWin plays and collects one
 * small win.
 */
using Korvessa.Backend.Core;
using Korvessa.Backend.Social;
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Core.Util;
using Korvessa.Gameplay.Wins;
using Korvessa.Social.RateUs;

namespace Korvessa.Tests.Social;

public class FeedbackTests
{
    [Fact]
    public void The_second_collected_win_asks_and_a_yes_pays_once()
    {
        // One spin more than the total which the next test finds too low. The first collected win
        // must still open nothing.
        using var player = Unrated(spins: 21);
        Assert.False(CollectWin(player).HasScene(SceneNames.RateUs));

        // The double taps check that neither a second YES! nor a second COLLECT has an effect: one
        // store address is opened and the shown balance equals the stored one.
        CollectWin(player).WaitFor("Do you like Korvessa?").Snap().DoubleTap("YES!").WaitFor("200,000").Snap("reward").DoubleTap("COLLECT");
        player.WaitUntilClosed(SceneNames.RateUs).AssertShownBalanceIsStored();

        Assert.Equal([AppLinks.AndroidStoreLink], player.OpenedAddresses);
        Assert.True(player.Stored.HasSeenRateUs);
        Assert.False(CollectWin(player).HasScene(SceneNames.RateUs));
    }

    [Fact]
    public void Twenty_spins_are_too_few_and_a_no_stores_its_reason_without_a_reward()
    {
        using var player = Unrated(spins: 20);
        // Being ready can depend on how often it was asked, so the question is put twice. The ||
        // reaches the second call only when the first says no.
        Assert.False(player.Inside(() => RateUsManager.instance.IsRateUsReady() || RateUsManager.instance.IsRateUsReady()));

        // The yes fails once, so it ends in an error and must leave no reward behind. The panel is
        // then opened again for the no.
        player.Connection.Fail("onRateUsResultReceived", times: 1);
        player.Inside(() => MiniSceneLoader.ShowRateUsPanel()).Tap("YES!").WaitFor("Error INT043").Tap("Okay").WaitUntilClosed(SceneNames.RateUs);
        player.Inside(() => MiniSceneLoader.ShowRateUsPanel()).Tap("NOT REALLY").Type("Reason", "More cats").Snap("reason").Tap("SEND");

        Assert.Equal(new(false, "More cats"), player.WaitUntilClosed(SceneNames.RateUs).OnBackend(call => call.Player.State<Feedback>().Rating));
        Assert.DoesNotContain(player.Ledger, entry => entry.Reason == "rating");
    }

    [Fact]
    public void Contact_asks_for_an_address_once_and_then_stores_a_ticket()
    {
        using var player = World.New().Join().Inside(() => MiniSceneLoader.ShowSettingsPanel(1));
        player.Tap("CONTACT").Type("Address", "ann@home").Tap("SUBMIT").WaitFor("Invalid Email.").Snap();
        // The form closes on a valid address, and SEND without a message is refused before a
        // ticket exists.
        player.Type("Address", "ann@example.com").Tap("SUBMIT").WaitUntilClosed(SceneNames.ContactUs).Tap("SEND").WaitFor("write a message first");
        player.Tap("BUG").Type("Message", "The parrot stares at me.").Snap("support");
        Assert.Single(player.Screen.Matching("Close"));
        player.DoubleTap("SEND").WaitFor("number 1001").Snap("support-sent");
        player.Tap("Close").DoubleTap("CONTACT").WaitFor("We will answer to ann@example.com");

        var ticket = Assert.Single(player.OnBackend(call => call.Player.State<Feedback>().Tickets));
        Assert.Equal(("ann@example.com", new SupportRequest("BUG", "The parrot stares at me.")), (ticket.ReplyTo, ticket.Request));
    }

    private static DrivenPlayer Unrated(int spins) => World.New().JoinAtMachine(setUp: call =>
    {
        // The flag is cleared by hand so that the prompt is still due.
        call.Player.State<Feedback>().HasSeenRateUs = false;
        call.Player.State<Statistics>().Add(PlayerStatKeys.TotalSpins, spins);
    }).Inside(() => MiniSceneLoader.ShowWinnindScene()).WaitForScene(SceneNames.Winning);

    private static DrivenPlayer CollectWin(DrivenPlayer player) =>
        player.Inside(() => WinPanelView.instance.PlayWinAnimation(0, 0.1f, WinType.mini, GameCurrency.coin, AutoFinish: false)).Tap("COLLECT").Wait(1.5);
}
