namespace Korvessa.Contracts;

/// <summary>A request that only names a machine.</summary>
public sealed record ThemeRequest(string ThemeId);
