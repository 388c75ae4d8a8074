/*
 * Plays through the game as a simulated player and checks what is reported about that player. Each
 * test builds its own world, acts by taps or by running code inside the player, and then reads one
 * of three records: the analytics events, the telemetry lines or the statistics held by the
 * backend. Statistics come last of the three: they are read only after the player has been left
 * running for 40 seconds or more. Expected times are ranges, because taps and scene changes take
 * time of their own.
 */
using Korvessa.Backend.Core;
using Korvessa.Core.Backend;
using Korvessa.Core.Data;
using Korvessa.Core.Events;
using Korvessa.Core.Machines;
using Korvessa.Core.Scenes;
using Korvessa.Core.Telemetry;
using Korvessa.Gameplay;
using Korvessa.Platform.Telemetry;

namespace Korvessa.Tests.Core.Startup;

public class TelemetryTests
{
    [Fact]
    public void Before_the_service_is_ready_plain_events_wait_texts_go_at_once_and_numbers_are_dropped()
    {
        using var player = World.New().Install().WaitForScene("StartScene");
        // The two names lie on either side of the length limit: 39 characters pass, 40 bring an
        // extra error event.
        var (longest, tooLong) = (new string('a', 39), new string('b', 40));

        player.Inside(() =>
        {
            AnalyticsManager.instance.ReportEvent(longest);
            AnalyticsManager.instance.ReportEvent("Number", "n", 1);
            AnalyticsManager.instance.ReportEvent(tooLong, "kind", "text");
        });
        // The whole list is compared, so it also shows that the plain event is still waiting and
        // the number is absent. The long name is complained of first and then sent all the same.
        Assert.Equal([$"EVENT_NAME_LENGTH_ERROR EventName={tooLong}", $"{tooLong} kind=text"], player.AnalyticsEvents);

        player.WaitForScene("TermsAndConditions");
        // By this scene the waiting event has come through, exactly once. The number was not kept
        // for later either.
        Assert.Single(player.AnalyticsEvents, name => name.Contains(longest));
        Assert.DoesNotContain("Number n=1", player.AnalyticsEvents);
    }

    [Fact]
    public void Game_events_are_reported_once_however_often_the_listener_is_enabled()
    {
        using var player = World.New().Join(scene: "NewUser");
        var before = player.AnalyticsEvents.Count;

        player.Inside(() =>
        {
            var listener = AnalyticsManager.instance.Node.Get<AnalyticsHandler>()!;
            // If enabling subscribed again without disabling having unsubscribed, the events
            // raised below would appear twice in the exact list at the end.
            listener.Enabled = false;
            listener.Enabled = true;
            GameEvents.onSFXSoundStatusChange.Raise(false);
            GameEvents.onThemeLevelUp.Raise("12", 3);
            // The counts lie just below, on and just above the first threshold of 10. Only an
            // exact hit reports, so 9 and 11 add nothing, and 10 adds both Spin10 and Spin_Agg.
            foreach (var spins in (int[])[9, 10, 11])
            {
                PlayfabManager.instance.generalGameData.SpinsToReport = [10, 50];
                ProfileViewHandler.instance.LatestProfile.TotalSpins = spins;
                AnalyticsManager.instance.TryReportSpin();
            }
        });

        // Joining has already reported events of its own; skipping the earlier count leaves those
        // of this test.
        Assert.Equal(["TurnedSFX Off", "Theme12 LevelUp=3", "Spin10", "Spin_Agg Spin=10"], player.AnalyticsEvents.Skip(before));
    }

    [Fact]
    public void Attribution_hears_of_the_first_opening_once_and_of_purchases_with_their_price()
    {
        // The restart keeps the same install, so a first opening reported once per run would show
        // up as two lines.
        using var player = World.New().Join(scene: "NewUser").Wait(6).Restart("NewUser").LogIn().Wait(6);
        player.Inside(() => GameEvents.onAnyPurchaseSuccess.Raise("com.kv.piggybank"));
        // A product that is not known must add no purchase line, or the single one expected below
        // would be two.
        player.Inside(() => GameEvents.onAnyPurchaseSuccess.Raise("no.such.product"));

        Assert.Single(player.Telemetry, line => line.Name == "first_open");
        Assert.Equal("4.99", Assert.Single(player.Telemetry, line => line.Name == "af_purchase").Values?["af_revenue"]?.ToString());
    }

