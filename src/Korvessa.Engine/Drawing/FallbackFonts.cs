namespace Korvessa.Engine.Drawing;

/// <summary>
/// The installed fonts that draw what the game's own faces lack, near their weight. A font once found is tried first for the next
/// letter, so the system is asked about a script rather than about each of its letters, and what it can't draw is remembered too.
/// Every game in the process shares what was found: it only ever grows, and says the same to each.
/// </summary>
internal static class FallbackFonts
{
    // Asks for a colour emoji font where the system ranks fonts by language.
    private static readonly string[] EmojiLanguage = ["und-Zsye"];

    private static readonly Lock Gate = new();
    private static readonly Dictionary<(int Weight, bool Colour), List<SKTypeface>> Found = [];
    private static readonly HashSet<(int Weight, bool Colour, int Character)> Lacking = [];
    private static readonly Dictionary<(string File, int Index), SKTypeface?> Opened = [];

    /// <summary>A font that draws <paramref name="character"/>, in colour where it is an emoji and the system has such a font.</summary>
    public static SKTypeface? For(int character, int weight, bool colour)
    {
        lock (Gate)
        {
            if (!Found.TryGetValue((weight, colour), out var found))
                Found[(weight, colour)] = found = [];
            if (found.Find(face => Draws(face, character)) is { } known)
                return known;
            if (Lacking.Contains((weight, colour, character)))
                return null;

            var face = Ask(character, weight, colour);
            if (face == null)
                Lacking.Add((weight, colour, character));
            else
                found.Add(face);
            return face;
        }
    }

    private static SKTypeface? Ask(int character, int weight, bool colour)
    {
        var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        var face = SKFontManager.Default.MatchCharacter(null, style, colour ? EmojiLanguage : null, character);
        if (face == null && Fontconfig.Match(character, weight, colour) is { } file)
            face = Open(file);
        return face != null && Draws(face, character) ? face : null;
    }

    public static bool Draws(SKTypeface face, int character)
    {
        using var font = new SKFont(face);
        return font.ContainsGlyph(character);
    }

    private static SKTypeface? Open((string File, int Index) file)
    {
        if (!Opened.TryGetValue(file, out var face))
            Opened[file] = face = SKTypeface.FromFile(file.File, file.Index);
        return face;
    }
}
