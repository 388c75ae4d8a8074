namespace Korvessa.Monetisation.Jackpots;

public static class JackpotExtensions
{
    /// <returns>The first that is running now, or an empty record.</returns>
    public static Jackpot GetCurrentJackpot(this JackpotData data)
    {
        Log.Info("Jackpot : Today : " + DateTimeUtil.NowString);
        var current = data.jackpots.Find(IsRunning) ?? new();
        Log.Info("Found current jackpot: " + Json.Write(current));
        return current;
    }

    /// <summary>The prize as the backend last worked it out.</summary>
    public static long JackpotReward(this Jackpot jackpot) => jackpot.JackpotReward_Total;

    /// <summary>Not clamped: before the start it is below the initial prize, and after the expiry above the final one.</summary>
    public static long GetJackpotReward(this Jackpot jackpot, DateTime time) =>
        Read(jackpot.StartDate, "Start Jackpot Time could not be parsed. Value: ") is { } start
        && Read(jackpot.ExpiryDate, " End Jackpot DateTime could not be parsed. Value: ") is { } expiry
            ? jackpot.PrizeAt(time, start, expiry)
            : jackpot.JackpotReward_Inital;

    private static bool IsRunning(Jackpot jackpot) =>
        Read(jackpot.ExpiryDate, "Could not parse Expiry Date for jackpot, Date : ") is { } expiry
        && Read(jackpot.StartDate, "Could not parse Start Date for Jackpot: ") is { } start
        && start <= Clock.UtcNow && Clock.UtcNow < expiry;

    private static DateTime? Read(string text, string complaint)
    {
        var date = DateText.Read(text);
        if (date == null)
            Log.Error(complaint + text);
        return date;
    }
}
