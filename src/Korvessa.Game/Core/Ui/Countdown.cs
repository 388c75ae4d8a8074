namespace Korvessa.Core.Ui;

/// <summary>Keeps a label showing the time left. It asks the clock, so it is right even after the computer has slept.</summary>
public sealed class Countdown(Label label, string prefix = "") : Component
{
    private Func<int>? _secondsLeft;
    private Action? _onEnd;
    private int _shown;

    public Func<int, string> Format { get; init; } = IntToTime.GetTimeString;

    /// <summary>Replaces any count under way.</summary>
    /// <param name="onEnd">Runs once, in a later frame, when no time is left and the node is active.</param>
    public void Start(Func<int> secondsLeft, Action? onEnd = null)
    {
        (_secondsLeft, _onEnd) = (secondsLeft, onEnd);
        Show(Math.Max(secondsLeft(), 0));
    }

    /// <summary>Rounds up, so that it never ends before the backend would agree.</summary>
    public void Start(DateTime utcEnd, Action? onEnd = null) => Start(() => (int)Math.Ceiling((utcEnd - Clock.UtcNow).TotalSeconds), onEnd);

    public void Stop() => _secondsLeft = null;

    protected override void OnFrame()
    {
        if (_secondsLeft == null)
            return;
        var left = Math.Max(_secondsLeft(), 0);
        if (left != _shown)
            Show(left);
        if (left > 0)
            return;
        Stop();
        _onEnd?.Invoke();
    }

    private void Show(int seconds) => label.Text = prefix + Format(_shown = seconds);
}

public static class Countdowns
{
    /// <summary>The label's countdown, made on first use: <c>label.Countdown().Start(end, OnEnd)</c>.</summary>
    public static Countdown Countdown(this Label label) => label.Get<Countdown>() ?? label.Attach(new Countdown(label));

    public static Countdown Countdown(this Tag pill) => pill.Label.Countdown();
}
