using System.Globalization;

namespace Korvessa.Core.Util;

/// <summary>Lets a developer try a date pattern and read the result in the log.</summary>
public sealed class Test_DateTime : Component
{
    public string ParseThis = "";
    public string DateStringFormat = "yyyy-MM-dd'T'HH:mm:ss.fff'Z'";

    public void DoParse()
    {
        var culture = CultureInfo.InvariantCulture;
        if (!DateTimeOffset.TryParseExact(ParseThis, DateStringFormat, culture, DateTimeStyles.AssumeUniversal, out var time))
            return;
        Log.Info("Univarsal is " + time.UtcDateTime.ToString(DateStringFormat, culture));
        Log.Info("Now is " + Clock.UtcNow.ToString(DateStringFormat, culture));
    }
}
