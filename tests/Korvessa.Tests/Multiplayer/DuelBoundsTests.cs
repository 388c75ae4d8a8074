/*
 * Finds where free spins end in a coin race. It spins through the backend with small forced wins
 * until a bet is first charged, then compares the coins won so far with a limit worked out from
 * the tuning.
 */
using Korvessa.Backend.Multiplayer;
using Korvessa.Contracts;

namespace Korvessa.Tests.Multiplayer;

public sealed class DuelBoundsTests : IDisposable
{
    private readonly TestBackend _backend = new();

    public void Dispose() => _backend.Dispose();

    [Fact]
    public void ACoinRaceStaysFreePastItsTargetByWhatATheftCanTakeAndNoFurther()
    {
        var settings = _backend.Backend.Tuning.Get<DuelModeCloudData>(TitleDataKeys.DuelModeInfo);
        var (target, stolen) = (settings.GameMode_FixedTarget.TargetAmount, 3 * settings.stealMiniGameData.GoldBarValue / 100);
        var player = _backend.Join().SitOutSearch();
        // Wins of at most two bets bring the total to the limit in small steps instead of leaping
        // far past it.
        var small = Luck.Win with { IsMet = spin => Luck.Win.IsMet(spin) && spin.Win <= 2 * SpinRequest.DuelBet };

        // Each spin as long as the game's reels take.
        var (won, reels) = (0L, TimeSpan.FromSeconds(_backend.Backend.Tuning.Get<DuelLimits>().FreeSpinSeconds));
        // The condition itself makes the spin, and the first one charged ends the loop without
        // being added. With a target of 70,000 and a stolen share of 0.3 the limit is 100,000, as
        // losing 30 percent of that leaves the target.
        for (var spins = 0; player.Force(small).Spin(SpinRequest.DuelBet) is var reply && !player.Ledger.Any(entry => entry.Reason == "bet"); spins++)
        {
            Assert.True(spins < 1000 && won < target / (1 - stolen), $"{won} won in {spins} free spins");
            won += reply.WinAmount;
            _backend.Clock.Advance(reels);
        }

        Assert.InRange(won, target / (1 - stolen), double.MaxValue);
    }
}
