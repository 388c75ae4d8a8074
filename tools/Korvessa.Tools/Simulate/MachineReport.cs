using Korvessa.Backend;
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.MiniGames;
using Korvessa.Backend.Monetisation;
using Korvessa.Backend.Social;

namespace Korvessa.Tools.Simulate;

/// <summary>What one machine paid over many spins at a steady bet. Amounts are in bets.</summary>
public sealed class MachineReport
{
    public const double LowestReturn = 0.94;
    public const double HighestReturn = 0.97;
    public const double LowestHitRate = 0.25;
    public const double HighestHitRate = 0.45;

    /// <summary>Even with the most co-play and on a jackpot day, the house keeps something back.</summary>
    public const double HighestCoplayReturn = 1.0;

    private const long Bet = 10_000;
    private const double ErrorsIn95Percent = 1.96;

    private static readonly JackpotTuning Jackpot = JackpotTuning.Of(new());

    private static readonly SquadTuning Squads = new Tuning().Get<SquadTuning>();

    private static readonly BonusGameList BonusRules = BonusGameList.Of(new());

    private readonly double[] _won = new double[Enum.GetValues<Feature>().Length];
    private readonly long[] _started = new long[Enum.GetValues<Feature>().Length];
    private long _hits;
    private long _rounds;
    private double _coplayLines;
    private double _cost, _costSquares, _winSquares, _costTimesWin;

    private MachineReport(MachineTuning tuning) => Tuning = tuning;

    public MachineTuning Tuning { get; }

    /// <summary>Free ones included.</summary>
    public long Spins { get; private set; }

    public double LargestWin { get; private set; }

    /// <summary>What a player alone has from their squad of house players, on average.</summary>
    public static double AloneCoplayPercent { get; } = HouseSquads.AverageCoplayPercent(Squads);

    public static double MostCoplayPercent => Squads.Coplay.MostPercent;

    /// <summary>Too rare to sample, so this is its expected return on the days when the machine carries it.</summary>
    public double JackpotShare => CarriesJackpot ? Jackpot.Return : 0;

    public bool CarriesJackpot => JackpotDays > 0;

    public int JackpotDays => Jackpot.DaysCarriedBy(Tuning.Id);

    public static int RotationDays => Jackpot.Machines.Length;

    /// <summary>A machine that never carries the jackpot has only days without it.</summary>
    public IEnumerable<bool> Days => CarriesJackpot ? [false, true] : [false];

    /// <summary>The worst case for the house: the highest of the plain returns that keep every check.</summary>
    public double HighestPlainReturn => Math.Min(HighestReturn, HighestCoplayReturn - CoplayShare(MostCoplayPercent)) - JackpotShare;

    public double MiddlePlainReturn => (LowestReturn + HighestPlainReturn) / 2;

    /// <summary>Half the width of the return's 95 % confidence interval.</summary>
    public double Margin
    {
        get
        {
            var squaredResiduals = _winSquares - 2 * SampledReturn * _costTimesWin + SampledReturn * SampledReturn * _costSquares;
            return ErrorsIn95Percent * Math.Sqrt(squaredResiduals) / _cost;
        }
    }

    public double HitRate => (double)_hits / Spins;

    public double PaidSpinsPerFeature => _cost / (_rounds - _started[(int)Feature.None]);

    public bool IsInRange => Days.All(jackpot => ReturnOn(jackpot, 0) is >= LowestReturn and <= HighestReturn)
        && ReturnOn(CarriesJackpot, MostCoplayPercent) < HighestCoplayReturn
        && HitRate is >= LowestHitRate and <= HighestHitRate;

    private double SampledReturn => _won.Sum() / _cost;

    public static MachineReport Play(SlotMachine machine, long spins, int seed)
    {
        var (report, random) = (new MachineReport(machine.Tuning), new Random(seed));
        while (report.Spins < spins)
            report.PlayRound(machine, random);
        return report;
    }

    /// <param name="coplayPercent">The bonus on line wins for squad members who play at the same time.</param>
    public double ReturnOn(bool jackpotDay, double coplayPercent) => SampledReturn + (jackpotDay ? JackpotShare : 0) + CoplayShare(coplayPercent);

    /// <summary>The part of the return that a feature pays; for <see cref="Feature.None"/>, the lines of paid spins.</summary>
    public double ShareOf(Feature feature) => _won[(int)feature] / _cost;

    /// <returns>Infinity for a feature that never came.</returns>
    public double PaidSpinsPer(Feature feature) => _cost / _started[(int)feature];

    /// <summary>A spin with the whole feature that it starts. Spins within a feature depend on each other; rounds don't.</summary>
    private void PlayRound(SlotMachine machine, Random random)
    {
        var (cost, win, running) = (0.0, 0.0, default(RunningFeature));
        do
        {
            var spin = machine.Spin(running, Bet, random);
            if (running.Kind == Feature.None)
                _started[(int)spin.Started]++;
            cost += spin.Cost / Bet;
            win += Count(spin, random);
            running = spin.After;
        }
        while (running.Kind != Feature.None);

        _rounds++;
        _cost += cost;
        _costSquares += cost * cost;
        _winSquares += win * win;
        _costTimesWin += cost * win;
    }

    private double CoplayShare(double percent) => percent / 100 * _coplayLines / _cost;

    private double Count(SpinOutcome spin, Random random)
    {
        var (lines, chest) = ((double)spin.LineWin / Bet, (double)spin.MultiplierWin / Bet);
        var bonus = spin.BonusGame is { } game ? (double)BonusRules.PlayOut(game, Bet, random) / Bet : 0;
        _won[(int)(spin.Before.IsFree ? spin.Before.Kind : Feature.None)] += lines;
        _won[(int)Feature.Multiplier] += chest;
        _won[(int)Feature.BonusGame] += bonus;
        // The chest's last spin is shown as exactly its pot times its factor, so it has no bonus.
        _coplayLines += spin.Before.ClosesChest ? 0 : lines;

        var win = lines + chest + bonus;
        Spins++;
        _hits += win > 0 ? 1 : 0;
        LargestWin = Math.Max(LargestWin, win);
        return win;
    }
}
