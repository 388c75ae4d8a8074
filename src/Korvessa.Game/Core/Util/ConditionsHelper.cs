/*
 * Checks a banner's condition texts against the player. CheckForCondition parses each text into a
 * BannerCondition and passes it to CheckCondition, while CheckAmount compares a number the caller
 * supplies.
 */
namespace Korvessa.Core.Util;

/// <summary>Decides whether an offer banner is meant for this player.</summary>
public static class ConditionsHelper
{
    public static bool CheckForCondition(IReadOnlyList<string> conditions)
    {
        Logger.Log("Checking all banner conditions " + Json.Write(conditions), LogColor.Cyan, GameLogCategory.GeneralBanner);
        // An empty list passes. Checking stops at the first condition that fails, and a text that
        // cannot be read counts as failed.
        return conditions.All(text => new BannerCondition(text) is { IsReadable: true } condition && CheckCondition(condition));
    }

    public static bool CheckCondition(BannerCondition? condition)
    {
        Logger.Log("Checking banner conditions " + Json.Write(condition), LogColor.Cyan, GameLogCategory.GeneralBanner);
        return condition?.cond_name != "loc" || LocationUrlHelper.IsPlayerLocationCoveredForRealRewards();
    }

    public static bool CheckAmount(BannerCondition condition, long checkAgainst)
    {
        // The player's amount stands on the left: for level>20, 21 passes and 20 does not.
        switch (condition.comparator)
        {
            case AdConditionComparator.greater:
                return checkAgainst > condition.cond_value;
            case AdConditionComparator.equals:
                return checkAgainst == condition.cond_value;
            case AdConditionComparator.lesser:
                return checkAgainst < condition.cond_value;
            default:
                Log.Error("Could not find the Comparator");
                return false;
        }
    }
}
