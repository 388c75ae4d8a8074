/*
 * Checks the backend's rules for the Spinathon and the puzzle: when they run, who is paid, and
 * what survives the end of an event. The constructor moves each test's fresh backend to a Friday,
 * and tests then advance its clock across the ends of events. `LogIn` reads how both events are
 * described to a player, `Spin` plays forced losses, and claims go through the named backend
 * functions. An unpaid win holds back the next event for that player, so the order of claiming,
 * logging in and advancing matters.
 */
using Korvessa.Backend.Meta;
using Korvessa.Contracts;

namespace Korvessa.Tests.Meta;

public sealed class LiveEventRulesTests : IDisposable
{
    private readonly TestBackend _backend = new();

    /// <summary>On a Friday, when both events run.</summary>
    public LiveEventRulesTests() => _backend.Clock.Advance(TimeSpan.FromDays(4));

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void BothEventsStillComeRoundWithGapsInFiveYears()
    {
        var player = _backend.Join();
        _backend.Clock.Advance(TimeSpan.FromDays(5 * 365));
        var (puzzle, spinathon) = (0, 0);
        // 28 steps of six hours sample one whole week.
        for (var quarterDay = 0; quarterDay < 28; quarterDay++)
        {
            // The extra second moves the samples off the full hours, where an event may start or
            // end and the strict comparisons in `IsRunning` would be decided by equality.
            _backend.Clock.Advance(TimeSpan.FromHours(6) + TimeSpan.FromSeconds(1));
            var login = LogIn(player);
            puzzle += IsRunning(login.PuzzleEvent) ? 1 : 0;
            spinathon += IsRunning(login.Spinathon) ? 1 : 0;
            Assert.Equal(IsRunning(login.PuzzleEvent), login.PuzzleEventData.NeedToSeeResultScene);
        }

        // Fewer than 28 samples for each event proves the gaps, and more than none proves that it
        // still returns.
        Assert.Equal((13, 16), (puzzle, spinathon));
    }

    [Fact]
    public void SpinsBringEachPieceOnceAndAFinishedPuzzleWaitsUntilItHasPaid()
    {
        var player = _backend.Join(coins: 50_000_000);
        Assert.Equal(0, Collect());
        // `OfType` drops the spins that brought no piece, whose item is null.
        var won = Spin(player, 700).Select(spin => spin.NewPuzzleItem).OfType<string>();
        // Both sides are sorted, so a piece won twice or not at all would break the equality.
        Assert.Equal(PuzzlePieces.Ids.Order(), won.Order());

        // Two whole weeks later it is Friday again and a new event would be due. The finished
        // puzzle must still be described as the ended one, even after a reset is asked for.
        _backend.Clock.Advance(TimeSpan.FromDays(14));
        player.Bare<NoData>("resetPuzzleEvent");
        var ended = LogIn(player);
        Assert.True(!IsRunning(ended.PuzzleEvent) && ended.PuzzleEventData is { Items.Count: 15, HasSeenResultScene: false });
        // The first claim pays and the second gives 0. Only then does the following login begin an
        // empty puzzle.
        Assert.Equal([ended.PuzzleEvent.RewardAmount, 0], [Collect(), Collect()]);
        Assert.True(LogIn(player) is { PuzzleEventData: { Items: [], RewardTaken: false } } next && IsRunning(next.PuzzleEvent));

        long Collect() => player.Bare<RewardEvent>("onCollectRewardPuzzleEvent").Reward;
    }

