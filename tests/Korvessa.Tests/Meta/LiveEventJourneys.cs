/*
 * Plays the two timed events, the Spinathon and the puzzle, through the driven client: their
 * greetings, countdowns, results and payments. Worlds start on `Friday`, when both run, and tests
 * end an event by moving the clock past it. `Owning` seeds puzzle pieces on the backend, either
 * before login or in the middle of a run. That something happens once is proved by ledger entries,
 * by counts of backend calls, and by trying to open the same scene again.
 */
using Korvessa.Backend;
using Korvessa.Backend.Meta;
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Core.Startup;
using Korvessa.Core.Ui;
using Korvessa.Meta.Events;
using Korvessa.PuzzleEvent;

namespace Korvessa.Tests.Meta;

public sealed class LiveEventJourneys
{
    /// <summary>Both events run.</summary>
    private static readonly DateTimeOffset Friday = World.DefaultStart.AddDays(4);

    [Fact]
    public void RunningEventsGreetThePlayerAndTheirCountdownsStopAtZero()
    {
        using var player = World.New(start: Friday).NewDevice().WithAccount().Launch().LogIn();
        player.WaitInLobbyFor(SceneNames.Spinathon).WaitFor("THE TOP 10 EACH WIN").Snap();
        // The Spinathon ends twelve hours after the start, and a little time has passed since,
        // hence 11 hours and 59 minutes.
        Assert.Equal(["00", "11", "59"], [player.TextOf("DAYS left"), player.TextOf("HOURS left"), player.TextOf("MINS left")]);
        player.Tap("LET'S GO!").WaitInLobbyFor(SceneNames.PuzzleEvent).WaitFor("750,000").Snap().SettleInLobby().Snap("events");

        // Stops three seconds before the end and then waits 70, so the countdown crosses zero
        // while its window is open and must rest at 00.
        player.Skip(Friday.AddHours(12).AddSeconds(-3) - player.World.Clock.GetUtcNow()).Tap("Spinathon").WaitForScene(SceneNames.Spinathon).Wait(70);
        Assert.Equal("00", player.TextOf("MINS left"));
        Assert.False(player.Tap("Close").Wait(1).CanTap("Spinathon"));
    }

    [Fact]
    public void NoEventCrowdsANewcomersWelcomeGift()
    {
        // Without an account the launch leads to the welcome gift. The six seconds give an event
        // banner time to appear wrongly.
        using var player = World.New(start: Friday).NewDevice().Launch().Tap("ACCEPT").WaitFor("WELCOME GIFT").Wait(6);
        Assert.False(HasBanner());
        player.Tap("COLLECT").Wait(3);
        Assert.False(HasBanner());

        bool HasBanner() => player.HasScene(SceneNames.Spinathon) || player.HasScene(SceneNames.PuzzleEvent);
    }

    [Fact]
    public void AWonPieceFliesAndShowsOnTheBoardAndTheLastOnePaysOnce()
    {
        using var player = World.New(start: Friday).JoinAtMachine(setUp: Owning(9));
        // Raising the tuning's 0.05 to 1 makes the next spin sure to win a piece. It stays in
        // force for the losing spin further down, which must bring the last one.
        player.World.Backend.Tuning.Replace("LiveEvents", new Tuning().Text("LiveEvents").Replace("0.05", "1"));
        player.Force(Luck.LevelUp).Spin().WaitFor("Won piece").Snap("puzzle-piece", after: 2.2f).Resize(1680, 720).Snap("puzzle-bag", after: 0.7f);
        // The same spin also levels the player up, and that window has to wait until the piece has
        // landed.
        Assert.False(player.HasScene(SceneNames.LevelUp));
        player.Resize(1280, 720).WaitForScene(SceneNames.LevelUp).PlayToRest().GoHome().Tap("Puzzle").WaitFor("10/15").SnapShapes("hunt", after: 1.2f);
        // Nine seeded pieces and the one just won.
        Assert.Equal(10, PuzzlePieces.Ids.Count(player.Sees));
        player.Tap("Close").WaitUntilClosed(SceneNames.PuzzleEventMain);
        // Showing the new piece on the board uses it up, so it is not presented again next time.
        Assert.Empty(player.Inside(() => PuzzleEventController.NewItems));

        // Fourteen pieces and one more spin complete the puzzle, so its button now opens the
        // finale before the board.
        player.OnBackend(Owning(14)).Restart("T1").LogIn().WaitForMachine().Force(Luck.Loss).SpinToRest().GoHome();
        player.Tap("Puzzle").WaitForScene(SceneNames.LastPuzzleAnimation).SnapShapes("presented", after: 1.9f).WaitFor("Veil").Snap("placed");
        player.WaitFor("COLLECT").Snap().DoubleTap("COLLECT").WaitUntilClosed(SceneNames.LastPuzzleAnimation).Wait(3).AssertShownBalanceIsStored();
        player.Tap("Puzzle").WaitFor("YOU HAVE WON THE PRIZE").Snap("complete", after: 2.2f);
        Assert.Single(player.Ledger, entry => entry.Reason == "puzzle");
    }

