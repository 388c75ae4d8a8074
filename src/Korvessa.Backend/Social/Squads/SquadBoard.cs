/*
 * Ranks leaders by the players they invited in a period and pays prizes for the places.
 * CountInvite, reached through Referrals.Admit, adds to the shared InviteScores of the current
 * period. Ranking joins those with made-up scores for house players, and both Page and Claim read
 * it. Periods are numbered from FirstMonday in steps of ResetDays, and Claim looks at the one
 * before the current.
 */
using Korvessa.Backend.Accounts;

namespace Korvessa.Backend.Social;

/// <summary>Who invited the most players in a period. Its first places can claim their prize throughout the next one.</summary>
public sealed class SquadBoard
{
    private const int MostEntries = 100;
    private static readonly DateTime FirstMonday = new(2024, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    /// <summary>
    /// Null until the first claim; comparing null with a period gives false, so that claim passes
    /// the check.
    /// </summary>
    public int? LastPaidPeriod;

    /// <summary>The networks that this period's invitees were made from: a household, or a farm of accounts, counts once.</summary>
    public int CountedPeriod;

    /// <summary>
    /// Belongs to CountedPeriod, and is replaced with an empty list when CountInvite meets another
    /// period.
    /// </summary>
    public List<string> CountedNetworks = [];

    public static void Register(Functions functions)
    {
        functions.Service<LeaderboardRequest>(ServiceCalls.GetLeaderboard,
            (call, request) => Page(call, request, ranking => ranking.Skip(request.StartPosition)));
        functions.Service<LeaderboardRequest>(ServiceCalls.GetLeaderboardAroundPlayer,
            (call, request) => Page(call, request, ranking => FromOwnPlace(call, ranking)));
        functions.Bare("fetchWaitTime", call => new WaitTimer(Rules(call).WaitSeconds, Rules(call).ResetDays));
        functions.Bare("fetchSquadReward", call => new SquadReward(Rules(call).Prizes));
        functions.Bare<RewardClaimRequest>("onFetchSquadReward", Claim);
    }

    /// <param name="network">Where the invitee's account was made; empty for one that the backend made itself.</param>
    public static void CountInvite(Call call, Player leader, string network = "")
    {
        var (board, period) = (leader.State<SquadBoard>(), PeriodOf(call));
        if (board.CountedPeriod != period)
            (board.CountedPeriod, board.CountedNetworks) = (period, []);
        if (network != "" && board.CountedNetworks.Contains(network))
            return;
        if (network != "")
            board.CountedNetworks.Add(network);

        // Kept in the order in which the scores were reached, which settles ties.
        var scores = call.Shared<InviteScores>($"{period}").Scores;
        var before = scores.Find(score => score.Id == leader.Id)?.Invites ?? 0;
        scores.RemoveAll(score => score.Id == leader.Id);
        scores.Add(new(leader.Id, before + 1));
    }

    private static SquadTuning.BoardRules Rules(Call call) => SquadTuning.Of(call).Board;

    private static double PeriodsPassed(Call call) => (call.Now - FirstMonday).TotalDays / Rules(call).ResetDays;

    /// <summary>
    /// With 7 reset days, a time 10 days after FirstMonday is 1.43 periods on, and so in period 1.
    /// </summary>
    private static int PeriodOf(Call call) => (int)Math.Floor(PeriodsPassed(call));

    private static List<Score> Ranking(Call call, int period)
    {
        // The part of the period that has passed. A finished period gives 1, so its house scores
        // stand still while prizes are claimed.
        var progress = Math.Min(PeriodsPassed(call) - period, 1);
        // Roll is fixed for an id and period, so a house score climbs without jumping about. A
        // remainder of 8 shows as 3 at the start, 5 halfway and 8 at the end.
        var house = call.Players.House.Select(player =>
            new Score(player.Id, (int)(HouseSquads.Roll(player.Id, period) % (SquadTuning.Of(call).House.MostInvites + 1) * (0.4 + 0.6 * progress))));
        // A house player may be in both lists, since a real player can enter a house id as their
        // code; the two counts are then added.
        var scores = call.Shared<InviteScores>($"{period}").Scores.Concat(house).GroupBy(score => score.Id, score => score.Invites);
        // Grouping and this sort both keep the order of equals, so the score reached first stays
        // ahead.
        return [.. scores.Select(each => new Score(each.Key, each.Sum())).Where(score => score.Invites > 0).OrderByDescending(score => score.Invites)];
    }

    /// <summary>
    /// A caller without a place gets a single entry with no invites, just past the end: position 40
    /// after 40 ranked players, as positions start at 0.
    /// </summary>
    private static IEnumerable<(int, Score)> FromOwnPlace(Call call, List<(int Position, Score Score)> ranking) =>
        ranking.SkipWhile(each => each.Score.Id != call.Player.Id).DefaultIfEmpty((ranking.Count, new(call.Player.Id, 0)));

    private static LeaderboardResult Page(Call call, LeaderboardRequest request, Func<List<(int, Score)>, IEnumerable<(int, Score)>> from)
    {
        Refusal.Unless(request is { StatisticName: LeaderboardRequest.InvitedPlayers, MaxResultsCount: <= MostEntries },
            "There is no such leaderboard.", BackendError.BadRequest);
        var (period, entries) = (PeriodOf(call), new List<LeaderboardEntry>());
        // Take comes before the lookup, so a score whose player isn't found shortens the page and
        // leaves a gap in the positions.
        foreach (var (position, score) in from([.. Ranking(call, period).Index()]).Take(request.MaxResultsCount))
        {
            if (call.Players.Find(score.Id)?.State<Identity>() is { } identity)
                entries.Add(new(score.Id, identity.ShownName, score.Invites, position, identity.AvatarId));
        }

        return new(entries, period, DateText.From(FirstMonday.AddDays((period + 1) * Rules(call).ResetDays)));
    }

    private static RewardClaimResult Claim(Call call, RewardClaimRequest request)
    {
        var (board, period) = (call.Player.State<SquadBoard>(), PeriodOf(call) - 1);
        // An unranked caller has index -1, which gives 0 just as a place beyond the last prize
        // does.
        var prize = Rules(call).Prizes.ElementAtOrDefault(Ranking(call, period).FindIndex(score => score.Id == call.Player.Id));
        if (prize == 0 || board.LastPaidPeriod >= period)
            return new(Success: false, 0);
        // Without this flag the request only asks: the prize is reported, but not paid or marked.
        if (request.Claim)
        {
            board.LastPaidPeriod = period;
            call.Player.Wallet.Add(GameCurrency.coin, prize, "squad leaderboard");
        }

        return new(Success: true, prize);
    }

    private sealed record Score(string Id, int Invites);

    private sealed class InviteScores
    {
        public List<Score> Scores = [];
    }
}