    [Fact]
    public void TheSpinathonRanksEveryoneAndPaysItsWinnersOnceAfterTheCount()
    {
        var (first, second, idler) = (_backend.Join(coins: 50_000_000), _backend.Join(coins: 50_000_000), _backend.Join());
        // The runner-up plays first, so ranks cannot come from the order of play. 400 and 500
        // spins both lie above the tuning's 300 for `MostHouseSpins`, and 2 lies far below.
        foreach (var (player, spins) in new[] { (second, 400), (first, 500), (idler, 2) })
            Spin(player, spins);
        var told = LogIn(first).Spinathon;

        // Lands exactly one hour after the end, where claims are still refused; one more second
        // opens them.
        _backend.Clock.Advance(DateText.Read(told.EndDate).GetValueOrDefault().AddHours(1) - _backend.Clock.GetUtcNow().UtcDateTime);
        Assert.False(Claim(first).reward);
        _backend.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(Claim(first) is { reward: true, rank: 1 });
        Assert.False(Claim(first).reward);
        Assert.True(Claim(idler) is { reward: false, rank: > 10 });
        Assert.Equal(told.RewardAmount, Assert.Single(first.Ledger, entry => entry.Reason == "spinathon").Amount);

        _backend.Clock.Advance(TimeSpan.FromDays(11));
        // Eleven days on, the unpaid runner-up is still told of the old edition. Claiming releases
        // the next one.
        Assert.Equal(told.EndDate, LogIn(second).Spinathon.EndDate);
        Assert.True(Claim(second) is { reward: true, rank: 2 });
        Assert.True(IsRunning(LogIn(second).Spinathon));

        static SpinathonResult Claim(TestClient player) => player.Bare<SpinathonResult>("ClaimSpinathonReward");
    }

    [Fact]
    public void TheSpinathonKeepsOnlyItsWinnersInCommonAndStillPaysOneWhoOvertakesThem()
    {
        // With the house's spins at 0, the twelve players compete among themselves.
        _backend.Backend.Tuning.Replace("LiveEvents", new Backend.Tuning().Text("LiveEvents").Replace("\"MostHouseSpins\": 300", "\"MostHouseSpins\": 0"));
        List<TestClient> players = [.. Enumerable.Range(0, 12).Select(_ => _backend.Join(coins: 50_000_000))];
        // Player 0 makes 20 spins, player 1 makes 21, and so on up to 31, so the earliest are
        // pushed out of the ten scores kept in common.
        players.ForEach(player => Spin(player, 20 + players.IndexOf(player)));
        // Brings player 0 from 20 to 40 spins, from outside the kept ten to the top.
        Spin(players[0], 20);
        var (told, edition) = (LogIn(players[0]).Spinathon, players[0].OnBackend(call => call.Player.State<SpinathonEntry>().Unsettled[0]));
        Assert.Equal(10, players[0].OnBackend(call => call.Shared<SpinathonScores>($"{edition}").ByPlayer.Count));

        _backend.Clock.Advance(DateText.Read(told.EndDate).GetValueOrDefault().AddHours(2) - _backend.Clock.GetUtcNow().UtcDateTime);
        var ranks = players.ConvertAll(player => player.Bare<SpinathonResult>("ClaimSpinathonReward"));
        // Player 0 leads with 40 spins, and players 11 down to 3 follow with 31 to 23 as ranks 2
        // to 10. Players 1 and 2 are not among the kept ten, so each counts ten scores above and
        // both get 11.
        Assert.Equal([1, 11, 11, 10, 9, 8, 7, 6, 5, 4, 3, 2], ranks.ConvertAll(result => result.rank));
        Assert.Equal(10, ranks.Count(result => result.reward));
    }

    /// <summary>
    /// Fills only the two events' part of the login data, both within one backend call, instead of
    /// running a whole login.
    /// </summary>
    private static PFCloud_OnLoginData LogIn(TestClient player) => player.OnBackend(call =>
    {
        var login = new PFCloud_OnLoginData { Spinathon = Spinathons.Describe(call) };
        Puzzles.Describe(call, login);
        return login;
    });

    /// <summary>
    /// The collection expression plays the spins at once. Each is forced to lose, which leaves luck
    /// out of the results.
    /// </summary>
    private static List<PFCloud_OnSpinData> Spin(TestClient player, int times) =>
        [.. Enumerable.Range(0, times).Select(_ => player.Force(Luck.Loss).Spin(1000))];

    /// <summary>
    /// Both ends are exclusive. A date that cannot be read gives null, and a comparison with null
    /// is false, so such an event counts as not running.
    /// </summary>
    private bool IsRunning(LiveEventData data) =>
        _backend.Clock.GetUtcNow().UtcDateTime is var now && DateText.Read(data.StartDate) < now && now < DateText.Read(data.EndDate);
}
