/*
 * Tries a login with the kept address and password and, when that is refused, registers an account
 * with the same pair. Either success hands the pair to LoginManager to load the account; a failed
 * registration falls back to a guest login. The pair is read once in OnClickLogin and passed
 * along, so later changes to the kept values do not affect a request under way.
 */
namespace Korvessa.Login.Email;

/// <summary>Logs in with an address and a password, or makes an account of them. The outcome arrives after the panel has gone.</summary>
/// <param name="closeScene">Closes the scene that the panel is in.</param>
public sealed class EmailLoginManager(Action closeScene) : Singleton<EmailLoginManager>
{
    private const string EmailKey = "LoginEmail";
    private const string PasswordName = "LoginEmailPassword";

    public static string UserEmail
    {
        get => Preferences.Current.GetString(EmailKey);
        set => Preferences.Current.Set(EmailKey, value);
    }

    public static string UserPassword
    {
        get => KorvessaGame.Platform.Credentials[PasswordName];
        set => KorvessaGame.Platform.Credentials[PasswordName] = value;
    }

    /// <summary>The name field's; a registration names the account after the address.</summary>
    public string username { get; private set; } = "";

    public static bool IsLoggedIn => Preferences.Current.Has(EmailKey);

    public void GetUserEmail(string text) => UserEmail = text;

    public void GetUserPassword(string text) => UserPassword = text;

    public void GetUserName(string text) => username = text;

    public void OnClickLogin()
    {
        var login = new EmailLoginRequest(UserEmail, UserPassword);
        GeneralCanvasManager.instance.ShowLoading(10, "Logging In...", addToLoading: false);
        BackendClient.Send<LoginResult>(ServiceCalls.LoginWithEmail, login, _ => OnLoginSuccess(login), error => OnLoginFailure(login, error));
        UiSounds.Play(SoundEnum.HidePopUp);
        closeScene();
        Node.Active = false;
    }

    private static void LoadAccount(EmailLoginRequest login) => LoginManager.instance.StartEmailLogin(login.Email, login.Password, LeadToMenu: true);

    private static void OnLoginSuccess(EmailLoginRequest login)
    {
        Log.Info("Login with e-mail success");
        LoadAccount(login);
    }

    /// <summary>
    /// Any refusal leads to a registration, whatever its code. The refusal travels along, because
    /// OnRegisterFailure may have to show it.
    /// </summary>
    private void OnLoginFailure(EmailLoginRequest login, BackendError refusal)
    {
        Log.Error("Error while login with e-mail: " + refusal.GenerateErrorReport());
        Log.Info("Try to register player with e-mail");
        // Takes what stands before the first @, or the whole text when there is none, and then
        // passes it through Shorten.
        username = DisplayNameManager.Shorten(login.Email.Split('@')[0]);
        // A local copy for the callback, since the name field can overwrite the property before
        // the reply comes.
        var name = username;
        BackendClient.Send<LoginResult>(ServiceCalls.RegisterWithEmail, new EmailRegistration(login.Email, login.Password, name),
            _ => OnRegisterSuccess(login, name), error => OnRegisterFailure(error, refusal));
    }

    private static void OnRegisterSuccess(EmailLoginRequest login, string username)
    {
        Log.Info("Login with email success: " + login.Email);
        LoadAccount(login);
        // Sent once loading has been started. Its outcome is only logged, so a refused name does
        // not undo the login.
        BackendClient.Send<NoData>(ServiceCalls.UpdateDisplayName, new DisplayNameRequest(username), _ => OnDisplayName(username), OnLoginMobileFailure);
    }

    private static void OnDisplayName(string name) => Log.Info(name + " new display name");

    private static void OnLoginMobileFailure(BackendError error) => Log.Info(error.GenerateErrorReport());

    private static void OnRegisterFailure(BackendError error, BackendError loginRefusal)
    {
        Log.Info(error.GenerateErrorReport());
        // A taken address shows that the account exists, so the login's own refusal, such as a
        // wrong password, tells the player more. With any other code the registration's message is
        // shown.
        GeneralCanvasManager.instance.ShowGeneralTextInfoPanel((error.Code == BackendError.EmailTaken ? loginRefusal : error).ErrorMessage);
        // Neither login nor registration worked, so the player goes on to the menu as a guest.
        LoginManager.instance.StartGuestLogin(LeadToMenu: true);
    }
}
