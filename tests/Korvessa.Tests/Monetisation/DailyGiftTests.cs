/*
 * Drives the game through the daily gift: claiming it, waiting for the next day, turning it down
 * and losing its panel while a claim is under way. The tests act through DrivenPlayer, which taps
 * what is on screen, moves the clock and can delay or replace the backend's answers. Results are
 * read from the ledger, the stored profile and the balance shown, so that screen and backend are
 * compared with each other.
 */
using Korvessa.Backend.Monetisation;
using Korvessa.Core.Scenes;
using Korvessa.Gameplay.Flights;
using Korvessa.Monetisation.Rewards;

namespace Korvessa.Tests.Monetisation;

public class DailyGiftTests
{
    [Fact]
    public void A_new_player_claims_day_one_and_day_two_a_day_later()
    {
        using var player = World.New().Install().LogIn();
        player.WaitFor("WELCOME GIFT").Tap("COLLECT").WaitFor("DAILY GIFT");
        // The welcome gift's coins land before the daily gift comes, rather than fly across it.
        Assert.False(player.Inside(() => GeneralCurrencyParticles.instance.IsFlying));
        // The double tap must claim once, which the ledger confirms below with one entry for the
        // day. "23:59:5" matches the countdown from 23:59:59 to 23:59:50, so the wait allows for a
        // few seconds passing.
        player.SnapShapes("first").DoubleTap("DAY 1").WaitFor("23:59:5").Snap("claimed", after: 3);
        player.AssertShownBalanceIsStored().Tap("CONTINUE").WaitUntilClosed(SceneNames.DailyRewards);

        player.Quit().Skip(TimeSpan.FromDays(1)).Launch().LogIn().WaitFor("DAILY GIFT").Tap("COLLECT").WaitFor("CONTINUE").AssertShownBalanceIsStored();
        Assert.Equal([100_000, 150_000], player.Ledger.AmountsFor("daily gift"));
    }

    [Fact]
    public void A_day_ripens_in_the_open_panel_and_a_gift_turned_down_never_holds_the_lobby_up()
    {
        // Day counts the gifts already claimed, so 6 makes DAY 7 the next one.
        using var player = World.New().Join(setUp: call => call.Player.State<DailyGift>().Day = 6);
        player.Tap("Menu").Tap("DAILY GIFT").WaitFor("Next gift");
        Assert.False(player.CanTap("DAY 7"));
        player.Skip(TimeSpan.FromDays(1)).WaitFor("COLLECT").Resize(1680, 720).Snap("last").Tap("Close").WaitUntilClosed(SceneNames.DailyRewards);

        // As on a return from the castle: the gift has been offered in this round.
        player.Inside(() => SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu)).Wait(6);
        Assert.False(player.HasScene(SceneNames.DailyRewards));

        player.OpenMachine().Tap("Home").WaitFor("DAILY GIFT");
        // One claim gets an answer with no profile and an impossible day, 99. The panel has to
        // stay usable after it, because the second tap on DAY 7 makes the claim that counts.
        player.Connection.Answer("onDailyRewardClaim", """{ "IsProfileNull": true, "Data": "{\"day\":99}" }""", times: 1);
        player.Tap("DAY 7").Wait(1).Tap("DAY 7").WaitFor("CONTINUE").AssertShownBalanceIsStored();
        // The seventh gift ends the cycle, so the stored day goes back to 0 instead of reaching 7.
        Assert.Equal(0, player.Stored.Timers.Daily_Reward_Day);
    }

    [Fact]
    public void A_gift_whose_answer_comes_after_its_panel_has_gone_is_shown_all_the_same()
    {
        using var player = World.New().Join(setUp: call => call.Player.State<DailyGift>().Day = 2).Skip(TimeSpan.FromDays(1));
        player.Tap("Menu").Tap("DAILY GIFT").WaitFor("DAY 3");
        // The answer is held for four seconds and the scene is unloaded right after the tap, so
        // the reply finds no panel. The wait of eight seconds below outlasts the delay.
        player.Connection.Delay("onDailyRewardClaim", 4, times: 1);
        player.Tap("DAY 3").Inside(() => SceneLoadManager.instance.UnloadScene(SceneNames.DailyRewards));

        player.Wait(8).AssertShownBalanceIsStored();
        Assert.Single(player.Ledger.AmountsFor("daily gift"));
    }

    [Fact]
    public void An_awaited_offer_ends_when_its_panel_has_gone()
    {
        using var player = World.New().Join().Skip(TimeSpan.FromDays(1));
        player.Inside(() => MiniSceneLoader.ShowDailyRewardsScene(null).Forget()).WaitForScene(SceneNames.DailyRewards);

        var offer = player.Inside(() =>
        {
            // The flag says that the gift has been offered in this round, so it is cleared before
            // TryShow is asked to offer it again.
            DailyGiftPanel.HasShownDailyGiftInThisRound = false;
            return DailyGiftPanel.instance.TryShow();
        });

        // The offer must still be pending while the panel is open; closing the panel is what
        // completes it.
        Assert.False(player.WaitFor("DAY 7").Wait(1).Inside(() => offer.IsCompleted));
        player.Tap("Close").WaitUntil(() => offer.IsCompleted);
    }
}
