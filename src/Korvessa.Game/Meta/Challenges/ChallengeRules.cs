/*
 * These extension members derive time left, claimability and display texts from a challenge's
 * record, and a few edit the local copy and raise the events that follow. GetRemainingTime is the
 * base for both IsStillValid and the timer text, so the two agree on when a challenge ends.
 * FirstClaimable applies IsClaimable to the list held by PlayfabCloud; the notification tab and
 * the lobby badge depend on it.
 */
namespace Korvessa.Meta.Challenges;

/// <summary>What the game works out from a challenge's record.</summary>
public static class ChallengeRules
{
    /// <summary>
    /// Null when nothing can be claimed; otherwise the earliest in list order.
    /// </summary>
    public static Challenge? FirstClaimable => PlayfabCloud.instance.AllChallengeData.Find(static challenge => challenge.IsClaimable());

    extension(Challenge challenge)
    {
        // Zero already counts as expired: with a reset time of 3600 and 3600 seconds gone, 0 is
        // left and the challenge can't be claimed.
        public bool IsStillValid() => challenge.GetRemainingTime() > 0;

        public bool IsClaimable() => challenge.IsComplete() && challenge.IsStillValid() && !challenge.IsCollected;

        /// <summary>In seconds.</summary>
        public int GetRemainingTime() =>
            PlayfabManager.instance.generalGameData.ChallengeResetTime - StringToDate.TotalSecondsTillNow(challenge.TimeWhenAssigned);

        public string GetRemainingTimeString() => IntToTime.GetTimeString(challenge.GetRemainingTime());

        public string GetTimeLeftForNextAssignement() => challenge.GetRemainingTimeString();

        // Without BreakLine the tag is removed and no space takes its place.
        public string GetChallengeInfoString(bool BreakLine) => challenge.targetString.Replace("<br>", BreakLine ? "\n" : "", StringComparison.Ordinal);

        // The cast keeps the fraction, so 3 of 4 gives 0.75. A target of zero or less counts as
        // full, which avoids dividing by it. Nothing caps the result here.
        public float GetCompletionPercent() => challenge.target > 0 ? (float)challenge.completionValue / challenge.target : 1;

        public string GetCompletionString() => $"{NumberToString.GetString(challenge.completionValue)}/{NumberToString.GetString(challenge.target)}";

        /// <summary>Changes only the game's copy, which the next reply replaces.</summary>
        public void ResetChallenge(CloudChallengeData data, bool SendDelegateCalls)
        {
            // Logged first, while ChallengeId still holds the old id.
            Log.Info($"<color=yellow> Reseting Challenge {challenge.ChallengeId} to {data.Id}</color>");
            (challenge.completionValue, challenge.spinsToComplete, challenge.IsCollected) = (0, 0, false);
            (challenge.ChallengeId, challenge.TimeWhenAssigned) = (data.Id, DateTimeUtil.NowString);
            if (SendDelegateCalls)
                ChallengeManager.instance.onUpdateChallengeViews.Raise();
        }

        /// <summary>Changes only the game's copy, which the next reply replaces.</summary>
        public void AddCompletionValue(long amount)
        {
            // Capped at the target: 8 plus 5 towards 10 gives 10. The value is stored before the
            // events are raised, so listeners read the new total.
            challenge.completionValue = Math.Min(challenge.completionValue + amount, challenge.target);
            if (challenge.IsComplete())
                GameEvents.onAnyChallengeComplete.Raise();
            GameEvents.onAnyChallengeValueAdded.Raise(amount, challenge);
            ChallengeManager.instance.onUpdateChallengeViews.Raise();
        }
    }
}
