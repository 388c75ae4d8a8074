/*
 * Runs calls from the game to a backend over a connection that can be told to delay, drop, fail or
 * rewrite replies, and checks what the game hears, shows and stores. Tests mostly begin with Join,
 * then set a fault on player.Connection, act through player.Inside and let time pass with Wait,
 * since replies arrive later than the call. OnBackend reads or changes the stored state directly,
 * without the game knowing, so a difference between the two sides can be set up on purpose. The
 * last tests put the fault in place before Launch, because title data and the database are read
 * while starting.
 */
using Korvessa.Backend.Accounts;
using Korvessa.Backend.Core;
using Korvessa.Contracts;
using Korvessa.Core.Backend;
using Korvessa.Core.Data;
using Korvessa.Core.Events;
using Korvessa.Core.Machines;
using Korvessa.Core.Startup;
using Korvessa.Gallery;
using Korvessa.Playfab.Cloud;

namespace Korvessa.Tests.Core;

/// <summary>The game's side of the line, in a scene that makes no calls of its own.</summary>
public sealed class BackendCallTests
{
    /// <summary>
    /// Faults are set on the connection by this name. SendFetchProfile depends on the same
    /// function, which is why failing it brings up an error there too.
    /// </summary>
    private const string Function = "onGetProfile";

    [Fact]
    public void Every_call_ends_in_exactly_one_callback_and_a_bad_reply_leaves_the_profile_alone()
    {
        using var player = Join();
        var line = player.Connection;
        (Action Break, string Outcome)[] cases =
        [
            (() => { }, "reply"),
            (() => line.Delay(Function, 5), "reply"),
            (() => line.Fail(Function), $"error {BackendError.Unreachable}"),
            (() => line.Drop(Function), $"error {BackendError.Unreachable}"),
            (() => line.Delay(Function, BackendClient.TimeOutSeconds + 1), $"error {BackendError.Unreachable}"),
            (() => line.Empty(Function), $"error {BackendError.UnreadableReply}"),
            (() => line.Answer(Function, "{}"), $"error {BackendError.UnreadableReply}"),
            (() => line.Answer(Function, "7"), $"error {BackendError.UnreadableReply}"),
            (() => line.Answer(Function, """{"IsProfileNull":true,"Data":"{broken"}"""), $"error {BackendError.UnreadableReply}"),
            (() => line.Alter(Function, _ => new("")), $"error {BackendError.UnreadableReply}"),
            (() => line.Alter(Function, _ => new("""{"Error":{"Error":"","Message":"m"}}""")), $"error {BackendError.ScriptFailed}"),
            (() => line.Alter(Function, _ => new("""{"Error":{"Error":"Boom","Message":"m"}}""")), $"error {BackendError.ScriptFailed}"),
        ];

        // The cases share one player, so each pass has to heal the line before the next fault is
        // set, and a profile spoiled by one reply would show in the passes after it.
        foreach (var (breakLine, outcome) in cases)
        {
            List<string> heard = [];
            breakLine();
            player.Inside(() => CloudCall.Enveloped<NoData>(Function, null, _ => heard.Add("reply"), error => heard.Add($"error {error.Code}")));
            // No callback may run before the call has returned, not even for a request that fails
            // at once.
            Assert.Empty(heard);
            // The wait is longer than the slowest case, a reply 1 second after the time-out. That
            // late reply would turn up here as a second entry after the Unreachable error.
            player.Wait(BackendClient.TimeOutSeconds + 2);
            Assert.Equal([outcome], heard);
            // Still the 1000 coins from Join: the bad replies must not put a default or half-read
            // profile in place of the latest one.
            Assert.Equal(1000, player.Inside(() => ProfileViewHandler.instance.LatestProfile.Coin));
            line.Heal();
        }

        // Two cases end in ScriptFailed, but one event with this prefix is expected for the whole
        // run.
        Assert.Single(player.AnalyticsEvents, name => name.StartsWith("ErrorPlayfabCloudScriptExecution", StringComparison.Ordinal));
    }

