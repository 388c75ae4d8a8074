/*
 * Checks the tutorial, the machine's own level and the co-play badge from both ends: what the
 * player sees, and what the backend stores or the analytics record. States that would take long to
 * reach are written by setUp before the scene opens, or brought about by calling the client's
 * handlers directly. Connection answers and failures are arranged before the step that triggers
 * the request.
 */
using Korvessa.Backend.Core;
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Core.Events;
using Korvessa.Gameplay;
using Korvessa.Gameplay.ThemeLevel;
using Korvessa.Gameplay.Tutorial;
using Korvessa.Playfab.Cloud;

namespace Korvessa.Tests.Gameplay;

/// <summary>What stands beside and over the reels: the tutorial, the machine's level and the co-play badge.</summary>
public class MachineCompanionTests
{
    [Fact]
    public void The_tutorial_holds_the_reels_until_its_last_slide_and_never_comes_back()
    {
        using var player = World.New().Join(setUp: call => call.Player.State<Onboarding>().HasSeenTutorial = false, scene: "T1");
        foreach (var slide in (string[])["reels", "bet", "level"])
            player.Snap("tutorial-" + slide).Tap("NEXT").Wait(0.2);
        Assert.False(player.Snap("tutorial-spin").CanTap("SPIN"));

        player.Tap("LET'S GO!").Tap("SPIN").WaitUntil(() => player.Stored.TotalSpins == 1);
        // Four slides with two events each, between one start and one end, make ten names. They
        // are compared in order, so a repeated or skipped slide fails.
        string[] steps =
        [
            "ThemeTutorialStart",
            .. Enumerable.Range(0, 4).SelectMany(i => (string[])[$"ThemeTutorialSlide{i}", $"ThemeTutorialSlide_Agg Slide={i}"]),
            "ThemeTutorialEnd",
        ];
        Assert.Equal(steps, player.AnalyticsEvents.Where(name => name.StartsWith("ThemeTutorial")));
        // The 2 seconds give a tutorial that wrongly returns the time to appear.
        Assert.False(player.Restart("T1").WaitForScene("T1").Wait(2).Sees("Tutorial"));
    }

    [Fact]
    public void A_full_machine_level_is_announced_once_and_the_next_spin_starts_the_next()
    {
        // One spin short of the 20 that fill level 1, so a single spin completes it.
        using var player = World.New().Join(level: 30, setUp: call => MachineStates.Of(call.Player, "T1").SpinsInLevel = 19, scene: "T1");
        var announced = new List<string>();
        player.Inside(() => GameEvents.onThemeLevelUp.ListenForever((id, level) => announced.Add($"{id} {level}")));

        // The wait of 10 seconds leaves room for a second announcement, which would make the list
        // longer than one entry.
        player.ForceAlways(Luck.Loss).WaitFor("19 / 20").Tap("SPIN").WaitFor("20 / 20").Wait(10);
        Assert.Equal(["T1 1"], announced);
        player.Tap("SPIN").WaitFor("1 / 30");
    }

    [Fact]
    public void A_claimed_machine_level_replaces_its_state_and_pays_both_currencies()
    {
        using var player = World.New().Join(coins: 10_000, scene: "T1").Inside(() =>
        {
            var reward = new CollectThemeRewardInfo { Coin = 900, Diamond = 4, ThemeData = new() { Id = "T1", ThemeLevel = 6 } };
            ThemeProgressBar.OnCollectSucceeded(reward);
            ThemeProgressBar.instance.OnCollectRewardCloudUpdate(reward);
        }).Wait(3);

        // 10,000 coins plus the reward of 900 make 10,900; the diamonds are the reward's 4 alone.
        Assert.Equal(("10,900", "4"), (player.TextOf("Coins"), player.TextOf("Diamonds")));
        Assert.Contains("6", player.Texts);
    }

    [Fact]
    public void The_coplay_badge_shows_the_backends_bonus_and_leaving_ends_the_presence()
    {
        const string Fetch = "coplayFetchCurrentBonusData";
        using var player = World.New().Join(scene: "T1").WaitFor("0%\nBONUS");
        Assert.Equal("T1", Presence().ThemeId);

        // Replaces one answer only, so it has to be set before the restart that makes the badge
        // fetch again.
        player.Connection.Answer(Fetch, Json.Write(new CoplayBonus { BonusPercent = 15, TotalChildPlaying = 3 }), times: 1);
        player.Restart().Tap("Coral Cove").Tap("PLAY").WaitFor("15%\nBONUS").Tap("Home").WaitUntil(() => !Presence().DoesExist);

        player.Connection.Fail(Fetch);
        Assert.False(player.Restart("T1").WaitFor("COP001").Tap("Okay").Wait(1).Sees("Coplay"));

        // Asks the backend anew on each call, so it can be polled until the presence has gone.
        CoplayInfo Presence() => player.OnBackend(call => call.Player.State<CoplayInfo>());
    }

    [Fact]
    public void A_machine_level_cannot_be_claimed_in_mid_spin_and_a_failed_claim_is_final()
    {
        using var player = World.New().JoinAtMachine(level: 5).Force(Luck.Loss);
        // The elements are evaluated from left to right, so the three checks fall before the spin,
        // during it and after it. Reordering them would change what is tested.
        Assert.Equal([true, false, true], new[] { CanClaim(player), CanClaim(player.Spin()), CanClaim(player.PlayToRest()) });

        player.Connection.Fail("claim");
        player.Inside(() => PFCloudScriptController.CallScript("claim", null, null, ThemeProgressBar.OnCollectFailed)).WaitFor("INT038").WaitFor("Quit");

        static bool CanClaim(DrivenPlayer player) => player.Inside(() => ThemeProgressBar.CanClaim);
    }

    [Fact]
    public void Declining_the_tutorials_offer_to_connect_frees_the_reels_but_does_not_finish_it()
    {
        using var player = World.New().Join(setUp: call => call.Player.State<Onboarding>().HasSeenTutorial = false, scene: "T1");
        var tutorial = player.WaitFor("NEXT").Find("Tutorial");

        player.Inside(() => tutorial.Get<TutorialScript_Gameplay>()?.OnFBOkayClick()).WaitFor("SIGN UP").Tap("Close");
        player.Inside(() => tutorial.Get<TutorialScript_Gameplay>()?.OnFBPanelCloseClick()).WaitUntilGone("NEXT");

        // Closing the offer must release the reels while HasSeenTutorial stays false, so the two
        // are checked apart.
        Assert.False(player.Inside(() => GameplayScript.instance.IsSpinningDisallowed));
        Assert.False(player.Stored.HasSeenTutorial);
    }
}
