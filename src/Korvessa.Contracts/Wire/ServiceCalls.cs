namespace Korvessa.Contracts;

/// <summary>The names of the backend's own requests. The game's functions all travel inside <see cref="ExecuteScript"/>.</summary>
public static class ServiceCalls
{
    public const string ExecuteScript = nameof(ExecuteScript);
    public const string GetAccountInfo = nameof(GetAccountInfo);
    public const string GetPlayerIdsOfSocialIds = nameof(GetPlayerIdsOfSocialIds);
    public const string GetTitleData = nameof(GetTitleData);
    public const string GetUserData = nameof(GetUserData);
    public const string LoginWithDevice = nameof(LoginWithDevice);
    public const string LoginWithEmail = nameof(LoginWithEmail);
    public const string LoginWithSocialToken = nameof(LoginWithSocialToken);
    public const string RegisterWithEmail = nameof(RegisterWithEmail);
    public const string UpdateAvatarUrl = nameof(UpdateAvatarUrl);
    public const string UpdateDisplayName = nameof(UpdateDisplayName);
}
