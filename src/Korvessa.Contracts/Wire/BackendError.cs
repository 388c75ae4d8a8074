namespace Korvessa.Contracts;

/// <summary>Why a request got no answer.</summary>
public sealed record BackendError(int Code, string ErrorMessage)
{
    public const int BadRequest = 1000;
    public const int AccountNotFound = 1001;
    public const int WrongCredentials = 1002;
    public const int EmailTaken = 1006;

    /// <summary>The game account is linked to another member of the social network.</summary>
    public const int AccountAlreadyLinked = 1011;

    /// <summary>The member or the device belongs to another game account.</summary>
    public const int LinkedAccountAlreadyClaimed = 1012;

    public const int NotLoggedIn = 1074;
    public const int TooManyAttempts = 1075;

    /// <summary>A well-formed request that the rules don't allow.</summary>
    public const int Refused = 1100;

    public const int ScriptFailed = 1101;
    public const int UnreadableReply = 1102;
    public const int Unreachable = 1200;

    /// <summary>The line was up and has gone, and the login with it.</summary>
    public const int ConnectionLost = 1201;

    public const int StorageFailed = 1300;

    /// <summary>The message names the file, and is meant for the player.</summary>
    public const int StorageDamaged = 1301;

    public static BackendError TooMany { get; } = new(TooManyAttempts, "Too many attempts. Please try again in a minute.");

    public static BackendError Unreadable { get; } = new(UnreadableReply, "The server's reply was empty or could not be read.");

    public string GenerateErrorReport() => $"{ErrorMessage} ({Code})";
}
