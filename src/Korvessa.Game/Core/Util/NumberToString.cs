namespace Korvessa.Core.Util;

/// <summary>Whole numbers with their thousands grouped: 1,500.</summary>
public static class NumberToString
{
    public static string GetString(long number) => number.ToString("N0", GameConstants.NumberSpacingCulture);

    public static string GetString(double number) => number.ToString("N0", GameConstants.NumberSpacingCulture);
}
