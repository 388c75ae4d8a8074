using System.Security.Cryptography;
using System.Text;

namespace Korvessa.Backend.Accounts;

/// <summary>One way into an account. It has no player until somebody claims it.</summary>
public sealed class Credential
{
    public string? PlayerId;
    public string SecretHash = "";

    /// <summary>In place of the player, where this is a login to the social network.</summary>
    public string? SocialId;

    public static Credential OfDevice(Call call, string deviceId) => call.Shared<Credential>("device:" + deviceId);

    public static Credential OfEmail(Call call, string email) => call.Shared<Credential>("email:" + email.Trim().ToLowerInvariant());

    public static Credential OfSocialId(Call call, string socialId) => call.Shared<Credential>("social:" + socialId);

    /// <summary>For long random secrets only: a password needs a slow hash.</summary>
    internal static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