    [Fact]
    public void A_script_error_goes_only_to_its_own_callback_and_an_empty_spin_only_to_its_event()
    {
        using var player = Join();
        List<string> heard = [];
        player.Connection.Alter(Function, _ => new("""{"Error":{"Error":"Boom","Message":"m"}}""")).Answer("onSlotSpin", "{}");

        player.Inside(() =>
        {
            PlayfabCloudEvents.onSpinFailedCallback.ListenForever(heard.Add);
            // The last callback takes the script's own error. When it is given, the general error
            // callback before it must stay silent, so "error" is not in the list.
            PFCloudScriptController.CallScript(Function, null, _ => heard.Add("reply"), _ => heard.Add("error"), error => heard.Add(error.Error));
            // The empty reply to the spin is announced through onSpinFailedCallback as SP003, and
            // neither callback given here hears of it.
            CloudCall.Enveloped("onSlotSpin", null, _ => heard.Add("reply"), _ => heard.Add("error"));
        }).Wait(0.2);

        Assert.Equal(["Boom", "SP003"], heard);
        // A null parameter goes out as an empty JSON object.
        Assert.Equal(new SentRequest("onSlotSpin", "{}"), player.Connection.Sent.FindLast(request => request.Name == "onSlotSpin"));
    }

    [Fact]
    public void A_fetched_profile_shows_its_balance_only_when_asked_to_and_once_the_first_reward_is_claimed()
    {
        using var player = Join();
        // Only the backend knows of these changes until a fetch: the wallet now holds 1000 + 500 =
        // 1500, and the avatar is 7.
        player.OnBackend(call =>
        {
            call.Player.Wallet.Add(GameCurrency.coin, 500, "test");
            call.Player.State<Identity>().AvatarId = "7";
        });
        Profile After(string context) => player.Inside(() => PlayfabCloud.instance.SendFetchProfile(context)).Wait(0.2).Shown;

        // The context decides what is taken over: apply_partial brings the new avatar but leaves
        // the shown balance at 1000, apply brings the 1500, and reset_current shows 0 while
        // keeping the avatar.
        Assert.True(After("apply_partial") is { Coin: 1000, AvatarId: "7" });
        Assert.Equal(1500, After("apply").Coin);
        Assert.True(After("reset_current") is { Coin: 0, AvatarId: "7" });
        // With the first reward unclaimed, even apply shows 0, although the wallet still holds
        // 1500.
        player.OnBackend(call => call.Player.State<Onboarding>().IsFirstRewardClaimed = false);
        Assert.Equal(0, After("apply").Coin);
        // Shown 0 and stored 1500 differ, so the helper has to throw; with no patience it does not
        // wait for them to agree.
        Assert.Throws<JourneyException>(() => player.AssertShownBalanceIsStored(patience: 0));

        player.Connection.Fail(Function);
        After("apply");
        player.WaitFor("Error INT041");
    }

    [Fact]
    public void A_copied_profile_has_every_field_but_the_id_and_shares_nothing()
    {
        using var player = Join();
        // Swaps the defaults in the JSON for other values (0 and level 1 become 7, false becomes
        // true, empty texts become x), so that a field Copy leaves out keeps its default and shows
        // in the comparison.
        var full = Json.Write(new Profile()).Replace(":0", ":7").Replace("\"Level\":1", "\"Level\":7").Replace("false", "true").Replace("\"\"", "\"x\"");
        // Copy does not carry the id over, so the target is given the same x beforehand and the
        // two texts can be compared whole.
        var (source, copy) = (Json.Read<Profile>(full), new Profile { PlayfabId = "x" });

        // Copying also sets the default bet in LoginData, here to the 7 from the source.
        Assert.Equal(7, player.Inside(() =>
        {
            copy.Copy(source);
            return LoginData.DefaultBet;
        }));

        (source.EconomyData.MaxBet, source.Timers.VideoAds.AvailableVideos, source.LevelXpBracket.Top, source.Inventory.Lucky_Wheel) = (1, 1, 1, 1);
        // The source's nested objects have just been changed to 1. If the copy held any of those
        // same objects, a 1 would stand here in place of a 7.
        Assert.Equal(full, Json.Write(copy));
    }

