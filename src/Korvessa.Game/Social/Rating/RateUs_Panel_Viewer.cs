namespace Korvessa.Social.RateUs;

/// <summary>Asks whether the player likes the game: a yes leads to the store page and a reward, a no to a box for the reason.</summary>
public sealed class RateUs_Panel_Viewer() : PopUpLife(PauseReason.ShowingRateUs)
{
    public Dialog GeneralPanel = null!;
    public Node LikePanel = null!;
    public Node FeedbackPanel = null!;
    public Node RewardPanel = null!;
    public TextField FeedbackText = null!;
    public RewardAmounts Reward = null!;

    public static void ShowRate() => AppLinks.Open(AppLinks.AndroidStoreLink);

    public void OnYesButtonClick()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.RATEUS_Liked);
        SendResult(LikedGame: true, "");
    }

    public void OnNoButtonClick()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.RATEUS_Disliked);
        RateUsManager.instance.hasSeenRateUs = true;
        (LikePanel.Active, FeedbackPanel.Active) = (false, true);
        FeedbackText.Focus();
    }

    public void OnSendClick()
    {
        SendResult(LikedGame: false, FeedbackText.Text);
        if (FeedbackText.Text.Length > 1)
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.RATEUS_LeftReason, "Reason", FeedbackText.Text);
    }

    public void OnCollectClick()
    {
        Reward.FlyToBalance();
        OnDeclineClick();
    }

    /// <summary>Not asked again in this run, or the question would follow every win.</summary>
    public void OnDeclineClick()
    {
        RateUsManager.instance.hasSeenRateUs = true;
        Close();
    }

    public void SendResult(bool LikedGame, string ReasonForUnlike)
    {
        // From here only the reply leads on, since it may carry coins that have to be shown.
        LikePanel.Interactable = FeedbackPanel.Interactable = GeneralPanel.CloseButton.Active = false;
        CloudCall.Bare<RateUs_Result>("onRateUsResultReceived", new RateUsRequest(LikedGame, ReasonForUnlike), reply => OnResult(LikedGame, reply), error =>
        {
            Logger.Error("Error : " + error.ErrorMessage, LogColor.Red, GameLogCategory.Rate);
            Close();
            ErrorReporter.ReportError(
                ErrorCodes.InternetError_FetchRateUsResult, error.ErrorMessage, ErrorOptions.HideOption, ErrorMessages.TryAgainMessage, showPopUp: true);
        });
    }

    protected override void OnOpen() => AnalyticsManager.instance.ReportEvent(AnalyticsKeys.RATEUS_Showed);

    private void OnResult(bool likedGame, RateUs_Result reply)
    {
        if (reply.Reason != RateUs_Result.ResultReason.Success || !likedGame)
        {
            OnDeclineClick();
            return;
        }

        ShowRate();
        UiSounds.Play(SoundEnum.MiniWin);
        Reward.Show(reply.RewardAmount, diamonds: 0);
        (LikePanel.Active, RewardPanel.Active, GeneralPanel.Ribbon.Text) = (false, true, "THANK YOU!");
    }
}
