using Korvessa.Backend.Gameplay;

namespace Korvessa.Backend.Monetisation;

/// <summary>Data/Jackpots.json.</summary>
/// <param name="Machines">They carry the jackpot in turn, a day each.</param>
/// <param name="ReturnPerMille">How much of every thousand coins staked it gives back in the long run.</param>
public sealed record JackpotTuning(string[] Machines, long Seed, long GrowthPerDay, int ReturnPerMille)
{
    public double Return => ReturnPerMille / 1000.0;

    public int DaysCarriedBy(string machineId) => Machines.Count(id => id == machineId);

    public static JackpotTuning Of(Tuning tuning) => tuning.Get<JackpotTuning>(nameof(Jackpots));
}

/// <summary>One jackpot for all players. It starts from its seed every midnight, and again whenever it is won.</summary>
public sealed class Jackpots
{
    public DateTime LastWon = DateTime.UnixEpoch;

    public static void Register(Functions functions) => functions.Bare("fetchJackpotData", Current);

    public static JackpotData Current(Call call) => new() { jackpots = [Running(call)] };

    /// <summary>The chance grows with the stake and falls with the prize, so that every bet is worth the same at any hour.</summary>
    public static void Draw(Spin spin)
    {
        var (call, tuning) = (spin.Call, JackpotTuning.Of(spin.Call.Tuning));
        if (spin.Outcome.Cost == 0 || spin.Machine.Id != Carrier(tuning, call.Now))
            return;
        var prize = Running(call).JackpotReward_Total;
        if (!call.Random.Chance(tuning.Return * spin.Outcome.Cost / prize))
            return;
        spin.Outcome.JackpotWin = prize;
        call.Shared<Jackpots>().LastWon = call.Now;
    }

    private static string Carrier(JackpotTuning tuning, DateTime now) => tuning.Machines[(now - DateTime.UnixEpoch).Days % tuning.Machines.Length];

    private static Jackpot Running(Call call)
    {
        var (tuning, lastWon) = (JackpotTuning.Of(call.Tuning), call.Shared<Jackpots>().LastWon);
        var start = lastWon > call.Now.Date && lastWon <= call.Now ? lastWon : call.Now.Date;
        var expiry = call.Now.Date.AddDays(1);
        var jackpot = new Jackpot
        {
            chances = tuning.ReturnPerMille,
            ThemeId = Carrier(tuning, call.Now),
            JackpotReward_Inital = tuning.Seed,
            JackpotReward_Final = tuning.Seed + (long)(tuning.GrowthPerDay * (expiry - start).TotalDays),
            StartDate = DateText.From(start),
            ExpiryDate = DateText.From(expiry),
        };
        jackpot.JackpotReward_Total = jackpot.PrizeAt(call.Now, start, expiry);
        return jackpot;
    }
}
