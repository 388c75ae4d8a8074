/*
 * Runs one countdown at a time, for either the round's end or the pause's. Both starters clear the
 * two labels first; when the time is up, the board is fetched again, and that result starts the
 * next countdown.
 */
namespace Korvessa.TorvanSquad.Leaderboard;

/// <summary>Counts down to the end of the period or of the pause, and then has the board fetched again.</summary>
public sealed class LeaderboardTimerManager(Leaderboar_Panel_Viwer panel) : Component
{
    public void StartNextPayoutTimer(DateTime? nextReset)
    {
        StopTimers();
        if (nextReset is { } end)
            Count(panel.TimerText, end);
        else
            panel.TimerText.Text = "NA";
    }

    public void StartResetTimer(DateTime pauseEnd)
    {
        StopTimers();
        Count(panel.ResetTimerText, pauseEnd);
    }

    protected override void OnDisable() => StopTimers();

    private void StopTimers()
    {
        // Meant for the delayed fetch that Count schedules, which must not outlive its countdown.
        CancelCalls();
        foreach (var label in (Label[])[panel.TimerText, panel.ResetTimerText])
        {
            label.Get<Countdown>()?.Stop();
            label.Text = "";
        }
    }

    private void Count(Label label, DateTime end) => label.Countdown().Start(end, () =>
    {
        label.Text = "Ready";
        After(1, panel.Manager.FetchLeaderboard);
    });
}
