/*
 * Plays the bonus mini games against a test backend, calling its functions by name and comparing
 * the replies with what reaches the ledger. A spin with forced luck opens a round of one game, and
 * the moves that follow act on that round. Where exact prizes matter, the test overwrites the
 * round's Deal on the backend, which has to happen after the spin and before the first move.
 * Requests often carry inflated amounts, so that a payout taken from the client's figures would
 * fail the assertions.
 */
using Korvessa.Backend;
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.Meta;
using Korvessa.Backend.MiniGames;
using Korvessa.Contracts;

namespace Korvessa.Tests.MiniGames;

public sealed class BonusRoundTests : IDisposable
{
    /// <summary>
    /// Deals hold multiples of this stake, so a dealt 5 pays 5 × 1,000 = 5,000 coins.
    /// </summary>
    private const long Bet = 1_000;
    /// <summary>
    /// Sent as a claimed prize, it lies far above the payouts asserted here, so a backend that
    /// believed it would be caught. It also serves as a challenge target too high to be reached.
    /// </summary>
    private const long Inflated = 1_000_000_000;

    /// <summary>
    /// Each request is well formed for its function, so a refusal comes from the state of the round
    /// and not from bad input. hiLowWinSpin is missing because it is tried separately, without a
    /// request.
    /// </summary>
    private static readonly (string Game, string Function, object Request)[] Moves =
    [
        (BonusGames.Scratch, "onScratchCardClick", new ScratchPickRequest(0)),
        (BonusGames.Gamble, "gambleOnCardClick", new CardPickRequest(1)),
        (BonusGames.ClickWin, "clickwinOnAnyItemClick", new ItemPickRequest(0)),
        (BonusGames.Dungeon, "dungeonOnAnyChestClick", new ChestPickRequest(0)),
        (BonusGames.HiLow, "hiLowInitialSpin", new NoData()),
        (BonusGames.HiLow, "hiLowSpin", new HiLowGuess(true)),
    ];

    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void EveryGameIsOnSomeMachineAndPaysAboutTwelveBets()
    {
        const int Rounds = 40_000;
        var (tuning, random) = (new Tuning(), new Random(1));

        // Both sides are sorted because sequences are compared in order, and Distinct folds games
        // shared by several machines. The check fails for a game on no machine as well as for a
        // machine naming an unlisted game.
        Assert.Equal(BonusGames.All.Order(), Machines.Of(tuning).All.SelectMany(machine => machine.Tuning.Bonus.Games).Distinct().Order());
        // The fixed seed makes the average over 40,000 rounds repeatable. At a bet of 1 the
        // average is itself the number of bets paid.
        Assert.All(BonusGames.All, game =>
            Assert.InRange(Enumerable.Range(0, Rounds).Average(_ => BonusGameList.Of(tuning).PlayOut(game, bet: 1, random)), 11.5, 12.5));
    }

    [Fact]
    public void AMoveNeedsTheRoundOfItsOwnGameWhichTheNextSpinVoids()
    {
        var player = _backend.Join();
        Assert.All(Moves, move => player.Refused(move.Function, move.Request));

        foreach (var game in BonusGames.All)
        {
            Spin(player, Luck.BonusGame(game));
            // The game's own moves are left out here because they would be accepted and would play
            // the round.
            Assert.All(Moves.Where(move => move.Game != game), move => player.Refused(move.Function, move.Request));
            // Refused even while HiLow's own round is open, since no climb has been played to its
            // end.
            player.Refused("hiLowWinSpin");
            // The losing spin replaces a round that was never played, so from here even that
            // game's own moves are refused and nothing is paid in the whole test.
            Spin(player, Luck.Loss);
            Assert.All(Moves, move => player.Refused(move.Function, move.Request));
        }

        Assert.Equal(0, Paid(player));
    }

