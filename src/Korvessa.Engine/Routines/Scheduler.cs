namespace Korvessa.Engine.Routines;

/// <summary>Runs calls when their time has come, earliest first.</summary>
internal sealed class Scheduler
{
    // Frame steps and waits are floats; without slack, sixty steps of 1/60 s could miss a wait of one second.
    public const float Slack = 1e-5f;

    private readonly PriorityQueue<DelayedCall, (double Due, long Order)> _timed = new();
    private readonly Queue<(DelayedCall Call, long Frame)> _nextFrame = new();
    private long _order;
    private long _frame;

    // A wait begun by a timed call counts from when that call was due, not from the frame that ran it.
    private double? _runningDue;

    public double Now { get; private set; }

    public DelayedCall Add(DelayedCall call, float seconds)
    {
        if (seconds > Slack)
            _timed.Enqueue(call, ((_runningDue ?? Now) + seconds, _order++));
        else
            _nextFrame.Enqueue((call, _frame));
        return call;
    }

    public void Advance(float seconds)
    {
        Now += seconds;
        _frame++;
    }

    public void RunDue()
    {
        while (_nextFrame.TryPeek(out var next) && next.Frame < _frame)
            Run(_nextFrame.Dequeue().Call);

        while (_timed.TryPeek(out _, out var when) && when.Due <= Now + Slack)
        {
            _runningDue = when.Due;
            Run(_timed.Dequeue());
        }

        _runningDue = null;
    }

    private void Run(DelayedCall call)
    {
        if (!call.IsPending)
            return;
        if (call.Period is { } period)
            Add(call, period);
        else
            call.Cancel();
        GameEngine.Guard(call.Action);
    }
}
