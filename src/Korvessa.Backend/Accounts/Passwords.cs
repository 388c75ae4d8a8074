using System.Net.Mail;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;

namespace Korvessa.Backend.Accounts;

/// <summary>Hashing is slow on purpose, so it is done before a request takes its turn, and nobody else waits for it.</summary>
internal static class Passwords
{
    public const int LongestText = 128;

    private const int ShortestPassword = 6;
    private static readonly PasswordHasher<Credential> Hasher = new();

    // Checked in place of an unknown address's, so that the answer takes as long as for a known one.
    private static readonly string StandIn = Hasher.HashPassword(new(), RandomNumberGenerator.GetHexString(ShortestPassword * 4));

    public static bool IsEmail(string text) => text.Length <= LongestText && MailAddress.TryCreate(text, out var address) && address.Address == text.Trim();

    /// <summary>Refuses an address or a password that no account may have.</summary>
    public static string HashForNew(string email, string password)
    {
        Refusal.Unless(IsEmail(email), "That is not an e-mail address.", BackendError.BadRequest);
        Refusal.Unless(password.Length is >= ShortestPassword and <= LongestText,
            $"A password has {ShortestPassword} to {LongestText} characters.", BackendError.BadRequest);
        return Hasher.HashPassword(new(), password);
    }

    /// <summary>
    /// Refuses a wrong password. After a few in a row from one household, that household waits longer before each next one; others don't.
    /// An address without an account is answered alike, in the same time, so that nobody learns from a login whose address has one.
    /// </summary>
    public static void Check(Beforehand beforehand, string email, Func<Call, Credential> find, string password)
    {
        var (backend, household, login) = (beforehand.Backend, beforehand.Network ?? "", email.Trim().ToLowerInvariant());

        // Counted beforehand, so that guesses sent side by side are limited too. No account has an address that is not one, so nothing
        // needs counting for it.
        var hash = IsEmail(email) ? backend.Run(null, call =>
        {
            var stored = find(call).SecretHash is { Length: > 0 } secret ? secret : null;
            backend.Guesses.Count(login, household, hasAccount: stored != null, call.Now);
            return stored;
        }) : null;
        var isRight = Hasher.VerifyHashedPassword(new(), hash ?? StandIn, password) != PasswordVerificationResult.Failed;
        Refusal.Unless(isRight && hash != null, "The e-mail address or the password is wrong.", BackendError.WrongCredentials);
        backend.Run(null, call =>
        {
            backend.Guesses.Forget(login, household);
            return 0;
        });
    }
}
