using System.Buffers;
using System.Globalization;
using System.Text;

namespace Korvessa.Contracts;

/// <summary>
/// What a name may hold, for the game that asks and the backend that keeps it: letters and marks of every script, and whole emoji
/// with the joiners inside them. Nothing that breaks a line or turns the text around it, and nothing that shows nothing where it
/// stands: a joiner or a selector only where it changes how its neighbours are drawn. Names are not unique, and names that look
/// alike may still differ.
/// </summary>
public static class NameRule
{
    private const int ShownIdLength = 5;
    private const string Ellipsis = "…";

    private const int NonJoiner = 0x200C;
    private const int Joiner = 0x200D;
    private const int PlainStyle = 0xFE0E;
    private const int EmojiStyle = 0xFE0F;
    private const int Keycap = 0x20E3;
    private const int Information = 0x2139;
    private const int BlackFlag = 0x1F3F4;
    private const int CancelTag = 0xE007F;
    private const int GraphemeJoiner = 0x034F;
    private const int BrailleBlank = 0x2800;
    private const char FirstStrongIsolate = '\u2068';
    private const char PopIsolate = '\u2069';

    // Characters that show nothing of themselves, as Unicode lists them.
    private static readonly (int First, int Last)[] Unseen =
    [
        (0x00AD, 0x00AD), (0x034F, 0x034F), (0x061C, 0x061C), (0x115F, 0x1160), (0x17B4, 0x17B5), (0x180B, 0x180F), (0x200B, 0x200F),
        (0x202A, 0x202E), (0x2060, 0x206F), (0x3164, 0x3164), (0xFE00, 0xFE0F), (0xFEFF, 0xFEFF), (0xFFA0, 0xFFA0), (0xFFF0, 0xFFF8),
        (0x1BCA0, 0x1BCA3), (0x1D173, 0x1D17A), (0xE0000, 0xE0FFF),
    ];

    private enum Fate { Kept, Space, Dropped }

    /// <summary>Whether the text shows every character it holds.</summary>
    public static bool Allows(string name) => Fates(name).All(fate => fate.Fate == Fate.Kept);

    /// <summary>
    /// A name as it stands in a sentence: apart, so that one written right to left neither turns the sentence round nor is turned
    /// by it, and so that its digits stay with it.
    /// </summary>
    public static string Isolated(string name) => FirstStrongIsolate + name + PopIsolate;

    /// <summary>
    /// A text that another player chose, as it may be shown: whatever the rule refuses is left out, a line break becomes a space,
    /// and a text longer than the room given is cut after a whole character and ends in an ellipsis.
    /// </summary>
    public static string Shown(string text, int longest = DisplayNameRequest.MaxLength)
    {
        var shown = new StringBuilder(text.Length);
        foreach (var (rune, fate) in Fates(text))
        {
            if (fate == Fate.Kept)
                shown.Append(rune.ToString());
            else if (fate == Fate.Space && shown.Length > 0 && shown[^1] != ' ')
                shown.Append(' ');
        }

        var whole = shown.ToString().Trim();
        return whole.Length <= longest ? whole : Cut(whole, longest - Ellipsis.Length).TrimEnd() + Ellipsis;
    }

    /// <summary>A player's name as others see it: the name that the game makes up stands in for one never chosen.</summary>
    public static string ShownFor(string name, string playerId) => Shown(name) is { Length: > 0 } shown
        ? shown
        : "Player-" + playerId[..Math.Min(playerId.Length, ShownIdLength)];

    /// <summary>The start of a text, at most this long, that ends after a whole character: an emoji is never split from its joiners.</summary>
    public static string Cut(string text, int longest)
    {
        if (text.Length <= longest)
            return text;
        var end = 0;
        for (var next = 0; next < text.Length && next <= longest; next += StringInfo.GetNextTextElementLength(text, next))
            end = next;
        return text[..end];
    }

    private static IEnumerable<(Rune Rune, Fate Fate)> Fates(string text)
    {
        var runes = Runes(text).ToList();
        for (var at = 0; at < runes.Count; at++)
        {
            if (runes[at] is not { } rune)
            {
                yield return (Rune.ReplacementChar, Fate.Dropped);
                continue;
            }

            if (rune.Value == BlackFlag && TagsAfter(runes, at) is > 0 and var tags)
            {
                foreach (var tagged in runes.Slice(at, tags + 1))
                    yield return (tagged!.Value, Fate.Kept);
                at += tags;
                continue;
            }

            yield return (rune, FateOf(rune, at > 0 ? runes[at - 1] : null, at + 1 < runes.Count ? runes[at + 1] : null));
        }
    }

    private static Fate FateOf(Rune rune, Rune? before, Rune? after)
    {
        var category = Rune.GetUnicodeCategory(rune);
        if (category is UnicodeCategory.Control or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator)
            return Fate.Space;
        if (rune.Value is NonJoiner or Joiner)
            return Joins(rune.Value, before, after) ? Fate.Kept : Fate.Dropped;

        // A picture or a plain form of a symbol; after a letter it would only hide itself. The information sign is the one letter
        // that is also an emoji.
        if (rune.Value is PlainStyle or EmojiStyle)
            return before is { } symbol && IsBase(symbol) && (IsSymbol(symbol) || symbol.Value == Information
                || (after?.Value == Keycap && symbol.Value is (>= '0' and <= '9') or '#' or '*'))
                ? Fate.Kept
                : Fate.Dropped;

        // The other selectors choose a form only of the letters that have such forms; elsewhere they, like the blanks, show nothing.
        // A blank never has such forms, though it stands among letters that do.
        if (IsUnseen(rune) || rune.Value is BrailleBlank)
            return category is UnicodeCategory.NonSpacingMark && before is { } letter && IsBase(letter) && SelectsAForm(rune.Value, letter.Value)
                ? Fate.Kept
                : Fate.Dropped;
        return category == UnicodeCategory.Format ? Fate.Dropped : Fate.Kept;
    }

