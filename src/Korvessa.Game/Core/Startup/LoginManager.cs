namespace Korvessa.Core.Startup;

/// <summary>Turns a started game into a logged-in player, and then starts the loading.</summary>
public sealed class LoginManager : Singleton<LoginManager>
{
    public void Login()
    {
        // TODO(social): with a social-network session, note "Starting facebook login" and StartFacebookLogin instead.
        Note("Starting guest login");
        StartGuestLogin(LeadToMenu: true);
    }

    public void StartGuestLogin(bool LeadToMenu, Action? OnComplete = null, Action? OnFailed = null) =>
        PlayfabLoginManager.instance.Login_Guest(
            result => OnPlayerLoggedIn(result, LeadToMenu, OnComplete), Failing(ErrorCodes.PlayfabLoginFailed_Guest, OnFailed));

    public void StartEmailLogin(string email, string password, bool LeadToMenu, Action? OnComplete = null, Action? OnFailed = null) =>
        PlayfabLoginManager.instance.Login_Email(
            result => OnPlayerLoggedIn(result, LeadToMenu, OnComplete), Failing(ErrorCodes.PlayfabLoginFailed_Email, OnFailed),
            email, password);

    public void StartFacebookLogin(bool LeadToMenu, Action? OnComplete = null, Action? OnFailed = null)
    {
        PlayfabLoginManager.instance.Login_Fb(Succeed, Failing(ErrorCodes.PlayfabLoginFailed_FB, OnFailed));

        void Succeed(LoginResult result)
        {
            OnPlayerLoggedIn(result, LeadToMenu, OnComplete);
            PlayerStatsHandler.instance.UploadStat("HasLoggedInWithFB", true, ReportToAnalytics: true);
            // TODO(social): FacebookPlayfabLinkHandler.UpdateFacebookDataOnPlayfab(true).
        }
    }

    public void OnPlayerLoggedIn(LoginResult result, bool LeadToMenu, Action? OnComplete)
    {
        Note("Login Success");
        PlayfabData.PlayfabId = LoginData.CurrentPlayfabId = result.PlayfabId;
        GameEvents.onLoggedIntoPlayfab.Raise();
        FirebaseManager.SetUserId();
        CloudDiagnosticsHelper.SetPlayfabId();
        StartRoutine(LoginSequenceHandler.instance.InitialiseGameData(result.NewlyCreated, LeadToMenu, OnComplete));
    }

    public void OnPlayerLoginFailed(BackendError error, string code) =>
        ErrorReporter.ReportError(code, error.ErrorMessage, ErrorOptions.QuitOption, ErrorMessages.PlayfabLoginFailed, showPopUp: true);

    protected override void OnCreate() => AnalyticsManager.instance.ReportEvent(AnalyticsKeys.GameFirstLoading_Started);

    protected override void OnStart()
    {
        Note("Starting Login manager");
        if (Preferences.Current.GetInt(BeforeSplash.UpdateFailedKey) != 1)
        {
            After(0.3f, Login);
            return;
        }

        ErrorReporter.ReportError(
            ErrorCodes.UpdateDownloadFailed, "", ErrorOptions.QuitOption, ErrorMessages.UpdateFailedmessage, showPopUp: true);
    }

    private static void Note(string message) => Logger.Log(message, LogColor.White, GameLogCategory.Login);

    private Action<BackendError> Failing(string code, Action? onFailed) => error =>
    {
        onFailed?.Invoke();
        OnPlayerLoginFailed(error, code);
    };
}
