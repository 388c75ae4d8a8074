namespace Korvessa.Backend.Accounts;

/// <summary>
/// The accounts that one network has lately made. Throwaway accounts would otherwise feed one player with their gifts, referrals and
/// shares, so each network of a remote host may make only a few in an hour.
/// </summary>
internal sealed class AccountsMade
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    public List<DateTime> Times = [];

    /// <summary>Refuses one too many, and returns the network that the account is made from; empty in the game's own process.</summary>
    public static string Count(Call call)
    {
        if (call.Session?.Network is not { } network)
            return "";
        var key = Credential.Hash(network);
        var times = call.Shared<AccountsMade>("made-from:" + key).Times;
        times.RemoveAll(time => time <= call.Now - Window);
        Refusal.Unless(times.Count < AccountTuning.Of(call).NewAccountsEachHour,
            "Too many new accounts have been made here. Please try again later.", BackendError.TooManyAttempts);
        times.Add(call.Now);
        return key;
    }
}
