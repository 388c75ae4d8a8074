using System.Globalization;

namespace Korvessa.Core.Util;

/// <summary>Dates counted as time left. <see cref="StringToDate"/> counts the other way.</summary>
public static class DateTimeUtil
{
    private static readonly DateTime LongAgo = new(2021, 9, 6, 0, 0, 0, DateTimeKind.Utc);

    public static DateTime Now => Clock.UtcNow;
    public static string NowString => DateText.From(Now);

    /// <summary>A text that does not parse reads as a day long past.</summary>
    public static DateTime Parse(string? s) => DateText.Read(s) ?? LongAgo;

    /// <summary>On failure the callback is given the current time.</summary>
    public static void TryGetDate(string? s, Action<bool, DateTime>? callback)
    {
        var time = DateText.Read(s);
        callback?.Invoke(time != null, time ?? Now);
    }

    /// <summary>Positive while the target lies ahead.</summary>
    public static int SecondsFromNow(DateTime target) => (int)(target - Now).TotalSeconds;

    /// <summary>Tells the callback whether both texts parse, and whether the newer is really later.</summary>
    public static void Compare(string? older, string? newer, Action<bool, bool> callback)
    {
        var (from, to) = (DateText.Read(older), DateText.Read(newer));
        callback(from != null && to != null, to > from);
    }

    public static string SecondsToTimeString(int time) => IntToTime.GetTimeString(time);

    public static TimeSpan SecondsToTimeSpan(int time) => TimeSpan.FromSeconds(time);

    public static string ToDateString(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static string ToDateStringFormat(DateTime date) => DateText.From(date);
}