    /// <summary>
    /// Six pieces leave the puzzle unfinished: its result is shown and nothing is paid. All fifteen
    /// bring the finale and one payment.
    /// </summary>
    [Theory]
    [InlineData(6, SceneNames.PuzzleEventResult, "Close", 0)]
    [InlineData(15, SceneNames.LastPuzzleAnimation, "COLLECT", 1)]
    public void AnEndedPuzzleIsShownOnce(int pieces, string scene, string button, int payments)
    {
        using var player = World.New(start: Friday).NewDevice().WithAccount(setUp: Owning(pieces));
        // The event ends while the client is not running, so the next login must present the
        // outcome.
        player.World.Clock.Advance(TimeSpan.FromDays(3));
        player.Launch().LogIn().WaitInLobbyFor(scene).WaitFor(button).Snap(after: 1.5f).Tap(button).SettleInLobby().AssertShownBalanceIsStored();

        Assert.False(Reopens());
        player.Restart().LogIn().SettleInLobby();
        Assert.False(Reopens());
        // Each case makes one of these two calls, and the sum of 1 also rules out a repeat after
        // the restart.
        Assert.Equal(1, player.Connection.CountOf("resetPuzzleEvent") + player.Connection.CountOf("onCollectRewardPuzzleEvent"));
        Assert.Equal(payments, player.Ledger.AmountsFor("puzzle").Count);

        // Asks for the event as a game action would, then gives the scene a second to appear.
        bool Reopens() => player.Inside(() => { GameActions.DoItsFunction("openpuzzleevent", ""); }).Wait(1).HasScene(scene);
    }

    [Fact]
    public void AnotherLoginInTheSameRunTakesItsPiecesAfresh()
    {
        using var player = World.New(start: Friday).Join(setUp: Owning(3));
        // Leaves the client with a piece marked as new while the backend's count drops from three
        // to one.
        player.Inside(() => PuzzleEventController.SetUpNewPuzzleItem("Piece1")).OnBackend(Owning(1));
        // Repeats the login routine within the running client, where the static `NewItems` would
        // otherwise survive.
        player.Inside(() => { LoginSequenceHandler.instance.StartRoutine(LoginSequenceHandler.instance.InitialiseGameData(false, true, null)); });
        player.Wait(3).SettleInLobby().Tap("Puzzle").WaitFor("1/15");
        Assert.Empty(player.Inside(() => PuzzleEventController.NewItems));
    }

    [Fact]
    public void AFinaleWhoseClaimGetsAnEmptyReplyEnds()
    {
        using var player = World.New(start: Friday).Join(setUp: Owning(15));
        player.Connection.Empty("onCollectRewardPuzzleEvent");
        player.Tap("Puzzle").WaitFor("INT064").WaitUntilClosed(SceneNames.LastPuzzleAnimation);
    }

    [Fact]
    public void ASpinathonWinnerIsPaidOnceEvenIfTheFirstClaimFails()
    {
        using var player = World.New(start: Friday).JoinAtMachine().Force(Luck.FreeSpins).Spin().WaitForSpinEnd();
        player.OnBackend(call =>
        {
            var entry = call.Player.State<SpinathonEntry>();
            // Gives the entry's current edition a score of 400, high enough to win without playing
            // hundreds of spins.
            entry.Scores[entry.Edition] = new(400, call.Now);
        });
        player.Quit().World.Clock.Advance(TimeSpan.FromDays(3));
        // One empty reply spoils the claim at the first login. The claim must stay open, so that
        // the login after the restart shows the result and pays.
        player.Connection.Empty("ClaimSpinathonReward", times: 1);
        player.Launch().LogIn().SettleInLobby();

        player.Restart().LogIn().WaitInLobbyFor(SceneNames.SpinathonResult).Snap(after: 1.5f).DoubleTap("COLLECT").SettleInLobby().AssertShownBalanceIsStored();
        Assert.False(player.Inside(() => { GameActions.DoItsFunction("openspinathon", ""); }).Wait(1).HasScene(SceneNames.SpinathonResult));
        Assert.Equal(500_000, Assert.Single(player.Ledger, entry => entry.Reason == "spinathon").Amount);
    }

    /// <summary>
    /// The first run of digits counts: `a12b3` gives 12, neither 3 nor 123. 42 gives 14, within a
    /// board of fifteen. An id without digits and a number too large for an `int` both give 0.
    /// </summary>
    [Theory]
    [InlineData("Piece7", 7)]
    [InlineData("a12b3", 12)]
    [InlineData("p42", 14)]
    [InlineData("none", 0)]
    [InlineData("p99999999999", 0)]
    public void APiecesPlaceIsReadFromItsId(string id, int place) => Assert.Equal(place, PuzzleBoard.PlaceOf(id));

    private static Action<Call> Owning(int pieces) => call =>
    {
        // Runs with a throwaway login object before the pieces are written, so that progress is
        // already set up for the current event when they go in.
        Puzzles.Describe(call, new());
        // Replaces the pieces instead of adding to them. Steps of 7 among 15 visit 0, 7, 14, 6, 13
        // and so on without repeating, since 7 and 15 share no factor, so the pieces are distinct
        // and scattered.
        call.Player.State<PuzzleProgress>().Pieces = [.. Enumerable.Range(0, pieces).Select(step => PuzzlePieces.Ids[step * 7 % PuzzlePieces.Count])];
    };
}
