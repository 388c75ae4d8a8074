namespace Korvessa.Engine;

/// <summary>The running engine's time.</summary>
public static class Clock
{
    public static DateTime UtcNow => GameEngine.Current.Dates.GetUtcNow().UtcDateTime;
    public static DateTime LocalNow => GameEngine.Current.Dates.GetLocalNow().DateTime;

    /// <summary>Seconds of game time since the start.</summary>
    public static double Time => GameEngine.Current.GameTime.Now;

    public static float DeltaTime => GameEngine.Current.DeltaTime;
    public static float UnscaledDeltaTime => GameEngine.Current.UnscaledDeltaTime;
    public static long Frame => GameEngine.Current.Frame;

    public static float TimeScale
    {
        get => GameEngine.Current.TimeScale;
        set => GameEngine.Current.TimeScale = value;
    }

    /// <summary>Calls <paramref name="action"/> later, unless <paramref name="owner"/> is destroyed first. Zero means the next frame.</summary>
    public static DelayedCall After(float seconds, Action action, IOwner? owner = null, bool unscaled = false) =>
        (unscaled ? GameEngine.Current.RealTime : GameEngine.Current.GameTime).Add(new DelayedCall(action, owner), seconds);

    /// <summary>A wait that never ends if <paramref name="owner"/> is destroyed meanwhile.</summary>
    public static Task Delay(float seconds, IOwner? owner = null, bool unscaled = false)
    {
        var done = new TaskCompletionSource();
        After(seconds, done.SetResult, owner, unscaled);
        return done.Task;
    }

    /// <summary>Completes as soon as <paramref name="condition"/> holds, looking once a frame.</summary>
    public static Task Until(Func<bool> condition, IOwner? owner = null)
    {
        var done = new TaskCompletionSource();
        Look();
        return done.Task;

        void Look()
        {
            if (condition())
                done.SetResult();
            else
                After(0, Look, owner, unscaled: true);
        }
    }
}
