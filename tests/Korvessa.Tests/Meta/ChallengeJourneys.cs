/*
 * Plays challenges and quests end to end through a driven client that talks to a simulated
 * backend. Each test makes its own world and player, seeds progress on the backend through `setUp`
 * or `OnBackend`, and then acts by tapping words on the screen. Results are checked on three
 * sides: what the screen shows, which calls and analytics events went out, and which payments the
 * ledger holds. The alias `Rules` means the backend's challenge list, while
 * `Korvessa.Meta.Challenges` holds the client's side.
 */
using Korvessa.Backend;
using Korvessa.Backend.Meta;
using Korvessa.Core.Backend;
using Korvessa.Core.Scenes;
using Korvessa.Core.Util;
using Korvessa.Meta.Challenges;
using Rules = Korvessa.Backend.Meta.Challenges;

namespace Korvessa.Tests.Meta;

public sealed class ChallengeJourneys
{
    [Fact]
    public void OneSpinCompletesTwoChallengesAndEachIsAnnouncedAndPaidOnce()
    {
        // With every challenge one short of its target, a single winning spin completes both the
        // one counting spins and the one counting wins.
        using var player = World.New().JoinAtMachine(setUp: call => Rules.Of(call).ForEach(challenge => challenge.completionValue = challenge.target - 1));
        player.Force(Luck.Win).SpinToRest().WaitFor("COMPLETE!").Snap("peeking");
        // The double tap checks that a second press on a claim already under way adds no second
        // payment.
        player.Tap("Challenge complete").WaitFor("Spin 40 times").Snap("open").Resize(1024, 768).Snap("narrow").DoubleTap("Claim challenge");
        player.Wait(2).Tap("Challenge complete").WaitFor("Win on 25 spins").Tap("Claim challenge").WaitUntilClosed(SceneNames.ChallengeNotification);

        player.AssertShownBalanceIsStored();
        // Amounts stand in the order of claiming: 60,000 for the 40 spins, then 100,000 for the 25
        // wins.
        Assert.Equal([60_000, 100_000], player.Ledger.AmountsFor("challenge"));
        Assert.Equal(2, player.AnalyticsEvents.Count(name => name == "AnyChallengeCompleted"));
    }

    /// <summary>
    /// Rows 0 and 2 start complete, so one can be claimed from the notification and the other from
    /// the board, and neither claim may pay for the other.
    /// </summary>
    [Fact]
    public void TheBoardPaysOnceWhereverTheClaimIsMadeAndRenewsWhileOpen()
    {
        using var player = World.New().Join(setUp: call => Complete(call, 0, 2));
        Assert.True(HasBadge());
        player.WaitFor("COMPLETE!").Snap();
        AssertTabHidesNoWords(player);
        player.Tap("Challenges").WaitFor("Land 4 big wins").Snap();

        // As when the board is opened while the tab's claim is on its way.
        player.Inside(() => Korvessa.Challenges.ChallengeCompleteNotificationPanel.instance.OnClaimClick());
        player.WaitFor("Next challenge coming").Wait(3).AssertShownBalanceIsStored();
        player.Tap("Claim 3").WaitUntilClosed(SceneNames.ChallengeNotification).Wait(3).AssertShownBalanceIsStored().Snap("claimed");
        Assert.False(HasBadge());

        // A day's skip replaces the list while the board is open. The two fetches are the one for
        // opening it and the one for this renewal.
        player.Skip(TimeSpan.FromDays(1)).WaitFor("Play a bonus game").OnBackend(call => Complete(call, 2));
        Assert.Equal(2, player.Connection.CountOf("getChallengeList"));
        // Completing row 2 on the backend tells the client nothing, so the fresh list is read
        // there and handed over directly instead of through a third fetch.
        var renewed = player.OnBackend(Rules.Of);
        player.Inside(() => PlayfabCloud.instance.UpdateChallenges(renewed));
        player.Tap("Claim 3").WaitFor("Next challenge coming").Wait(3).AssertShownBalanceIsStored();
        Assert.Equal([60_000, 5, 5], player.Ledger.AmountsFor("challenge"));

        // Looks in the main menu's own tree, not on the whole screen. A missing root or button
        // gives null, which `== true` turns into false; a missing main menu scene makes `Single`
        // throw.
        bool HasBadge() => player.Engine.Scenes.Present.Single(scene => scene.Name == SceneNames.MainMenu).Root?.Find("Challenges")?.Tree()
            .OfType<Label>().Any(label => label is { Text: "!", IsActiveInScene: true }) == true;
    }

    [Fact]
    public void AnExpiredChallengeTakesItsNotificationAwayAndAFailedFetchIsReported()
    {
        using var player = World.New().Join(setUp: call => Complete(call, 0));
        player.WaitForScene(SceneNames.ChallengeNotification).Skip(TimeSpan.FromDays(1)).WaitUntilClosed(SceneNames.ChallengeNotification);
        // Set after login, so that the fetch which fails is the one made by opening the board.
        player.Connection.Fail("getChallengeList");
        player.Tap("Challenges").WaitFor("INT022");
    }