    [Fact]
    public void ScratchCardsKeepARunningTotalThroughARestartPayEachCardOnceAndCountForChallenges()
    {
        // The huge target keeps the challenge open, so its completionValue can be compared with
        // the full total won.
        var player = _backend.Join(setUp: call => Backend.Meta.Challenges.Of(call)[0] = new() { stype = nameof(Deed.BonusCoins), target = Inflated });
        Spin(player, Luck.BonusGame(BonusGames.Scratch));
        // Cards run from 0 to 8, so these are the nearest numbers outside on either side.
        Assert.All([-1, 9], card => player.Refused("onScratchCardClick", new ScratchPickRequest(card)));

        var first = Scratch(4);
        // Card 4 is scratched before and after the reopening, which shows that the opened card and
        // the running total outlive the restart.
        _backend.Reopen();
        var (again, second, last) = (Scratch(4), Scratch(1), Scratch(8));

        var total = first.RewardAmount + second.RewardAmount + last.RewardAmount;
        // CoinsEarned is the running total, so its being unchanged proves that the repeated card
        // added nothing. The round still needs three different cards: 4, 1 and 8.
        Assert.Equal((first.CurrentItem, first.RewardAmount, first.CoinsEarned), (again.CurrentItem, again.RewardAmount, again.CoinsEarned));
        Assert.Equal((false, false, true, "T1"), (again.IsGameEnd, second.IsGameEnd, last.IsGameEnd, last.themeData.Id));
        Assert.Equal((total, total, total), (last.CoinsEarned, Paid(player), last.ChallengeData[0].completionValue));
        // Card 0 was never scratched; it is refused because the third card ended the game.
        player.Refused("onScratchCardClick", new ScratchPickRequest(0));

        PFCloud_MiniGame_Scratch Scratch(int card) => player.Call<PFCloud_MiniGame_Scratch>("onScratchCardClick", new ScratchPickRequest(card));
    }

    [Fact]
    public void AChestOpenedAgainIsTheNextOfThreePicksAndPaysTheNextPrizeAsItSays()
    {
        var player = _backend.Join();
        Spin(player, Luck.BonusGame(BonusGames.Dungeon));
        player.OnBackend(call => { call.Player.State<BonusRound>().Deal = [5, 2, 12, 1, 1, 1, 1, 1]; });

        // Chest 3 is opened twice and then chest 0, yet the prizes are 5, 2 and 12 bets: they
        // follow the order of picks, not the chest numbers.
        long[] coins = [.. new[] { 3, 3, 0 }.Select(Open)];
        Assert.Equal([5 * Bet, 2 * Bet, 12 * Bet], coins);
        Assert.Equal(coins.Sum(), Paid(player));
        // Neither an opened chest nor an untouched one can be picked once the three picks are
        // used.
        Assert.All([3, 1], chest => player.Refused("dungeonOnAnyChestClick", new ChestPickRequest(chest)));

        long Open(int chest) => player.Call<PFCloud_MiniGame_DungeonClick>("dungeonOnAnyChestClick", new ChestPickRequest(chest)).CoinsEarned;
    }

    [Fact]
    public void OnlyAHigherCardWinsAndAtTheBetOfTheSpin()
    {
        var player = _backend.Join();
        for (var round = 0; round < 30; round++)
        {
            var open = Json.Read<PFCloud_MiniGame_GambleStart>(Spin(player, Luck.BonusGame(BonusGames.Gamble)).MiniGameData).OpenCard;
            Assert.All([0, 5], slot => player.Refused("gambleOnCardClick", new CardPickRequest(slot)));

            // The slot cycles through 1, 2, 3, 4, so the 30 rounds try each valid position.
            var reply = player.Call<PFCloud_MiniGame_GambleCardClick>("gambleOnCardClick", new CardPickRequest(round % 4 + 1, "T9", Inflated));

            // An equal number counts as a loss, because only a strictly higher card may earn
            // coins.
            Assert.Equal(reply.Card.number > open.number, reply.CoinsEarned > 0);
            Assert.InRange(reply.CoinsEarned, 0, 22 * Bet);
            // The five cards must differ from each other, and the picked one must stand at the
            // index that the reply names.
            Assert.Equal((5, new Card(reply.Card.color, reply.Card.number)), (reply.CardList.Distinct().Count(), reply.CardList[reply.CardIndex]));
            player.Refused("gambleOnCardClick", new CardPickRequest(1));
        }
    }

