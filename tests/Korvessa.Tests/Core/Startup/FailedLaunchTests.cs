/*
 * Breaks launches, logins and connections in many ways and checks that the player is told the
 * right code and can go on afterwards. A table of mishaps feeds one theory: the launch starts, the
 * cause is applied, the error is awaited, its button is tapped, and after Mend a restart must
 * reach the lobby. The other tests handle cases with their own course, such as damaged files,
 * refused terms or errors that do not stop the game. Faults are set on the player's connection,
 * platform or files, and those without a count stay until healed.
 */
using Korvessa.Contracts;
using Korvessa.Core.Errors;
using Korvessa.Core.Startup;

namespace Korvessa.Tests.Core.Startup;

public class FailedLaunchTests
{
    /// <summary>
    /// Maps a case name to the text expected after "Error ", the action that causes it and the
    /// button offered. The theory receives just the name and looks the rest up here, because the
    /// actions are not plain test data.
    /// </summary>
    private static readonly Dictionary<string, Mishap> Mishaps = new()
    {
        ["unlisted version"] = new($"VOD001: {ErrorMessages.UpdateVersionMessage}", player => player.Platform.AppVersion = "1.0.1", "Update"),
        ["failed download"] = new($"UDF001: {ErrorMessages.UpdateFailedmessage}", player => player.DownloadsFail = true),
        ["no revision"] = new($"LOG003: {ErrorMessages.TooLongToLoginError}", player => player.SetRemoteConfig("RevisionData", null)),
        ["unreadable remote configuration"] = new($"LOG003: {ErrorMessages.TooLongToLoginError}", player => File.WriteAllText(ConfigOf(player), "{")),
        ["unreachable backend"] = new($"LOG007: {ErrorMessages.PlayfabLoginFailed}", player => player.Connection.Fail(FlakyConnection.Any)),
        ["silent backend"] = new($"LOG007: {ErrorMessages.PlayfabLoginFailed}", player => player.Connection.Drop(FlakyConnection.Any)),
        ["no title data"] = new($"PFM200: {ErrorMessages.TitleDataFetchFailed}", player => player.Connection.Answer(ServiceCalls.GetTitleData, "{}")),
        ["maintenance"] = new("MAN001: Back at noon.", player => player.World.Backend.Tuning.Replace(TitleDataKeys.Announcements, MaintenanceNotice)),
        ["refused login"] = new($"LOG001: {ErrorMessages.AlreadyLoggedInError}", player => player.Connection.Answer("onLogin", Refusal)),
        ["no account data"] = new($"ACT001: {ErrorMessages.AccountInfoReceivingError}", player => player.Connection.Fail(ServiceCalls.GetAccountInfo)),
    };

    public static TheoryData<string> Names => [.. Mishaps.Keys];

    private static string MaintenanceNotice => """{"announcements": [{"MessageType": 2, "Show": true, "MessageString": "Back at noon."}]}""";
    /// <summary>
    /// Data is a string that itself holds JSON, which is why its inner quotes are escaped.
    /// </summary>
    private static string Refusal => """{"Data": "{\"Success\": false}", "IsProfileNull": true}""";

    [Theory]
    [MemberData(nameof(Names))]
    public void A_launch_that_cannot_go_on_says_why_and_the_next_one_works(string name)
    {
        var mishap = Mishaps[name];
        using var player = World.New().NewDevice().WithAccount().Launch();
        // The account has to exist and the launch has to be under way first; the fault then meets
        // the loading steps that are still to come.
        mishap.Cause(player);

        // The extra wait shows that the error stays on screen and that loading does not slip
        // through to the lobby behind it.
        player.WaitFor("Error " + mishap.Text).Wait(20);
        if (mishap.Button == "Update")
            player.Snap("out-of-date");
        Assert.True(player.Sees(mishap.Text));
        Assert.False(player.HasScene("MainMenu"));
        player.Tap(mishap.Button);
        // Quit must end the game; the other button, Update, must open exactly one address instead.
        Assert.True(mishap.Button == "Quit" ? player.Engine.QuitRequested : player.OpenedAddresses.Count == 1);

        Mend(player);
        player.Restart().WaitForScene("MainMenu");
    }

    [Fact]
    public void A_failed_download_is_forgotten_when_the_next_launch_needs_none()
    {
        using var player = World.New().Join();
        // Leaves the mark of a failed update behind without any download to repeat, which must not
        // block the next launch.
        player.Inside(() => Preferences.Current.Set("UpdateFailed", 1));

        player.Restart().WaitForScene("MainMenu");
    }

    [Fact]
    public void A_damaged_database_is_named_to_the_player_and_left_as_it_is()
    {
        // Quits before the database is overwritten, so the rubbish is met by a fresh launch and
        // not by a running backend.
        using var player = World.New().NewDevice().WithAccount().Launch().Quit();
        var (path, rubbish) = (player.World.Backend.DatabasePath, new string('x', 5000));
        File.WriteAllText(path, rubbish);

        player.Launch().WaitFor(path).Snap("damaged-database").Tap("Quit").Quit();

        Assert.Equal(rubbish, File.ReadAllText(path));
    }

