using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Meta;

/// <summary>The paid spins of everyone who played in one edition, by player id.</summary>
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
        (entry.Edition, entry.Prize) = (entry.Unsettled.FirstOrDefault(current), tuning.RewardBets * call.DefaultBet);
        return calendar.Describe<SpinathonData>(entry.Edition, entry.Prize, tuning.Winners);
    }

    public static void Count(Spin spin)
    {
        var (call, calendar) = (spin.Call, LiveEventTuning.Of(spin.Call).Spinathon.Calendar);
        var edition = calendar.Current(call.Now);
        if (spin.Outcome.Cost == 0 || !calendar.IsRunning(edition, call.Now))
            return;
        var scores = ScoresOf(call, edition);
        if (!scores.TryGetValue(spin.Player.Id, out var before))
            spin.Player.State<SpinathonEntry>().Unsettled.Add(edition);
        scores[spin.Player.Id] = new((before?.Spins ?? 0) + 1, call.Now);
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
        var score = ScoresOf(call, entry.Edition)[call.Player.Id].Spins;
        return new() { success = true, reward = prize > 0, rewardamount = int.CreateSaturating(prize), rank = rank, score = score };
    }

    private static int RankIn(Call call, int edition)
    {
        var scores = ScoresOf(call, edition);
        var mine = scores[call.Player.Id];
        var players = scores.Values.Count(other => other.Spins > mine.Spins || (other.Spins == mine.Spins && other.Reached < mine.Reached));

        // Seeded with the edition, so that everyone is ranked against the same house scores.
        var (dice, most) = (new Random(edition), LiveEventTuning.Of(call).Spinathon.MostHouseSpins);
        return 1 + players + call.Players.House.Count(_ => dice.Next(most + 1) > mine.Spins);
    }

    private static Dictionary<string, SpinathonScores.Score> ScoresOf(Call call, int edition) => call.Shared<SpinathonScores>($"{edition}").ByPlayer;
}
