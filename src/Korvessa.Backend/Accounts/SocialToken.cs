using System.Security.Cryptography;

namespace Korvessa.Backend.Accounts;

/// <summary>Proof that its bearer signed in to the social network. It is stored under its hash, never as it stands.</summary>
public sealed class SocialToken
{
    private const int Length = 64;

    public SocialAccountInfo? Member;

    public static string Issue(Call call, SocialAccountInfo member)
    {
        var token = RandomNumberGenerator.GetHexString(Length);
        Of(call, token).Member = member;
        return token;
    }

    /// <summary>Refuses a token that was never issued.</summary>
    public static SocialAccountInfo Verify(Call call, string token) =>
        Of(call, token).Member ?? throw new Refusal("The access token is not valid.", BackendError.WrongCredentials);

    public static void Revoke(Call call, string token) => Of(call, token).Member = null;

    private static SocialToken Of(Call call, string token) => call.Shared<SocialToken>(Credential.Hash(token));
}
