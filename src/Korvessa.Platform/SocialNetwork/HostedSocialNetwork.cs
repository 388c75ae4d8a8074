using Korvessa.Contracts;
using Korvessa.Platform.Connections;
using Korvessa.Platform.Credentials;
using Korvessa.Platform.Web;

namespace Korvessa.Platform.SocialNetwork;

/// <summary>The network that the backend itself hosts: all its members are friends.</summary>
public sealed class HostedSocialNetwork(IConnection connection, ICredentialStore credentials, IWebPictures pictures) : ISocialNetwork
{
    public const string SheetScene = "SocialSignIn";

    // Over the loading screen and its veil, under messages.
    private const int SheetOrder = 650;
    private const string LoginName = "SocialLogin";

    private IReadOnlyList<string> _permissions = [];
    private Action<bool>? _onGameShown;
    private Action<AccessToken?>? _onLoginDone;

    public bool IsInitialised { get; private set; }
    public AccessToken? Token { get; private set; }

    private SocialRequest AsMember => new(Token?.Text ?? "");

    public void Initialise(Action onComplete, Action<bool> onGameShown, Action<SoundEnum> playSound)
    {
        _onGameShown = onGameShown;
        Token = credentials[LoginName] is { Length: > 0 } stored && Json.TryRead<AccessToken>(stored, out var remembered) ? remembered : null;
        pictures.Register(Addresses.SocialPictures[Addresses.Pictures.Length..], MemberPicture.At);
        SceneManager.Current.Catalog.Add(SheetScene, () => SignInScene.Build(new SignInSheet(connection, Finish, playSound), _permissions), SheetOrder);
        IsInitialised = true;
        onComplete();
    }

    public void LogIn(IReadOnlyList<string> permissions, Action<AccessToken?> onDone)
    {
        var isOpen = _onLoginDone != null;
        (_permissions, _onLoginDone) = (permissions, onDone);
        if (isOpen)
            return;
        _onGameShown?.Invoke(false);
        SceneManager.Current.LoadOnTop(SheetScene).Finished += isUp =>
        {
            if (!isUp)
                Finish(null);
        };
    }

    public void Remember() => credentials[LoginName] = Token == null ? "" : Json.Write(Token);

    public void LogOut()
    {
        if (Token != null)
            connection.Send(ServiceCalls.SocialSignOut, Json.Write(AsMember), _ => { });
        (Token, credentials[LoginName]) = (null, "");
    }

    // Its members send each other no requests, so there is never one to withdraw.
    public void DeleteRequest(string requestId) => Log.Warning($"The social network has no request {requestId}.");

    public void GetProfile(Action<SocialProfile> onAnswer, Action<BackendError> onError) =>
        connection.Ask(ServiceCalls.GetSocialProfile, AsMember, onAnswer, onError);

    public void GetFriends(Action<SocialFriends> onAnswer, Action<BackendError> onError) =>
        connection.Ask(ServiceCalls.GetSocialFriends, AsMember, onAnswer, onError);

    private void Finish(AccessToken? token)
    {
        if (_onLoginDone is not { } onDone)
            return;
        _onLoginDone = null;
        Token = token ?? Token;
        SceneManager.Current.Unload(SheetScene);
        _onGameShown?.Invoke(true);
        onDone(token);
    }
}