    [Fact]
    public void An_unreadable_remote_configuration_is_named_in_the_log_and_left_as_it_is()
    {
        using var player = World.New().NewDevice().WithAccount().Launch();
        File.WriteAllText(ConfigOf(player), "{");

        player.WaitFor("Error LOG003");

        Assert.Contains(player.LogLines, line => line.Contains($"{ConfigOf(player)} cannot be read"));
        // The broken file must not be replaced with defaults, or whoever has to repair it would
        // lose its content.
        Assert.Equal("{", File.ReadAllText(ConfigOf(player)));
    }

    [Fact]
    public void Terms_that_could_not_be_recorded_end_the_run_and_are_asked_again()
    {
        using var player = World.New().Install();
        player.Connection.Fail("wfOnTermsAccepted", times: 1);

        // Just one request is set to fail. If the second tap sent another, it would succeed and
        // could open the lobby, so the wait and the check below also cover the double tap.
        player.DoubleTap("ACCEPT").WaitFor("Error TC001").WaitUntilClosed("TermsAndConditions").Wait(3);
        Assert.False(player.HasScene("MainMenu"));
        Assert.True(player.Tap("Okay").Engine.QuitRequested);

        player.Restart().Tap("ACCEPT").WaitForScene("MainMenu");
    }

    [Fact]
    public void A_wrong_password_is_refused_under_its_own_code_and_reaches_no_log()
    {
        const string Password = "not-the-right-one";
        using var player = World.New().Join(scene: "NewUser");
        var failures = new List<string>();

        player.Inside(() => LoginManager.instance.StartEmailLogin("zoe@example.com", Password, LeadToMenu: true, OnFailed: () => failures.Add("told")));

        player.WaitFor("Error LOG006");
        // The caller must hear of the failure exactly once.
        Assert.Single(failures);
        Assert.DoesNotContain(player.LogLines.Concat(player.AnalyticsEvents), line => line.Contains(Password));
    }

    [Fact]
    public void The_lobby_opens_without_the_jackpots()
    {
        using var player = World.New().NewDevice().WithAccount();
        player.Connection.Fail("fetchJackpotData", times: 1);

        player.Launch().LogIn();

        // The failed request is recorded in analytics under INT034, but the player must not see
        // that code.
        Assert.Contains(player.AnalyticsEvents, name => name.StartsWith("Error_INT034"));
        Assert.False(player.Sees("INT034"));
    }

    [Fact]
    public void An_error_that_is_not_final_holds_the_loading_only_until_it_is_read()
    {
        // Waiting for this step makes the error arrive in the middle of loading.
        using var player = World.New().NewDevice().WithAccount().Launch().WaitFor("Getting Title Data...");

        player.Inside(() => ErrorReporter.ReportError(ErrorCodes.FacebookFriendListFetchFailed, "", ErrorOptions.HideOption, "No list.", showPopUp: true));

        // Loading must stand still while the message is open, and tapping Okay lets it continue to
        // the lobby.
        Assert.False(player.Wait(5).HasScene("MainMenu"));
        player.Tap("Okay").WaitForScene("MainMenu");
    }

    [Fact]
    public void The_log_that_a_failed_login_leaves_open_holds_no_secret()
    {
        using var player = World.New().Join().ConnectAs("Ann");
        // Collected while the account is connected, before the restart whose login fails.
        string[] secrets = [player.DeviceKey, DrivenPlayer.Password, player.Platform.SocialNetwork.Token?.Text ?? ""];
        player.Connection.Fail(ServiceCalls.LoginWithSocialToken);

        player.Restart().WaitFor("Error LOG005").Tap("LOG").Tap("ERRORS").WaitFor("[Error] Error LOG005");
        // CLEAR must bring the error count to zero, and the viewer must close to give access to
        // Quit again.
        player.Tap("CLEAR").WaitFor("Errors: 0").Tap("Close").Tap("Quit");

        Secrets.AssertNowhere(player.Quit(), secrets);
    }

    [Fact]
    public void A_lost_connection_is_told_even_to_an_idle_player_and_leads_to_a_restart()
    {
        using var player = World.New().JoinAtMachine();
        // Every reply is lost from here on. The player does nothing, so the game's own calls must
        // notice it, within the limit of 60 given below.
        player.Connection.Alter(FlakyConnection.Any, _ => Reply.Lost);

        player.WaitFor("Error CON001: The connection to the server was lost", 60).Snap("connection-lost");

        Assert.True(player.Tap("Quit").Engine.QuitRequested);
    }

    private static string ConfigOf(DrivenPlayer player) => Path.Combine(player.Folder, "remote-config.json");

    /// <summary>
    /// Undoes the causes in the table so that one clean-up serves the theory's cases. Deleting the
    /// configuration is harmless where none was written, as File.Delete ignores a missing file.
    /// </summary>
    private static void Mend(DrivenPlayer player)
    {
        player.DownloadsFail = false;
        player.Connection.Heal();
        player.World.Backend.Tuning.Replace(TitleDataKeys.Announcements, """{"announcements": []}""");
        File.Delete(ConfigOf(player));
    }

    private sealed record Mishap(string Text, Action<DrivenPlayer> Cause, string Button = "Quit");
}
