/*
 * Gives each request one fixed string, so that the side that asks and the side that answers can
 * name it through the same constant; the class holds no state and runs no code.
 */
namespace Korvessa.Contracts;

/// <summary>The names of the backend's own requests. The game's functions all travel inside <see cref="ExecuteScript"/>.</summary>
public static class ServiceCalls
{
    /// <summary>
    /// The value is the identifier itself, so this one is the string "AddFriend", and renaming a
    /// constant changes the name that is sent. Const values are copied into the assemblies that use
    /// them, so those must be rebuilt along with this one.
    /// </summary>
    public const string AddFriend = nameof(AddFriend);
    /// <summary>
    /// The function's own name goes in ScriptRequest.FunctionName, so a new game function needs no
    /// constant here.
    /// </summary>
    public const string ExecuteScript = nameof(ExecuteScript);
    public const string GetAccountInfo = nameof(GetAccountInfo);
    public const string GetFriendsList = nameof(GetFriendsList);
    public const string GetLeaderboard = nameof(GetLeaderboard);
    public const string GetLeaderboardAroundPlayer = nameof(GetLeaderboardAroundPlayer);
    public const string GetPlayerIdsOfSocialIds = nameof(GetPlayerIdsOfSocialIds);
    public const string GetSocialFriends = nameof(GetSocialFriends);
    public const string GetSocialProfile = nameof(GetSocialProfile);
    public const string GetTitleData = nameof(GetTitleData);
    public const string GetUserData = nameof(GetUserData);
    public const string GetUserReadOnlyData = nameof(GetUserReadOnlyData);
    public const string LinkDevice = nameof(LinkDevice);
    public const string LinkSocialAccount = nameof(LinkSocialAccount);
    public const string LoginWithDevice = nameof(LoginWithDevice);
    public const string LoginWithEmail = nameof(LoginWithEmail);
    public const string LoginWithSocialToken = nameof(LoginWithSocialToken);
    public const string RegisterForPush = nameof(RegisterForPush);
    public const string RegisterWithEmail = nameof(RegisterWithEmail);
    public const string SubmitSupportRequest = nameof(SubmitSupportRequest);
    public const string SetContactEmail = nameof(SetContactEmail);
    public const string SocialSignIn = nameof(SocialSignIn);
    public const string SocialSignOut = nameof(SocialSignOut);
    public const string SocialSignUp = nameof(SocialSignUp);
    public const string UnlinkSocialAccount = nameof(UnlinkSocialAccount);
    public const string UpdateAvatarUrl = nameof(UpdateAvatarUrl);
    public const string UpdateDisplayName = nameof(UpdateDisplayName);
}
