namespace Korvessa.Contracts;

public sealed record SpinRequest(long betAmount, string ThemeId, bool WelcomeActions = false)
{
    /// <summary>The bet that marks a duel spin. No ladder has it.</summary>
    public const long DuelBet = 12_000;
}
