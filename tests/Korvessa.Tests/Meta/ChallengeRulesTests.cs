/*
 * Checks the backend's rules for counting and paying challenges and quests, with no client screen
 * involved. A test joins a `TestClient` to the backend, spins or counts deeds directly, claims
 * through `onCollectQuest`, and compares replies and ledger. xUnit builds a new instance of the
 * class for each test, so clock, players and ledgers start afresh and `Dispose` ends them.
 */
using Korvessa.Backend.Meta;
using Korvessa.Contracts;
using Rules = Korvessa.Backend.Meta.Challenges;

namespace Korvessa.Tests.Meta;

public sealed class ChallengeRulesTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void SpinsAreCountedFromWhatTheyDealtAndDuelSpinsNotAtAll()
    {
        var player = _backend.Join(coins: 50_000_000);
        // `ToList` makes the twelve spins happen once, here. Left lazy, each later query over them
        // would spin again and change the counts.
        var spins = Enumerable.Range(0, 12).Select(_ => player.Spin(10_000)).ToList();
        var last = spins[^1];

        // Challenges come in the order spins, wins, special wins, and each must equal a count
        // taken from the replies themselves.
        Assert.Equal([12, spins.Count(spin => spin.WinAmount > 0), spins.Count(spin => spin.SpecialWin != PFCloud_OnSpinData.None)],
            last.ChallengeData.Select(challenge => challenge.completionValue));
        var landed = spins.Select(spin => spin.SpinResult.ResultArray).Sum(rows => rows.Row1.Concat(rows.Row2).Concat(rows.Row3).Count(id => id == 10));
        Assert.Equal(landed, last.themeData.QuestInfo.completionValue);
        // A duel spin must return the very progress that the twelfth ordinary spin left.
        Assert.Equal(last.ChallengeData, player.SitOutSearch().Spin(SpinRequest.DuelBet).ChallengeData);
    }

    /// <summary>
    /// Walks one challenge from unfinished to paid, and lets a second one finish but expire
    /// unclaimed.
    /// </summary>
    [Fact]
    public void OnlyACompleteLivingChallengePaysAndOnlyOnce()
    {
        var player = _backend.Join();
        var (spins, wins) = (List(player)[0], List(player)[1]);
        Assert.False(Claim(spins.Id));
        Assert.False(Claim("nonsense"));

        // 1,000 exceeds both targets, which also shows that progress stops at the target. The wins
        // stay unclaimed for the expiry check below.
        player.OnBackend(call => Rules.Count(call, Deed.Spins, 1000)).OnBackend(call => Rules.Count(call, Deed.Wins, 1000));
        Assert.Equal(spins.target, List(player)[0].completionValue);
        // The elements are evaluated from left to right, so the first claim pays and the second
        // finds the challenge collected.
        Assert.Equal([true, false], [Claim(spins.Id), Claim(spins.Id)]);

        _backend.Clock.Advance(TimeSpan.FromDays(1));
        // Complete but a day old: the claim is refused, because the list has been renewed.
        Assert.False(Claim(wins.Id));
        Assert.All(List(player), fresh => Assert.True(fresh is { completionValue: 0, IsCollected: false }));
        Assert.Equal(spins.rewardAmount, Assert.Single(player.Ledger, entry => entry.Reason == "challenge").Amount);

        // `false` marks the id as a challenge's; the quest test passes `true` to the same
        // function.
        bool Claim(string id) => player.Call<PFCloud_OnCollectQuestData_Challenge>("onCollectQuest", new CollectQuestRequest(false, id)).Success;
    }

    [Fact]
    public void AQuestPaysOnceInTheBetThatFilledItAndTheNextBegins()
    {
        var player = _backend.Join();
        var quest = player.Spin(1000).themeData.QuestInfo;
        Assert.False(Claim().Success);
        while (!quest.IsComplete())
            quest = player.Spin(1000).themeData.QuestInfo;

        var next = Claim().ChallengeData.Single(theme => theme.Id == "T1").QuestInfo;
        Assert.False(Claim().Success);
        // Every spin was made at 1,000, and the quest pays 2,000, twice that bet.
        Assert.Equal(2000, Assert.Single(player.Ledger, entry => entry.Reason == "quest").Amount);
        Assert.True(next.Id != quest.Id && next.completionValue == 0);

        // Reads `quest` at the time of the call. After the loop it stays the filled quest, so the
        // second claim names the one already paid and not its successor.
        PFCloud_OnCollectQuestData_Theme Claim() => player.Call<PFCloud_OnCollectQuestData_Theme>("onCollectQuest", new CollectQuestRequest(true, quest.Id));
    }

    private static List<Challenge> List(TestClient player) => player.Call<PFCloud_GetChallengeListResult>("getChallengeList").ChallengeData;
}
