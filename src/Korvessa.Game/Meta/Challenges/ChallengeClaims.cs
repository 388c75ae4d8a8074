/*
 * Challenges and theme quests are claimed through the same cloud function, told apart by
 * IsThemeQuest. A reply is handled in a fixed order: Pay gives the reward and raises the collected
 * event, then the stored list is replaced, then the notification tab moves on.
 */
using Korvessa.Challenges;

namespace Korvessa.Meta.Challenges;

/// <summary>Every claim goes through here, and its reward flies from here: once, whichever views are open when the reply comes.</summary>
public static class ChallengeClaims
{
    private const string Function = "onCollectQuest";

    public static void ClaimChallenge(Challenge challenge, Vector2 from)
    {
        UiSounds.Play(SoundEnum.CollectButton);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.CollectingChallengeCompleteReward);
        CloudCall.Enveloped<PFCloud_OnCollectQuestData_Challenge>(Function, new CollectQuestRequest(IsThemeQuest: false, challenge.Id), reply =>
        {
            // Paid before the list is replaced, because ChallengeSlotView finds the claimed row by
            // its Id in the old list. Without success nothing is paid, but the new list is still
            // taken over.
            if (reply.Success)
                Pay(reply.OldQuest, from, ChallengeEvents.onChallengeCollectComplete);
            PlayfabCloud.instance.UpdateChallenges(reply.ChallengeData);
            // MoveOn looks for the next claimable challenge, so it has to come after the update,
            // or it could find the one just claimed.
            ChallengeCompleteNotificationPanel.instanceOrNull?.MoveOn();
        }, CloudFailure.Quit(ErrorCodes.InternetError_Challenge_OnClaimClick));
    }

    public static void ClaimQuest(Challenge quest, Vector2 from)
    {
        UiSounds.Play(SoundEnum.CollectButton);
        CloudCall.Enveloped<PFCloud_OnCollectQuestData_Theme>(Function, new CollectQuestRequest(IsThemeQuest: true, quest.Id), reply =>
        {
            if (reply.Success)
                Pay(reply.OldQuest, from, ChallengeEvents.onQuestCollectComplete);
            PlayfabCloud.instance.UpdateThemes(reply.ChallengeData);
            ChallengeCompleteNotificationPanel.instanceOrNull?.MoveOn();
        }, CloudFailure.Quit(ErrorCodes.InternetError_Challenge_OnClaimClick_SidePanel));
    }

    /// <summary>
    /// The amount comes from the record in the reply, not from the one that was tapped.
    /// </summary>
    private static void Pay(Challenge claimed, Vector2 from, GameEvent<Challenge> collected)
    {
        GeneralCurrencyParticles.instance.GiveCurrency(from, claimed.rewardCurrency, claimed.rewardAmount);
        collected.Raise(claimed);
    }
}