    /// <summary>
    /// In a deal, 0 is a miss and other numbers are prizes. On the board, -2 is an opened item, -1
    /// an unopened miss and a positive number an unopened prize. The first row ends at item 4, the
    /// third miss, leaving a miss and the prize 4 unopened; the second ends at item 2, where the
    /// last prize is found after one miss.
    /// </summary>
    [Theory]
    [InlineData(new[] { 2, 0, 0, 3, 0, 0, 4 }, new[] { -2, -2, -2, -2, -2, -1, 4 })]
    [InlineData(new[] { 2, 0, 3, 0, 0 }, new[] { -2, -2, -2, -1, -1 })]
    public void BalloonsEndAtTheThirdMissOrTheLastPrizeAndOnlyThenShowTheBoard(int[] deal, int[] board)
    {
        var player = _backend.Join();
        Spin(player, Luck.BonusGame(BonusGames.ClickWin));
        player.OnBackend(call => { call.Player.State<BonusRound>().Deal = [.. deal]; });

        // The last -2 on the expected board marks the click that ends the game: item 4 in the
        // first row, item 2 in the second.
        for (var (item, last) = (0, Array.LastIndexOf(board, -2)); item <= last; item++)
        {
            var reply = player.Call<PFCloud_MiniGame_ClickWin>("clickwinOnAnyItemClick", new ItemPickRequest(item, "T1", Inflated));
            Assert.Equal((deal[item] > 0 ? deal[item] * Bet : -1, item == last), (reply.CoinsEarned, reply.IsGameEnd));
            Assert.Equal(item == last ? board : [], reply.Items);
            player.Refused("clickwinOnAnyItemClick", new ItemPickRequest(item));
        }

        // Both rows open the prizes 2 and 3, which makes 5 bets; the unopened 4 must not be paid.
        Assert.Equal(5 * Bet, Paid(player));
    }

    [Fact]
    public void TheLadderPaysOnceAndOnlyWhenTheClimbIsOver()
    {
        var player = _backend.Join();
        Spin(player, Luck.BonusGame(BonusGames.HiLow));
        player.OnBackend(call => { call.Player.State<BonusRound>().Deal = [3, 7, 2, 1, 9, 0, 9, 0, 9, 0, 2]; });

        Assert.Equal("""{"Number":3}""", player.Text("hiLowInitialSpin"));
        // From 3, higher is right with 7, then lower is right with 2, then higher is wrong with 1,
        // which ends the climb.
        foreach (var (isHigher, next) in new[] { (true, 7), (false, 2), (true, 1) })
            Assert.Equal(next, player.Bare<HiLowNumber>("hiLowSpin", new HiLowGuess(isHigher)).Number);
        player.Refused("hiLowSpin", new HiLowGuess(true));
        // The prize can be claimed only now that the climb has ended. The reply's 3,000 and 3
        // multiply to the 9,000 found in the ledger.
        Assert.Equal(new WinReward(2, 3 * Bet, 3), player.Bare<WinReward>("hiLowWinSpin", new HiLowPrizeRequest(Inflated)));
        player.Refused("hiLowWinSpin");
        Assert.Equal(9 * Bet, Paid(player));
    }

    private static PFCloud_OnSpinData Spin(TestClient player, Luck luck) => player.Force(luck).Spin(Bet);

    /// <summary>
    /// Summing the rows for this reason means that a second payment would raise the figure and fail
    /// the comparison.
    /// </summary>
    private static long Paid(TestClient player) => player.Ledger.AmountsFor("bonus game").Sum();
}
