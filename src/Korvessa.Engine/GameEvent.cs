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

    // Each kind of event calls its handlers itself, with no generic step over a tuple of its arguments between: such a step is
    // compiled apart for every event that carries a number, in the frame that first raises it.
    private protected (Component? Owner, THandler Handler, bool EvenWhenDisabled)[] Listeners => _listeners;

    private protected static bool Hears(Component? owner, bool evenWhenDisabled) =>
        owner == null || owner.IsActiveAndEnabled || (evenWhenDisabled && !owner.IsDestroyed);

    /// <summary>A handler that throws is logged, and the rest still hear the event.</summary>
    private protected static bool Logs(Exception exception)
    {
        GameEngine.CurrentOrNull?.Log.Exception(exception);
        return GameEngine.CurrentOrNull != null;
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
    public void Raise()
    {
        foreach (var (owner, handler, evenWhenDisabled) in Listeners)
        {
            try
            {
                if (Hears(owner, evenWhenDisabled))
                    handler();
            }
            catch (Exception exception) when (Logs(exception))
            {
            }
        }
    }
}

public sealed class GameEvent<T> : GameEventBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var (owner, handler, evenWhenDisabled) in Listeners)
        {
            try
            {
                if (Hears(owner, evenWhenDisabled))
                    handler(value);
            }
            catch (Exception exception) when (Logs(exception))
            {
            }
        }
    }
}

public sealed class GameEvent<T1, T2> : GameEventBase<Action<T1, T2>>
{
    public void Raise(T1 a, T2 b)
    {
        foreach (var (owner, handler, evenWhenDisabled) in Listeners)
        {
            try
            {
                if (Hears(owner, evenWhenDisabled))
                    handler(a, b);
            }
            catch (Exception exception) when (Logs(exception))
            {
            }
        }
    }
}

public sealed class GameEvent<T1, T2, T3> : GameEventBase<Action<T1, T2, T3>>
{
    public void Raise(T1 a, T2 b, T3 c)
    {
        foreach (var (owner, handler, evenWhenDisabled) in Listeners)
        {
            try
            {
                if (Hears(owner, evenWhenDisabled))
                    handler(a, b, c);
            }
            catch (Exception exception) when (Logs(exception))
            {
            }
        }
    }
}
