/*
 * Follows new installs from the first loading text to the lobby, with the terms, the login screen,
 * pop-ups, version rules and the log viewer on the way. Most checks read what the player sees, and
 * a restart shows what one run leaves to the next. Remote configuration is set before the launch
 * step that reads it, since a later change would come too late for that run.
 */
using Korvessa.Core.Machines;
using Korvessa.Core.Scenes;
using Korvessa.Core.Startup;

namespace Korvessa.Tests.Core.Startup;

public class FirstLaunchTests
{
    [Fact]
    public void A_fresh_install_loads_step_by_step_waits_on_the_terms_and_comes_back_as_the_same_player()
    {
        using var player = World.New().Install();
        var steps = new List<string>();
        // NoteStep stands first in the condition so that it runs at each poll, even while the
        // scene is missing. The wait of 20 then shows that loading does not pass the terms
        // unanswered.
        player.WaitUntil(() => NoteStep() && player.HasScene("TermsAndConditions")).Wait(20).Snap();
        player.Resize(1024, 768).Snap("4x3").Resize(1680, 720).Snap("21x9").Resize(1280, 720);

        // "Logging In..." appears twice because the text returns after other steps; just immediate
        // repeats are dropped.
        Assert.Equal(
        [
            "Checking for updates[1/1] ...", "Downloading updates[1/1] ...", "Loading...", "Logging In...", "Waking up...", "Getting Title Data...",
            "Loading Machine Data...", "Logging In...", "Getting Account Data...", "Getting Game Data...", "Getting Store Data...",
            "Loading Audio Data...", "Loading Video Data...", "Initialising...",
        ], steps);
        Assert.False(player.HasScene("MainMenu"));

        player.Tap("Read the Terms and Conditions").Tap("ACCEPT").WaitFor("Loading Lobby...").WaitForScene("MainMenu");
        Assert.StartsWith("https://", Assert.Single(player.OpenedAddresses));
        Assert.Equal(["GameStarted", "GameUpdateCheck_Started", "GameFirstLoading_Finished", "GameFirstLoading_Started"], player.AnalyticsEvents.Take(4));
        var id = player.Inside(() => LoginData.CurrentPlayfabId);

        // Without this, the download step of the first run would still be in the list and fail the
        // check below.
        steps.Clear();
        player.Restart().Snap(after: 0.4f).WaitUntil(() => NoteStep() && player.HasScene("MainMenu"));
        Assert.DoesNotContain("Downloading updates[1/1] ...", steps);
        Assert.Equal(id, player.Inside(() => LoginData.CurrentPlayfabId));
        // The restart logs in a returning player, so it must not add a second event.
        Assert.Single(player.AnalyticsEvents, "NewUserLogin");
        Assert.DoesNotContain(player.LogLines, line => line.Contains(player.DeviceKey));

        bool NoteStep()
        {
            // Polling sees the same text many times, so a step is added when it differs from the
            // last one: A, A, B, A gives A, B, A. On an empty list the last step is null and the
            // first text is added.
            if (player.Texts.FirstOrDefault(text => text.EndsWith("...")) is { } step && step != steps.LastOrDefault())
                steps.Add(step);
            return true;
        }
    }

    [Fact]
    public void Closing_the_terms_quits_and_they_are_asked_again_unless_the_welcome_funnel_is_off()
    {
        using var player = World.New().Install().Tap("Close");
        Assert.True(player.Engine.QuitRequested);

        player.Restart().WaitForScene("TermsAndConditions");
        // The terms were never accepted, so they would be asked again; switching the funnel off is
        // what lets this run reach the lobby.
        player.Restart().SetRemoteConfig("welcome_funnel", """{"IsActive": false}""").WaitForScene("MainMenu");
    }

    [Fact]
    public void The_login_screen_shows_the_privacy_policy_and_leads_back_to_the_lobby()
    {
        using var player = World.New().Install("NewUser").LogIn().Snap();

        player.Tap("Privacy Policy").Snap();
        var (button, below) = (player.Find("GOT IT"), player.Find("PLAY AS GUEST"));
        var (buttonBox, belowBox) = player.Inside(() => (button.WorldBounds, below.WorldBounds));
        // The lower edge of one button must lie above the upper edge of the other, so the two
        // cannot overlap.
        Assert.True(buttonBox.Min.Y > belowBox.Max.Y, $"GOT IT {buttonBox} on PLAY AS GUEST {belowBox}");
        player.Tap("GOT IT").WaitUntilClosed(SceneNames.Privacy);
        player.Tap("PLAY AS GUEST").WaitForScene("MainMenu");
    }

    [Theory]
    [InlineData("PrivacyScene", true)]
    [InlineData("NoSuchScene", false)]
    public void A_pop_up_named_at_launch_opens_over_the_lobby_and_an_unknown_name_is_only_logged(string scene, bool exists)
    {
        using var player = World.New().Install(scene).Tap("ACCEPT").WaitForScene("MainMenu").Wait(0.2);

        Assert.Equal(exists, player.HasScene(scene));
        // The log line must be there exactly when the scene is unknown; in both cases the lobby
        // opens.
        Assert.Equal(!exists, player.LogLines.Any(line => line.Contains("Choose from")));
    }

    [Fact]
    public void The_first_revision_entry_that_matches_wins_and_an_early_build_marks_its_player()
    {
        using var player = World.New().Install();
        player.Platform.AppVersion = "0.50.1";
        // Version 0.50.1 does not fit "1#" but does fit "0.5#", so the second entry decides and
        // its 1 reads as Latest. The third names the version exactly and still loses, because
        // order counts before closeness.
        player.SetRemoteConfig("ValidVersions", """{"Versions": ["0.50", "0.5#"]}""").SetRemoteConfig("RevisionData", """
            {"RevisionData": [
                {"ClientVersion": "1#", "PlayfabCloudScriptRevision": 2, "Revision": 7},
                {"ClientVersion": "0.5#", "PlayfabCloudScriptRevision": 1, "Revision": 8},
                {"ClientVersion": "0.50.1", "PlayfabCloudScriptRevision": 2, "Revision": 9}]}
            """).LogIn();

        Assert.Equal("Latest 0", player.Inside(() => $"{Manager.instance.PlayfabCloudScriptRevision} {Manager.instance.CloudRevisionToUse}"));
        Assert.True(player.Stored.TestAccount);
    }

    [Fact]
    public void The_log_viewer_stays_only_for_a_listed_player()
    {
        using var player = World.New().Install("NewUser").LogIn().Wait(4);
        // The wait before this gives the viewer's button time to go, as it must for a player who
        // is not listed.
        Assert.False(player.Sees("LOG"));

        var id = player.Inside(() => LoginData.CurrentPlayfabId);
        // With two dollar signs, doubled braces insert the id and single ones stay JSON.
        // UseReporter is false, so the listed id alone has to keep the viewer.
        player.SetRemoteConfig("ReporterData", $$"""{"ReporterData": [{"ClientVersion": "1.#", "UseReporter": false, "PlayfabIds": ["{{id}}"]}]}""");
        player.Restart("NewUser").LogIn().Inside(() => Log.Error("The reels fell off"));
        // The ERRORS filter must hide the ordinary scene line and keep the logged error.
        player.Tap("LOG").WaitFor("Loading Scene NewUser").Snap("log").Tap("ERRORS").WaitUntilGone("Loading Scene NewUser").WaitFor("The reels fell off");
    }
}
