namespace Korvessa.Lobby.PlayerProfile;

public static class NameRules
{
    public const string Refused = "Please use a different name.";

    private const int Shortest = 3;

    // A shorter word is only refused on its own: too many harmless names begin or end with one.
    private const int ShortestAffix = 4;

    private static List<string> NotAllowedWordsList => field ??= ReadWords();

    /// <returns>What to tell the player, or null when the name will do.</returns>
    public static string? ObjectionTo(string name)
    {
        if (name.Length is < Shortest or > DisplayNameRequest.MaxLength || string.IsNullOrWhiteSpace(name))
            return "Invalid name";
        var lower = name.ToLowerInvariant();
        return !NameRule.Allows(name) || NotAllowedWordsList.Exists(Offends) ? Refused : null;

        bool Offends(string word) => lower == word || (word.Length >= ShortestAffix
            && (lower.StartsWith(word, StringComparison.Ordinal) || lower.EndsWith(word, StringComparison.Ordinal)));
    }

    private static List<string> ReadWords()
    {
        using var reader = new StreamReader(typeof(NameRules).Assembly.GetManifestResourceStream("NotAllowedWords.json") ?? Stream.Null);
        return Json.Read<List<string>>(reader.ReadToEnd());
    }
}
