namespace Korvessa.Engine;

/// <summary>An event whose subscriptions end with their component. Handlers run at once, in the order they were added.</summary>
public abstract class GameEventBase<THandler> where THandler : Delegate
{
    // Replaced, never changed, so that a handler may subscribe or unsubscribe while the event is being raised.
    private (Component? Owner, THandler Handler, bool EvenWhenDisabled)[] _listeners = [];

    /// <summary>Hears the event while <paramref name="owner"/> is enabled. Subscribing twice is the same as once.</summary>
    public void Listen(Component owner, THandler handler, bool evenWhenDisabled = false)
    {
        if (!owner.IsDestroyed && Add(owner, handler, evenWhenDisabled))
            owner.Destroyed += () => _listeners = [.. _listeners.Where(listener => listener.Owner != owner)];
    }

    /// <summary>For plain objects that live as long as the game does.</summary>
    public void ListenForever(THandler handler) => Add(null, handler, true);

    private protected void Raise<TArguments>(TArguments arguments, Action<(THandler Handler, TArguments Arguments)> call)
    {
        foreach (var (owner, handler, evenWhenDisabled) in _listeners)
        {
            if (owner == null || owner.IsActiveAndEnabled || (evenWhenDisabled && !owner.IsDestroyed))
                GameEngine.Guard(call, (handler, arguments));
        }
    }

    private bool Add(Component? owner, THandler handler, bool evenWhenDisabled)
    {
        if (_listeners.Any(listener => listener.Owner == owner && listener.Handler.Equals(handler)))
            return false;
        _listeners = [.. _listeners, (owner, handler, evenWhenDisabled)];
        return true;
    }
}

public sealed class GameEvent : GameEventBase<Action>
{
    public void Raise() => Raise(0, static call => call.Handler());
}

public sealed class GameEvent<T> : GameEventBase<Action<T>>
{
    public void Raise(T value) => Raise(value, static call => call.Handler(call.Arguments));
}

public sealed class GameEvent<T1, T2> : GameEventBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b) => Raise((a, b), static call => call.Handler(call.Arguments.a, call.Arguments.b));
}

public sealed class GameEvent<T1, T2, T3> : GameEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c) =>
        Raise((a, b, c), static call => call.Handler(call.Arguments.a, call.Arguments.b, call.Arguments.c));
}
