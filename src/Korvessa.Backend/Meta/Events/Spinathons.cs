using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Meta;

/// <summary>
/// The best scores of one edition, by player id: as many as win, since a player who is not among them has at least that many
/// ahead. Each player's own score is theirs, so a spin writes this only when it is among the best.
/// </summary>
public sealed class SpinathonScores
{
    public Dictionary<string, Score> ByPlayer = [];

    /// <param name="Reached">Of two equal scores, the earlier ranks higher.</param>
    public sealed record Score(int Spins, DateTime Reached);
}

public sealed class SpinathonEntry
{
    /// <summary>The edition and the prize that the last login told of. The game shows that prize, so it is the one paid.</summary>
    public int Edition;

    public long Prize;

    /// <summary>The editions that the player has scored in and not yet asked about, oldest first.</summary>
    public List<int> Unsettled = [];

    /// <summary>The player's score in each of those editions.</summary>
    public Dictionary<int, SpinathonScores.Score> Scores = [];
}

/// <summary>The spin contest: those who spin most while it runs win its prize.</summary>
public static class Spinathons
{
    public static void Register(Functions functions) => functions.Bare("ClaimSpinathonReward", Claim);

    /// <summary>An edition that the player has won comes before the current one, until it is claimed or lapses.</summary>
    public static SpinathonData Describe(Call call)
    {
        var (tuning, entry) = (LiveEventTuning.Of(call).Spinathon, call.Player.State<SpinathonEntry>());
        var (calendar, current) = (tuning.Calendar, tuning.Calendar.Current(call.Now));
        entry.Unsettled.RemoveAll(edition => edition < current && (call.Now >= calendar.LastClaim(edition) || RankIn(call, edition) > tuning.Winners));
        foreach (var edition in entry.Scores.Keys.Except(entry.Unsettled).ToList())
            entry.Scores.Remove(edition);
        (entry.Edition, entry.Prize) = (entry.Unsettled.FirstOrDefault(current), tuning.RewardBets * call.DefaultBet);
        return calendar.Describe<SpinathonData>(entry.Edition, entry.Prize, tuning.Winners);
    }

    public static void Count(Spin spin)
    {
        var (call, tuning) = (spin.Call, LiveEventTuning.Of(spin.Call).Spinathon);
        var edition = tuning.Calendar.Current(call.Now);
        if (spin.Outcome.Cost == 0 || !tuning.Calendar.IsRunning(edition, call.Now))
            return;
        var (entry, best, id) = (spin.Player.State<SpinathonEntry>(), ScoresOf(call, edition), spin.Player.Id);
        if (!entry.Unsettled.Contains(edition))
            entry.Unsettled.Add(edition);
        var mine = entry.Scores[edition] = new(ScoreIn(call, edition).Spins + 1, call.Now);
        if (best.Count < tuning.Winners || best.ContainsKey(id) || best.Values.Any(other => Beats(mine, other)))
            best[id] = mine;
        foreach (var (weaker, _) in best.OrderByDescending(pair => pair.Value, Ranking.Instance).Skip(tuning.Winners).ToList())
            best.Remove(weaker);
    }

    private static SpinathonResult Claim(Call call)
    {
        var (tuning, entry) = (LiveEventTuning.Of(call).Spinathon, call.Player.State<SpinathonEntry>());
        var isOpen = tuning.Calendar.End(entry.Edition) + SpinathonData.CountingTime < call.Now && call.Now < tuning.Calendar.LastClaim(entry.Edition);
        if (!isOpen || !entry.Unsettled.Remove(entry.Edition))
            return new() { success = true };

        var rank = RankIn(call, entry.Edition);
        var prize = rank <= tuning.Winners ? entry.Prize : 0;
        call.Player.Wallet.Add(GameCurrency.coin, prize, "spinathon");
        var score = ScoreIn(call, entry.Edition).Spins;
        return new() { success = true, reward = prize > 0, rewardamount = int.CreateSaturating(prize), rank = rank, score = score };
    }

    /// <summary>Exact among the winners; beyond them, as low as the best scores make sure of.</summary>
    private static int RankIn(Call call, int edition)
    {
        var (best, mine, tuning) = (ScoresOf(call, edition), ScoreIn(call, edition), LiveEventTuning.Of(call).Spinathon);
        var players = best.Count(other => other.Key != call.Player.Id && Beats(other.Value, mine));
        if (!best.ContainsKey(call.Player.Id))
            players = Math.Max(players, tuning.Winners);

        // Seeded with the edition, so that everyone is ranked against the same house scores.
        var dice = new Random(edition);
        return 1 + players + call.Players.House.Count(_ => dice.Next(tuning.MostHouseSpins + 1) > mine.Spins);
    }

    // Scores from before each player kept their own are in the shared record.
    private static SpinathonScores.Score ScoreIn(Call call, int edition) =>
        call.Player.State<SpinathonEntry>().Scores.GetValueOrDefault(edition)
        ?? ScoresOf(call, edition).GetValueOrDefault(call.Player.Id)
        ?? new(0, call.Now);

    private static bool Beats(SpinathonScores.Score one, SpinathonScores.Score other) => Ranking.Instance.Compare(one, other) > 0;

    private static Dictionary<string, SpinathonScores.Score> ScoresOf(Call call, int edition) => call.Shared<SpinathonScores>($"{edition}").ByPlayer;

    /// <summary>More spins rank higher, and of two equal scores the earlier.</summary>
    private sealed class Ranking : IComparer<SpinathonScores.Score>
    {
        public static readonly Ranking Instance = new();

        public int Compare(SpinathonScores.Score? one, SpinathonScores.Score? other) =>
            (one, other) is ({ } x, { } y) ? x.Spins != y.Spins ? x.Spins.CompareTo(y.Spins) : y.Reached.CompareTo(x.Reached) : 0;
    }
}
