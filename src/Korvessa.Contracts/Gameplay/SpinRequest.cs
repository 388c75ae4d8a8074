namespace Korvessa.Contracts;

public sealed record SpinRequest(long betAmount, string ThemeId, bool WelcomeActions = false);
