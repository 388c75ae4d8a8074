/*
 * Plays duels against Robo Spinner, the opponent who comes when a search finds no other player.
 * Most tests drive one simulated player through the screens, with spins forced to win or lose, and
 * check the totals, the locks and what the backend recorded. `Duels.PlayToResult` finishes a duel
 * whose remaining course doesn't matter. The last two tests open no screen: one simulates
 * thousands of races to check the balance of the settings, the other checks rounding.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Contracts;
using Korvessa.Core.Scenes;
using Korvessa.Multiplayer;

namespace Korvessa.Tests.Multiplayer;

public sealed class RobotDuelTests
{
    [Fact]
    public void APlayerMeetsTheRobotAttacksStealsAndGoesOnToAnOrdinaryMachine()
    {
        using var player = World.New(seed: 3).Join().ForceAlways(Luck.Win);
        player.Search().Snap("search").WaitFor("Robo Spinner").WaitFor("COIN RACE").Snap("intro").WaitUntilGone("Duel intro");

        player.Tap("ATTACK").WaitFor("You are attacking Robo Spinner").Snap("countdown").WaitFor("TAP! TAP! TAP!");
        player.TapAt(default).TapAt(default).TapAt(default).Snap("attack").PullRope();
        // The robot's total at the moment its lock begins. The player's spin and the wait after it
        // fit within the 10 seconds, so the total must not have moved when it is compared below.
        var frozen = player.WaitFor("Your opponent has been locked for 10 seconds").DuelTotals.Theirs;
        player.Snap("attack-won").Tap("OK").Spin().WaitForSpinEnd().Wait(4);
        Assert.Equal((player.LastSpin.WinAmount, frozen), player.DuelTotals);
        Assert.False(player.CanTap("ATTACK"));

        // Left alone, the robot wins its own attack.
        player.WaitFor("Robo Spinner is attacking you.").WaitFor("Your have been locked for 10 seconds").Tap("OK").Wait(3).Snap("locked");
        Assert.False(player.CanTap("SPIN") || player.CanTap("STEAL"));

        player.Tap("STEAL").WaitFor("hiding the gold").Snap("steal-waiting");
        // Read before the chests are opened, as the steal changes both totals.
        var (mine, theirs) = player.DuelTotals;
        player.TapChests(1, 2).Snap("steal").TapChests(3).WaitFor("You have stole: ");
        // With this seed just one of the three chests holds gold, and each hit is worth a tenth:
        // of 1005 coins 100 move over. Another seed, or a change in how the robot draws, can alter
        // the number of hits.
        var tenth = theirs / 10;
        Assert.Equal((mine + tenth, theirs - tenth), player.DuelTotals);

        Duels.PlayToResult(player.Snap("steal-done").Tap("OK"));
        player.WaitFor("VICTORY").Snap("victory");
        Duels.AssertBarWithoutMoves(player);
        Assert.False(player.Sees("REMATCH"));
        player.Tap("REPLAY").WaitForDuel();
        // Only the player's side is checked, since the robot scores in its own time.
        Assert.Equal(0, player.DuelTotals.Mine);
        player.Spin().WaitForSpinEnd();
        player.Resize(1024, 768).Snap("4x3").Resize(1680, 720).Snap("21x9");

        // Straight to a machine, as the level-up panel goes.
        player.Inside(() => SceneLoadManager.instance.LoadSceneWithAddressables("T1")).WaitUntilClosed(SceneNames.Duel).WaitForMachine();
        player.SpinToRest().AssertShownBalanceIsStored();
        Assert.False(player.HasScene(SceneNames.Duel));
        // Of all the spins in this test, only the one on the ordinary machine was paid for.
        Assert.Single(player.Ledger, entry => entry.Reason == "bet");
    }

    [Fact]
    public void AFreshAccountDuelsBeforeItsFirstMachineAndIsStillTaughtThatMachine()
    {
        using var player = World.New(seed: 3).Install().LogIn().Tap("COLLECT").PassDailyGift().Tap("LET'S GO").WaitFor("PICK A MACHINE");
        player.ForceAlways(Luck.Win).Snap("tutorial-duel", after: 1);
        Lobby.NewPlayerTests.AssertTutorialCutsNoWords(player);
        player.Search().WaitForDuel();
        // Both moves are made before the account has opened any machine, so the duel may not rely
        // on the machine's tutorial.
        player.Tap("ATTACK").PullRope().Tap("OK").Tap("STEAL").WaitFor("find the hidden money").TapChests(1, 2, 3).Tap("OK");
        Duels.PlayToResult(player);

        player.Tap("BACK").PassDailyGift().Tap("LET'S GO").Tap("Coral Cove").Tap("PLAY").WaitForMachine();
        // The machine's lesson must still appear in full: playing the duel doesn't count as having
        // been taught.
        player.Tap("NEXT").Wait(0.3).Tap("NEXT").Wait(0.3).Tap("NEXT").Tap("LET'S GO!").SpinToRest().AssertShownBalanceIsStored();
        Assert.Single(player.Ledger, entry => entry.Reason == "bet");
    }

    [Theory]
    [InlineData("T1", Feature.FreeSpins)]
    [InlineData("T3", Feature.StickyWilds)]
    [InlineData("T4", Feature.Multiplier)]
    public void AFeatureThatWasLeftUnfinishedWaitsUntilTheDuelIsOver(string machine, Feature feature)
    {
        using var player = World.New().JoinAtMachine(machine, level: 20);
        player.Force(new Luck($"{feature}", spin => spin.Started == feature)).Spin();
        // A snapshot of the feature's kind, spins left and pot, read from the backend's stored
        // state before the restart, to be compared after the duel.
        var left = Running();

        // Puts the duel on the very machine with the unfinished feature, as only there could a
        // duel spin use it up.
        player.Restart().LogIn().SettleInLobby().Inside(() => { MultiplayerManager.instance.duelModeInfo = new() { ThemeSceneName = machine }; });
        var won = player.Search().WaitForDuel().Force(Luck.Win).Spin().WaitForSpinEnd().LastSpin.WinAmount;
        player.Wait(1).AssertShownBalanceIsStored(patience: 1);

        // The stored feature is unchanged and the duel's total is exactly its one win, with
        // nothing from the pot. The two `onSpin` calls are the one that started the feature and
        // the one in the duel.
        Assert.Equal((feature, left, won, 2), (left.Kind, Running(), player.DuelTotals.Mine, player.Connection.CountOf("onSpin")));
        Assert.Equal(machine, Json.Read<SpinRequest>(player.Connection.Sent.Last(request => request.Name == "onSpin").Json).ThemeId);

        (Feature Kind, int, long) Running() =>
            player.OnBackend(call => MachineStates.Peek(call.Player, machine).Running) is var run ? (run.Kind, run.SpinsLeft, run.Pot) : default;
    }

    [Fact]
    public void WithoutTheServiceTheRobotStillComesAndBeatsAPlayerWhoDoesNothing()
    {
        using var player = World.New(seed: 5).NewDevice().WithAccount();
        // Set before the launch, so that not even the first request for a seat succeeds.
        player.Connection.Fail(RoomCalls.GetSeat);
        player.Launch().LogIn().SettleInLobby().Tap("Duel").WaitForDuel();
        // The player never defends, then hides money in only one bag of the three. The game must
        // settle the rest by itself, or the duel would hang here.
        player.WaitFor("Failed Defence").Tap("OK").WaitFor("Click on 3 bags to hide your money in", 60).TapChests(5).Snap("hiding");
        player.WaitFor("You have lost: ").Tap("OK").WaitFor("YOU LOST", 120).Snap("defeat");
        player.Tap("BACK").SettleInLobby();
    }

    [Fact]
    public void ACancelledSearchLeavesNoRoomAndNoDuel()
    {
        using var player = World.New().Join();
        // Waits on in the lobby, so that a robot or a room that outlived the cancelled search
        // would have time to show itself.
        player.Search().Tap("Close").SettleInLobby().Wait(10);
        Assert.False(player.Inside(() => MultiplayerManager.Rooms.InRoom || MultiplayerManager.IsDuelActive));
    }

    [Fact]
    public void TheDefaultDuelIsTheRobotsSpinOff()
    {
        // With the default duel set, loading the machine's scene directly opens a duel without any
        // search. One spin each is allowed, so a single loss decides it.
        using var player = World.New().Join().ForceAlways(Luck.Loss).Inside(() =>
        {
            MultiplayerManager.Settings.GameMode_FixedSpin.SpinCount = 1;
            MultiplayerManager.instance.SetDefaultDuelInfo();
            SceneLoadManager.instance.LoadSceneWithAddressables("T1");
        });
        player.WaitForDuel().Spin().WaitFor("YOU LOST");
    }

    [Fact]
    public void TheDeveloperPanelsConnectAndJoinByHand()
    {
        using var player = World.New().Join(scene: nameof(TestMultiplayer));
        player.Tap("JOIN LOBBY").WaitFor("Lobby Joined").Tap("JOIN ROOM").WaitFor("Room Joined with 1 players.").Snap();
        player.Inside(() => MultiplayerManager.instance.LeaveLobby());
        player.Inside(() => MultiplayerManager.instance.DisconnectFromPhoton()).Tap("CONNECT").WaitUntilGone("Room: #1");

        player.Inside(() => { MultiplayerManager.instance.Node.Attach(new TestMultiplayerNew()); }).Wait(0.2);
        // The `<` straight after the 1 pins the whole version: neither 1.0 nor 12 would match.
        Assert.Contains(player.LogLines, line => line.Contains("Connected as version 1<"));
    }

    [Fact]
    public void EitherSideCanWinTheRaceAndTheRobotGetsToSteal()
    {
        // The seeded `Random` makes the 2000 races the same on each run, so the shares below move
        // only when the settings, the machine or the robot's ranges change.
        const int Races = 2000;
        const double SecondsPerSpin = 3.5;
        const double LatestSteal = 29;
        using var host = new TestBackend();
        var (tuning, robot, random) = (host.Backend.Tuning, new DuelMode_RoboPlayer(), new Random(1));
        var machine = Machines.Of(tuning).Find("T1") ?? throw new InvalidOperationException();
        var target = tuning.Get<DuelModeCloudData>(TitleDataKeys.DuelModeInfo).GameMode_FixedTarget.TargetAmount;

        // Both sides race to the same target on their own: the player at a fixed pace with the
        // real machine's duel spins, the robot with pauses and wins drawn evenly from its ranges.
        var races = Enumerable.Range(0, Races).Select(_ => (
            Player: SecondsToTarget(() => (SecondsPerSpin, machine.Spin(RunningFeature.Duel, SpinRequest.DuelBet, random).Win)),
            Robot: SecondsToTarget(() => (Draw(robot.ChalTimeRange), Draw(robot.WinAmountRange))))).ToList();

        // The player must be first in 900 to 1300 of the 2000 races. At least 1600 must last
        // beyond `LatestSteal`, or the robot would often find the duel over before its steal.
        Assert.InRange(races.Count(race => race.Player < race.Robot) / (double)Races, 0.45, 0.65);
        Assert.InRange(races.Count(race => Math.Min(race.Player, race.Robot) > LatestSteal) / (double)Races, 0.8, 1);

        double Draw(DuelMode_RoboPlayer.FloatRange range) => double.Lerp(range.Low, range.High, random.NextDouble());

        // Adds up plays until the target is reached, counting the whole time of the play that
        // crosses it. With a target of 100 and plays of 3.5 seconds and 60 coins, two plays give 7
        // seconds. It ends only if `play` goes on winning.
        double SecondsToTarget(Func<(double Seconds, double Coins)> play)
        {
            var (seconds, coins) = (0.0, 0.0);
            while (coins < target && play() is var next)
                (seconds, coins) = (seconds + next.Seconds, coins + next.Coins);
            return seconds;
        }
    }

    [Fact]
    public void SharesAreCutOffAndPercentagesRounded()
    {
        // Three tenths of 1005 are 301.5, cut to 301. The cut comes last: cutting each tenth to
        // 100 first would give 300.
        Assert.Equal(301, StealMiniGame.AmountStolen(10, 1005, 3));
        // Zero leaves the bare sign, as needless digits are dropped on either side of the point,
        // and 45.25 is rounded to 45.3.
        Assert.Equal(["%", ".5%", "45.3%", "100%"], new[] { 0, 0.005f, 0.4525f, 1 }.Select(DuelMode_PlayerInfo.Percentage));
    }
}
