/*
 * Checks the ways through and out of the game: actions named by text, opening a machine, the way
 * home, paid videos and outside addresses. Game code runs through player.Inside, and the tests
 * then look at the scenes present, the balance, the ledger or the addresses opened. Actions go
 * through GameActions.DoItsFunction, which takes a key and a text with its data.
 */
using Korvessa.Contracts;
using Korvessa.Core.Backend;
using Korvessa.Core.Data;
using Korvessa.Core.Machines;
using Korvessa.Core.Scenes;
using Korvessa.Core.Ui;

namespace Korvessa.Tests.Core;

public class NavigationTests
{
    /// <summary>
    /// Looked up at each use, because every test starts a player of its own.
    /// </summary>
    private static UI_Butten_Events Router => UI_Butten_Events.instance;

    [Fact]
    public void An_action_opens_what_it_names_in_any_letter_case()
    {
        using var player = Shell.Start();
        (string Key, string Scene)[] actions =
        [
            ("SHOP", SceneNames.Shop), ("Piggy", SceneNames.PiggyBank), ("challenge", SceneNames.Challenges), ("social", SceneNames.Social),
            ("OpenSquads", SceneNames.Squad),
        ];
        // Each scene is closed before the next action, so that one left open cannot pass for the
        // next.
        foreach (var (key, scene) in actions)
            player.StandIn(scene).Inside(() => { GameActions.DoItsFunction(key, null); }).WaitFor(scene).Tap("Close").WaitUntilClosed(scene);

        // The names that are counted differ from the action keys: "OpenSquads" is counted as
        // ZtTorvansSquad.
        Assert.Contains("TimesClicked_ShowShop", player.AnalyticsEvents);
        Assert.Contains("TimesClicked_ZtTorvansSquad", player.AnalyticsEvents);
    }

    [Fact]
    public void An_action_that_is_malformed_or_needs_the_lobby_does_nothing()
    {
        using var player = Shell.Start();
        var (scenes, coins) = (player.Engine.Scenes.Present, Coins(player));
        (string?, string?)[] actions =
        [
            (null, null), (" shop", ""), ("freecoin", "lots"), ("freecoin", "-5"), ("freecoin", "99999999999999999999"), ("advideo", ""),
            ("inapp", "x"), ("wheel", ""), ("daily", ""), ("openlobbygame", ""), ("theme", "T99"), ("cointotheme", "T1"), ("cointotheme", "T99_5"),
        ];
        // True comes back even when nothing is done, so the scenes and coins compared below are
        // the real check. Among the cases are a key with a leading space, a negative amount and
        // one beyond the range of a long, which ends near 9.2 × 10^18.
        foreach (var (key, data) in actions)
            Assert.True(player.Inside(() => GameActions.DoItsFunction(key, data)));

        // Waiting first gives a scene that was wrongly started time to appear.
        Assert.Equal(scenes, player.Wait(4).Engine.Scenes.Present);
        Assert.Equal(coins, Coins(player));
        Assert.Contains("<color=Grey> <====>.General.<====> An action needs the lobby, which is not open</color>", player.LogLines);
    }

    [Fact]
    public void A_machine_opens_only_for_a_player_who_can_afford_its_smallest_bet()
    {
        using var player = Shell.Start();
        var scene = player.Inside(() => Manager.instance.machineInfo.Machines.Single(machine => machine.Id == "T2").SceneName);
        var smallestBet = player.Inside(() => Router.PlayerEconomyData.MinBet);
        // One coin short of the smallest bet is the closest case that must be refused.
        player.StandIn(scene).Inside(() => { CreditManager.instance.profile.Coin = smallestBet - 1; });
        player.Inside(() => { GameActions.DoItsFunction("theme", "T2"); }).WaitFor("Not Enough Coins");
        Assert.False(player.WaitUntilGone("Toast").Engine.Scenes.Has(scene));

        // This brings the balance to exactly the smallest bet, which is enough.
        player.Inside(() => CreditManager.instance.AddBalance(GameCurrency.coin, 1));
        // The data holds the machine and a gift of coins, split at the underscore: T2 and 2500.
        player.Inside(() => { GameActions.DoItsFunction("cointotheme", "T2_2500"); }).WaitForScene(scene).Snap("themed", after: 1.5f).Wait(3);
        // Opening a machine costs nothing, so the balance is the smallest bet plus the 2500.
        Assert.Equal((smallestBet + 2500, "T2"), (Coins(player), player.Inside(() => Manager.instance.currentMachine?.Id)));
    }

    [Fact]
    public void The_way_home_is_shut_while_a_paid_spin_runs()
    {
        using var player = World.New().Join().StartFromLobby("Coral Cove").WaitForMachine();
        // The handler is called directly, so the refusal is tested in the handler itself and does
        // not depend on whether the button can be pressed.
        Assert.False(player.Spin().Inside(() => new TopPanelScript().OnBackButtonClick()).Engine.Scenes.Has(SceneNames.MainMenu));
        player.PlayToRest().Tap("Home").WaitForScene(SceneNames.MainMenu);
    }

    [Fact]
    public void Three_videos_pay_and_the_next_only_after_a_break()
    {
        using var player = Shell.Start();
        var videosLeft = new List<int>();
        // The first claim fails on the server and must not use up a video.
        player.Connection.Fail("onWatchVideoSuccess", times: 1);
        Claim().WaitFor("Error VD004").Tap("Okay");
        for (var video = 0; video < 4; video++)
            Claim();
        player.Skip(TimeSpan.FromHours(1));
        Claim().AssertShownBalanceIsStored();

        // One number per claim: the failed one leaves 3, the next three count down to 0, the
        // fourth of the loop finds none, and after an hour the videos are back at 3, of which one
        // is taken.
        Assert.Equal([3, 2, 1, 0, 0, 2], videosLeft);
        // Six claims were made, but the failed one and the one with no video left pay nothing.
        Assert.Equal(4, player.Ledger.AmountsFor("video").Count);

        DrivenPlayer Claim() =>
            player.Inside(() => VideoCoinReward.Claim(() => videosLeft.Add(CreditManager.instance.profile.Timers.VideoAds.AvailableVideos))).Wait(0.3);
    }

    [Fact]
    public void Only_web_and_mail_addresses_leave_the_game()
    {
        using var player = Shell.Start();
        foreach (var address in new[] { "file:///etc/passwd", "/bin/sh", "https://example.org/privacy" })
        {
            // The address is part of the game data, so each case is put there before the policy is
            // opened.
            player.Inside(() => { PlayfabManager.instance.generalGameData.PrivacyPolicyUrl = address; });
            player.Inside(() => Router.ShowPrivacyPolicy());
        }

        player.Inside(() => Router.SendEmail());
        // The file address and the bare path are dropped without being opened; only https and
        // mailto get through.
        Assert.Equal(["https://example.org/privacy", "mailto:support@korvessa.example?subject=ContactUs&body="], player.OpenedAddresses);
    }

    private static long Coins(DrivenPlayer player) => player.Inside(() => CreditManager.instance.profile.Coin);
}