    [Theory]
    [InlineData(null, false, false, 0)]
    [InlineData(5.5, false, false, 5)]
    [InlineData(0.9, true, false, 0)]
    [InlineData(-1.0, true, true, -1)]
    public void Timers_count_whole_seconds(double? ahead, bool giftIsReady, bool squadIsReady, int remaining)
    {
        using var player = World.New().Install();
        // A null row stands for a timer without a date, which counts as 0 seconds left but not as
        // ready.
        var date = ahead is { } seconds ? DateText.From(player.World.Clock.GetUtcNow().AddSeconds(seconds)) : "";
        var timers = new GameTimers { Send_Gifts = date, TorvansSquad = { TimeWhenAvailable = date } };

        // Fractions are cut off, so 5.5 seconds give 5. With 0.9 left the count is already 0: that
        // is enough for the gift, while the squad's reward is not ready until the time has passed.
        Assert.Equal((giftIsReady, squadIsReady, remaining),
            player.Inside(() => (timers.IsFbGiftReady, timers.TorvansSquad.IsReadyToClaim, timers.TorvansSquad.GetRemainingTime())));
    }

    [Fact]
    public void Statistics_merge_by_key_and_reach_the_backend_within_a_period()
    {
        using var player = Join();
        // Repeated keys merge before they are stored: Clicks adds up to 1 + 2 = 3, Best is set to
        // 10 rather than raised to 13, Flag and the error keep their last value, and the purchases
        // add up to 2.5. The 40 seconds leave time for the upload.
        player.Inside(() =>
        {
            var stats = PlayerStatsHandler.instance;
            stats.UploadStat("Clicks", 1);
            stats.UploadStat("Clicks", 2);
            stats.UploadStat("Best", 3);
            stats.UploadStat("Best", 10, setValue: true);
            stats.UploadStat("Flag", false);
            stats.UploadStat("Flag", true);
            stats.UploadPurchaseStat("kv.pack-1", 1.5f, ReportToAnalytics: true);
            stats.UploadPurchaseStat("kv.pack-1", 1f);
            PlayerStatsHandler.UploadErrorStats("X1", "first");
            PlayerStatsHandler.UploadErrorStats("X1", "second");
        }).Wait(40);

        var stored = player.OnBackend(call => call.Player.State<ReportedStats>());
        Assert.Equal($"3 10 True {player.DeviceId} 2.5 second",
            string.Join(' ', stored.General["Clicks"], stored.General["Best"], stored.General["Flag"],
                stored.General["DeviceId"], stored.Purchases["kv.pack-1"], stored.Errors["X1"]));
        // Clicks travels marked as an increment, so the backend adds it to what it already holds.
        Assert.Contains(player.Connection.Sent, request => request.Json.Contains("\"Clicks\"") && request.Json.Contains("\"increment\":true"));
        // The analytics name has underscores where the product id has a dot and a hyphen.
        Assert.Contains("kv_pack_1", player.AnalyticsEvents);
        // The batch itself is logged whether or not the success line is asked for.
        Assert.Contains(player.LogLines, line => line.Contains("Updating Stats : [") && line.Contains("\"Clicks\""));
    }

