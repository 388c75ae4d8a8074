/*
 * Carries out the pending action of one key and reports its end through both OnComplete and the
 * returned task. PerformContextualAction takes the value out of ContextualActionNames, then claims
 * a gift, enters a referral code or opens a theme. Gift and code wait for a reply and, on success,
 * for the reward banner to call back; a theme is settled within the call. The helpers report to
 * analytics and tell the player of errors, and lead back to the local End.
 */
using Korvessa.MiniScenes.GeneralBanner;
using Korvessa.ReferralSystem.Actions;
using static Korvessa.Contracts.PFReferral_EnterReferralCodeResult;

namespace Korvessa.DeepLinks;

/// <summary>What the latest link or push message asked for. Nothing happens until the lobby asks for an action by its key.</summary>
public static class StartContextAction
{
    /// <summary>
    /// A received link replaces the whole dictionary, so actions of an earlier link that were not
    /// yet asked for are dropped. A repeated name arrives joined: scenedata=a&amp;scenedata=b gives
    /// "a,b".
    /// </summary>
    public static Dictionary<string, string> ContextualActionNames { get; set; } = [];

    private static AnalyticsManager Analytics => AnalyticsManager.instance;

    /// <summary>Ends when the action has, with any banner that it showed. Without a pending action it ends at once, with false.</summary>
    public static Task<bool> PerformContextualAction(string contextKey, Action<bool>? OnComplete = null)
    {
        var result = new TaskCompletionSource<bool>();
        // Taking the value out before the work starts keeps an action from running twice. A second
        // call with the same key finds null and ends with false, even while the first still waits,
        // unless a new link has set the key again.
        ContextualActionNames.Remove(contextKey, out var value);
        switch (contextKey)
        {
            case StartContextKeys.Offer when value != null:
                // The end of a gift is true for both listeners, also when it was already collected
                // or the claim failed.
                ClaimGift(value, () => End(completion: true, outcome: true));
                break;
            case StartContextKeys.InvitingFriend when value != null:
                // The two results can differ here: OnComplete learns whether the code was
                // answered, while the task yields true either way.
                EnterCode(value, wasAnswered => End(wasAnswered, outcome: true));
                break;
            default:
                // Known keys without a value and unknown keys land here too. The order of the
                // tests lets OpenTheme run only for the theme key with a value, so the others end
                // with false and no event.
                var isOpening = contextKey == StartContextKeys.StartingTheme && value != null && OpenTheme(value);
                End(isOpening, isOpening);
                break;
        }

        return result.Task;

        // Each path must come here exactly once, since a second SetResult would throw. OnComplete
        // runs before the awaiting caller is released.
        void End(bool completion, bool outcome)
        {
            OnComplete?.Invoke(completion);
            result.SetResult(outcome);
        }
    }

    private static void ClaimGift(string giftId, Action onEnd) => CloudCall.Bare<FreeGiftResponse>("giftsClaimGift", new ClaimGiftRequest(giftId), reply =>
    {
        if (reply is { Success: true, Gift: var gift })
        {
            Report(AnalyticsKeys.DynamicLinkRewardCollected, AnalyticsKeys.DynamicLinkRewardCollected_Agg, "GiftId", gift.GiftId);
            GeneralGiftBannerManager.ShowBanner(
                new(gift.GiftId, false, gift.ShowRewardsSeparately, gift.ImageUrl, gift.Title, gift.Description, new() { Rewards = gift.Rewards })
                {
                    GrantedBy = BackendClient.Answering,
                }, onEnd);
            // The banner calls onEnd itself. Falling through would also report the gift as already
            // collected and end the action twice.
            return;
        }

        Report(AnalyticsKeys.DynamicLinkRewardCollection_AlreadyCollected, AnalyticsKeys.DynamicLinkRewardCollection_AlreadyCollected_Agg, "GiftId", giftId);
        onEnd();
    }, error =>
    {
        Report(AnalyticsKeys.DynamicLinkRewardCollectionFailed, AnalyticsKeys.DynamicLinkRewardCollectionFailed_Agg, "GiftId", giftId);
        Logger.Log("Error: " + error.ErrorMessage, LogColor.Red, GameLogCategory.DeepLink);
        Tell(ErrorCodes.InternetError_ClaimGiftAction, error.ErrorMessage, ErrorMessages.SomethingWentWrong);
        onEnd();
    });

    private static bool OpenTheme(string machineId)
    {
        Logger.Log("DeepLink Opening Theme: " + machineId, LogColor.White, GameLogCategory.DeepLink);
        // An id that is not in the list and a machine that is still locked take the same way out.
        if (Manager.instance.machineInfo.Machines.Find(each => each.Id == machineId) is not { } machine || !machine.IsUnlocked())
        {
            Report(AnalyticsKeys.DynamicLinkOpenThemeFailed, AnalyticsKeys.DynamicLinkOpenThemeFailed_Agg, "ThemeId", machineId);
            return false;
        }

        Report(AnalyticsKeys.DynamicLinkOpenThemeSuccess, AnalyticsKeys.DynamicLinkOpenThemeSuccess_Agg, "ThemeId", machineId);
        Manager.instance.currentMachine = machine;
        return UI_Butten_Events.instance.OpenATheme(machine.SceneName);
    }

    private static void EnterCode(string code, Action<bool> onEnd) => RSACTION_EnterReferalCode.ProcessReferralCode(code, (isAnswered, error, reply) =>
    {
        // A missing reply makes the reason null, so the null case covers a call that brought none.
        // A reason without a case shows nothing but still reaches onEnd.
        switch (reply?.Reason)
        {
            case ResultReason.Success:
                Analytics.ReportEvent(AnalyticsKeys.DynamicLinkOpenInvitation_Success);
                var reward = new GameRewards { Rewards = [new() { rewardCurrency = GameCurrency.coin, amount = reply.RewardAmount }] };
                GeneralGiftBannerManager.ShowBanner(new(code, false, true, "", "REWARD", "Referral Successful!", reward), () => onEnd(true));
                // The banner's callback ends the action, so the onEnd below must be skipped.
                return;
            case ResultReason.AlreadEnteredReferralCode:
                Analytics.ReportEvent(AnalyticsKeys.DynamicLinkOpenInvitation_AlreadyClaimedReferral);
                Tell(ErrorCodes.LiveLinkAlreadyClaimedReferral, "", ErrorMessages.LiveLinkAlreadyClaimedReferral);
                break;
            case ResultReason.ReferralCodeNotValid:
                Analytics.ReportEvent(AnalyticsKeys.DynamicLinkOpenInvitation_InvalidCode);
                Tell(ErrorCodes.LiveLinkInvalidReferralLink, "", ErrorMessages.LiveLinkInvalidReferralLink);
                break;
            case null:
                Analytics.ReportEvent(AnalyticsKeys.DynamicLinkOpenInvitation_Failed);
                Tell(ErrorCodes.LiveLinkReferralCodeEnterFailed, error, ErrorMessages.LiveLinkReferralCodeEnterFailed);
                break;
        }

        onEnd(isAnswered);
    });

    /// <summary>
    /// Sends two events: for gift g1, one whose name is made from g1, and one with a shared name
    /// that carries g1 as a parameter.
    /// </summary>
    private static void Report(Func<string, string> ownEvent, string commonEvent, string parameter, string value)
    {
        Analytics.ReportEvent(ownEvent(value));
        Analytics.ReportEvent(commonEvent, parameter, value);
    }

    private static void Tell(string code, string? reason, string text) =>
        ErrorReporter.ReportError(code, reason, ErrorOptions.HideOption, text, showPopUp: true);
}
