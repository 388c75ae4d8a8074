namespace Korvessa.Contracts;

public sealed record SocialSignUp(string Name, string Email, string Password);

/// <summary>A member's proof of having signed in. Never log its text.</summary>
public sealed record AccessToken(string UserId, string Text)
{
    public override string ToString() => $"the access token of {UserId}";
}

public sealed record SocialRequest(string AccessToken);

/// <summary>What only the member may read.</summary>
public sealed record SocialProfile(string Id, string Name, string Email);

public sealed record SocialFriends(List<SocialAccountInfo> Data);
