/*
 * Polls a timer from a routine that OnShow starts and OnHide stops; Initialise must have supplied
 * the timer first. Showing again stops the earlier routine, so two never run together.
 */
namespace Korvessa.Core.Widgets;

/// <summary>Shows a stored timer once a second, and tells its owner when it is over.</summary>
public sealed class TimerView : Component
{
    public Node TimerPanel = null!;
    public Label TimeText = null!;
    public Timer myTimer = null!;
    public Action? onTimerFinish;

    private Routine? _showRoutine;

    public void Initialise(Timer timer) => myTimer = timer;

    public void OnShow()
    {
        OnHide();
        TimerPanel.Active = true;
        _showRoutine = StartRoutine(Refresh());
    }

    public void OnHide()
    {
        TimerPanel.Active = false;
        _showRoutine?.Stop();
    }

    private IEnumerator<Wait> Refresh()
    {
        // Asking for the text is what sets IsCompleted, so "Offer Ended" stays up for a second
        // before the owner is told. A timer already completed skips the text, and a reset one
        // keeps the loop going.
        while (!myTimer.IsCompleted)
        {
            TimeText.Text = myTimer.GetRemainingTimeString();
            yield return Wait.Seconds(1);
        }

        onTimerFinish?.Invoke();
    }
}
