/*
 * Sends guest, email and social logins through one shared Send, which puts up the loading text and
 * does the work common to all successful logins before it calls the caller's callback.
 * LoginManager supplies the callbacks and decides what follows. On failure Send logs the message
 * and passes the error on, and the social route may also forget its token.
 */
using Korvessa.CollectionSystem;

namespace Korvessa.Core.Startup;

/// <summary>The backend's three ways of logging in.</summary>
public sealed class PlayfabLoginManager : Singleton<PlayfabLoginManager>
{
    /// <summary>
    /// An account is created for a device that has none, so a first start takes the same path as a
    /// later one; NewlyCreated in the result tells them apart.
    /// </summary>
    public void Login_Guest(Action<LoginResult> AfterLoginCallback, Action<BackendError> LoginFailedCallback) => Send(
        ServiceCalls.LoginWithDevice, new DeviceLoginRequest(LoginData.DeviceId, KorvessaGame.Platform.Device.Key, CreateAccount: true),
        AfterLoginCallback, LoginFailedCallback);

    public void Login_Email(
        Action<LoginResult> AfterLoginCallback, Action<BackendError> LoginFailedCallback, string userEmail, string userPassword) =>
        Send(ServiceCalls.LoginWithEmail, new EmailLoginRequest(userEmail, userPassword), AfterLoginCallback, LoginFailedCallback);

    public void Login_Fb(Action<LoginResult> AfterLoginCallback, Action<BackendError> LoginFailedCallback)
    {
        var network = KorvessaGame.Platform.SocialNetwork;
        Send(ServiceCalls.LoginWithSocialToken, new SocialLoginRequest(network.Token?.Text ?? "", CreateAccount: true), AfterLoginCallback, error =>
        {
            // A remembered token that is no longer good would fail every start.
            if (error.Code == BackendError.WrongCredentials)
                network.LogOut();
            // Passed on whether or not the token was dropped, so the caller's failure handling
            // runs either way.
            LoginFailedCallback(error);
        });
    }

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

    /// <summary>
    /// Runs before the caller's callback, and so before LoginManager has stored the new id in
    /// LoginData. Code added here must take the id from the result.
    /// </summary>
    private static void OnLoginSuccess(LoginResult result)
    {
        Logger.Log("Guest Login Success : " + result.PlayfabId, LogColor.Green);
        if (result.NewlyCreated)
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.NewUserLogin);
        CollectionsManager.IfShowing?.GetCollectionInitialInfo();
        if (FBData.IsInitialised && FBData.IsLoggedIn)
            FacebookActions.instance.GetFriendsPlayingThisGame(null);
    }
}
