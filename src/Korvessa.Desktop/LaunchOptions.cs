namespace Korvessa.Desktop;

public sealed record LaunchOptions(string DataFolder)
{
    public string? Scene { get; init; }
}
