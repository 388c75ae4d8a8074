namespace Korvessa.Engine.Drawing;

/// <summary>
/// The installed fonts that draw what the game's own faces lack, near their weight. The system is asked once for each character,
/// and what it can't draw is remembered too. Every game in the process shares what was found: it only ever grows, and since each
/// answer is the system's for that character alone, it says the same to each, whatever was drawn before.
/// </summary>
internal static class FallbackFonts
{
    // Asks for a colour emoji font where the system ranks fonts by language.
    private static readonly string[] EmojiLanguage = ["und-Zsye"];

    private static readonly Lock Gate = new();
    private static readonly Dictionary<(int Character, int Weight, bool Colour), SKTypeface?> Found = [];
    private static readonly Dictionary<(string File, int Index), SKTypeface?> Opened = [];

    /// <summary>A font that draws <paramref name="character"/>, in colour where it is an emoji and the system has such a font.</summary>
    public static SKTypeface? For(int character, int weight, bool colour)
    {
        lock (Gate)
        {
            if (!Found.TryGetValue((character, weight, colour), out var face))
                Found[(character, weight, colour)] = face = Ask(character, weight, colour);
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
