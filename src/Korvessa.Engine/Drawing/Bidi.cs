using System.Text;

namespace Korvessa.Engine.Drawing;

internal enum Direction { Neutral, LeftToRight, RightToLeft }

/// <summary>
/// Which way text runs, from its letters' scripts, and the order in which a line's pieces stand on screen. Enough for names and
/// short messages that mix scripts: a paragraph runs the way its first letter does, and neither embeddings nor numbers between
/// right-to-left words are told apart.
/// </summary>
internal static class Bidi
{
    public static Direction Of(Rune rune) =>
        !Rune.IsLetter(rune) ? Direction.Neutral : IsRightToLeft(rune.Value) ? Direction.RightToLeft : Direction.LeftToRight;

    /// <summary>The direction of the first letter in <paramref name="text"/>.</summary>
    public static Direction Of(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (Of(rune) is not Direction.Neutral and var direction)
                return direction;
        return Direction.Neutral;
    }

    /// <summary>
    /// The way each piece of one line runs: what has no direction of its own takes its neighbours' where they agree, and the
    /// paragraph's where they don't; the line's ends count as the paragraph's.
    /// </summary>
    public static Direction[] Resolve(IReadOnlyList<Direction> directions, Direction paragraph)
    {
        var resolved = new Direction[directions.Count];
        for (var i = 0; i < resolved.Length; i++)
        {
            var direction = directions[i];
            if (direction is Direction.Neutral)
            {
                var before = directions.Take(i).LastOrDefault(d => d != Direction.Neutral, paragraph);
                var after = directions.Skip(i + 1).FirstOrDefault(d => d != Direction.Neutral, paragraph);
                direction = before == after ? before : paragraph;
            }

            resolved[i] = direction is Direction.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        }

        return resolved;
    }

    /// <summary>The pieces of one line in the order they are drawn, left to right.</summary>
    public static List<T> Order<T>(List<T> pieces, Func<T, Direction> directionOf, Direction paragraph)
    {
        var directions = pieces.Select(directionOf).ToArray();
        if (!directions.Contains(Direction.RightToLeft))
            return pieces;

        var levels = Resolve(directions, paragraph)
            .Select(direction => direction is Direction.RightToLeft ? 1 : paragraph is Direction.RightToLeft ? 2 : 0).ToArray();

        // Each stretch at a level or above is turned round, from the highest level down.
        var ordered = pieces.ToList();
        for (var level = levels.Max(); level >= 1; level--)
        {
            for (var start = 0; start < levels.Length; start++)
            {
                if (levels[start] < level)
                    continue;
                var end = start;
                while (end + 1 < levels.Length && levels[end + 1] >= level)
                    end++;
                ordered.Reverse(start, end - start + 1);
                Array.Reverse(levels, start, end - start + 1);
                start = end;
            }
        }

        return ordered;
    }

    // Hebrew, Arabic, Syriac, Thaana, N'Ko and their neighbours, their presentation forms, and the historic scripts that run so.
    private static bool IsRightToLeft(int character) =>
        character is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF or >= 0x10800 and <= 0x10FFF
            or >= 0x1E800 and <= 0x1EFFF;
}
