/*
 * Holds the way to the e-mail reward state and starts the pop-up at the right moment. Begin waits
 * for the login data, then either runs the ask timer once the lobby allows it, or leaves a flag
 * for the main menu. The state lives inside the login result, so it must not be read before login
 * is complete. The pop-up sends its address through SendEmailData.
 */
namespace Korvessa.EmailPopupManagement;

/// <summary>Decides when the e-mail pop-up comes, by the state that the backend sends.</summary>
public sealed class EmailPopupManager : Singleton<EmailPopupManager>
{
    public static PFCloud_OnLoginData.EmailRewardsData EmailRewardsData
    {
        get => LoginData.LoginResult.EmailRewards;
        set => LoginData.LoginResult.EmailRewards = value;
    }

    /// <summary>The lobby lets the ask timer run.</summary>
    public bool CanStart { get; set; }

    /// <summary>
    /// The amount goes to the player's stat alone; the analytics event carries only the key.
    /// </summary>
    public static void Count(string key, long amount = 1)
    {
        AnalyticsManager.instance.ReportEvent(key);
        PlayerStatsHandler.instance.UploadStat(key, amount);
    }

    /// <summary>The pop-up pauses the machine by itself.</summary>
    public static void ShowEmailPanel() => MiniSceneLoader.ShowEmailPopupScene().Forget();

    /// <summary>A text that is no address is not sent, and neither action runs.</summary>
    public static void SendEmailData(string email, Action OnEmailSuccess, Action OnEmailFailed)
    {
        if (!email.Contains('@'))
            return;
        // The new state is stored before OnEmailSuccess runs, so that action already sees the
        // saved address. A caller that puts up a loading screen must check the address first,
        // since without an @ neither action comes to take it down.
        CloudCall.Bare<EmailRewardResult>("erEmailReceived", new EmailRequest(email), reply =>
        {
            EmailRewardsData = reply.rewardsData;
            OnEmailSuccess();
        }, CloudFailure.Silent(ErrorCodes.InternetError_Email_SendEmail, OnEmailFailed));
    }

    protected override void OnStart() => StartRoutine(Begin());

    private static IEnumerator<Wait> AskTimer()
    {
        Count(AnalyticsKeys.ER_Timer);
        // A delay of 3 logs 2, 1 and 0, a second apart, and then the pop-up opens. A delay of 0
        // opens it at once.
        for (var left = PlayfabManager.instance.generalGameData.EmailRewardsEmailAskPanelDelay; left > 0;)
        {
            Logger.Log("@@ Show email popup in " + --left, LogColor.Grey, GameLogCategory.EmailRewards);
            yield return Wait.Seconds(1);
        }

        ShowEmailPanel();
    }

    private IEnumerator<Wait> Begin()
    {
        yield return Wait.Until(() => LoginData.HasCompleteOnLoginData);
        if (EmailRewardsData.ShowEmailPanel)
        {
            // CanStart is looked at only until it is first true; clearing it later does not stop
            // the timer.
            yield return Wait.Until(() => CanStart);
            yield return Wait.For(AskTimer());
        }
        else if (EmailRewardsData.ShowRewardPanel || EmailRewardsData.ShowRewardAnnouncement)
        {
            yield return Wait.Until(() => MainMenu.instanceOrNull != null);
            MainMenu.instance.ShowEmailPopup = true;
        }
    }
}
