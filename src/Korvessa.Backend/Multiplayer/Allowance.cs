namespace Korvessa.Backend.Multiplayer;

/// <summary>How much may be sent at once, and how soon more may follow.</summary>
internal sealed class Allowance(int burst, TimeSpan cost)
{
    private DateTime _spentUntil;

    /// <summary>An allowance that is whole again is like a new one.</summary>
    public bool IsWhole(DateTime now) => _spentUntil <= now;

    public void Spend(DateTime now, int messages)
    {
        // The upper bound is for a clock that has been set back.
        var owed = TimeSpan.FromTicks(Math.Clamp((_spentUntil - now).Ticks, 0, burst * cost.Ticks));
        _spentUntil = now + owed;
        Refusal.Unless(owed + messages * cost <= burst * cost, "Too many messages.", BackendError.TooManyAttempts);
        _spentUntil += messages * cost;
    }
}
