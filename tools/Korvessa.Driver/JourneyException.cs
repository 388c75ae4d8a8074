namespace Korvessa.Driver;

/// <summary>The game threw, or did not do what the journey waited for.</summary>
public sealed class JourneyException(string message, Exception? inner = null) : Exception(message, inner);
