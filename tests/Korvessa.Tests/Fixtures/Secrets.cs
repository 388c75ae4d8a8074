using System.Text;

namespace Korvessa.Tests;

public static class Secrets
{
    /// <summary>Searches the player's log, and the files of every device and of the backend. The game must have quit.</summary>
    public static void AssertNowhere(DrivenPlayer player, params string[] secrets) => AssertNowhere(Path.Combine(player.Folder, ".."), player.LogLines, secrets);

    public static void AssertNowhere(string folder, IEnumerable<string> log, params string[] secrets)
    {
        var places = Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => (Name: path, Text: Encoding.Latin1.GetString(File.ReadAllBytes(path))))
            .Append((Name: "the log", Text: string.Join('\n', log)));
        foreach (var (name, text) in places)
            Assert.False(secrets.Any(text.Contains), $"A secret is in the clear in {name}.");
    }
}
