using Korvessa.Platform.Content;

namespace Korvessa.Core.Content;

/// <summary>Whether one machine's content is on the device, or on its way.</summary>
public sealed class ThemeAddressable(string id, string sceneName)
{
    public string Id => id;

    /// <summary>The content key.</summary>
    public string SceneName => sceneName;

    public bool IsReady
    {
        get;
        set
        {
            field = value;
            Logger.Log($"Setting is ready to {value} for theme {Id}", LogColor.Blue, GameLogCategory.ThemeDownloads);
        }
    }

    public bool IsDownloading { get; set; }

    /// <summary>The latest download, if there has been one.</summary>
    public ContentDownload? DownloadHanlde { get; set; }
}
