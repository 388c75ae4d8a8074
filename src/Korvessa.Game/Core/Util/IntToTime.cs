namespace Korvessa.Core.Util;

/// <summary>Countdown texts. A time that has run out reads as zero.</summary>
public static class IntToTime
{
    private const int Hour = 3600;
    private const int Day = 24 * Hour;

    /// <summary>05:09, 23:59:59, or 2D 5H.</summary>
    public static string GetTimeString(int time) => time >= Day ? $"{time / Day}D {time % Day / Hour}H" : WithinDay(Math.Max(time, 0));

    /// <summary>05:09, 23:59:59, or 2D 05:00:00.</summary>
    public static string GetFullTimeString(int time) => time >= Day ? $"{time / Day}D {WithinDay(time % Day)}" : GetTimeString(time);

    private static string WithinDay(int time) => (time >= Hour ? $"{time / Hour:00}:" : "") + $"{time / 60 % 60:00}:{time % 60:00}";
}
