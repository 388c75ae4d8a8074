namespace Korvessa.Backend.Accounts;

/// <summary>
/// The accounts that one network has lately made. Throwaway accounts would otherwise feed one player with their gifts, referrals and
/// shares, so each network of a remote host may make only a few in an hour, and the /56 and /48 around a /64 a few households' worth.
/// </summary>
internal sealed class AccountsMade
{
    private static readonly TimeSpan Window = TimeSpan.FromHours(1);

    public List<DateTime> Times = [];

    /// <summary>Refuses one too many, and returns the household's own network that the account is made from; empty in the game's own process.</summary>
    public static string Count(Call call)
    {
        if (call.Session?.Network is not { } household)
            return "";
        var each = AccountTuning.Of(call).NewAccountsEachHour;
        var made = household.Networks.Select(network => (Times: call.Shared<AccountsMade>("made-from:" + Credential.Hash(network.Network)).Times, network.Share)).ToList();
        foreach (var (times, share) in made)
        {
            times.RemoveAll(time => time <= call.Now - Window);
            Refusal.Unless(times.Count < each * share, "Too many new accounts have been made here. Please try again later.", BackendError.TooManyAttempts);
        }

        made.ForEach(network => network.Times.Add(call.Now));
        return Credential.Hash(household.Home);
    }
}
