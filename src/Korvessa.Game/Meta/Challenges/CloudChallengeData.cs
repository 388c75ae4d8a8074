/*
 * Plain data for challenge templates: the type, a pool of targets, the themes, a time span and the
 * texts. Copy fills a template from a ChallengeData_SO, and ChallengeRules.ResetChallenge takes
 * the Id from one.
 */
namespace Korvessa.Meta.Challenges;

/// <summary>
/// Values count from 0 in this order, so daily is 0 and Hour_4 is 4; inserting one shifts those
/// after it.
/// </summary>
public enum Times { daily, weekly, Hour_12, Hour_8, Hour_4 }

public sealed record ChallengeTarget(int TargetData, int TargetValue, int TargetRewardAmount, GameCurrency TargetRewardCurrency);

/// <summary>A designer's template for a challenge. Those that players get are the backend's.</summary>
public class CloudChallengeData
{
    public string Id = "";
    public ChallengeType type;
    public List<ChallengeTarget> TargetPool = [];
    public List<string> ThemeIds = [];
    public Times challengeTimeType;
    public string challengeInfoString = "";
    public string ChallengeSingleValue_EventPopUpString = "";

    /// <summary>The lists are shared, not copied.</summary>
    public void Copy(ChallengeData_SO other)
    {
        (Id, type, TargetPool, ThemeIds, challengeTimeType) = (other.Id, other.type, other.TargetPool, other.ThemeIds, other.challengeTimeType);
        (challengeInfoString, ChallengeSingleValue_EventPopUpString) = (other.challengeInfoString, other.ChallengeSingleValue_EventPopUpString);
    }
}

/// <summary>
/// Adds no members; the separate type limits what Copy accepts.
/// </summary>
public sealed class ChallengeData_SO : CloudChallengeData;
