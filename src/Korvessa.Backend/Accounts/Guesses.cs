namespace Korvessa.Backend.Accounts;

/// <summary>
/// Wrong passwords, counted for each address and household together, and for the /56 and /48 around it with a few households' worth: a
/// guesser slows itself down, and the owner, from home, is let in whatever is guessed elsewhere. An address without an account is counted alike, so that nobody learns which have one, but apart, so
/// that guesses at made-up addresses never make the table forget an account's. Counts live only here, and there are at most so many.
/// </summary>
internal sealed class Guesses
{
    private const int FreeInARow = 5;

    // Beyond this, the oldest are forgotten. A guesser who makes room so buys its fresh guesses with those the address may make anyway.
    private const int MostKept = 100_000;

    private static readonly TimeSpan FirstPause = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestPause = TimeSpan.FromHours(1);

    private readonly Dictionary<(string Login, string Household), Tries> _ofAccounts = [];
    private readonly Dictionary<(string Login, string Household), Tries> _ofNobody = [];

    /// <summary>Refuses a guess that comes before its pause has passed; counts any other as wrong until <see cref="Forget"/>.</summary>
    /// <param name="household">Where the guess comes from; empty in the game's own process.</param>
    /// <param name="hasAccount">Whether the address has an account.</param>
    public void Count(string login, Household household, bool hasAccount, DateTime now)
    {
        var of = hasAccount ? _ofAccounts : _ofNobody;
        List<(Tries Tries, int Share)> counted = [];
        foreach (var (network, share) in household.Networks)
        {
            if (!of.TryGetValue((login, network), out var tries))
            {
                if (of.Count >= MostKept)
                    MakeRoom(of, now);
                of[(login, network)] = tries = new();
            }

            Refusal.Unless(now >= tries.Last + PauseAfter(tries.InARow, share) || now < tries.Last, BackendError.TooMany.ErrorMessage, BackendError.TooManyAttempts);
            counted.Add((tries, share));
        }

        foreach (var (tries, _) in counted)
            (tries.InARow, tries.Last) = (tries.InARow + 1, now);
    }

    public void Forget(string login, Household household)
    {
        foreach (var (network, _) in household.Networks)
            _ofAccounts.Remove((login, network));
    }

    /// <summary>Doubling with each guess beyond the first few of each household that the network holds.</summary>
    private static TimeSpan PauseAfter(int inARow, int share) => inARow < FreeInARow * share
        ? TimeSpan.Zero
        : TimeSpan.FromTicks(Math.Min(FirstPause.Ticks << Math.Min(inARow - FreeInARow * share, 16), LongestPause.Ticks));

    private static void MakeRoom(Dictionary<(string Login, string Household), Tries> of, DateTime now)
    {
        foreach (var (key, tries) in of)
        {
            if (now - tries.Last >= LongestPause)
                of.Remove(key);
        }

        foreach (var (key, _) in of.OrderBy(pair => pair.Value.Last).Take(of.Count - MostKept / 2).ToList())
            of.Remove(key);
    }

    private sealed class Tries
    {
        public int InARow;
        public DateTime Last;
    }
}
