/*
 * Random draws for the rules, made on the caller's own Random.
 */
namespace Korvessa.Backend;

public static class Chances
{
    /// <param name="chance">From 0, never, to 1, always.</param>
    public static bool Chance(this Random random, double chance) => random.NextDouble() < chance;

    /// <summary>
    /// An empty list throws, since Next(0) gives 0 and no item is there.
    /// </summary>
    public static T Pick<T>(this Random random, IReadOnlyList<T> items) => items[random.Next(items.Count)];

    public static T[] Shuffled<T>(this Random random, IEnumerable<T> items)
    {
        var deck = items.ToArray();
        random.Shuffle(deck);
        return deck;
    }
}
