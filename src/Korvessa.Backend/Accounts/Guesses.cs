namespace Korvessa.Backend.Accounts;

/// <summary>
/// Wrong passwords, counted for each address and household together: a guesser slows itself down, and the owner, from home, is let in
/// whatever is guessed elsewhere. An address without an account is counted alike, so that nobody learns which have one. Counts live
/// only here, and there are at most so many.
/// </summary>
internal sealed class Guesses
{
    private const int FreeInARow = 5;

    // Beyond this, the oldest are forgotten. A guesser who makes room so buys its fresh guesses with those the address may make anyway.
    private const int MostKept = 100_000;

    private static readonly TimeSpan FirstPause = TimeSpan.FromMinutes(1);
    private static readonly TimeSpan LongestPause = TimeSpan.FromHours(1);

    private readonly Dictionary<(string Login, string Household), Tries> _of = [];

    /// <summary>Refuses a guess that comes before its pause has passed; counts any other as wrong until <see cref="Forget"/>.</summary>
    /// <param name="household">Where the guess comes from; empty in the game's own process.</param>
    public void Count(string login, string household, DateTime now)
    {
        var key = (login, household);
        if (!_of.TryGetValue(key, out var tries))
        {
            if (_of.Count >= MostKept)
                MakeRoom(now);
            _of[key] = tries = new();
        }

        Refusal.Unless(now >= tries.Last + PauseAfter(tries.InARow) || now < tries.Last, BackendError.TooMany.ErrorMessage, BackendError.TooManyAttempts);
        (tries.InARow, tries.Last) = (tries.InARow + 1, now);
    }

    public void Forget(string login, string household) => _of.Remove((login, household));

    /// <summary>Doubling with each guess beyond the first few.</summary>
    private static TimeSpan PauseAfter(int inARow) => inARow < FreeInARow
        ? TimeSpan.Zero
        : TimeSpan.FromTicks(Math.Min(FirstPause.Ticks << Math.Min(inARow - FreeInARow, 16), LongestPause.Ticks));

    private void MakeRoom(DateTime now)
    {
        foreach (var (key, tries) in _of)
        {
            if (now - tries.Last >= LongestPause)
                _of.Remove(key);
        }

        foreach (var (key, _) in _of.OrderBy(pair => pair.Value.Last).Take(_of.Count - MostKept / 2).ToList())
            _of.Remove(key);
    }

    private sealed class Tries
    {
        public int InARow;
        public DateTime Last;
    }
}
