/*
 * Turns a device key, a password or a social token into a logged-in player. Each way first proves
 * a credential and then passes it to Enter, which finds or creates the player and sets
 * call.Player, so only code after Enter may write to that player's state. The e-mail ways are
 * split in two: the slow password work comes first, and the function they return does the rest
 * within a call.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvessa.Backend.Accounts;

/// <summary>The three ways into an account: a device, an e-mail address and the social network.</summary>
public static class Logins
{
    private const int ShortestDeviceKey = 16;

    public static void Register(Functions functions)
    {
        functions.Anonymous<DeviceLoginRequest>(ServiceCalls.LoginWithDevice, WithDevice);
        functions.Prepared<EmailLoginRequest>(ServiceCalls.LoginWithEmail, WithEmail);
        functions.Prepared<EmailRegistration>(ServiceCalls.RegisterWithEmail, RegisterWithEmail);
        functions.Anonymous<SocialLoginRequest>(ServiceCalls.LoginWithSocialToken, WithSocialToken);
    }

    public static LoginResult WithDevice(Call call, DeviceLoginRequest request) =>
        Enter(call, ProveDevice(call, request.AndroidDeviceId, request.DeviceKey), request.CreateAccount);

    /// <summary>The first key that is seen with an id is that device's from then on.</summary>
    internal static Credential ProveDevice(Call call, string id, string key)
    {
        Refusal.Unless(id.Length is > 0 and <= Passwords.LongestText && key.Length is >= ShortestDeviceKey and <= Passwords.LongestText,
            "The device's id or key is not valid.", BackendError.BadRequest);
        var (device, hash) = (Credential.OfDevice(call, id), Credential.Hash(key));
        // An empty hash means that the id is new: its first key is stored and so passes the
        // comparison below, while a different key later is refused.
        if (device.SecretHash == "")
            device.SecretHash = hash;
        // Both sides are SHA-256 in hex, so their lengths match and the comparison takes as long
        // wherever they differ.
        Refusal.Unless(CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(hash), Encoding.ASCII.GetBytes(device.SecretHash)),
            "This is not the device that the account was made on.", BackendError.WrongCredentials);
        return device;
    }

    private static Func<Call, object> WithEmail(Beforehand beforehand, EmailLoginRequest request)
    {
        // Throws on a wrong password, so the returned step runs only after a right one. That step
        // has a call of its own and looks the credential up again.
        Passwords.Check(beforehand, request.Email, call => Credential.OfEmail(call, request.Email), request.Password);
        return call => Enter(call, Credential.OfEmail(call, request.Email), mayCreate: false);
    }

    private static Func<Call, object> RegisterWithEmail(Beforehand beforehand, EmailRegistration request)
    {
        var name = request.Username == "" ? "" : AccountDetails.CheckedName(request.Username);
        var hash = Passwords.HashForNew(request.Email, request.Password);
        return call =>
        {
            var email = Credential.OfEmail(call, request.Email);
            Refusal.Unless(email.PlayerId == null, "This e-mail address already has an account.", BackendError.EmailTaken);
            // Must stay after the check above, or registering a taken address would replace its
            // owner's password.
            email.SecretHash = hash;
            var result = Enter(call, email, mayCreate: true);
            call.Player.State<Identity>().DisplayName = name;
            return result;
        };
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
        // Ties a new player to the credential, so that the next login with it finds the same id
        // and is not new.
        var id = proven.PlayerId ??= CreateAccount(call).Id;
        call.Player = call.Players[id];
        // Waits for the commit, so that a request refused later on leaves the session's login as
        // it was.
        call.AfterCommit(() => call.Session?.LogIn(id));
        return new(id, isNew);
    }

    private static Player CreateAccount(Call call)
    {
        const int IdLength = 16;
        // Comes before the player is created, so that a network over its limit is refused with
        // none made.
        var network = AccountsMade.Count(call);
        string id;
        do
            id = call.Random.GetHexString(IdLength);
        while (call.Players.Find(id) != null);
        var player = call.Players.Create(id, isHouse: false);
        (player.State<Identity>().Created, player.State<Identity>().MadeFrom) = (call.Now, network);
        return player;
    }
}
