/*
 * Calls button handlers, managers and helpers directly, then judges them by the scenes that open,
 * the callbacks that run and the analytics and log lines left behind. Tests about the lobby join a
 * full world, while those about pictures and small helpers start a bare shell. Several handlers
 * are called on newly made objects, so they must work without anything set up on that instance.
 * Singletons such as FacebookManager and ImageDownloader keep their state between the calls of one
 * test, so the order of steps matters.
 */
using Korvessa.Contracts;
using Korvessa.Core.Audio;
using Korvessa.Core.Backend;
using Korvessa.Core.Events;
using Korvessa.Core.Machines;
using Korvessa.Core.Scenes;
using Korvessa.Core.Startup;
using Korvessa.Core.Telemetry;
using Korvessa.Core.Ui;
using Korvessa.Core.Util;
using Korvessa.Facebook.Core.Controllers;
using Korvessa.Platform.SocialNetwork;
using Korvessa.Util.Image;

namespace Korvessa.Tests.Core;

/// <summary>The services' operations that no other journey passes through.</summary>
public class SpareServicesTests
{
    [Fact]
    public void The_test_scene_logging_out_and_a_cancelled_sign_in_all_lead_on()
    {
        using var player = World.New().Join();
        var loaded = new List<string>();
        // Subscribed after joining, so the scenes loaded on the way into the lobby are not
        // counted.
        player.SceneLoaded += loaded.Add;

        player.Inside(() => UI_Butten_Events.instance.OnQuickTestClick()).WaitForScene(SceneNames.QuickTest).WaitUntilLoaded().Snap();
        player.Inside(() => new SoundManager().OnBackClick()).SettleInLobby();
        player.Inside(() => new SoundManager().OnLogoutClick()).WaitForScene(SceneNames.NewUser).WaitUntilLoaded();
        player.Tap("CONNECT").WaitForScene(HostedSocialNetwork.SheetScene).Tap("Close").WaitUntilLoaded();

        // Exactly one load is allowed: closing the sign-in sheet must return to the login screen
        // that is already there, not load it again.
        Assert.Single(loaded, SceneNames.NewUser);
    }

    [Fact]
    public void The_top_panel_leads_to_the_coins_the_side_menu_and_the_offers()
    {
        using var player = World.New().Join();

        player.Inside(() => new TopPanelScript().OnShopCoinClick()).WaitForScene(SceneNames.Shop).SettleInLobby();
        player.Inside(() => new TopPanelScript().OnSideMenuPanelClick()).WaitFor("OFFERS").SettleInLobby();
        player.Inside(() => new TopPanelScript().OnSpeicialOfferClick()).WaitFor("GET IT NOW").SettleInLobby();
        player.Inside(() => UI_Butten_Events.instance.OnShowBigListSideMenu()).WaitFor("OFFERS");

        Assert.Contains("TimesClicked_ShowShopCoins", player.AnalyticsEvents);
        Assert.Contains("TimesClicked_ShowBanner", player.AnalyticsEvents);
    }

    [Fact]
    public void Friends_get_their_player_ids_and_without_friends_or_an_answer_nobody_is_called()
    {
        using var player = World.New().Join();
        var calls = new List<string>();
        // No account is connected yet, so the friend list is empty; the lookup must neither send a
        // request nor run its callback.
        LookUp("no friends");
        Assert.Equal(0, player.Connection.CountOf(ServiceCalls.GetPlayerIdsOfSocialIds));

        var ids = Ids(player.ConnectAs("Ann"));
        Assert.NotEmpty(ids);
        Assert.All(ids, id => Assert.NotNull(player.OnBackend(call => call.Players.Find(id ?? ""))));

        // Blanking the ids makes the final comparison meaningful, since they can equal the first
        // set only if a lookup fills them in again.
        player.Inside(() => FacebookManager.instance.FriendList.ForEach(friend => friend.Player_PlayfabId = ""));
        // The single failure is used up by the first lookup below, so the second one gets a real
        // answer.
        player.Connection.Fail(ServiceCalls.GetPlayerIdsOfSocialIds, times: 1);
        LookUp("failed");
        LookUp("answered");
        Assert.Equal(["answered"], calls);
        Assert.Equal(ids, Ids(player));

        // The callback notes the name it was given, and the wait leaves time for the answer, so a
        // missing name means that the callback did not run.
        void LookUp(string name) => player.Inside(() => PlayfabManager.instance.GetPlayfabIdsOfFriends(() => calls.Add(name))).Wait(1);

        static string[] Ids(DrivenPlayer of) => of.Inside(() => FacebookManager.instance.FriendList.Select(friend => friend.Player_PlayfabId).ToArray());
    }

