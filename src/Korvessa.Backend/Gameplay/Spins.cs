/*
 * Takes a spin request through its checks, its charge, the deal and the payout. Play refuses a bad
 * request before it takes any coins, then hands the running feature to the dealer. An ordinary
 * spin goes through Settle, which pays it, stores the next feature and tells the other systems. A
 * duel's spin is only paid and counted for the duel, so it leaves the machine's state and the
 * player's level alone. The reply is built last, from the outcome and the stored state.
 */
using Korvessa.Backend.Core;
using Korvessa.Backend.Meta;
using Korvessa.Backend.MiniGames;
using Korvessa.Backend.Monetisation;
using Korvessa.Backend.Multiplayer;
using Korvessa.Backend.Social;

namespace Korvessa.Backend.Gameplay;

/// <summary>Where a spin's outcome comes from. Only tests have another than <see cref="Spins.DealFairly"/>.</summary>
public delegate SpinOutcome Dealer(Call call, SlotMachine machine, RunningFeature running, long bet);

/// <summary>A spin under way: what each of its steps reads, and the reply that they fill in.</summary>
public sealed record Spin(Call Call, SlotMachine Machine, SpinOutcome Outcome)
{
    public PFCloud_OnSpinData Reply { get; } = new() { Spin = true };

    public Player Player => Call.Player;
}

/// <summary>The spin function.</summary>
public static class Spins
{
    public static void Register(Functions functions, Dealer dealer) =>
        functions.Enveloped<SpinRequest>("onSpin", (call, request) => Play(call, request, dealer));

    public static SpinOutcome DealFairly(Call call, SlotMachine machine, RunningFeature running, long bet) => machine.Spin(running, bet, call.Random);

    public static PFCloud_OnSpinData Play(Call call, SpinRequest request, Dealer dealer)
    {
        var (player, bet) = (call.Player, request.betAmount);
        if (Machines.Of(call.Tuning).Find(request.ThemeId) is not { } machine || !MachineList.IsOpen(machine.Tuning, player.Level, call.Now))
            return new() { Reason = "The machine is not open." };
        var duel = Duels.Freeing(call, machine.Id, bet);
        // On 20 lines a bet of 120 passes and 110 doesn't, as each line must get a whole number of
        // coins. The check also holds during free spins, although that bet is then neither charged
        // nor used for the wins.
        if (duel == null && (bet <= 0 || bet % machine.LineCount != 0 || bet > Levels.BetsAt(call.Tuning, player.Level).MaxBet))
            return new() { Reason = "That bet is not allowed." };

        if (duel != null && !Duels.IsInPace(call))
            return new() { Reason = "The reels are still turning." };

        // A duel ignores the feature stored for the machine, so it neither uses up the player's
        // free spins nor adds to a chest.
        var running = duel != null ? RunningFeature.Duel : MachineStates.Peek(player, machine.Id).Running;
        // A free spin never reaches the wallet. This is the last refusal, because from here on the
        // bet has been taken.
        if (!running.IsFree && !player.Wallet.TrySpend(GameCurrency.coin, bet, "bet"))
            return new() { Reason = PFCloud_OnSpinData.NotEnoughCoins };

        var spin = new Spin(call, machine, dealer(call, machine, running, bet));
        if (duel != null)
        {
            PayWin(spin);
            duel.Count(spin.Outcome.Win);
        }
        else
            Settle(spin);
        return SpinReply.Complete(spin);
    }

    private static void Settle(Spin spin)
    {
        // The win is a sum that includes the jackpot and the coplay bonus, so both must be set
        // before it is paid and counted.
        Jackpots.Draw(spin);
        Coplay.AddBonus(spin);
        PayWin(spin);
        // The reply reads the machine's stored state, so the new feature has to be in place before
        // it is built.
        AdvanceMachine(spin);
        CountStatistics(spin);
        BonusRounds.Follow(spin);
        PiggyBank.Fill(spin.Call, spin.Outcome.Bet);
        Challenges.Count(spin);
        Spinathons.Count(spin);
        SquadShares.Accrue(spin);
        Cards.Drop(spin);
        Puzzles.DrawPiece(spin);
        // Uses the outcome's bet and not its cost, so free spins earn experience too. It comes
        // last, so a level gained by this spin raises the default bet only after the steps above.
        Levels.Earn(spin.Call, spin.Outcome.Bet);
    }

    private static void PayWin(Spin spin) => spin.Player.Wallet.Add(GameCurrency.coin, spin.Outcome.Win, "win");

    private static void AdvanceMachine(Spin spin)
    {
        var state = MachineStates.Of(spin.Player, spin.Machine.Id);
        // When a feature has run out, this stores the empty one, and the next spin is an ordinary
        // one.
        state.Running = spin.Outcome.After;
        // Free spins fill the machine's level bar as well.
        state.CountSpin();
        spin.Player.State<MachineStates>().LastPlayed = spin.Machine.Id;
    }

    private static void CountStatistics(Spin spin)
    {
        var (statistics, win) = (spin.Player.State<Statistics>(), spin.Outcome.Win);
        statistics.Add(PlayerStatKeys.TotalSpins);
        if (win > 0)
            Count(PlayerStatKeys.TotalWinCount, PlayerStatKeys.TotalWinAmount);
        // The class depends on the line win alone, and a jackpot or a chest payout rules it out.
        // The amount counted is the whole win, with any coplay bonus.
        if (spin.Outcome.BigWinClass is not null)
            Count(PlayerStatKeys.TotalBigWinCount, PlayerStatKeys.TotalBigWinAmount);

        void Count(string times, string amount)
        {
            statistics.Add(times);
            statistics.Add(amount, win);
        }
    }
}
