/*
 * Cuts tagged text into a flat list of spans, each carrying its final size, weight and colour.
 * Parse walks the matches of one tag pattern, with a stack of the manners to return to, and Apply
 * turns an opening tag into the next manner. Strip removes the same matches, so other angle
 * brackets stay as text in both.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Korvessa.Engine.Drawing;

/// <summary>A stretch of text in one manner.</summary>
internal readonly record struct TextSpan(string Text, float Size, bool IsBold, SKColor? Colour);

/// <summary>Reads the tags b, size (units or per cent) and color (hex or a common name).</summary>
public static partial class RichText
{
    private static readonly Dictionary<string, SKColor> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["grey"] = 0xFFB4B4BE,
        ["red"] = 0xFFFF5A64,
        ["green"] = 0xFF7CF05A,
        ["blue"] = 0xFF6EB4FF,
        ["cyan"] = 0xFF5AE6FF,
        ["yellow"] = 0xFFFFE14B,
        ["orange"] = 0xFFFFA53C,
    };

    public static string Strip(string text) => Tag().Replace(text, "");

    internal static List<TextSpan> Parse(string text, TextStyle style)
    {
        var spans = new List<TextSpan>();
        var outer = new Stack<TextSpan>();
        var manner = new TextSpan("", style.Size, false, null);
        var from = 0;
        foreach (Match tag in style.IsRich && text.Contains('<') ? Tag().Matches(text) : Enumerable.Empty<Match>())
        {
            // Empty when two tags touch or the text starts with one.
            spans.Add(manner with { Text = text[from..tag.Index] });
            from = tag.Index + tag.Length;
            if (tag.Value[1] == '/')
            {
                // Tag names are not compared: a closing tag ends the innermost open one, and a
                // surplus one changes nothing.
                manner = outer.TryPop(out var previous) ? previous : manner;
                continue;
            }

            // Pushed even if Apply rejects the value, so that the closing tag still has its
            // partner.
            outer.Push(manner);
            manner = Apply(manner, tag.Groups[1].Value, tag.Groups[2].Value.Trim('"', ' '), style);
        }

        spans.Add(manner with { Text = text[from..] });
        return spans;
    }

    /// <summary>
    /// Per cent counts from the style's size, not the enclosing tag's: 50% in a style of 40 gives
    /// 20, however nested. Nine characters, as in #FF000080, lose the last two, leaving #FF0000.
    /// </summary>
    private static TextSpan Apply(TextSpan manner, string tag, string value, TextStyle style) => tag switch
    {
        "b" => manner with { IsBold = true },
        "size" when float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out var size) && size is > 0 and < 1000 =>
            manner with { Size = value.EndsWith('%') ? style.Size * size / 100 : size },
        "color" when NamedColours.TryGetValue(value, out var colour) || SKColor.TryParse(value.Length == 9 ? value[..7] : value, out colour) =>
            manner with { Colour = colour },
        _ => manner,
    };

    [GeneratedRegex("</?(b|size|color)(?:=([^<>]*))?>")]
    private static partial Regex Tag();
}
