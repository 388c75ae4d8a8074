/*
 * Takes the e-mail reward from an optional refresh of its state, through the claim, to the pop-up.
 * A claim is made only if the reward is active and its amount is not zero. Both cloud calls go
 * through Ask, which turns callbacks into a task and a failure into null. The state is shared
 * through EmailPopupManager.EmailRewardsData, where the pop-up reads it.
 */
namespace Korvessa.EmailPopupManagement;

/// <summary>Claims the e-mail reward and, if the backend pays it, shows it.</summary>
public static class EmailPopupController
{
    private const string Apology = "There was an error processing your gift. Please try again.";
    private const int RefreshTries = 4;

    /// <summary>Ends with true, whatever happened.</summary>
    public static async Task<bool> CheckForEmailReward(bool RefreshData)
    {
        if (RefreshData && !await Refresh())
            return true;
        if (!EmailPopupManager.EmailRewardsData.IsActive)
            Log.Info("DeepLinks: EmailRewards is disabled");
        else if (EmailPopupManager.EmailRewardsData.RewardAmount == 0)
            Log.Info("Email Rewards Reward Amount is 0");
        else
            await Claim();
        return true;
    }

    // Giving up loses nothing: the next launch claims the reward.
    private static async Task<bool> Refresh()
    {
        for (var tries = 1; tries <= RefreshTries; tries++)
        {
            if (await Ask("erGetEmailRewardData", ErrorCodes.InternetError_EmailGiftRewardGet, showsFailure: false) is { } reply)
            {
                EmailPopupManager.EmailRewardsData = reply.rewardsData;
                return true;
            }

            // The wait grows with the square of the try: 1 after the first failure, 4 after the
            // second, 9 after the third.
            await Clock.Delay(tries * tries);
        }

        return false;
    }

    private static async Task Claim()
    {
        if (await Ask("erClaimEmailReward", ErrorCodes.InternetError_EmailGiftReward, showsFailure: true) is not { } reply)
            return;
        if (reply.Success)
        {
            // A pop-up on its way out would take the reward with it.
            await Clock.Until(() => EmailPopupScript.instanceOrNull?.Life.IsClosing != true);
            // ShowWhatIsDue picks its face by this flag, so it is set before the pop-up is renewed
            // or opened.
            EmailPopupManager.EmailRewardsData.ShowRewardPanel = true;
            if (EmailPopupScript.instanceOrNull is { } open)
                open.ShowWhatIsDue();
            else
                await MiniSceneLoader.ShowEmailPopupScene();
        }

        // Stored last, because a pop-up that was already open takes its amount from the data
        // replaced here.
        EmailPopupManager.EmailRewardsData = reply.rewardsData;
    }

    /// <summary>
    /// SetResult throws when called a second time, so only one of the two callbacks may run for a
    /// call.
    /// </summary>
    private static Task<EmailRewardResult?> Ask(string function, string errorCode, bool showsFailure)
    {
        var answer = new TaskCompletionSource<EmailRewardResult?>();
        CloudCall.Bare<EmailRewardResult>(function, null, answer.SetResult, error =>
        {
            ErrorReporter.ReportError(errorCode, error.ErrorMessage, ErrorOptions.HideOption, Apology, showsFailure);
            answer.SetResult(null);
        });
        return answer.Task;
    }
}