    [Fact]
    public void AQuestCollectsItsSymbolsFillsAndPays()
    {
        using var player = World.New().JoinAtMachine();
        // The collected symbols are counted as soon as the spin ends, before the counter is
        // awaited at 3/25.
        player.Force(Landing(3)).Spin().WaitForSpinEnd();
        Assert.Equal(3, player.Find("Quest place").Tree().Count(node => node.Name == "Collected symbol"));
        player.Snap("quest", after: 0.2f).WaitFor("3/25").Tap("Hide quest").Tap("Show quest");

        // The client still shows 3 of 25 here. The next spin lands one symbol, which takes the
        // backend's 24 to 25 and fills the quest.
        player.OnBackend(call => call.Player.State<QuestLog>().ByMachine["T1"].Quest.completionValue = 24);
        player.Force(Landing(1)).SpinToRest().Snap("quest-done").DoubleTap("Claim quest").WaitFor("Win 25 times").AssertShownBalanceIsStored();
        Assert.Equal([20_000], player.Ledger.AmountsFor("quest"));

        // The win counts 1/25 towards the new quest. The challenge reads 3/40 because three spins
        // were made in all: two for the symbols and this one.
        player.Force(Luck.Win).SpinToRest().Restart("T1").LogIn().WaitForMachine().WaitFor("1/25").Tap("Challenges").WaitFor("3/40");

        // A losing spin with exactly `copies` of symbol 10 on its board, so the quest's progress
        // is known beforehand.
        static Luck Landing(int copies) => new($"{copies} top symbols", spin => Luck.Loss.IsMet(spin) && spin.Board.Count(10) == copies);
    }

    [Fact]
    public void ARowWithoutAChallengeHidesAndLeavesTheOthers()
    {
        // Removes the third challenge on the backend before login, leaving the board's third row
        // with nothing to show.
        using var player = World.New().Join(setUp: call => Rules.Of(call).RemoveAt(2));
        player.Tap("Challenges").WaitFor("Win on 25 spins");
        Assert.False(player.Sees("Challenge 3"));
        Assert.Contains(player.AnalyticsEvents, name => name.Contains("CH001"));
    }

    [Fact]
    public void ACopyIsCappedAtItsTargetAndStartsAfreshFromATemplate()
    {
        using var player = World.New().Join();
        var challenge = player.OnBackend(Rules.Of)[0];
        // An addition of 1,000 overshoots the target, and the surplus must be dropped.
        player.Inside(() => challenge.AddCompletionValue(1000));
        Assert.Equal(challenge.target, challenge.completionValue);

        // After five seconds of play, a countdown that had not been restarted would show less than
        // the full reset time, so equality proves that the reset began a new period.
        Assert.True(player.Wait(5).Inside(() =>
        {
            var template = new CloudChallengeData();
            template.Copy(new ChallengeData_SO { Id = "Next" });
            challenge.ResetChallenge(template, SendDelegateCalls: true);
            return challenge.GetTimeLeftForNextAssignement() == IntToTime.GetTimeString(PlayfabManager.instance.generalGameData.ChallengeResetTime);
        }));
        Assert.Equal(("Next", 0), (challenge.ChallengeId, challenge.completionValue));
    }

    // The tab may stay for long: where it rests it hides none of the screen's words, such as a tile's level.
    private static void AssertTabHidesNoWords(DrivenPlayer player)
    {
        var (tab, viewport) = (player.Find("Challenge complete"), player.Engine.Viewport);
        // Labels under the tab's own parent are left out, since the tab naturally covers its own
        // words.
        var words = player.Screen.Visible().OfType<Label>().Where(label => label.PlainText.Length > 0 && !label.IsWithin(tab.Parent!)).ToList();
        // Clipping the tab to the window matters because a part resting outside it hides nothing.
        // Words are measured by their ink, not by their possibly larger layout boxes.
        var (tabBox, boxes, window) = player.Inside(() => (tab.WorldBounds, words.Select(label => (label.PlainText, Ink: label.InkBounds())).ToList(),
            Box.Around(Vector2.Zero, viewport.Size)));
        // Guards against an empty pass: `Assert.All` succeeds on an empty list, so a tile's level
        // must be among the words compared.
        Assert.Contains(boxes, word => word.PlainText == "Level 12");
        Assert.All(boxes, word => Assert.False(word.Ink.Overlaps(tabBox.Intersect(window)), $"the tab {tabBox} on {word}"));
    }

    /// <summary>
    /// Raises progress to the target without claiming. It relies on `Rules.Of` handing out the
    /// stored challenges themselves, so that the change lasts beyond the call.
    /// </summary>
    private static void Complete(Call call, params int[] rows) => Array.ForEach(rows, row => Rules.Of(call)[row].completionValue = Rules.Of(call)[row].target);
}
