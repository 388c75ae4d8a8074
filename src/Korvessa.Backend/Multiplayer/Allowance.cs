namespace Korvessa.Backend.Multiplayer;

/// <summary>How much one line may send to others. A game that falls far behind is cut off, so a flood would end its victim's connection.</summary>
internal sealed class Allowance
{
    public const int Burst = 100;

    // Several times what a duel's busiest moment needs.
    private static readonly TimeSpan Cost = TimeSpan.FromSeconds(1) / 20;

    private DateTime _spentUntil;

    public void Spend(DateTime now, int messages = 1)
    {
        // The upper bound is for a clock that has been set back.
        var owed = TimeSpan.FromTicks(Math.Clamp((_spentUntil - now).Ticks, 0, Burst * Cost.Ticks));
        _spentUntil = now + owed;
        Refusal.Unless(owed + messages * Cost <= Burst * Cost, "Too many messages.", BackendError.TooManyAttempts);
        _spentUntil += messages * Cost;
    }
}
