using Korvessa.Backend.Gameplay;
using Korvessa.Backend.MiniGames;
using Korvessa.Backend.Monetisation;

namespace Korvessa.Tools.Simulate;

/// <summary>What one machine paid over many spins at a steady bet. Amounts are in bets.</summary>
public sealed class MachineReport
{
    public const double LowestReturn = 0.94;
    public const double HighestReturn = 0.97;
    public const double LowestHitRate = 0.25;
    public const double HighestHitRate = 0.45;

    private const long Bet = 10_000;
    private const double ErrorsIn95Percent = 1.96;

    private static readonly JackpotTuning Jackpot = JackpotTuning.Of(new());

    private static readonly BonusGameList BonusRules = BonusGameList.Of(new());

    private readonly double[] _won = new double[Enum.GetValues<Feature>().Length];
    private readonly long[] _started = new long[Enum.GetValues<Feature>().Length];
    private long _hits;
    private long _rounds;
    private double _cost, _costSquares, _winSquares, _costTimesWin;

    private MachineReport(MachineTuning tuning) => Tuning = tuning;

    public MachineTuning Tuning { get; }

    /// <summary>Free ones included.</summary>
    public long Spins { get; private set; }

    public double LargestWin { get; private set; }

    /// <summary>Too rare to sample, so this is its expected return on the days when the machine carries it.</summary>
    public double JackpotShare => Jackpot.Machines.Contains(Tuning.Id) ? Jackpot.Return : 0;

    public double Return => SampledReturn + JackpotShare;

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

    public bool IsInRange => Return is >= LowestReturn and <= HighestReturn && HitRate is >= LowestHitRate and <= HighestHitRate;

    private double SampledReturn => _won.Sum() / _cost;

    public static MachineReport Play(SlotMachine machine, long spins, int seed)
    {
        var (report, random) = (new MachineReport(machine.Tuning), new Random(seed));
        while (report.Spins < spins)
            report.PlayRound(machine, random);
        return report;
    }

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

    private double Count(SpinOutcome spin, Random random)
    {
        var (lines, chest) = ((double)spin.LineWin / Bet, (double)spin.MultiplierWin / Bet);
        var bonus = spin.BonusGame is { } game ? (double)BonusRules.PlayOut(game, Bet, random) / Bet : 0;
        _won[(int)(spin.Before.IsFree ? spin.Before.Kind : Feature.None)] += lines;
        _won[(int)Feature.Multiplier] += chest;
        _won[(int)Feature.BonusGame] += bonus;

        var win = lines + chest + bonus;
        Spins++;
        _hits += win > 0 ? 1 : 0;
        LargestWin = Math.Max(LargestWin, win);
        return win;
    }
}
