/*
 * Checks the backend's rules for the lobby games: which one is live, when it becomes available,
 * and what a reported result is worth. The tests call the service functions directly and move the
 * test clock by whole days to change the game. Playing brings a player to a wanted game; a start
 * call then makes the deal, and a collect call settles it.
 */
using Korvessa.Backend.Core;
using Korvessa.Backend.MiniGames;
using Korvessa.Contracts;
using Korvessa.KZ_Patrick;

namespace Korvessa.Tests.MiniGames;

public sealed class LobbyGameRuleTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void TheGameChangesByTheDayButNotWithinARun()
    {
        var early = _backend.Join();
        var first = LiveFor(early);
        // ToList runs the four days once. Left lazy, each assertion would enumerate again,
        // advancing the clock and joining new players a second time.
        var games = Enumerable.Range(0, 4).Select(_ =>
        {
            _backend.Clock.Advance(TimeSpan.FromDays(1));
            return (New: LiveFor(_backend.Join()), Early: LiveFor(early));
        }).ToList();

        Assert.Equal(4, games.DistinctBy(day => day.New).Count());
        // The early player was given a game on the first day and keeps it, while players who join
        // later see that day's game.
        Assert.All(games, day => Assert.Equal(first, day.Early));
    }

    [Fact]
    public void ANewAccountsFirstGameIsTenMinutesAway()
    {
        var player = _backend.NewPlayer().OnBackend(Arrival.SetUp);

        Assert.Equal(DateText.From(_backend.Clock.GetUtcNow().AddMinutes(10)), player.Stored.Timers.LobbyGames.TimeWhenAvailable);
    }

    /// <summary>
    /// At most 20 cuts count, and the lives left multiply the prize by up to 4. The claimed lives
    /// are not taken at face value: 19 cuts with 3 lives pay 19 × 3 = 57 rewards, and 5 cuts pay
    /// just 5. Negative claims pay nothing.
    /// </summary>
    [Theory]
    [InlineData(20, 3, 20 * 4)]
    [InlineData(1_000_000, 99, 20 * 4)]
    [InlineData(19, 3, 19 * 3)]
    [InlineData(5, 3, 5)]
    [InlineData(-5, -2, 0)]
    public void SlicesAndLivesAreCapped(long cuts, int lives, long paidCuts)
    {
        var player = Playing(LobbyGameNames.Slice);
        player.Refused("onCollectRewardPatrickGame", new SliceResultRequest(3, 100));
        // The tuple is evaluated from left to right, so the balance is read after the start call
        // and the later difference holds the collected prize alone.
        var (deal, before) = (player.Bare<GameData>("startPatrickMinigame"), player.Stored.Coin);

        var result = player.Bare<GameData>("onCollectRewardPatrickGame", new SliceResultRequest(lives, cuts * deal.Reward));
        player.Refused("onCollectRewardPatrickGame", new SliceResultRequest(lives, cuts * deal.Reward));
        player.Refused("startPatrickMinigame");

        // The reply gives the amount before the lives multiply it, whereas the stored balance
        // grows by the multiplied amount.
        Assert.Equal((paidCuts * deal.Reward, paidCuts * deal.Reward), (result.CoinAmount * (result.LivesLeft + 1), player.Stored.Coin - before));
    }

    [Fact]
    public void MemoryPaysEachPairOnceAndNothingAfterTheLastTurn()
    {
        var player = Playing(LobbyGameNames.Memory);
        var deal = player.Bare<PFCloud_MiniGame_Memory>("startMemoryMinigame");
        // Groups the 12 card positions by picture, so each entry holds the two positions of one
        // pair.
        int[][] pairs = [.. Enumerable.Range(0, 12).GroupBy(card => deal.Pictures()[card]).Select(pair => pair.ToArray())];
        // Two clicks on one and the same card make a turn without a pair, so this list uses up the
        // dealt turns.
        var misses = Enumerable.Repeat(pairs[1][0], 2 * deal.Turns);

        player.Refused("onLastCardClickMemorygame", new MemoryResultRequest([0, 12]));
        // The first pair is sent twice, then the misses use up the turns, then another pair
        // follows too late. One pair's reward remains.
        var clicks = new MemoryResultRequest([.. pairs[0], .. pairs[0], .. misses, .. pairs[2]]);
        var result = player.Bare<PFCloud_MiniGame_Memory>("onLastCardClickMemorygame", clicks);

        Assert.Equal(deal.Reward, result.Reward);
    }

    [Fact]
    public void HeartsKeepTheirDealUntilItIsPaidAndNoOtherGamePlays()
    {
        var (player, request) = (Playing(LobbyGameNames.Hearts), new LobbyGameRequest(LobbyGameNames.Hearts));
        // The player's live game is Hearts, so the chest function is refused even with a request
        // that names Hearts.
        player.Refused("kzOnAnyChestClick", request);
        var deal = player.Bare<RewardGame>("startValentineMinigame", request).Rewards;

        // Starting again before collecting must return the same rewards, or a player could restart
        // until the deal was a good one.
        Assert.Equal(deal, player.Bare<RewardGame>("startValentineMinigame", request).Rewards);
        Assert.Equal(deal.Sum(), player.Bare<RewardGame>("onCollectRewardValentineGame").Reward);
        player.Refused("onCollectRewardValentineGame");
    }

    private static string LiveFor(TestClient player) => Json.Read<GeneralGameData>(
        player.Service<TitleDataResult>(ServiceCalls.GetTitleData, new NoData()).Data?[TitleDataKeys.GeneralGameData]).CurrentLobbyGameName;

    private TestClient Playing(string game)
    {
        // A delay of zero makes the game available at once instead of after a new account's wait.
        // Four consecutive days bring four different games, so four tries are enough to meet the
        // wanted one.
        var player = _backend.Join(setUp: call => LobbyGameRound.PutOff(call, TimeSpan.Zero));
        for (var day = 0; day < 4 && player.OnBackend(LobbyGameRound.Live) != game; day++)
            _backend.Clock.Advance(TimeSpan.FromDays(1));
        return player;
    }
}
