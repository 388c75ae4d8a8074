/*
 * Shows the login reward and has the backend pay it. LoginPromptLayout must set View before Show.
 * A press on collect puts up the transparent loading screen and calls the cloud script, and both
 * answers end in Leave, which takes down the loading screen and the panel.
 */
namespace Korvessa.Scenes.MainMenu;

/// <summary>Pays for the social login. Whatever the backend answers, the panel goes; an unpaid reward is offered at the next lobby entry.</summary>
public sealed class FacebookLoginRewardPanel : GamePopUpPanel
{
    public RewardDialog View = null!;

    public override void Show()
    {
        Report(AnalyticsKeys.FacebookLoginRewardPanel_Showed);
        base.Show();
        View.Offer(PlayfabManager.instance.generalGameData.FirstTimeFacebookLoginReward);
    }

    public void OnCollectButtonClick()
    {
        GeneralCanvasManager.instance.ShowTransparentLoading();
        CloudCall.Bare<PFCloud_FacebookLoginRewardCollectResult>("flCollectFacebookReward", null, OnReply, OnError);
        Report(AnalyticsKeys.FacebookLoginRewardPanel_Collected_Click);
    }

    private static void Report(string name) => AnalyticsManager.instance.ReportEvent(name);

    private void OnReply(PFCloud_FacebookLoginRewardCollectResult reply)
    {
        // A reply without success closes the panel with no coins and no error message.
        if (reply.Success)
        {
            Report(AnalyticsKeys.FacebookLoginRewardPanel_Collected_Success);
            // The new profile is applied before the coins fly, and a reply whose profile isn't
            // valid still gets the animation.
            if (reply.PlayerProfile.IsValid)
            {
                ProfileViewHandler.instance.OnProfileDataReceived(reply.PlayerProfile);
                ProfileViewHandler.instance.ApplyOtherData();
            }

            View.Amounts.FlyToBalance();
        }

        Leave();
    }

    private void OnError(BackendError error)
    {
        Report(AnalyticsKeys.FacebookLoginRewardPanel_Collected_Failed);
        Log.Error($"Error {ErrorCodes.FacebookRewardCollectFailed} : {error.ErrorMessage}");
        ErrorReporter.ReportError(ErrorCodes.FacebookRewardCollectFailed, "", ErrorOptions.HideOption, ErrorMessages.TryAgainMessage, showPopUp: true);
        Leave();
    }

    /// <summary>
    /// Hiding the panel is also what lets LobbyFacebookLoginPanel stop waiting.
    /// </summary>
    private void Leave()
    {
        GeneralCanvasManager.instance.HideTransparentLoading();
        Hide();
    }
}
