/*
 * Grants coins when over twelve hours have passed since the award time stored in preferences, and
 * stores a new time with each grant.
 */
namespace Korvessa.AbHelper;

/// <summary>An award every twelve hours, on this device. It reaches only the shown balance.</summary>
public sealed class DailyRewardManager
{
    private const string AwardedKey = "award_time";
    private const int SecondsBetween = 43200;

    public static string setZero(int n) => n > 9 ? $"{n}" : $"0{n}";

    /// <summary>
    /// With no readable stored time the award is due. Otherwise exactly 43200 seconds is still too
    /// early, and 43201 is enough.
    /// </summary>
    public bool canClaimReward() =>
        DateText.Read(Preferences.Current.GetString(AwardedKey)) is not { } awarded || StringToDate.TotalSecondsTillNow(awarded) > SecondsBetween;

    public void giveAward(int amount)
    {
        if (!canClaimReward())
            return;
        Preferences.Current.Set(AwardedKey, StringToDate.GetCurrentTime_Str());
        CreditManager.instance.AddBalance(GameCurrency.coin, amount);
    }
}
