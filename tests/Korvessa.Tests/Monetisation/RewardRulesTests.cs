/*
 * Checks the reward rules against the backend alone, with no game running: the free and paid wheel
 * spins, the daily ladder and the jackpot. Each test builds its own TestBackend and joins a player
 * to it. It then acts through named calls or through code run on the backend, and compares the
 * replies with what is stored. Time passes by advancing the host's clock, so waits of hours or
 * years cost nothing.
 */
using Korvessa.Backend.Gameplay;
using Korvessa.Backend.Monetisation;
using Korvessa.Contracts;

namespace Korvessa.Tests.Monetisation;

public class RewardRulesTests
{
    /// <summary>
    /// With nothing played yet the level itself is rounded up to the step, so level 6 gives 10 and
    /// level 5 stays 5. After a spin the next multiple past the played level counts: at level 12
    /// with 5 played it is still 10, and with 10 played it is 15. A step of zero gives zero.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 0, 5)]
    [InlineData(5, 5, 0, 5)]
    [InlineData(5, 6, 0, 10)]
    [InlineData(5, 12, 5, 10)]
    [InlineData(5, 12, 10, 15)]
    [InlineData(0, 12, 0, 0)]
    public void The_next_free_spin_is_at_a_multiple_of_the_step(int step, int level, int played, int needed) =>
        Assert.Equal(needed, WheelLevels.Needed(step, level, played));

    [Fact]
    public void The_wheel_pays_once_for_the_levels_missed_and_once_for_each_spin_bought()
    {
        using var host = new TestBackend();
        var player = host.Join(level: 10, coins: 0, setUp: call =>
        {
            call.Player.State<LuckyWheel>().LastPlayedLevel = 3;
            call.Player.State<Entitlements>().Give(StoreIds.LuckyWheel);
        });
        string[] kinds = ["free", "free", "paid", "paid", "auto"];
        // ToList makes the five calls once and in order; left lazy, each assertion below would
        // spin the wheel again.
        var spins = kinds.Select(kind => player.Call<PFCloud_LuckyWheel>("onLuckyWheelSpin", new WheelSpinRequest(kind))).ToList();

        // The first free spin uses up the levels from 3 to 10 and the first paid one uses up the
        // entitlement, so their repeats are refused. A refusal shows as a negative Id.
        Assert.Equal([true, false, true, false, false], spins.Select(spin => spin.Id >= 0));
        Assert.Equal((false, 12, 10), (spins[1].spinValidDueToLevel, spins[1].neededLevel, player.Stored.LastLuckyWheelPlayedLevel));
        // The player started with no coins, so the stored balance must equal the sum of the
        // amounts in the replies, refused ones included.
        Assert.Equal((spins.Sum(spin => spin.amount), false), (player.Stored.Coin, player.Stored.HasPaidWheel));
    }

    [Fact]
    public void The_daily_ladder_is_climbed_a_rung_a_day_and_starts_over()
    {
        using var host = new TestBackend();
        var player = host.NewPlayer();
        foreach (var day in (int[])[0, 1, 2, 3, 4, 5, 6, 0])
        {
            // The order matters: the rung above and the negative day are tried while today's is
            // still open, and the last claim repeats the one that has just succeeded.
            Assert.Equal([false, false, true, false], new[] { day + 1, -1, day, day }.Select(Claim));
            host.Clock.Advance(TimeSpan.FromHours(23));
            // After 23 hours the next rung is still shut, and one more hour opens it. The
            // remainder turns the day after 6 into 0.
            Assert.False(Claim((day + 1) % 7));
            host.Clock.Advance(TimeSpan.FromHours(1));
        }

        Assert.Equal(8, player.Ledger.Count);

        bool Claim(int day) => player.Call<PFCloud_DailyRewardCollect>("onDailyRewardClaim", new DailyClaimRequest(day)).success;
    }

    [Fact]
    public void A_jackpot_is_always_running_and_grows_until_midnight()
    {
        using var host = new TestBackend();
        var player = host.Join();
        // The hours add up: the prize grows by 1,750,000 in the first six, and at twelve another
        // machine starts at 5,000,000. The last step is 1800 whole days, which lands on the same
        // time of day and so on the same machine and prize.
        foreach (var (hours, machine, prize) in new[] { (0, "T1", 8_500_000L), (6, "T1", 10_250_000), (6, "T3", 5_000_000), (24 * 1800, "T3", 5_000_000) })
        {
            host.Clock.Advance(TimeSpan.FromHours(hours));
            var jackpot = Assert.Single(player.Bare<JackpotData>("fetchJackpotData").jackpots);
            Assert.Equal((machine, prize), (jackpot.ThemeId, jackpot.JackpotReward_Total));
            Assert.True(DateText.Read(jackpot.ExpiryDate) > host.Clock.GetUtcNow());
        }
    }

    [Fact]
    public void The_jackpot_returns_its_share_of_the_stakes_and_only_on_its_machine()
    {
        const int Spins = 400_000;
        using var host = new TestBackend();
        Assert.InRange(ReturnOn("T1"), 0.009, 0.011);
        Assert.Equal(0, ReturnOn("T2"));

        // Gives the jackpot wins as a share of all stakes, where 0.01 means one percent. Bet is a
        // long, so the total of 800 billion does not overflow.
        double ReturnOn(string id) => host.NewPlayer().OnBackend(call =>
        {
            const long Bet = 2_000_000;
            var machine = Machines.Of(call.Tuning).All.First(m => m.Id == id);
            var outcome = machine.Spin(default, Bet, call.Random);
            return Enumerable.Range(0, Spins).Sum(_ =>
            {
                // One outcome serves all the draws, so an earlier win left in it would be counted
                // again.
                outcome.JackpotWin = 0;
                Jackpots.Draw(new(call, machine, outcome));
                return outcome.JackpotWin;
            }) / (double)(Spins * Bet);
        });
    }
}
