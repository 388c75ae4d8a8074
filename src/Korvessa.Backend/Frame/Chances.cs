namespace Korvessa.Backend;

public static class Chances
{
    /// <param name="chance">From 0, never, to 1, always.</param>
    public static bool Chance(this Random random, double chance) => random.NextDouble() < chance;
}
