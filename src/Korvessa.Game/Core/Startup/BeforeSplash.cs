/*
 * Fetches the content packs listed in keys one after the other, shows the progress, and then
 * replaces itself with the manager scene. OnStart queues the start assets and launches Update,
 * which calls Fetch for each key. Fetch only raises the target LoadingPercent; OnLateFrame notices
 * the rise and animates the bar towards it. A failed pack does not stop the run, but is recorded
 * under UpdateFailedKey.
 */
namespace Korvessa.Core.Startup;

/// <summary>The first thing that runs: fetches the content that every screen needs, then hands over to the services.</summary>
public sealed class BeforeSplash : Component
{
    /// <summary>1 when a download of this run failed, which stops the login.</summary>
    public const string UpdateFailedKey = "UpdateFailed";

    /// <summary>
    /// Sizes up to and including this count as nothing to fetch.
    /// </summary>
    private const long NotWorthDownloading = 5000;
    /// <summary>
    /// The part of the whole bar that a key earns once its size is known.
    /// </summary>
    private const float CheckShare = 0.01f;

    // The first part of a download does not move the bar.
    private const float SilentShare = 0.35f;

    public readonly List<string> keys = [];
    public Bar LoadingBar_FillAmount = null!;
    public Label LoadingText = null!;
    public Label CompletionText = null!;

    /// <summary>
    /// The target from 0 to 1, while CurrentShowing is the target that the latest animation was
    /// started for, not the fill drawn at this moment.
    /// </summary>
    private float LoadingPercent;
    private float CurrentShowing;

    protected override void OnStart()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.GameStarted);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.GameUpdateCheck_Started);
        ShowProgress(0);
        LoadingText.Text = "Checking for updates...";
        ContentPacks.OfferStartAssets();
        keys.Add(ContentPacks.StartAssets);
        Update().Forget();
    }

    protected override void OnLateFrame()
    {
        if (LoadingPercent <= CurrentShowing)
            return;
        Animate().Value(CurrentShowing, LoadingPercent, 0.5f, ShowProgress);
        CurrentShowing = LoadingPercent;
    }

    private async Task Update()
    {
        var anyFailed = false;
        for (var i = 0; i < keys.Count; i++)
        {
            // Fetch returns null for success, so the lines below run only for a failure.
            if (await Fetch(keys[i], $"updates[{i + 1}/{keys.Count}] ...", share: 1f / keys.Count) is not { } failure)
                continue;
            anyFailed = true;
            Logger.Error($"Could not download file with {keys[i]}", LogColor.Red, GameLogCategory.Addressables);
            Logger.Error(failure.Message, LogColor.Red, GameLogCategory.Addressables);
        }

        // Written after success too, so that a failure stored by an earlier run is cleared.
        Preferences.Current.Set(UpdateFailedKey, anyFailed ? 1 : 0);
        LoadingText.Text = "Loading...";
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.GameFirstLoading_Finished);
        SceneManager.Current.LoadSingle(SceneNames.Manager);
    }

    private async Task<Exception?> Fetch(string key, string status, float share)
    {
        var content = KorvessaGame.Platform.Content;
        LoadingText.Text = "Checking for " + status;
        long size;
        try
        {
            size = await content.GetDownloadSize(key).EndingWith(this);
        }
        catch (IOException exception)
        {
            return exception;
        }

        LoadingPercent += CheckShare;
        if (size <= NotWorthDownloading)
        {
            // CheckShare was added above and is taken off here, so a skipped pack moves the bar by
            // exactly its share.
            LoadingPercent += share - CheckShare;
            await Delay(0.5f);
            return null;
        }

        LoadingText.Text = "Downloading " + status;
        var (download, before) = (content.Download(key), LoadingPercent);
        while (!download.IsDone)
        {
            // Stretches the rest of the download over the full share: 0.35 complete gives 0, and
            // 0.675 gives 0.325 / 0.65 = 0.5. With a single key and 0.01 before, the bar then aims
            // at 0.51.
            var progress = Math.Max(0, download.PercentComplete - SilentShare) / (1 - SilentShare);
            LoadingPercent = Math.Min(1, before + progress * share);
            await Delay(0);
        }

        // After a failure the bar stays where the download left it.
        if (download.Failure == null)
            LoadingPercent = Math.Min(1, before + share);
        return download.Failure;
    }

    private void ShowProgress(float value) => (LoadingBar_FillAmount.Fill, CompletionText.Text) = (value, $"{value * 100:0}%");
}
