/*
 * Follows a player into the lobby and checks the queue of pop-ups that runs on entry, what is
 * refreshed on a return, and a few views that belong to the lobby. Most tests use Join, which gets
 * past the pop-ups; those about the queue itself log in or restart by hand to catch it while it is
 * still running. Since much happens out of sight, log lines, analytics events and counted backend
 * calls serve as evidence of how often a step ran.
 */
using Korvessa.Backend.Core;
using Korvessa.Core.Backend;
using Korvessa.Core.Events;
using Korvessa.Core.Scenes;
using Korvessa.Core.Startup;
using Korvessa.Lobby;
using Korvessa.Monetisation.Rewards;
using Korvessa.Scenes.MainMenu;

namespace Korvessa.Tests.Lobby;

public class EntryTests
{
    [Fact]
    public void A_second_profile_starts_no_second_queue_and_a_queue_ends_with_its_lobby()
    {
        // Logging in step by step stops at the gift, with the queue still waiting for it. Join
        // would already have gone past it.
        using var player = World.New().Install().LogIn().WaitFor("WELCOME GIFT");
        // A second profile arrives while the gift is open. A second queue would log the line
        // again, and tiles must stay closed to clicks until the first queue is through.
        player.Inside(() => PlayfabCloud.instance.SendFetchProfile("reset_current", isMainMenu: true)).Wait(3);
        Assert.Single(player.LogLines, line => line == "Calling Hide Loading");
        Assert.False(player.Inside(() => MainMenu.AllowThemeClicks));

        // Leaving closes the gift, which is what the old queue was waiting for.
        player.Inside(() => SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu)).Wait(1).WaitUntilLoaded();
        Assert.DoesNotContain("LobbyTutorialStart", player.AnalyticsEvents);
        // Only the new lobby's queue may go on after the gift. Had the old one survived the
        // reload, the tutorial event would appear too early or twice.
        player.Tap("COLLECT").PassDailyGift().WaitFor("LET'S GO");
        Assert.Single(player.AnalyticsEvents, name => name == "LobbyTutorialStart");
    }

    [Fact]
    public void A_queue_that_breaks_still_leaves_the_tiles_alive()
    {
        using var player = World.New().Join().Restart().WaitForScene(SceneNames.MainMenu);
        // Destroying an object the queue needs makes it fail on its way. The failure surfaces from
        // Wait as a JourneyException, which is expected here, and the tile must open its panel all
        // the same.
        player.Inside(() => LobbyMinigamesButtonScript.instance.Destroy());
        Assert.Throws<JourneyException>(() => player.Wait(5));
        player.Tap("Coral Cove").WaitFor("Level start");
    }

    [Fact]
    public void Joining_gets_past_a_pop_up_that_can_only_be_collected_and_takes_nothing()
    {
        // The event proves that the gift really came up during Join, and the stored flag that it
        // was passed without being claimed.
        using var player = World.New().Join(setUp: call => call.Player.State<Onboarding>().IsFirstRewardClaimed = false);
        Assert.Contains("ShowingFirstGift", player.AnalyticsEvents);
        Assert.False(player.Stored.IsFirstRewardClaimed);
        player.Tap("Coral Cove").WaitFor("Level start");
    }

    [Fact]
    public void A_return_refreshes_the_jackpot_and_gives_a_running_puzzle_the_castles_place()
    {
        using var player = World.New().Join();
        // Joining has already fetched the jackpot, so the count is taken now and only the
        // difference is checked.
        var (fetches, returns) = (player.Connection.CountOf("fetchJackpotData"), new List<int>());
        player.Inside(() =>
        {
            // The event is set to run from now for a day before the scene is loaded again, so that
            // the lobby finds it running when it is built.
            var puzzle = LoginData.LoginResult.PuzzleEvent;
            (puzzle.StartTime, puzzle.EndTime) = (Clock.UtcNow, Clock.UtcNow.AddDays(1));
            GameEvents.OnLobbyReEnter.ListenForever(() => returns.Add(1));
            SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);
        });
        player.SettleInLobby();
        Assert.Single(returns);
        Assert.Equal(fetches + 1, player.Connection.CountOf("fetchJackpotData"));
        Assert.Equal((true, false), (player.CanTap("Puzzle"), player.Sees("Castle")));
    }

    [Fact]
    public void Tutorial_slides_take_one_tap_each()
    {
        using var player = World.New().Join();
        player.Inside(() =>
        {
            var script = new TutorialScript_MainMenu();
            // The slides call back into the script that holds them, so the script has to exist
            // first. They start hidden, and starting the tutorial may bring up only the first.
            script.TutorialSlides = [.. Enumerable.Range(1, 2).Select(slide => Kit.Button($"SLIDE {slide}", Palette.Go, script.OnAnyButtonClick).Hidden())];
            MainMenu.instance.Node.Add(Kit.Group(script.TutorialSlides).With(script));
            script.StartShowingTutorial_Castle();
        });
        Assert.False(player.Wait(1).Sees("SLIDE 2"));
        player.Tap("SLIDE 1").Wait(1).Tap("SLIDE 2").WaitUntilGone("SLIDE");
    }

    [Fact]
    public void Seconds_are_counted_once_for_the_whole_run()
    {
        using var player = World.New().Join();
        var seconds = new List<int>();
        // The listener outlives the scene, so it would hear both the old lobby's counter and a new
        // one if the reload started a second.
        player.Inside(() => GameEvents.TimePassedSinceMainMenuOpen.ListenForever(seconds.Add));
        player.Inside(() => SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu)).Wait(8);
        // Eight seconds must give eight numbers in a row from whatever came first, such as 5 to
        // 12. A second counter would repeat numbers or add more, and a restarted one would jump
        // back.
        Assert.Equal(Enumerable.Range(seconds[0], 8), seconds);
    }

    [Fact]
    public void The_starter_bonus_view_names_both_amounts_and_closes_on_its_claim()
    {
        using var player = World.New().Join(scene: WelcomeBonusScene.StarterBonus).Snap();
        // The amounts are read from the game data, so the test holds when they are tuned.
        var bonus = player.Inside(() => PlayfabManager.instance.generalGameData.StarterBonus);
        Assert.Contains($"{bonus.CoinAmount:N0} COINS + {bonus.DiamondAmount:N0} DIAMONDS", player.Texts);
        player.Tap("CLAIM").WaitUntilClosed(WelcomeBonusScene.StarterBonus);
    }
}
