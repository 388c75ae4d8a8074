/*
 * Runs a clock of Target seconds from the moment the component is enabled, then ends the turn and
 * has the totals compared. The comparison waits for the opponent to finish, but for no more than
 * ten seconds; against the robot it does not wait.
 */
namespace Korvessa.Multiplayer;

/// <summary>The higher total wins when the time is up.</summary>
public sealed class FixTime_DuelManager : Component
{
    private const int WarningSeconds = 5;
    private const float PatienceSeconds = 10;

    public Node Display = null!;
    public Label TimePlate = null!;

    private Routine? timerRoutine;

    private static DuelModeManager Duel => DuelModeManager.instance;

    public void StartTimer()
    {
        // Stops the old clock first, so a restart never leaves two running.
        StopTimer();
        timerRoutine = StartRoutine(RunningTimer());
    }

    public void StopTimer() => timerRoutine?.Stop();

    protected override void OnEnable()
    {
        Display.Active = true;
        StartTimer();
    }

    private IEnumerator<Wait> RunningTimer()
    {
        for (var left = (int)Duel.mode.Target; left > 0; left--)
        {
            UpdateTimerUI(left);
            // Ticks from 5 down to 1, so five times; zero is silent.
            if (left <= WarningSeconds)
                UiSounds.Play(SoundEnum.Tick_Sound);
            yield return Wait.Seconds(1);
        }

        UpdateTimerUI(0);
        yield return Wait.For(CheckWin());
    }

    // The two clocks never end together, so each game hears the other's last win before it decides.
    private IEnumerator<Wait> CheckWin()
    {
        Duel.EndMyTurn();
        MultiplayerGameplayHandler.instance.SendMySpins(0);
        // Runs beside the wait below and decides alone if the opponent stays silent.
        var patience = After(PatienceSeconds, Duel.DecideByTotals);
        yield return Wait.Until(() => Duel.mode.IsPlayingAI || Duel.HasOpponentFinished);
        // Otherwise the delayed call would decide a second time.
        patience.Cancel();
        Duel.DecideByTotals();
    }

    private void UpdateTimerUI(int seconds) => TimePlate.Text = "Timer\n" + IntToTime.GetTimeString(seconds);
}