    [Fact]
    public void Stored_pictures_load_only_from_the_data_folder_and_requests_can_be_made_again()
    {
        const string Address = "https://example.com/coin";
        using var player = Shell.Start();
        var picture = player.Internet[Address] = File.ReadAllBytes(Pictures.Coin.FilePath);
        File.WriteAllBytes(Path.Combine(Directory.CreateDirectory(Path.Combine(player.Folder, "InApp_Images")).FullName, "7.png"), picture);
        File.WriteAllBytes(Path.Combine(player.Folder, "..", "outside.png"), picture);
        // From InApp_Images the last id climbs two folders and names the very outside.png written
        // above. That picture exists and is valid, so null must come from refusing the path,
        // whereas "8" is null because there is no such file.
        string[] ids = ["7", "8", "../../outside"];
        Assert.Equal([true, false, false], player.Inside(() => ids.Select(id => LoginSequenceHandler.instance.LoadInAppImage(id) != null).ToList()));

        var answers = new List<string>();
        player.Inside(() => ImageDownloader.instance.AddLoadingRequest(new("test", Address, _ => answers.Add("picture"), answers.Add)));
        player.WaitUntil(() => answers.Count == 1).Internet.Clear();
        // Runs the request that was already answered once more. With the internet now empty, the
        // second answer has to be the 404 failure, which shows that the request was really sent
        // again.
        player.Inside(() => { ImageDownloader.instance.StartRoutine(ImageDownloader.instance.LoadRequests()); }).WaitUntil(() => answers.Count == 2);
        Assert.Contains("404", answers[1]);
    }

    [Fact]
    public void Machines_dates_and_listeners_answer_as_they_should()
    {
        using var player = Shell.Start();
        player.Inside(() =>
        {
            // The machine is held in a variable because it is about to leave the list, and its
            // free spins are still checked afterwards.
            var (info, machine) = (Manager.instance.machineInfo, Manager.instance.machineInfo.Machines[0]);
            (machine.isEnabled, machine.FreeSpinsLeft) = (false, 3);
            info.RemoveDisabledMachines();
            Assert.DoesNotContain(machine, info.Machines);
            // Setting FreeSpinsLeft also writes the preference under the machine's id, and removal
            // from the list must leave both at 3.
            Assert.Equal((3, 3), (machine.FreeSpinsLeft, Preferences.Current.GetInt("FreeSpins_T1")));
            // Missing machine data fails here too, because the fallback list is empty and contains
            // nothing.
            Assert.Contains(machine.data?.GetRandomNonRewardingItemImage(), machine.data?.NonRewardingItems ?? []);

            // 309 seconds are 5 × 60 + 9, hence 05:09 below.
            var past = DateTimeUtil.Now - DateTimeUtil.SecondsToTimeSpan(309);
            Assert.Equal("05:09", StringToDate.GetRemainingTimeString(past));
            // The span is 49 hours, that is two days and one hour.
            Assert.Equal("2D 1H", StringToDate.TimeBetween("2027-01-01T00:00:00Z", "2027-01-03T01:00:00Z"));
            // The 250 milliseconds are written as .25, without the trailing zero.
            Assert.Equal("2027-01-02T03:04:05.25Z", DateTimeUtil.ToDateStringFormat(new(2027, 1, 2, 3, 4, 5, 250)));
            // Unreadable text still runs the callback, with false and the current time. The
            // comparison needs both readings of the clock to be equal.
            DateTimeUtil.TryGetDate("soon", (isRead, time) => Assert.Equal((false, DateTimeUtil.Now), (isRead, time)));

            Assert.Null(LoadingScript.instance.OnTriggerEnter("Ball", default));
            Assert.Equal(new(0, 10, 0), LoadingScript.instance.OnTriggerEnter("Oven", new(180, 4, 180)));

            GameEvents.onLoggedInPlayfabWithFb.Raise();
            FirebaseRemoteConfigManager.instance.FetchFirebaseRemoteConfigValues();
            new AppsFlyerManager().onConversionDataFail("late");
            new AppsFlyerManager().onAppOpenAttribution("link");
            new AppsFlyerManager().onAppOpenAttributionFailure("broken");
        });

        // Both checks look at the end of their lists, so the calls above must keep their order and
        // nothing may be reported after them.
        Assert.Equal(["LoggedInWithFB", "user_property Has_Connected_Fb=true"], player.AnalyticsEvents.TakeLast(2));
        Assert.Equal(["AppsFlyerConversionFailed late", "AppsFlyerOpenAttributionData link", "AppsFlyerOpenAttributionFailed broken"], player.LogLines.TakeLast(3));
    }
}
