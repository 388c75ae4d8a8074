/*
 * A handle to a scheduled call; cancelling it or destroying its owner only makes IsPending false,
 * and the scheduler skips it when it comes due.
 */
namespace Korvessa.Engine.Routines;

/// <summary>A call that is waiting for its time.</summary>
public sealed class DelayedCall
{
    private readonly IOwner? _owner;
    private bool _ended;

    internal DelayedCall(Action action, IOwner? owner) => (Action, _owner) = (action, owner);

    public bool IsPending => !_ended && _owner?.IsDestroyed != true;

    internal Action Action { get; }
    internal float? Period { get; init; }

    public void Cancel() => _ended = true;
}
