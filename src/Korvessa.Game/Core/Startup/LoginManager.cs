/*
 * OnStart either ends the run with an error or waits 0.3 seconds and calls Login, which picks the
 * social or the guest route. Each route hands PlayfabLoginManager a success callback that leads to
 * OnPlayerLoggedIn and a failure callback built by Failing. OnPlayerLoggedIn stores the player's
 * id, tells the services that need it, and starts the coroutine of LoginSequenceHandler, which
 * does the remaining loading and calls the completion action near its end.
 */
using Korvessa.Facebook.PlayfabLinking;

namespace Korvessa.Core.Startup;

/// <summary>Turns a started game into a logged-in player, and then starts the loading.</summary>
public sealed class LoginManager : Singleton<LoginManager>
{
    public void Login()
    {
        Note(FBData.IsLoggedIn ? "Starting facebook login" : "Starting guest login");
        if (FBData.IsLoggedIn)
            StartFacebookLogin(LeadToMenu: true);
        else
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
            // TakeOverProfile is put in front of the caller's action, so both run when the
            // sequence reaches its completion step, before the lobby opens. A null OnComplete is
            // fine here: adding null to a delegate leaves the other one as it is.
            OnPlayerLoggedIn(result, LeadToMenu, TakeOverProfile + OnComplete);
            FacebookPlayfabLinkHandler.CountSocialLogin();
        }

        // Only once the account is loaded, or the placeholder name would be sent over the stored one.
        // A remembered login leaves the name and avatar as the player last chose them.
        static void TakeOverProfile()
        {
            if (FacebookManager.instance.My_Fb_Player == null)
                FacebookManager.instance.SetMember(FBData.Playfab_FbPlayerId, FBData.PlayfabFbName);
            else
                FacebookPlayfabLinkHandler.instance.UpdateFacebookDataOnPlayfab(true);
        }
    }

    public void OnPlayerLoggedIn(LoginResult result, bool LeadToMenu, Action? OnComplete)
    {
        Note("Login Success");
        // Both copies of the id are set before the calls below, because SetUserId and SetPlayfabId
        // take no argument and read LoginData.CurrentPlayfabId themselves.
        PlayfabData.PlayfabId = LoginData.CurrentPlayfabId = result.PlayfabId;
        GameEvents.onLoggedIntoPlayfab.Raise();
        FirebaseManager.SetUserId();
        CloudDiagnosticsHelper.SetPlayfabId();
        StartRoutine(LoginSequenceHandler.instance.InitialiseGameData(result.NewlyCreated, LeadToMenu, OnComplete));
    }

    public void OnPlayerLoginFailed(BackendError error, string code) => ErrorReporter.EndRun(code, ErrorMessages.PlayfabLoginFailed, error.ErrorMessage);

    /// <summary>
    /// The counterpart, GameFirstLoading_Finished, is reported by LoginSequenceHandler just before
    /// it opens the lobby as the first menu.
    /// </summary>
    protected override void OnCreate() => AnalyticsManager.instance.ReportEvent(AnalyticsKeys.GameFirstLoading_Started);

    protected override void OnStart()
    {
        Note("Starting Login manager");

        // The start scene has gone, and the window would be black until the login begins, and behind an early error.
        GeneralCanvasManager.instance.ShowLoading(0, "Loading...");
        // The order decides which error is reported: a device fault comes before a failed update
        // when both hold. Login is scheduled only when neither does.
        if (KorvessaGame.Platform.Device.Fault is { } fault)
            ErrorReporter.EndRun(ErrorCodes.DeviceKeyUnusable, fault);
        else if (Preferences.Current.GetInt(BeforeSplash.UpdateFailedKey) == 1)
            ErrorReporter.EndRun(ErrorCodes.UpdateDownloadFailed, ErrorMessages.UpdateFailedmessage);
        else
            After(0.3f, Login);
    }

    private static void Note(string message) => Logger.Log(message, LogColor.White, GameLogCategory.Login);

    /// <summary>
    /// The caller's own handler, if there is one, runs before the run is ended. It adds to the
    /// final error and does not replace it.
    /// </summary>
    private Action<BackendError> Failing(string code, Action? onFailed) => error =>
    {
        onFailed?.Invoke();
        OnPlayerLoginFailed(error, code);
    };
}
