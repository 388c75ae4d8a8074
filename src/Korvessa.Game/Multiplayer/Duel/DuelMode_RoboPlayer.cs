/*
 * Plays the opponent's side on this device, with separate routines for playing, being locked and
 * tapping. KeepPlayingChal waits, adds a random win to the opponent's total and, under the spin
 * rule, uses up a spin; on the way it starts one attack and one steal. A lock or a mini-game makes
 * it skip its plays without ending the loop. DuelModeManager starts and stops this loop, and
 * AttackMiniGame asks for the lock.
 */
namespace Korvessa.Multiplayer;

/// <summary>The opponent when no player is found. It spins no reels: it adds a random win about as often as a player would.</summary>
public sealed class DuelMode_RoboPlayer : Component
{
    private const int PlaysPerCompliment = 12;
    private const float FirstTapSeconds = 3;

    private static readonly FloatRange TapSeconds = new(0.1f, 0.5f);

    /// <summary>The seconds between two plays.</summary>
    public FloatRange ChalTimeRange = new(2.8f, 4.2f);
    public FloatRange WinAmountRange = new(0, 14_000);
    public int SpinsLeft;
    public int MyTaps;

    /// <summary>The seconds of free play after which it attacks, and steals.</summary>
    public int AttackPercent;
    public int StealPercent;

    private Routine? playingRoutine;
    private Routine? TapingRoutine;
    private Routine? LockRoboRoutine;
    private bool isSpinMode;
    private bool IsLocked;
    private bool HasAttacked;
    private bool HasStolen;

    public bool IsPlayingMiniGame { get; private set; }
    public float actionTime { get; private set; }

    private static DuelModeManager Duel => DuelModeManager.instance;

    public void StartPlaying()
    {
        (actionTime, MyTaps, HasAttacked, HasStolen) = (0, 0, false, false);
        (AttackPercent, StealPercent) = (Rng.Range(5, 10), Rng.Range(20, 30));
        isSpinMode = Duel.mode.duelModeType == DuelModeType.Fix_Spins;
        // Needs the target that Initialise sets. Under the other rules the count stays 0 and does
        // not limit the loop.
        Duel.OtherPlayer.UpdatePlayerSpins(SpinsLeft = isSpinMode ? (int)Duel.mode.Target : 0);
        playingRoutine = StartRoutine(KeepPlayingChal());
    }

    /// <summary>
    /// Ends the playing loop only; a lock or tapping under way has its own routine.
    /// </summary>
    public void StopPlaying() => playingRoutine?.Stop();

    public void StartPlayingMiniGame() => IsPlayingMiniGame = true;

    public void StopPlayingMiniGame() => IsPlayingMiniGame = false;

    public void LockRobo(float seconds)
    {
        LockRoboRoutine?.Stop();
        LockRoboRoutine = StartRoutine(Lock(seconds));
    }

    public void StartTaping()
    {
        StopTapping();
        MyTaps = 0;
        TapingRoutine = StartRoutine(Tap());
    }

    public void StopTapping() => TapingRoutine?.Stop();

    /// <summary>
    /// Passes on the running total, not a single tap, just as a player's messages do.
    /// </summary>
    public void DoTap() => Duel.attackMiniGame.OnReceivingOtherPlayerTaps(++MyTaps);

    public string PickDefendingChests() => Json.Write(SelectedChestsIndexes.OneFromEachRow());

    private IEnumerator<Wait> KeepPlayingChal()
    {
        while (!isSpinMode || SpinsLeft > 0)
        {
            var wait = ChalTimeRange.GetRandom();
            yield return Wait.Seconds(wait);
            // A wait that ends during a lock or a mini-game is lost: it brings no coins, costs no
            // spin and does not count in actionTime.
            if (IsLocked || IsPlayingMiniGame)
                continue;
            actionTime += wait;
            AttackOrSteal();
            // Comes up in about one play in twelve.
            if (Rng.Range(0, PlaysPerCompliment) == 1)
                PlayerChatPanel.instanceOrNull?.ShowOtherPlayerChatMessage("Well Played!");
            Duel.OtherWinAmount += (long)WinAmountRange.GetRandom();
            if (isSpinMode)
                Duel.OtherPlayer.UpdatePlayerSpins(--SpinsLeft);
        }
    }

    private void AttackOrSteal()
    {
        // Checked after each counted wait, so the move comes a little late: with AttackPercent 7
        // and waits of 3, 3.5 and 3 seconds, the attack starts at 9.5. One play starts at most one
        // of the two, the attack first.
        if (actionTime >= AttackPercent && !HasAttacked)
        {
            HasAttacked = true;
            MultiplayerGameplayHandler.instance.Perform_Attack(DuelModeManager.RobotId);
        }
        else if (actionTime >= StealPercent && !HasStolen)
        {
            HasStolen = true;
            MultiplayerGameplayHandler.instance.Perform_Steal(DuelModeManager.RobotId);
        }
    }

    private IEnumerator<Wait> Lock(float seconds)
    {
        IsLocked = Duel.OtherPlayer.Lock.Active = true;
        // Runs in whole seconds, so a fraction is rounded up: 2.5 leads to three waits, at 2.5,
        // 1.5 and 0.5.
        for (; seconds > 0; seconds--)
            yield return Wait.Seconds(1);
        IsLocked = Duel.OtherPlayer.Lock.Active = false;
    }

    private IEnumerator<Wait> Tap()
    {
        yield return Wait.Seconds(FirstTapSeconds);
        // Has no end of its own and taps until StopTapping is called.
        while (true)
        {
            DoTap();
            yield return Wait.Seconds(TapSeconds.GetRandom());
        }
    }

    public readonly record struct FloatRange(float Low, float High)
    {
        public float GetRandom() => Rng.Range(Low, High);
    }
}
