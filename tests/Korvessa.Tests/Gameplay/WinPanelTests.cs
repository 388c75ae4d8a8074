/*
 * Plays wins and coin flights for a driven player and compares what the screen shows with what is
 * credited. The win tests start from AtWinPanel, which opens the winning scene over the T1
 * machine, while the flight tests send coins through Fly or the particles directly. Two figures
 * matter throughout: the balance in Shown, which changes when a reward is credited, and the text
 * of the Coins label, which may run ahead of it while a flight is counted up. Calls on game
 * objects go through Inside, and the waits between them let the animations move on.
 */
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Core.Events;
using Korvessa.Core.Scenes;
using Korvessa.Gameplay;
using Korvessa.Gameplay.Flights;
using Korvessa.Gameplay.Wins;

namespace Korvessa.Tests.Gameplay;

public class WinPanelTests
{
    /// <summary>
    /// With AutoFinish nobody taps COLLECT, so the panel has to pay and close by itself for the
    /// loop to go on.
    /// </summary>
    [Fact]
    public void Every_class_of_win_is_announced_and_paid_by_itself()
    {
        using var player = AtWinPanel();
        (WinType, string)[] classes =
        [
            (WinType.mini, "MINI WIN"), (WinType.minor, "MINOR WIN"), (WinType.major, "MAJOR WIN"), (WinType.grand, "GRAND WIN"),
            (WinType.Jackpot, "JACKPOT"),
        ];

        foreach (var (type, header) in classes)
        {
            player.Inside(() => WinPanelView.instance.PlayWinAnimation(2_500_000, 2, type, GameCurrency.coin, AutoFinish: true));
            player.WaitFor(header).WaitFor("SHARE").Snap($"{type}", after: 0.2f);
            // The wins share one panel, so the next may only start once this one has left the
            // screen.
            player.WaitUntil(() => player.Inside(() => !WinPanelView.instance.MainPanel.Active));
        }

        // Five wins of 2,500,000 on top of the 10,000 at the start make 12,510,000. A win paid
        // twice or left out would be off by a whole 2,500,000. The wait lets the last flight land
        // before the label is read.
        Assert.Equal("12,510,000", player.Wait(3).TextOf("Coins"));
    }

    [Fact]
    public void A_skipped_count_shows_the_exact_amount_and_a_double_tap_collects_it_once()
    {
        // Floats of this size lie 1,048,576 apart and this number is odd, so a count that went
        // through a float could not end on it exactly.
        const long TooFineForAFloat = 9_007_199_254_741;
        using var player = AtWinPanel();
        var pauses = player.WatchPauses();
        player.Inside(() =>
        {
            // The pause is raised before the win so that there is one to lift: it must still stand
            // while COLLECT is on offer and be gone after collecting, as UnPauseGameAfter asks.
            GameEvents.onPauseGame.Raise(PauseReason.ShowingAdBanner);
            WinPanelView.instance.PlayWinAnimation(TooFineForAFloat, 60, WinType.you_got, GameCurrency.diamond, false, UnPauseGameAfter: true);
        });

        // A count of 60 would keep COLLECT away far longer than the 1 allowed here, so only the
        // tap on Skip can bring it up in time.
        Assert.Equal("9,007,199,254,741", player.Tap("Skip").WaitFor("COLLECT", 1).Snap("collect").TextOf("WinAmount"));
        Assert.NotEmpty(pauses);
        player.DoubleTap("COLLECT").Wait(4);
        // A second credit from the double tap would show twice the diamonds, and the untouched
        // 10,000 proves that the win went to the right currency.
        Assert.Equal((10_000, TooFineForAFloat), (player.Shown.Coin, player.Shown.Diamond));
        Assert.Empty(pauses);
    }

    [Fact]
    public void A_win_without_reward_offers_nothing_and_pays_nothing()
    {
        using var player = AtWinPanel();
        player.Inside(() => WinPanelView.instance.PlayWinAnimation(500, 1, WinType.you_got, GameCurrency.coin, false, ShouldRewardAmount: false));

        // The count lasts 1, so at 1.5 the button would be up if there were anything to collect.
        // The panel must then go without a tap, leaving the shown balance equal to the stored one.
        Assert.False(player.Wait(1.5).Sees("COLLECT"));
        player.WaitUntilGone("YOU GOT", 1).Wait(3).AssertShownBalanceIsStored(patience: 0);
    }

