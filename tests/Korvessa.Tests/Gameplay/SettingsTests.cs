/*
 * Drives the options, the settings and the line selector as a player would, and checks what
 * outlives a change of scene, a failed call or a restart. Each test joins its own world, so no
 * choice leaks into another. Results are read from the texts on screen, the shown profile, the
 * pauses in force and the addresses opened. The connection can be told to fail, answer or delay a
 * named call, which is how the nudge switch is tested.
 */
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Core.Util;
using Korvessa.Gameplay.Settings;

namespace Korvessa.Tests.Gameplay;

public class SettingsTests
{
    private const string ChangeNudges = "pushOnNudgeNotificationSettingChange";

    [Fact]
    public void The_machine_stays_paused_from_its_options_through_the_settings_to_the_profile()
    {
        using var player = World.New().Join(scene: "T1");
        var pauses = player.WatchPauses();

        player.Tap("Settings").WaitFor("OPTIONS").SnapShapes("options").Tap("MORE").WaitUntilGone("OPTIONS");
        // The list follows the pauses in force, so it is read again after each step. A gap between
        // two panels would leave it empty here and let the machine run on.
        Assert.NotEmpty(pauses);
        player.Tap("PROFILE").WaitFor("Total Spins");
        Assert.Equal(["ShowingProfilePopup"], pauses);
        Assert.False(player.Sees("SETTINGS"));

        player.Tap("Close").WaitUntilClosed(SceneNames.PlayerProfile);
        Assert.Empty(pauses);
    }

    [Fact]
    public void Choices_made_from_the_lobby_survive_a_restart()
    {
        string[] switches = ["Notifications switch", "Nudges switch", "Advanced auto"];
        using var player = World.New().Join();
        player.Tap("Settings").WaitFor("MENU").SnapShapes("lobby").Tap("SETTINGS").WaitFor(player.PlayerId).SnapShapes("all");
        Assert.Equal(["ON", "ON", "OFF"], switches.Select(player.TextOf));

        foreach (var name in switches)
            player.Tap(name);
        player.Tap("Community").Tap("Close").WaitUntilClosed(SceneNames.Settings).Restart().Tap("Settings").Tap("SETTINGS");

        Assert.Equal(["OFF", "OFF", "ON"], switches.Select(player.TextOf));
        // Of all the taps above only the community link opens an address, and the restart must not
        // open it again.
        Assert.Single(player.OpenedAddresses);
    }

    [Fact]
    public void The_nudge_switch_waits_for_the_backend_and_leaves_the_balance_alone()
    {
        using var player = World.New().Join(coins: 10_000).Tap("Settings").Tap("SETTINGS");

        // Three attempts follow: a call that fails, a reply that reports no success, and a late
        // success. The first two must leave the switch ON.
        player.Connection.Fail(ChangeNudges, times: 1);
        Assert.Equal("ON", player.Tap("Nudges switch").Wait(0.5).TextOf("Nudges switch"));

        player.Connection.Answer(ChangeNudges, Json.Write(new PFNudgeResult(Success: false, new Profile())), times: 1);
        Assert.Equal("ON", player.Tap("Nudges switch").Wait(0.5).TextOf("Nudges switch"));

        // The backend's balance is now 777 ahead of the screen. The reply to the switch must not
        // bring that win into view early, so the shown coins stay at 10,000.
        player.OnBackend(call => call.Player.Wallet.Add(GameCurrency.coin, 777, "a win yet to be shown")).Connection.Delay(ChangeNudges, 1);
        Assert.Equal("OFF", player.DoubleTap("Nudges switch").TextOf("Nudges switch"));
        Assert.Equal((false, 10_000), (player.Wait(2).Shown.IsNudgeEnabled, player.Shown.Coin));
        // One call for each attempt: the second tap of the double tap must not send another while
        // the first is on its way.
        Assert.Equal(3, player.Connection.CountOf(ChangeNudges));
    }

    [Fact]
    public void The_line_selector_keeps_within_its_range_and_remembers()
    {
        using var player = World.New().Join();
        Assert.Equal("10", ShowSelector().TextOf("Lines"));
        // One step up from all 25 lines must stay at the maximum. The single step down that
        // follows then gives 24, which would be 25 had the selector counted past its end.
        Assert.True(player.Tap("ALL LINES").Tap("More lines").Sees("MAX"));

        player.Tap("Fewer lines").Restart().WaitForScene(SceneNames.MainMenu);
        Assert.Equal(("24", false), (ShowSelector().TextOf("Lines"), player.Sees("MAX")));

        // The scene is added to the catalogue on each call, as the restart in between leaves a new
        // scene manager to be told of it.
        DrivenPlayer ShowSelector() => player.Inside(() =>
        {
            SceneManager.Current.Catalog.Add("LineSelector", LineNumberSelect.Create, SceneOrder.PopUp);
            SceneManager.Current.LoadOnTop("LineSelector");
        }).Wait(0.2);
    }

    [Fact]
    public void The_menu_and_the_settings_open_the_same_pages_and_everything_closes_at_once()
    {
        using var player = World.New().Join();
        foreach (var link in (string[])["RATE US", "PRIVACY"])
            player.Tap("Settings").Tap(link).WaitUntilClosed(SceneNames.Settings);
        player.Tap("Settings").Tap("ABOUT").WaitFor("FOLLOW US").WaitUntilGone("ABOUT").Tap("RATE US").Tap("PRIVACY").Tap("Photos").Tap("News");

        var privacy = new Korvessa.Backend.Tuning().General.PrivacyPolicyUrl;
        // The first pair comes from the menu and the second from the about page, in the order of
        // the taps, followed by its two social links.
        Assert.Equal([AppLinks.AndroidStoreLink, privacy, AppLinks.AndroidStoreLink, privacy, AppLinks.InstagramPageLink, AppLinks.TwitterPageLink],
            player.OpenedAddresses);

        player.Inside(() => InThemeSettingsPanel.instance.OnShowSmallOptionsPanel()).WaitFor("OPTIONS");
        player.Inside(() => InThemeSettingsPanel.instance.HideALLPanels()).WaitUntilClosed(SceneNames.Settings);
        player.Tap("Settings").Tap("SETTINGS").Tap("E-MAIL").WaitForScene(SceneNames.ContactUs);
    }
}
