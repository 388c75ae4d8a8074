namespace Korvessa.Desktop;

public sealed record LaunchOptions(string DataFolder)
{
    public string? Scene { get; init; }
    public string? Link { get; init; }
    public bool PaysSlowly { get; init; }

    /// <summary>A shared server to play on, in place of the backend in this process.</summary>
    public Uri? Server { get; init; }

    /// <summary>Each server has a folder of its own, so that it is never sent the keys to an account elsewhere.</summary>
    public string PlayerFolder => Server == null
        ? DataFolder
        : Path.Combine(DataFolder, "Servers", Uri.EscapeDataString($"{Server.Host}_{Server.Port}{Server.AbsolutePath.TrimEnd('/')}"));
}
