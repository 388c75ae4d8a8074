using Korvessa.Platform.Content;

namespace Korvessa.Scenes.MainMenu;

/// <summary>Keeps a download bar creeping towards 95 %, since real progress comes in jumps. It runs once per component.</summary>
public sealed class FakeNewThemeLoading : Component
{
    private const int LastPercent = 95;

    public Node DownloadBarObject = null!;
    public Label DownloadBarText = null!;
    public Image DownloadBarFill = null!;

    private int f;
    private Tween? tween;
    private bool tweenKilled;
    private bool canShowRealPercent;

    /// <summary>Puts the component on a bar, which it then drives.</summary>
    public static FakeNewThemeLoading On(Bar bar) =>
        bar.Attach(new FakeNewThemeLoading { DownloadBarObject = bar, DownloadBarText = bar.Label, DownloadBarFill = bar.Level });

    public void ShowLoading()
    {
        if (tween != null)
            return;
        DownloadBarObject.Active = true;
        Show(f);
        tween = RunToTheEnd(45);
    }

    /// <summary>Shows the bar until <paramref name="download"/> has ended, handing over to its real progress near the end.</summary>
    public IEnumerator<Wait> Follow(ContentDownload download)
    {
        ShowLoading();
        var progress = 0f;
        while (!download.IsDone)
        {
            var target = Math.Max((download.PercentComplete - 0.5f) * 2, 0);
            yield return Wait.For(Animate().Value(progress, target, 0.5f, value => ShowRealProgress(progress = value)));
        }
    }

    /// <param name="onComplete">Runs when the bar shows 95 %, for the first call only.</param>
    public void StopTween(Action? onComplete)
    {
        if (tweenKilled)
            return;
        tweenKilled = true;
        tween?.Kill();
        if (f < LastPercent)
            RunToTheEnd(0.5f).OnComplete(onComplete);
        else
            onComplete?.Invoke();
    }

    private void ShowRealProgress(float progress)
    {
        if (progress * 100 < LastPercent)
            return;
        StopTween(() => canShowRealPercent = true);
        if (canShowRealPercent)
            Show((int)MathF.Round(progress * 100));
    }

    private Tween RunToTheEnd(float seconds) => Animate().Count(f, LastPercent, seconds, percent =>
    {
        if (percent != f)
            Show((int)percent);
    });

    private void Show(int percent) => (f, DownloadBarFill.Fill, DownloadBarText.Text) = (percent, percent / 100f, percent + "%");
}
