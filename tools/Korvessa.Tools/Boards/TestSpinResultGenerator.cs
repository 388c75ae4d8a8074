/*
 * Builds themes named T1 upwards with eight random results each, then logs the table as JSON and
 * returns it.
 */
using Korvessa.Contracts;

namespace Korvessa.Tools.Boards;

/// <summary>Makes a table of random spin results for each theme.</summary>
public sealed class TestSpinResultGenerator(Random random, TextWriter log)
{
    public const int UsualCount = 11;

    private const int ResultsPerTheme = 8;

    public int ThemeCount { get; init; } = UsualCount;

    public TestSpinResultList Generate()
    {
        var list = new TestSpinResultList([.. Enumerable.Range(1, ThemeCount).Select(ForTheme)]);
        log.WriteLine(Json.Write(list));
        return list;
    }

    private TestSpinResultForThemes ForTheme(int number) => new($"T{number}", [.. Enumerable.Range(0, ResultsPerTheme).Select(_ => Result())]);

    /// <summary>
    /// The upper bound of Next is excluded: chances are 1 to 9 and multipliers 1 to 36. Of nine
    /// equally likely draws for free spins, 1 to 4 stand and 5 to 9 become 0.
    /// </summary>
    private TestSingleSpinResult Result() => new()
    {
        Chance = random.Next(1, 10),
        WinMultiplier = [random.Next(1, 37), random.Next(1, 37), random.Next(1, 37)],
        FreeSpinsReward = random.Next(1, 10) is < 5 and var spins ? spins : 0,
    };
}
