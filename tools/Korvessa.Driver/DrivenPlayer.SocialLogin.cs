using Korvessa.Platform.SocialNetwork;

namespace Korvessa.Driver;

// Signing in to the social network. A member is known by a first name, from which the address follows.
public sealed partial class DrivenPlayer
{
    public const string Password = "open-sesame-42";

    public static string EmailOf(string name) => $"{name.ToLowerInvariant()}@example.com";

    /// <summary>From a lobby at rest to the same, as a new member who has linked this account and collected the reward.</summary>
    public DrivenPlayer ConnectAs(string name) => OpenSignIn().SignUp(name).CollectLoginReward().SettleInLobby();

    public DrivenPlayer OpenSignIn() => Tap("Menu").Tap("CONNECT").WaitForScene(HostedSocialNetwork.SheetScene);

    public DrivenPlayer SignUp(string name) => Tap("SIGN UP").Type("Name", name).Type("Email", EmailOf(name)).Type("Password", Password).Tap("JOIN");

    public DrivenPlayer SignIn(string name, string password = Password) => Type("Email", EmailOf(name)).Type("Password", password).Tap("CONTINUE");

    public DrivenPlayer CollectLoginReward() => WaitInLobbyFor("CONNECTED!").Tap("COLLECT").WaitUntilGone("CONNECTED!");
}
