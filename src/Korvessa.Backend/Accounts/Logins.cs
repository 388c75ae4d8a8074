using System.Net.Mail;
using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Identity;

namespace Korvessa.Backend.Accounts;

/// <summary>The three ways into an account: a device, an e-mail address and the social network.</summary>
public static class Logins
{
    private const int LongestText = 128;
    private const int ShortestDeviceKey = 16;
    private const int ShortestPassword = 6;

    private static readonly PasswordHasher<Credential> Passwords = new();

    public static void Register(Functions functions)
    {
        functions.Anonymous<DeviceLoginRequest>(ServiceCalls.LoginWithDevice, WithDevice);
        functions.Anonymous<EmailLoginRequest>(ServiceCalls.LoginWithEmail, WithEmail);
        functions.Anonymous<EmailLoginRequest>(ServiceCalls.RegisterWithEmail, RegisterWithEmail);
        functions.Anonymous<SocialLoginRequest>(ServiceCalls.LoginWithSocialToken, WithSocialToken);
    }

    public static LoginResult WithDevice(Call call, DeviceLoginRequest request)
    {
        Refusal.Unless(request is { AndroidDeviceId.Length: > 0 and <= LongestText, DeviceKey.Length: >= ShortestDeviceKey and <= LongestText },
            "The device's id or key is not valid.", BackendError.BadRequest);
        var (device, hash) = (Credential.OfDevice(call, request.AndroidDeviceId), Credential.Hash(request.DeviceKey));
        if (device.SecretHash == "")
            device.SecretHash = hash;
        Refusal.Unless(CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(hash), Encoding.ASCII.GetBytes(device.SecretHash)),
            "This is not the device that the account was made on.", BackendError.WrongCredentials);
        return Enter(call, device, request.CreateAccount);
    }

    private static LoginResult WithEmail(Call call, EmailLoginRequest request)
    {
        var email = Credential.OfEmail(call, request.Email);
        Refusal.Unless(email.PlayerId != null, "There is no account with this e-mail address.", BackendError.AccountNotFound);
        Refusal.Unless(Passwords.VerifyHashedPassword(email, email.SecretHash, request.Password) != PasswordVerificationResult.Failed,
            "The e-mail address or the password is wrong.", BackendError.WrongCredentials);
        return Enter(call, email, mayCreate: false);
    }

    private static LoginResult RegisterWithEmail(Call call, EmailLoginRequest request)
    {
        Refusal.Unless(request.Email.Length <= LongestText && MailAddress.TryCreate(request.Email, out var address) && address.Address == request.Email.Trim(),
            "That is not an e-mail address.", BackendError.BadRequest);
        Refusal.Unless(request.Password.Length is >= ShortestPassword and <= LongestText,
            $"A password has {ShortestPassword} to {LongestText} characters.", BackendError.BadRequest);
        var email = Credential.OfEmail(call, request.Email);
        Refusal.Unless(email.PlayerId == null, "This e-mail address already has an account.", BackendError.EmailTaken);
        email.SecretHash = Passwords.HashPassword(email, request.Password);
        return Enter(call, email, mayCreate: true);
    }

    private static LoginResult WithSocialToken(Call call, SocialLoginRequest request)
    {
        var member = SocialToken.Verify(call, request.AccessToken);
        var result = Enter(call, Credential.OfSocialId(call, member.SocialId), request.CreateAccount);
        call.Player.State<Identity>().Social = member;
        return result;
    }

    private static LoginResult Enter(Call call, Credential proven, bool mayCreate)
    {
        var isNew = proven.PlayerId == null;
        Refusal.Unless(!isNew || mayCreate, "There is no such account.", BackendError.AccountNotFound);
        var id = proven.PlayerId ??= CreateAccount(call).Id;
        call.Player = call.Players[id];
        call.AfterCommit(() => call.Session?.LogIn(id));
        return new(id, isNew);
    }

    private static Player CreateAccount(Call call)
    {
        const int IdLength = 16;
        string id;
        do
            id = call.Random.GetHexString(IdLength);
        while (call.Players.Find(id) != null);
        var player = call.Players.Create(id, isHouse: false);
        player.State<Identity>().Created = call.Now;
        return player;
    }
}
