using System.Globalization;

namespace Korvessa.Core.Util;

/// <summary>Dates counted as time passed. <see cref="DateTimeUtil"/> counts the other way.</summary>
public static class StringToDate
{
    public static DateTime GetCurrentTime_Date() => Clock.UtcNow;

    public static string GetCurrentTime_Str() => DateText.From(Clock.UtcNow);

    /// <summary>The device's own calendar day.</summary>
    public static string GetCurrentTime_Str_DateOnly() => Clock.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static bool TryGetDate(string? s, Action<DateTime>? callback)
    {
        if (DateText.Read(s) is not { } time)
            return false;
        callback?.Invoke(time);
        return true;
    }

    /// <summary>A text that does not parse reads as now.</summary>
    public static DateTime GetDate(string? s) => DateText.Read(s) ?? Clock.UtcNow;

    /// <summary>Positive once the date is past; -1 when it does not parse.</summary>
    public static int TotalSecondsTillNow(string? s) => DateText.Read(s) is { } time ? TotalSecondsTillNow(time) : -1;

    public static int TotalSecondsTillNow(DateTime d) => (int)(Clock.UtcNow - ToUtc(d)).TotalSeconds;

    public static string ToString(DateTime d) => DateText.From(ToUtc(d));

    public static bool CanParse(string? s) => DateText.Read(s) != null;

    public static string GetRemainingTimeString(DateTime d) => IntToTime.GetTimeString(TotalSecondsTillNow(d));

    public static string GetRemainingTimeString(string? timeFrom) => IntToTime.GetTimeString(TotalSecondsTillNow(timeFrom));

    public static string TimeBetween(string? d1, string? d2) =>
        IntToTime.GetTimeString((int)(GetDate(d1) - GetDate(d2)).Duration().TotalSeconds);

    // A time of no stated kind, such as the minimum date, must not shift with the device's zone.
    private static DateTime ToUtc(DateTime d) => d.Kind == DateTimeKind.Local ? d.ToUniversalTime() : d;
}
