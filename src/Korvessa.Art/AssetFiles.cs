namespace Korvessa.Art;

/// <summary>The pictures and type that the build copies beside the program.</summary>
public static class AssetFiles
{
    public static string PathOf(string folder, string name) => Path.Combine(AppContext.BaseDirectory, "Assets", folder, name);

    public static IEnumerable<string> In(string folder) => Directory.GetFiles(PathOf(folder, "")).Order(StringComparer.Ordinal);
}
