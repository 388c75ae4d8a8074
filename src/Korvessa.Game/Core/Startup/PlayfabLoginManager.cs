namespace Korvessa.Core.Startup;

/// <summary>The backend's three ways of logging in.</summary>
public sealed class PlayfabLoginManager : Singleton<PlayfabLoginManager>
{
    public void Login_Guest(Action<LoginResult> AfterLoginCallback, Action<BackendError> LoginFailedCallback) => Send(
        ServiceCalls.LoginWithDevice, new DeviceLoginRequest(LoginData.DeviceId, KorvessaGame.Platform.DeviceKey, CreateAccount: true),
        AfterLoginCallback, LoginFailedCallback);

    public void Login_Email(
        Action<LoginResult> AfterLoginCallback, Action<BackendError> LoginFailedCallback, string userEmail, string userPassword) =>
        Send(ServiceCalls.LoginWithEmail, new EmailLoginRequest(userEmail, userPassword), AfterLoginCallback, LoginFailedCallback);

    // TODO(social): send the access token of the social network's current login.
    public void Login_Fb(Action<LoginResult> AfterLoginCallback, Action<BackendError> LoginFailedCallback) =>
        Send(ServiceCalls.LoginWithSocialToken, new SocialLoginRequest("", CreateAccount: true), AfterLoginCallback, LoginFailedCallback);

    private static void Send(string call, object request, Action<LoginResult> onSuccess, Action<BackendError> onFailure)
    {
        GeneralCanvasManager.instance.ShowLoading(10, "Logging In...", addToLoading: false);
        BackendClient.Send<LoginResult>(call, request, result =>
        {
            OnLoginSuccess(result);
            onSuccess(result);
        }, error =>
        {
            Logger.Log("Guest Login Failed " + error.ErrorMessage, LogColor.Red);
            onFailure(error);
        });
    }

    private static void OnLoginSuccess(LoginResult result)
    {
        Logger.Log("Guest Login Success : " + result.PlayfabId, LogColor.Green);
        if (result.NewlyCreated)
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.NewUserLogin);
        // TODO(meta): CollectionsManager.GetCollectionInitialInfo, when it exists and canShowCollectionsData.
        // TODO(social): FacebookActions.GetFriendsPlayingThisGame, when there is a social-network session.
    }
}
