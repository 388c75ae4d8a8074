namespace Korvessa.Driver;

/// <summary>Where pictures go: artifacts/ in the repository, or in the current folder when there is none.</summary>
public static class Artifacts
{
    private static readonly string Root = Path.Combine(FindRepository(new DirectoryInfo(AppContext.BaseDirectory)) ?? ".", "artifacts");

    public static string Write(string folder, string name, byte[] contents)
    {
        var path = Path.Combine(Folder(folder).FullName, name);

        // Journeys run side by side, and two may picture the same scene.
        var draft = $"{path}.{Path.GetRandomFileName()}";
        File.WriteAllBytes(draft, contents);
        File.Move(draft, path, overwrite: true);
        return path;
    }

    public static IEnumerable<string> In(string folder) => Folder(folder).EnumerateFiles().Select(file => file.Name);

    private static DirectoryInfo Folder(string name) => Directory.CreateDirectory(Path.Combine(Root, name));

    private static string? FindRepository(DirectoryInfo? folder) =>
        folder == null || File.Exists(Path.Combine(folder.FullName, "Korvessa.slnx")) ? folder?.FullName : FindRepository(folder.Parent);
}
