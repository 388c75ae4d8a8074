/*
 * Plays whole duels between two simulated players, Ann and Bob, through the game's own screens.
 * `_world.Meet` seats both in a duel under a given rule, while `JoinAs` leaves them to find each
 * other, so that the search itself can be tested. A test then forces the luck of their spins, taps
 * what they see or raises raw `DuelEvent`s from inside one game, and compares both screens. A
 * player's `DuelTotals` put their own coins first, so two screens that agree hold mirrored pairs.
 */
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Multiplayer;

namespace Korvessa.Tests.Multiplayer;

public sealed class PlayerDuelTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test and each theory row, so each has a
    /// world to itself, and the fixed seed lets a failure be repeated.
    /// </summary>
    private readonly World _world = World.New(seed: 11);

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(DuelModeType.Fix_Target)]
    [InlineData(DuelModeType.Fix_Time)]
    [InlineData(DuelModeType.Fix_Spins)]
    public void BothScreensAgreeOnTheResultAndARematchStartsAfresh(DuelModeType rule)
    {
        var (ann, bob) = _world.Meet(rule);
        // Ann's first win alone, above 12,000, beats all that Bob can gather: one win below 8,000,
        // then losses. The order is thus settled under each rule, and Bob's total is still above
        // zero.
        ann.ForceAlways(new("a good win", spin => spin.Win is > 12_000 and < 20_000)).Spin();
        bob.Force(new Luck("a small win", spin => spin.Win is > 0 and < 8000)).ForceAlways(Luck.Loss).Spin().WaitForSpinEnd().Snap($"{rule}");
        Duels.PlayToResult(ann, bob);

        var (mine, theirs) = ann.Wait(3).DuelTotals;
        Assert.True(mine > theirs && theirs > 0);
        Assert.Equal((theirs, mine), bob.DuelTotals);
        Assert.True(ann.Sees("VICTORY") && bob.Sees("YOU LOST"));
        Assert.Equal($"{mine:N0}", ann.TextOf("DuelWinnings"));

        // Who asks for the rematch first depends on the rule, so both orders are tried: Ann under
        // `Fix_Time`, Bob under the other two.
        var (first, second) = rule == DuelModeType.Fix_Time ? (ann, bob) : (bob, ann);
        first.Tap("REMATCH");
        second.WaitFor(" wants to play again!").Snap("rematch").Tap("REMATCH").WaitForDuel();
        Assert.All([ann, bob], player => Assert.Equal((0, 0), player.AssertShownBalanceIsStored(patience: 1).DuelTotals));

        // Every spin of both duels was free, the rematch's too.
        Assert.All([ann, bob], player => Assert.DoesNotContain(player.Spin().WaitForSpinEnd().Ledger, entry => entry.Reason == "bet"));
    }

    [Fact]
    public void AStealAndAnAttackBegunTogetherArePlayedInTurnAndAChestCountsOnce()
    {
        var (ann, bob) = _world.Meet(DuelModeType.Fix_Spins);
        var won = bob.Force(Luck.Win).Spin().WaitForSpinEnd().LastSpin.WinAmount;
        // The handlers are called directly, one straight after the other, so that the steal and
        // the attack overlap. The steal must be played to its end before the attack shows its
        // rope.
        ann.Inside(() => DuelModeManager.instance.OnStealClick());
        bob.Inside(() => DuelModeManager.instance.OnAttackClick());

        // Bob hides in chests 1, 2 and 3, as the repeated taps on 1 count once. Ann opens 1, 2 and
        // 9, so two of her three hit, at a tenth of Bob's coins each: of 1005 she takes 201 and
        // leaves 804.
        bob.TapChests(1, 1, 1, 2, 3);
        ann.TapChests(1, 1, 1, 2, 9).WaitFor("You have stole: ").Wait(0.5);
        var fifth = won / 5;
        Assert.Equal((fifth, won - fifth), ann.DuelTotals);
        Assert.Equal((won - fifth, fifth), bob.DuelTotals);

        bob.PullRope().WaitFor("Successful Attack").Tap("OK");
        ann.WaitFor("Failed Defence").Tap("OK");
        // The lost defence locks Ann's machine for a time; the spin that follows shows that she
        // gets to play again.
        Assert.False(ann.CanTap("SPIN"));
        ann.Spin();
    }

    [Fact]
    public void ChatReachesTheOpponentAndForgedEventsDoNothing()
    {
        var (ann, bob) = _world.Meet(DuelModeType.Fix_Target);
        ann.Tap("Chat").Snap("quick-chat").Tap("Good Luck!").Tap(":joy:");
        bob.Tap(":cool:").WaitFor("Ann says :joy:").WaitFor("Good Luck!").Snap("chat", after: 0.3f);
        // Having just sent her lines, Ann can't open the chat again at once. The end of the test
        // checks that the button comes back.
        Assert.False(ann.CanTap("Chat"));

        // A line that no quick-chat button sends is shown on one line, in its own order.
        bob.Inside(() => ChatMessage.SendChatMessage("\u202Eevil\nSECOND LINE {0} <b>bold</b>"));
        // U+202E would turn the direction of the text and the newline would break it in two, so
        // neither may show. The braces and tags must arrive as plain characters, neither filled in
        // nor taken for markup.
        ann.WaitFor("evil SECOND LINE {0} <b>bold</b>");

        var (annId, bobId) = (ann.PlayerId, bob.PlayerId);
        // All but the last must be ignored: a start amid a duel, coins in Ann's name, coins sent
        // as an int instead of a long, a steal in Ann's name, and the outcomes of a steal and an
        // attack that nobody began. The last is well formed and carries Bob's own id, so its 7
        // coins count, and their arrival shows that the earlier events were already handled.
        bob.Inside(() =>
        {
            MultiplayerEventHandler.SendEvent(DuelEvent.Start, [1], Receivers.All);
            MultiplayerEventHandler.SendEvent(DuelEvent.Coins, [annId, 5L], Receivers.Others);
            MultiplayerEventHandler.SendEvent(DuelEvent.Coins, [bobId, 5], Receivers.Others);
            MultiplayerEventHandler.SendEvent(DuelEvent.Steal, [annId], Receivers.Others);
            MultiplayerEventHandler.SendEvent(DuelEvent.Guessed, [bobId, 3, 900L], Receivers.Others);
            MultiplayerEventHandler.SendEvent(DuelEvent.AttackWon, [bobId], Receivers.Others);
            MultiplayerEventHandler.SendEvent(DuelEvent.Coins, [bobId, 7L], Receivers.Others);
        });
        Assert.Equal((0, 7), ann.Wait(1).DuelTotals);
        Assert.True(ann.CanTap("SPIN") && ann.Wait(4).CanTap("Chat"));
    }

    [Fact]
    public void WithNoSpinsLeftThePlayerWaitsUntilTheOpponentGoesHome()
    {
        var (ann, bob) = _world.Meet(DuelModeType.Fix_Spins);
        // Two spins use up Ann's share, but Bob still has his, so she can neither spin nor see a
        // result yet.
        ann.Spin().WaitForSpinEnd().Spin().WaitForSpinEnd().Wait(2);
        Assert.False(ann.CanTap("SPIN") || ann.IsDuelOver);

        bob.Tap("Home");
        Assert.False(ann.WaitFor("VICTORY", 3).Sees("REMATCH"));

        // A new search from the result ends the duel's room, but not its own.
        ann.Tap("REPLAY").WaitFor("Waiting for players...");
        // Ann's new search left her waiting in a room of her own. Bob's search must lead him there
        // and not back to the duel he walked out of.
        bob.WaitForScene(SceneNames.MainMenu).Inside(() => MultiplayerManager.instance.ShowFindingOponentObject()).WaitForDuel().WaitFor("Ann");
    }

    /// <summary>
    /// Each row pairs a move with the text shown while it depends on the opponent: a steal waits
    /// for him to hide his gold, an attack for the tapping contest.
    /// </summary>
    [Theory]
    [InlineData("STEAL", "hiding the gold")]
    [InlineData("ATTACK", "TAP! TAP! TAP!")]
    public void AnOpponentWhoQuitsDuringAMoveLeavesNobodyWaiting(string move, string stage)
    {
        var (ann, bob) = _world.Meet(DuelModeType.Fix_Time);
        ann.Tap(move).WaitFor(stage);
        bob.Quit();
        ann.WaitUntilGone(stage, 1);
        Assert.False(ann.CanTap("STEAL") || ann.CanTap("ATTACK"));
        ann.WaitFor("VICTORY", 12);
    }

    [Fact]
    public void AnOpponentWhoStallsOrClaimsAbsurdNumbersLeavesNobodyWaiting()
    {
        var (ann, bob) = _world.Meet(DuelModeType.Fix_Spins);
        var bobId = bob.PlayerId;
        // Bob stays connected but his game no longer handles events, so Ann's steal must give up
        // by itself. He can still send, as the forged numbers below show.
        bob.Inside(() => { MultiplayerEventHandler.instance.Enabled = false; });

        ann.Tap("STEAL").WaitFor("hiding the gold").WaitFor("Your opponent is not responding", 45).Tap("ATTACK").WaitFor("TAP! TAP! TAP!");
        bob.Inside(() =>
        {
            MultiplayerEventHandler.SendEvent(DuelEvent.Taps, [bobId, int.MaxValue], Receivers.Others);
            // Added without a check, two `long.MaxValue` wrap round to -2, and `long.MinValue`
            // would take coins away. Ann's game must outlast them, finish the attack and still
            // spin.
            foreach (var coins in (long[])[long.MaxValue, long.MaxValue, long.MinValue])
                MultiplayerEventHandler.SendEvent(DuelEvent.Coins, [bobId, coins], Receivers.Others);
        });
        ann.Snap("absurd", after: 2).WaitUntilGone("TAP! TAP! TAP!", 12).Spin().WaitForSpinEnd().AssertShownBalanceIsStored();
    }

    [Fact]
    public void TwoWhoSearchAtTheSameMomentMeet()
    {
        var (ann, bob) = (_world.JoinAs("Ann"), _world.JoinAs("Bob"));
        // No wait between the two searches, so each may begin before the other's room can be
        // found. They must still end up in one duel, and not each in a room alone.
        foreach (var player in new[] { ann, bob })
            player.Inside(() => MultiplayerManager.instance.ShowFindingOponentObject());
        ann.WaitForDuel().WaitFor("Bob", 1);
    }

    [Fact]
    public void AStartThatIsReplayedWhileTheMachineLoadsChangesNothing()
    {
        var (ann, bob) = (_world.JoinAs("Ann"), _world.JoinAs("Bob"));
        // With her waiting room switched off, Ann's game doesn't send the start itself, and the
        // test can send two by hand.
        ann.Search().Inside(() => { MultiplayerManager.instance.Node.Get<MultiplayerWaitingRoom>()?.Enabled = false; });
        bob.Search();
        ann.Wait(0.1).Inside(() =>
        {
            MultiplayerEventHandler.SendEvent(DuelEvent.Start, [(int)DuelModeType.Fix_Time], Receivers.All);
            MultiplayerEventHandler.SendEvent(DuelEvent.Start, [(int)DuelModeType.Fix_Spins], Receivers.Others);
        });
        // The second start names another rule and reaches Bob while his duel loads. The first one
        // must hold.
        Assert.Equal(DuelModeType.Fix_Time, bob.WaitForScene(SceneNames.Duel).Inside(() => DuelModeManager.instance.mode.duelModeType));
    }

    [Fact]
    public void AnOpponentWhoQuitsAsTheDuelLoadsLeavesItToBeWon()
    {
        var (ann, bob) = (_world.JoinAs("Ann"), _world.JoinAs("Bob"));
        ann.Search().ForceAlways(new("a huge win", spin => spin.Win > 120_000));
        bob.Tap("Duel");
        // Bob leaves only after the match is made, so Ann's duel loads with nobody opposite. She
        // must be able to play it to its end, helped by wins above 120,000.
        ann.WaitFor("Opponent found!");
        bob.Quit();
        ann.WaitForDuel().PlayUntil(() => ann.MakeDuelMove(chest: 1).IsDuelOver).WaitFor("VICTORY");
    }

    [Fact]
    public void AStrangerAtTheLastMomentIsNotSwappedForTheRobotAndALostLineEndsInTheLobby()
    {
        var (ann, bob) = (_world.JoinAs("Ann"), _world.JoinAs("Bob"));
        // Lets Ann's search run nearly to the point where the robot would step in, so that Bob's
        // arrival competes with the robot's.
        ann.Search().WaitFor("00:01").Wait(0.4);
        bob.Tap("Duel");
        ann.WaitForDuel().WaitFor("Bob");

        // From here Bob's calls for a seat fail. His game must give up and return to the lobby,
        // and Ann must be told that he left.
        bob.Connection.Fail(RoomCalls.GetSeat);
        bob.WaitForScene(SceneNames.MainMenu, 7);
        ann.WaitFor("Your opponent has left");
    }
}