    [Fact]
    public void Spins_and_the_time_on_a_machine_are_counted_with_what_is_known_of_the_install()
    {
        using var player = World.New().Join(scene: "T1");
        var bet = player.Inside(() => GameplayScript.instance.uiHandler.betAmount);
        // The machine is left after ten seconds by loading another scene, and the player then
        // stays on for 40 more.
        player.Tap("SPIN").Wait(10).Inside(() => SceneLoadManager.instance.LoadSceneWithAddressables("NewUser")).Wait(40);

        var stats = player.OnBackend(call => call.Player.State<ReportedStats>().General);
        Assert.Single(player.AnalyticsEvents, $"SpinningSlot T1={bet}");
        // Ten seconds on the machine, with up to three for the tap and the change of scene. The 40
        // seconds after leaving must not count here, while the total below needs more than the
        // machine alone can give.
        Assert.InRange(stats["T1_Playtime"].GetInt32(), 10, 13);
        Assert.InRange(stats["TotalPlayTime"].GetInt32(), 25, 50);
        Assert.Equal(("Organic", "android"), (stats["AFConversionData"].GetString(), stats["Platform"].GetString()));
        Assert.Contains("FirstLaunchStartScreenTime", stats);
        Assert.Contains("FirebaseInstanceId", stats);
    }

    [Fact]
    public void The_time_in_the_shops_and_at_a_banner_is_counted_only_while_they_show()
    {
        using var player = World.New().Join();
        player.Tap("SHOP").Wait(3).Tap("Close").WaitUntilClosed(SceneNames.Shop);
        player.Inside(() => MiniSceneLoader.ShowOutofCoinsShopPanel()).Wait(4).Inside(() => MiniSceneLoader.HideOutofCoinsShopPanel());
        // The long wait at the end is spent with none of the three places showing. A clock left
        // running would take its time past the upper bound of 20 below.
        player.SettleInLobby().Tap("Menu").Tap("OFFERS").Wait(3).SettleInLobby().Wait(70);

        var stats = player.OnBackend(call => call.Player.State<ReportedStats>().Purchases);
        Assert.All(["InsideShop", "InsideOutOfCoinsShop", "AtBanner"], place => Assert.InRange(stats["TimeLooking_" + place].GetInt32(), 3, 20));
    }

    [Fact]
    public void Checkpoints_measure_across_runs_once_and_a_stopwatch_adds_its_reading()
    {
        using var player = World.New().Join(scene: "NewUser");
        // This checkpoint begins a measure that has to outlive the run: the player quits, an hour
        // is skipped, and the end is attached only after the next launch, giving 3600 seconds and
        // a little more.
        player.Inside(() => { Manager.instance.Node.Attach(new TimeTrackerCheckpoint { TrackerKey = TimeTrackerKeys.TimeLooking_ZtInvite }); });
        player.Quit().Skip(TimeSpan.FromHours(1)).Launch("NewUser").LogIn().Inside(() =>
        {
            // The second visit finds the measure already ended. Were the hour added again, about
            // 7200 would stand there.
            for (var visit = 0; visit < 2; visit++)
                Manager.instance.Node.Attach(TimeTrackerCheckpoint.EndOf(TimeTrackerKeys.TimeLooking_ZtInvite));
            var stopwatch = new TimeTracker();
            stopwatch.StartTracking("Stopwatch", Increment: true);
            // Stopped after 3.5 seconds, the watch is expected to read 3: the part of a second is
            // dropped, where rounding would give 4.
            Clock.After(3.5f, stopwatch.StopTracking);
        }).Wait(45);

        var stats = player.OnBackend(call => call.Player.State<ReportedStats>().General);
        Assert.InRange(stats["TimeLooking_ZtInvite"].GetInt32(), 3600, 3605);
        Assert.Equal(3, stats["Stopwatch"].GetInt32());
    }

    [Fact]
    public void The_telemetry_file_keeps_its_newest_whole_lines_within_its_bound()
    {
        using var player = World.New().Install();
        player.Inside(() =>
        {
            var file = new TelemetryFile(KorvessaGame.Platform.Data, maxBytes: 2000);
            for (var i = 0; i < 200; i++)
                file.LogEvent($"Event{i}");
        });

        // The upper bound is the file's own limit. The lower one shows that trimming keeps a fair
        // part of the file instead of emptying it.
        Assert.InRange(new FileInfo(Path.Combine(player.Folder, TelemetryFile.FileName)).Length, 900, 2000);
        Assert.Equal("Event199", player.AnalyticsEvents[^1]);
    }
}
