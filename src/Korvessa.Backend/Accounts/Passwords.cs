using System.Net.Mail;
using Microsoft.AspNetCore.Identity;

namespace Korvessa.Backend.Accounts;

/// <summary>Hashing is slow on purpose, so it is done before a request takes its turn, and nobody else waits for it.</summary>
internal static class Passwords
{
    public const int LongestText = 128;

    private const int ShortestPassword = 6;
    private const int AttemptsInARow = 5;

    private static readonly TimeSpan Pause = TimeSpan.FromMinutes(1);
    private static readonly PasswordHasher<Credential> Hasher = new();

    public static bool IsEmail(string text) => text.Length <= LongestText && MailAddress.TryCreate(text, out var address) && address.Address == text.Trim();

    /// <summary>Refuses an address or a password that no account may have.</summary>
    public static string HashForNew(string email, string password)
    {
        Refusal.Unless(IsEmail(email), "That is not an e-mail address.", BackendError.BadRequest);
        Refusal.Unless(password.Length is >= ShortestPassword and <= LongestText,
            $"A password has {ShortestPassword} to {LongestText} characters.", BackendError.BadRequest);
        return Hasher.HashPassword(new(), password);
    }

    /// <summary>Refuses a wrong password. After a few in a row, there is one attempt for each pause.</summary>
    public static void Check(GameBackend backend, Func<Call, Credential> find, string password)
    {
        var credential = backend.Run(null, call => CountAttempt(call, find(call)));
        Refusal.Unless(Hasher.VerifyHashedPassword(credential, credential.SecretHash, password) != PasswordVerificationResult.Failed,
            "The e-mail address or the password is wrong.", BackendError.WrongCredentials);
        backend.Run(null, call => find(call).Attempts = 0);
    }

    // Counted beforehand, so that guesses sent side by side are limited too.
    private static Credential CountAttempt(Call call, Credential credential)
    {
        Refusal.Unless(credential.SecretHash != "", "There is no account with this e-mail address.", BackendError.AccountNotFound);
        Refusal.Unless(credential.Attempts < AttemptsInARow || call.Now - credential.LastAttempt >= Pause,
            BackendError.TooMany.ErrorMessage, BackendError.TooManyAttempts);
        (credential.Attempts, credential.LastAttempt) = (credential.Attempts + 1, call.Now);
        return credential;
    }
}
