using System.Buffers;
using System.Text;

namespace Korvessa.Engine.Drawing;

internal enum Direction { Neutral, LeftToRight, RightToLeft }

/// <summary>
/// Which way each character of a text runs, by the Unicode bidirectional algorithm as ICU has it: its embedding level, even for left
/// to right, odd for right to left. A paragraph runs the way its first letter outside an isolate does, so a name set into a sentence
/// as an isolate neither turns the sentence round nor is turned by it; digits keep their order among right-to-left letters, and
/// brackets face the way their run does.
/// </summary>
internal static class Bidi
{
    private const byte FirstStrong = 0xFE;
    private const int DeepestLevel = 124;

    // The characters that steer the algorithm and show nothing themselves.
    private static readonly SearchValues<char> Controls = SearchValues.Create("\u061C\u200E\u200F\u202A\u202B\u202C\u202D\u202E\u2066\u2067\u2068\u2069");

    // The system's ICU is loaded once; where there is none, a rougher order of our own stands in.
    private static readonly Lazy<bool> HasIcu = new(LoadIcu);

    public static Direction Of(Rune rune) =>
        !Rune.IsLetter(rune) ? Direction.Neutral : IsRightToLeft(rune.Value) ? Direction.RightToLeft : Direction.LeftToRight;

    public static bool IsControl(char character) => Controls.Contains(character);

    public static bool HasControl(string text) => text.AsSpan().ContainsAny(Controls);

    /// <summary>The text without the characters that only steer its direction.</summary>
    public static string Visible(string text) =>
        HasControl(text) ? string.Concat(text.Where(character => !IsControl(character))) : text;

    /// <summary>The level of each UTF-16 unit, or null where nothing in the text runs right to left, so that every level is 0.</summary>
    public static byte[]? Levels(string text)
    {
        if (!HasRightToLeft(text))
            return null;
        if (!HasIcu.Value)
            return RoughLevels(text);
        using var bidi = new Icu.BiDi();
        bidi.SetPara(text, FirstStrong, null);
        return [.. bidi.GetLevels()];
    }

    /// <summary>
    /// The pieces of one line in the order they are drawn, left to right: each stretch at a level or above is turned round, from the
    /// highest level down to the lowest odd one.
    /// </summary>
    public static List<T> Order<T>(List<T> pieces, Func<T, byte> levelOf)
    {
        var levels = pieces.Select(levelOf).ToArray();
        if (!levels.Any(level => level % 2 == 1))
            return pieces;

        var ordered = pieces.ToList();
        var lowestOdd = levels.Where(level => level % 2 == 1).Min();
        for (int level = levels.Max(); level >= lowestOdd; level--)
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

    private static bool HasRightToLeft(string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (IsRightToLeft(rune.Value) || rune.Value is 0x200F or 0x202B or 0x202E or 0x2067)
                return true;
        return false;
    }

    private static bool LoadIcu()
    {
        try
        {
            Icu.Wrapper.Init();
            using var probe = new Icu.BiDi();
            probe.SetPara("\u05D0", FirstStrong, null);
            return probe.GetLevelAt(0) == 1;
        }
        catch (Exception problem) when (problem is IOException or DllNotFoundException or EntryPointNotFoundException or TypeInitializationException
            or BadImageFormatException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    // Without ICU: right-to-left letters, the digits after them and what lies between them run right to left, and digits keep their
    // order; a paragraph runs as its first letter outside an isolate does, and an isolate's inside is laid out as a paragraph of its own.
    internal static byte[] RoughLevels(string text)
    {
        var levels = new byte[text.Length];
        var start = 0;
        foreach (var paragraph in text.Split('\n'))
        {
            Rough(paragraph, levels, start, 0);
            start += paragraph.Length + 1;
        }

        return levels;
    }

    private static void Rough(string paragraph, byte[] levels, int start, int around)
    {
        var (kinds, last, depth) = (new Direction[paragraph.Length], Direction.Neutral, 0);
        var (isolates, opened) = (new List<(int From, int To)>(), 0);
        Direction? ground = null;
        for (var at = 0; at < paragraph.Length; at++)
        {
            var character = paragraph[at];
            var opens = character is >= '\u2066' and <= '\u2068';
            if (character == '\u2069' && depth > 0 && --depth == 0)
                isolates.Add((opened, at));

            // From outside, an isolate is one neutral character.
            kinds[at] = depth > 0 || opens || char.IsSurrogate(character) ? Direction.Neutral : Of(new Rune(character));
            if (opens && depth++ == 0)
                opened = at + 1;
            ground ??= kinds[at] is Direction.Neutral ? null : kinds[at];
            if (depth == 0 && char.IsDigit(character) && last is Direction.RightToLeft)
                kinds[at] = Direction.RightToLeft;
            last = kinds[at] != Direction.Neutral ? kinds[at] : last;
        }

        if (depth > 0)
            isolates.Add((opened, paragraph.Length));

        var (before, paragraphWay) = (ground ?? Direction.LeftToRight, ground ?? Direction.LeftToRight);
        var next = new Direction[paragraph.Length + 1];
        next[^1] = paragraphWay;
        for (var at = paragraph.Length - 1; at >= 0; at--)
            next[at] = kinds[at] != Direction.Neutral ? kinds[at] : next[at + 1];
        for (var at = 0; at < paragraph.Length; at++)
        {
            var after = next[at + 1];
            var way = kinds[at] != Direction.Neutral ? kinds[at] : before == after ? before : paragraphWay;
            levels[start + at] = (byte)(around + (way is Direction.RightToLeft ? (char.IsDigit(paragraph[at]) ? 2 : 1)
                : paragraphWay is Direction.RightToLeft ? 2 : 0));
            before = kinds[at] != Direction.Neutral ? kinds[at] : before;
        }

        // Inside, the levels go on above the isolate's own, as deep as the algorithm lets embeddings go.
        foreach (var (from, to) in isolates)
        {
            var inside = (levels[start + from - 1] + 2) & ~1;
            if (inside < DeepestLevel)
                Rough(paragraph[from..to], levels, start + from, inside);
        }
    }

    // Hebrew, Arabic, Syriac, Thaana, N'Ko and their neighbours, their presentation forms, and the historic scripts that run so.
    private static bool IsRightToLeft(int character) =>
        character is >= 0x0590 and <= 0x08FF or >= 0xFB1D and <= 0xFDFF or >= 0xFE70 and <= 0xFEFF or >= 0x10800 and <= 0x10FFF
            or >= 0x1E800 and <= 0x1EFFF;
}
