using System.Globalization;

namespace Korvessa.Contracts;

/// <summary>The one form in which dates are sent and stored, such as 2021-09-06T00:00:00.25Z.</summary>
public static class DateText
{
    public const string Pattern = "yyyy-MM-dd'T'HH:mm:ss.FFFFFF'Z'";

    /// <summary>Writes the time as it stands, so pass UTC.</summary>
    public static string From(DateTime utc) => utc.ToString(Pattern, CultureInfo.InvariantCulture);

    public static string From(DateTimeOffset time) => From(time.UtcDateTime);

    /// <returns>The UTC time, or null when the text is not in this form.</returns>
    public static DateTime? Read(string? text) => DateTime.TryParseExact(text, Pattern, CultureInfo.InvariantCulture,
        DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time) ? time : null;
}
