namespace Korvessa.Core.Util;

public enum TimerIds { Timer_01, Timer_02, Timer_03, Timer_4, LootboxTimerId_1 }

/// <summary>A named countdown that lives in the preferences, and so runs on while the game is closed.</summary>
public sealed class Timer
{
    public Action? onTimerComplete;

    public Timer(string timerId, int length = 0) : this(new Stored(timerId, length, false, false)) => SaveTimer();

    private Timer(Stored stored) => (TimerId, Length, IsRunning, IsCompleted) = stored;

    public string TimerId { get; }
    public int Length { get; private set; }
    public bool IsRunning { get; private set; }

    /// <summary>Set when a query finds the countdown over.</summary>
    public bool IsCompleted { get; private set; }

    /// <summary>Now, if it was never written; the minimum date after a reset.</summary>
    public DateTime StartTime
    {
        get => StringToDate.GetDate(Preferences.Current.GetString(KeyOf(TimerId) + "_StartTime"));
        private set => Preferences.Current.Set(KeyOf(TimerId) + "_StartTime", StringToDate.ToString(value));
    }

    /// <param name="length">Used only when no timer of that id is stored.</param>
    public static Timer GetTimer(string timerId, int length = 0) =>
        Json.TryRead<Stored>(Preferences.Current.GetString(KeyOf(timerId)), out var stored)
            ? new Timer(stored with { TimerId = timerId })
            : new Timer(timerId, length);

    public static string ConvertToTimeString(int timeGap) => $"{timeGap / 3600:00}:{timeGap / 60 % 60:00}:{timeGap % 60:00}";

    public void SaveTimer() => Preferences.Current.Set(KeyOf(TimerId), Json.Write(new Stored(TimerId, Length, IsRunning, IsCompleted)));

    public void StartTimer(int length)
    {
        (Length, StartTime, IsRunning, IsCompleted) = (length, Clock.UtcNow, true, false);
        SaveTimer();
    }

    public void ResetTimer() => (IsRunning, IsCompleted, StartTime) = (false, false, DateTime.MinValue);

    public bool CheckIfComplete()
    {
        var remaining = Query();
        if (remaining == null)
            Log.Error("NoTimer_0");
        return remaining == 0;
    }

    public int GetRemainingTimeInt() => Query() ?? 0;

    public string GetRemainingTimeString() => Query() switch
    {
        null => "NoTimer_1",
        0 => "Offer Ended",
        { } seconds => ConvertToTimeString(seconds),
    };

    private static string KeyOf(string timerId) => "Timer_" + timerId;

    /// <returns>The seconds left, or null for a timer that has been reset.</returns>
    private int? Query()
    {
        var start = StartTime;
        if (start == DateTime.MinValue)
            return null;
        var remaining = Length - StringToDate.TotalSecondsTillNow(start);
        if (remaining > 0)
            return remaining;
        IsCompleted = true;
        onTimerComplete?.Invoke();
        return 0;
    }

    private sealed record Stored(string TimerId, int Length, bool IsRunning, bool IsCompleted);
}