    [Fact]
    public void A_guest_name_gives_way_to_a_social_one_and_a_chosen_name_is_kept()
    {
        using var player = Join();
        const string Long = "Wolfgang Amadeus Theophilus Jr";
        Assert.Equal("Player-" + player.PlayerId[..5], player.Inside(() => DisplayNameManager.instance.DisplayName));
        // The 30 characters are cut to 25, giving "Wolfgang Amadeus Theophil".
        Assert.Equal(Long[..25], player.Inside(() => DisplayNameManager.Choose(Long, isForced: false)));

        // Setting the name counts as choosing it. After the restart an unforced choice must still
        // give Ada, and only a forced one replaces it.
        player.Inside(() => DisplayNameManager.instance.DisplayName = "Ada");
        player.Restart(KitGalleryScene.Name).WaitForScene(KitGalleryScene.Name);

        Assert.Equal(("Ada", "Bo"), player.Inside(() => (DisplayNameManager.Choose(Long, isForced: false), DisplayNameManager.Choose("Bo", isForced: true))));

        // What no name may hold is left out, and an emoji is never split from its joiners.
        Assert.Equal(("AnaLu", "Wolfgang Amadeus Theo"),
            player.Inside(() => (DisplayNameManager.Choose("Ana\u00ADLu\u202E", isForced: true), DisplayNameManager.Choose("Wolfgang Amadeus Theo 👩\u200D💻", isForced: true))));
        player.Connection.Fail("onUpdateDisplayName");
        player.Inside(() => DisplayNameManager.instance.CheckAndSetUserName(true)).WaitFor("Error INT036");
    }

    [Fact]
    public void Pushes_and_user_data_arrive_and_a_quest_replaces_the_current_machines_or_joins_the_list()
    {
        using var player = Join();
        List<string> heard = [];
        player.Inside(() =>
        {
            BackendClient.Pushed.ListenForever((name, json) => heard.Add(name + json));
            PlayerDataHandler.instance.GetUserData(PlayfabData.PlayfabId, [PlayerDataKeys.PlayerOnlineStats], (data, _) => heard.AddRange(data.Keys));
        });
        player.OnBackend(call => call.Push(call.Player.Id, "hello", 5)).Wait(0.2);
        Assert.Equal(["OnlineStats", "hello5"], heard);

        // X is already in the list, so its entry is replaced; a second entry would give "0,9" or
        // the like. Y is only the current machine, so its quest is added to the list.
        Assert.Equal(("9", "4"), player.Inside(() =>
        {
            PlayfabCloud.instance.AllThemeData.Add(new() { Id = "X" });
            Manager.instance.currentMachine = new() { Id = "X" };
            PlayfabCloud.instance.UpdateQuest(new() { Id = "X", ThemeLevel = 9 });
            Manager.instance.currentMachine = new() { Id = "Y" };
            PlayfabCloud.instance.UpdateQuest(new() { Id = "Y", ThemeLevel = 4 });
            return (Levels("X"), Levels("Y"));
        }));

        static string Levels(string id) => string.Join(",", PlayfabCloud.instance.AllThemeData.Where(theme => theme.Id == id).Select(theme => theme.ThemeLevel));
    }

    [Theory]
    [InlineData("Collections", "")]
    [InlineData("GeneralGameData", "{ \"WheelSpinCost\": \"many\" }")]
    public void Missing_or_unreadable_title_data_is_reported(string key, string text)
    {
        using var world = World.New();
        // All other keys keep their real texts, so the one under test is the only cause of the
        // error.
        var data = TitleDataKeys.All.ToDictionary(name => name, name => name == key ? text : world.Backend.Tuning.Text(name));
        var player = world.NewDevice();
        player.Connection.Answer(ServiceCalls.GetTitleData, Json.Write(new TitleDataResult(data)));

        player.Launch().WaitFor("Error PFM200");
    }

    [Fact]
    public void The_player_is_told_of_a_damaged_database_and_where_it_is()
    {
        using var player = World.New().NewDevice().WithAccount();
        var backend = player.World.Backend;
        // The backend must let go of its file before the test can write over it.
        backend.Dispose();
        File.WriteAllText(backend.DatabasePath, "This is no database at all, but somebody may want it back.");

        player.Launch().WaitFor("The saved game is damaged").Snap("damaged-database");

        Assert.True(player.Sees("korvessa.db") && player.CanTap("Quit"));
        // The old content has to survive the failed start, so that it can still be rescued.
        Assert.EndsWith("want it back.", File.ReadAllText(backend.DatabasePath));
    }

    private static DrivenPlayer Join() => World.New().Join(coins: 1000, scene: KitGalleryScene.Name);
}
