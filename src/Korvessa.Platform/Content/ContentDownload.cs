namespace Korvessa.Platform.Content;

public enum DownloadStatus { Running, Succeeded, Failed }

/// <summary>One download, to be watched frame by frame or awaited.</summary>
public sealed class ContentDownload
{
    private readonly TaskCompletionSource _ended = new();

    public DownloadStatus Status { get; private set; }
    public bool IsDone => Status != DownloadStatus.Running;

    /// <summary>From 0 to 1.</summary>
    public float PercentComplete { get; internal set; }

    public Exception? Failure { get; private set; }

    /// <summary>Completes normally when the download ends, whichever way.</summary>
    public Task Task => _ended.Task;

    internal void End(Exception? failure)
    {
        (Status, Failure) = (failure == null ? DownloadStatus.Succeeded : DownloadStatus.Failed, failure);
        _ended.SetResult();
    }
}