    [Fact]
    public void A_flight_is_counted_up_before_it_is_credited_and_overlapping_ones_add_up()
    {
        using var player = World.New().Join(coins: 10_000);
        // At 1.9 the label is already counting while the credit is still to come. The range leaves
        // out both 10,000 and 15,000, so a label that has not started or has already finished
        // fails.
        Fly(player, 5_000).Wait(1.9);
        Assert.Equal(10_000, player.Shown.Coin);
        Assert.InRange(player.NumberIn("Coins"), 10_001, 14_999);

        // The second flight sets off before the first is credited. The sum must be 10,000 + 5,000
        // + 700 = 15,700, which fails if either flight writes back a total it worked out at its
        // own start.
        Fly(player, 700).Snap("flight", after: 0.9f).Wait(3);
        Assert.Equal((15_700, "15,700"), (player.Shown.Coin, player.TextOf("Coins")));
    }

    [Theory]
    [InlineData(0.5)]
    [InlineData(2)]
    public void A_reward_on_its_way_is_neither_lost_with_its_screen_nor_added_to_a_refreshed_balance(double secondsIn)
    {
        // The backend gets the 5,000 as well, so the refresh below brings a balance of 15,000 that
        // already holds the coins in flight. Adding them on landing would show 20,000.
        using var player = World.New().Join(coins: 10_000).OnBackend(call => call.Player.Wallet.Add(GameCurrency.coin, 5_000, "gift"));
        Fly(player, 5_000).Wait(secondsIn).Inside(() =>
        {
            ProfileViewHandler.instance.LatestProfile.Coin = 15_000;
            ProfileViewHandler.instance.ApplyAll();
        });
        Assert.Equal("15,000", player.Wait(4).TextOf("Coins"));

        // The label goes with its scene, so the result is read from Shown: the 300 must still
        // arrive, making 15,300.
        Fly(player, 300).Wait(secondsIn).Inside(() => SceneLoadManager.instance.UnloadScene(SceneNames.MainMenu));
        Assert.Equal(15_300, player.Wait(4).Shown.Coin);
    }

    [Fact]
    public void A_flight_to_a_point_credits_nothing_and_sparks_add_their_value_to_the_win_once()
    {
        using var player = World.New().Join(coins: 10_000, scene: "T1");
        // A list rather than a flag, so that a completion called twice is noticed.
        var completions = new List<bool>();
        player.Inside(() =>
        {
            var stage = GameplayScript.instance.Node;
            var tag = stage.Add(Kit.Pill("NEW", 120).With(new TagAnimation()));
            stage.Add(Kit.Sparkles(0, 0).At(400, 0).With(new MoveTowards { target = tag, winValue = 4_200 }));
            GeneralCurrencyParticles.instance.GiveCurrencyToPosition(default, GameCurrency.coin, 999, new(300, 0), () => completions.Add(true));
        }).Wait(4);

        // The 999 flown to a bare point leave the coins at 10,000, while the sparkles bring their
        // winValue of 4,200 to the Win label once. The tag they flew to must end fully opaque.
        Assert.Single(completions);
        Assert.Equal(("10,000", "4,200"), (player.TextOf("Coins"), player.TextOf("Win")));
        Assert.Equal(1, player.Find("NEW").WorldOpacity);
    }

    [Fact]
    public void Matching_the_backends_coins_flies_in_only_what_is_missing()
    {
        using var player = World.New().Join(coins: 10_000);
        // The order matters, as the balance carries over. A backend at 9,000 is below the 10,000
        // shown and takes nothing away; one at 12,345 sends the missing 2,345.
        foreach (var (latest, shown) in new[] { (9_000, 10_000), (12_345, 12_345) })
        {
            player.Inside(() =>
            {
                ProfileViewHandler.instance.LatestProfile.Coin = latest;
                GeneralCurrencyParticles.instance.MatchCurrency(default, GameCurrency.coin);
            });
            Assert.Equal(shown, player.Wait(4).Shown.Coin);
        }
    }

    [Fact]
    public void A_win_that_is_called_off_leaves_the_screen_at_once()
    {
        // The count of 60 is nowhere near its end, so the panel can only be gone 0.3 after the
        // call because StopShowingWin removed it.
        using var player = AtWinPanel().Inside(() => WinPanelView.instance.PlayWinAnimation(500, 60, WinType.you_got, GameCurrency.coin, false));
        Assert.False(player.WaitFor("YOU GOT").Inside(() => WinPanelView.instance.StopShowingWin()).Wait(0.3).Sees("YOU GOT"));
    }

    /// <summary>
    /// Waits until the winning scene is up, because the tests reach straight for
    /// WinPanelView.instance.
    /// </summary>
    private static DrivenPlayer AtWinPanel() =>
        World.New().Join(coins: 10_000, scene: "T1").Inside(() => MiniSceneLoader.ShowWinnindScene()).WaitForScene(SceneNames.Winning);

    /// <summary>
    /// Only the client hears of these coins; a test that needs them in the stored balance must add
    /// them on the backend itself.
    /// </summary>
    private static DrivenPlayer Fly(DrivenPlayer player, long coins) =>
        player.Inside(() => GeneralCurrencyParticles.instance.GiveCurrency(new(0, -300), GameCurrency.coin, coins));
}
