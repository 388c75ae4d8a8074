namespace Korvessa.Engine;

/// <summary>The running engine's seeded random source.</summary>
public static class Rng
{
    public static float Value => GameEngine.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : GameEngine.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static IEnumerable<T> Shuffled<T>(IEnumerable<T> items) => items.OrderBy(static _ => Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