    // Between letters of a script whose letters join, or beside a virama, a joiner changes the letters' forms, as the non-joiner
    // parts the two halves of a Persian name. Inside an emoji it joins the pictures. Elsewhere it is drawn as nothing, and a joiner
    // between Latin letters would pass for the name without it.
    private static bool Joins(int joiner, Rune? before, Rune? after)
    {
        if (IsVirama(before) || IsVirama(after))
            return true;
        if (joiner == Joiner && (IsPicture(before) || before?.Value == EmojiStyle) && IsPicture(after))
            return true;
        // A joiner gives a letter its joined form even beside a space; a non-joiner parts only two letters that would join.
        return joiner == Joiner ? IsJoining(before) || IsJoining(after)
            : (IsJoining(before) && IsBase(after)) || (IsBase(before) && IsJoining(after));
    }

    private static bool SelectsAForm(int selector, int letter) => selector switch
    {
        GraphemeJoiner or BrailleBlank => false,
        >= 0x180B and <= 0x180F => letter is >= 0x1800 and <= 0x18AF,
        >= 0xFE00 and <= 0xFE0F => IsIdeograph(letter) || Rune.IsSymbol(new Rune(letter)) || HasStandardForms(letter),
        >= 0xE0100 and <= 0xE01EF => IsIdeograph(letter),
        _ => false,
    };

    // The letters that Unicode gives forms chosen by a selector: the slashed zero, letterlike and mathematical script letters, CJK
    // punctuation and full-width forms, Myanmar, Phags-pa, Manichaean and Egyptian hieroglyphs.
    private static bool HasStandardForms(int letter) => letter is '0' or >= 0x2100 and <= 0x214F or >= 0x3000 and <= 0x30FF
        or >= 0xFF00 and <= 0xFFEF or >= 0x1000 and <= 0x109F or >= 0xA9E0 and <= 0xA9FF or >= 0xAA60 and <= 0xAA7F
        or >= 0xA840 and <= 0xA87F or >= 0x10AC0 and <= 0x10AFF or >= 0x13000 and <= 0x1345F or >= 0x1D400 and <= 0x1D7FF;

    private static bool IsIdeograph(int letter) =>
        letter is >= 0x3400 and <= 0x9FFF or >= 0xF900 and <= 0xFAFF or >= 0x20000 and <= 0x3FFFF;

    // Arabic and its neighbours, Syriac, N'Ko, Mandaic, Mongolian, Phags-pa and the historic scripts whose letters join.
    private static bool IsJoining(Rune? rune) => IsBase(rune) && rune is { Value: var value } && value is >= 0x0600 and <= 0x08FF
        or >= 0x1800 and <= 0x18AF or >= 0xA840 and <= 0xA87F or >= 0x10AC0 and <= 0x10AFF or >= 0x10B80 and <= 0x10BAF
        or >= 0x10D00 and <= 0x10D3F or >= 0x10F30 and <= 0x10FDF or >= 0x1E900 and <= 0x1E95F;

    // An emoji, the skin tone that colours one, or an arrow that turns one.
    private static bool IsPicture(Rune? rune) => IsBase(rune) && Rune.GetUnicodeCategory(rune!.Value) is UnicodeCategory.OtherSymbol
        or UnicodeCategory.ModifierSymbol or UnicodeCategory.MathSymbol;

    // A character that shows something of itself.
    private static bool IsBase(Rune? rune) => rune is { } seen && !IsUnseen(seen) && seen.Value != BrailleBlank && Rune.GetUnicodeCategory(seen) is not (
        UnicodeCategory.SpaceSeparator or UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
        or UnicodeCategory.ParagraphSeparator);

    private static bool IsSymbol(Rune rune) => Rune.IsSymbol(rune) || Rune.IsPunctuation(rune);

    // A joiner after a virama changes the letter before it even where no letter follows: Malayalam's chillu letters are often so
    // written, at the end of a word. Each of the Indic scripts from Devanagari to Malayalam keeps its virama at 0x4D in its block.
    // Khmer's coeng and Myanmar's viramas join letters as well.
    private static bool IsVirama(Rune? rune) => rune is { Value: var value }
        && ((value is >= 0x0900 and < 0x0D80 && (value & 0x7F) == 0x4D) || value is 0x0DCA or 0x17D2 or 0x1039 or 0x103A);

    private static bool IsUnseen(Rune rune) => Array.Exists(Unseen, range => rune.Value >= range.First && rune.Value <= range.Last);

    /// <summary>How many tags a flag such as Scotland's carries after its black flag, the cancel tag last; 0 when it is no such flag.</summary>
    private static int TagsAfter(List<Rune?> runes, int flag)
    {
        for (var at = flag + 1; at < runes.Count && runes[at] is { Value: >= 0xE0020 and <= CancelTag } tag; at++)
        {
            if (tag.Value == CancelTag)
                return at - flag > 1 ? at - flag : 0;
        }

        return 0;
    }

    /// <summary>Each character, or null for half of a pair without the other.</summary>
    private static IEnumerable<Rune?> Runes(string text)
    {
        for (var at = 0; at < text.Length;)
        {
            var status = Rune.DecodeFromUtf16(text.AsSpan(at), out var rune, out var length);
            yield return status == OperationStatus.Done ? rune : null;
            at += length;
        }
    }
}
