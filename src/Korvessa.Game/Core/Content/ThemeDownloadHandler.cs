/*
 * Keeps one ThemeAddressable for each machine and tracks whether its content is on the device.
 * Initialise must run first, since lookups find nothing before it. It starts a readiness check for
 * each theme without waiting, so IsReady may turn true some time later. CheckAndDownloadTheme then
 * fetches a theme by its id.
 */
using Korvessa.Platform.Content;

namespace Korvessa.Core.Content;

public sealed class ThemeDownloadHandler : Singleton<ThemeDownloadHandler>
{
    /// <summary>
    /// The size from which content counts as still to be fetched: 4999 left is ready, 5000 is not.
    /// </summary>
    private const long WorthDownloading = 5000;

    public List<ThemeAddressable> ThemeAddressables { get; } = [];

    public void Initialise()
    {
        ThemeAddressables.Clear();
        foreach (var machine in Manager.instance.machineInfo.Machines)
        {
            // Offered before the readiness check, which asks for the download size under the same
            // scene name.
            ContentPacks.Offer(machine);
            var theme = new ThemeAddressable(machine.Id, machine.SceneName) { IsReady = false };
            ThemeAddressables.Add(theme);
            CheckReadiness(theme).Forget();
        }
    }

    /// <summary>
    /// False for an unknown id as well as for a theme not yet ready.
    /// </summary>
    public bool IsReady(string themeId) => GetAddressable(themeId)?.IsReady == true;

    public ThemeAddressable? GetAddressable(string themeId) => ThemeAddressables.Find(theme => theme.Id == themeId);

    /// <summary>Starts a download whatever the theme's state, and returns at once.</summary>
    public void CheckAndDownloadTheme(string themeId)
    {
        Logger.Log("Downloading " + themeId, LogColor.White, GameLogCategory.Addressables);
        if (GetAddressable(themeId) is { } theme)
            Download(theme).Forget();
    }

    private static async Task CheckReadiness(ThemeAddressable theme)
    {
        try
        {
            theme.IsReady = await KorvessaGame.Platform.Content.GetDownloadSize(theme.SceneName) < WorthDownloading;
        }
        catch (IOException)
        {
            theme.IsReady = false;
        }
    }

    private static async Task Download(ThemeAddressable theme)
    {
        var download = theme.DownloadHanlde = KorvessaGame.Platform.Content.Download(theme.SceneName);
        // Set after the handle, so whoever sees this flag finds the current download there.
        theme.IsDownloading = true;
        await download.Task;
        if (download.Status == DownloadStatus.Succeeded)
            theme.IsReady = true;
        theme.IsDownloading = false;
    }
}
