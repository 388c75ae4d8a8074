/*
 * Offers a guest the login reward and reports each step to analytics. LoginPromptLayout builds its
 * dialog and must have set CoinAmountText before Show runs.
 */
namespace Korvessa.Scenes.MainMenu;

/// <summary>Promises a guest coins for a social login. It stays up meanwhile, since the login loads the lobby afresh.</summary>
public sealed class FacebookLoginAskPanel : GamePopUpPanel
{
    public Label CoinAmountText = null!;

    public override void Show()
    {
        Report(AnalyticsKeys.FacebookLoginPanel_Showed);
        base.Show();
        CoinAmountText.Text = $"Get {NumberToString.GetString(PlayfabManager.instance.generalGameData.FirstTimeFacebookLoginReward)} coins!";
    }

    public void OnLoginWithFacebookClick()
    {
        Report(AnalyticsKeys.FacebookLoginPanel_LoginClicked);
        // DoLogin calls back after a successful link, and StartFacebookLogin follows from there. A
        // cancelled login or a failed profile request therefore doesn't reach OnLoginFailed, so
        // clicks can outnumber successes and failures together.
        FacebookActions.instance.DoLogin(_ => LoginManager.instance.StartFacebookLogin(
            LeadToMenu: true, () => Report(AnalyticsKeys.FacebookLoginPanel_LoginClicked_Success), OnLoginFailed));
    }

    public void OnCloseButtonClick()
    {
        Report(AnalyticsKeys.FacebookLoginPanel_Closed);
        Hide();
    }

    private static void Report(string name) => AnalyticsManager.instance.ReportEvent(name);

    private static void OnLoginFailed()
    {
        Report(AnalyticsKeys.FacebookLoginPanel_LoginClicked_Failed);
        ErrorReporter.ReportError(ErrorCodes.FacebookRewardLoginFailed, "", ErrorOptions.HideOption, ErrorMessages.TryAgainMessage, showPopUp: true);
    }
}
