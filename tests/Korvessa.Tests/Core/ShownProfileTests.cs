/*
 * Checks how the profile on screen follows balances, experience and levels that change behind it.
 * The tests reach the game's singletons through Inside, which runs code in the game and returns
 * its result or the player for chaining. The profile shown and the latest one received are
 * separate objects: a test fills the latest, calls a Show or Apply method and sees what arrived.
 * Panels are scenes, so removing one from the catalog makes it fail to load.
 */
using Korvessa.Contracts;
using Korvessa.Core.Data;
using Korvessa.Core.Events;
using Korvessa.Core.Scenes;
using Korvessa.Core.Ui;

namespace Korvessa.Tests.Core;

public class ShownProfileTests
{
    private static ProfileViewHandler Profiles => ProfileViewHandler.instance;

    [Fact]
    public void A_balance_change_is_announced_and_reports_only_the_lowest_milestone_it_rises_past()
    {
        using var player = Shell.Start();
        var heard = new List<string>();
        player.Inside(() =>
        {
            (Profiles.CurrentlyShowing.Coin, Profiles.CurrentlyShowing.Diamond) = (1_000_000_499, 450);
            GameEvents.onCoinAdd.ListenForever(amount => heard.Add($"add {amount}"));
            GameEvents.onCoinBalanceChange.ListenForever(coins => heard.Add($"coins {coins}"));
            GameEvents.onGemBalanceChange.ListenForever(diamonds => heard.Add($"diamonds {diamonds}"));
            CreditManager.instance.AddBalance(GameCurrency.coin, -500);
            CreditManager.instance.AddBalance(GameCurrency.diamond, 600);
            // This value must leave no entry in the list, neither an amount nor a balance.
            CreditManager.instance.AddBalance((GameCurrency)2, 7);
            CreditManager.instance.AddBalance(GameCurrency.coin, 49_000_000_001);
        });

        Assert.Equal(["add -500", "coins 999999999", "diamonds 1050", "add 49000000001", "coins 50000000000"], heard);
        Assert.Equal(["BalanceChange_500_gem", "BalanceChange_1_billion_coin"], player.Wait(1).AnalyticsEvents.Where(name => name.StartsWith("BalanceChange")));
    }

    [Fact]
    public void Balances_and_experience_trail_the_rest_of_a_new_profile()
    {
        using var player = Shell.Start();
        var shown = player.Inside(() => Profiles.CurrentlyShowing = new Profile { Coin = 100, Diamond = 9, Xp = 1 });
        var latest = new Profile { DisplayName = "Zoë", Coin = 250, Diamond = 4, Xp = 30, Level = 2, Timers = { Daily_Reward_Day = 3 } };

        player.Inside(() => Profiles.OnProfileDataReceived(latest)).Inside(() => Profiles.ApplyOtherData());
        Assert.Equal(("Zoë", 3, 100, 1, 1), (shown.DisplayName, shown.Timers.Daily_Reward_Day, shown.Coin, shown.Xp, shown.Level));
        player.Inside(() => Profiles.ShowCoins()).Inside(() => Profiles.ShowDiamonds());
        // The same object is changed in place. ShowCoins has brought 250, but the diamonds still
        // read 9 after ShowDiamonds although the latest profile holds 4; ApplyAll brings the 4.
        Assert.Equal((250, 9), (shown.Coin, shown.Diamond));
        player.Inside(() => Profiles.ApplyAll());
        Assert.Equal((4, 30, 2), (shown.Diamond, shown.Xp, shown.Level));
    }

    [Fact]
    public void A_level_gained_on_a_big_win_is_presented_although_the_win_panel_never_came()
    {
        using var player = World.New().JoinAtMachine();
        // Without this scene the win panel cannot load, so the level-up must not depend on its
        // closing.
        player.Engine.Scenes.Catalog.Remove(SceneNames.Winning);

        player.Force(Luck.BigWin().AndLevelUp()).Spin().WaitForScene(SceneNames.LevelUp).PlayToRest().AssertShownBalanceIsStored();

        Assert.Equal((2, player.Stored.Xp), (player.Shown.Level, player.Shown.Xp));
    }

    [Fact]
    public void Two_levels_gained_at_once_are_presented_once_after_the_rating_and_a_lost_scene_unpauses()
    {
        using var player = Shell.Start().StandIn(SceneNames.RateUs);
        var pauses = player.WatchPauses();
        player.Inside(() =>
        {
            MiniSceneLoader.ShowRateUsPanel();
            (Profiles.LatestProfile.Level, Profiles.LatestProfile.Xp) = (3, 500);
            Profiles.ShowXp();
            // The second call must not queue a second panel: once the first is hidden below, no
            // pause and no scene may remain.
            Profiles.ShowXp();
        }).Wait(2);
        Assert.Equal((3, 500), player.Inside(() => (CreditManager.instance.GetLevel(), CreditManager.instance.GetXp())));
        // Both whole profiles, the server's then the shown one, so that a reader can tell what else differed between them.
        Assert.Contains(player.LogLines, line => line.StartsWith("<color=green>{", StringComparison.Ordinal) && line.Contains("\"Xp\":500") && line.Contains("} {"));
        // The level-up already holds its pause while it waits behind the rating, before its own
        // scene exists.
        Assert.Equal((true, false), (pauses.Contains("LevelUpPanel"), player.HasScene(SceneNames.LevelUp)));

        player.Tap("Close").WaitForScene(SceneNames.LevelUp).Wait(1).Inside(() => MiniSceneLoader.HideLevelUpScene()).Wait(1);
        Assert.Equal((0, false), (pauses.Count, player.HasScene(SceneNames.LevelUp)));

        player.Engine.Scenes.Catalog.Remove(SceneNames.LevelUp);
        // The scene cannot load now, so the pause taken for it has to be released or the game
        // would stay stopped.
        player.Inside(() => GeneralCanvasManager.instance.LevelUp(4)).WaitFor("SLF001").Wait(0.3);
        Assert.DoesNotContain("LevelUpPanel", pauses);
    }
}
