namespace Korvessa.Backend.Multiplayer;

/// <summary>How much may be sent at once, and how soon more may follow.</summary>
internal sealed class Allowance(int burst, TimeSpan cost)
{
    private DateTime _spentUntil;

    /// <summary>An allowance that is whole again is like a new one.</summary>
    public bool IsWhole(DateTime now) => _spentUntil <= now;

    public void Spend(DateTime now, int messages) => Refusal.Unless(TrySpend(now, messages), "Too many messages.", BackendError.TooManyAttempts);

    public bool TrySpend(DateTime now, int messages = 1)
    {
        var owed = Owed(now);
        _spentUntil = now + owed;
        if (owed + messages * cost > burst * cost)
            return false;
        _spentUntil += messages * cost;
        return true;
    }

    /// <summary>How soon one more may be sent.</summary>
    public TimeSpan NextIn(DateTime now) => TimeSpan.FromTicks(Math.Max(0, (Owed(now) + cost - burst * cost).Ticks));

    // The upper bound is for a clock that has been set back.
    private TimeSpan Owed(DateTime now) => TimeSpan.FromTicks(Math.Clamp((_spentUntil - now).Ticks, 0, burst * cost.Ticks));
}
