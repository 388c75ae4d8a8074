/*
 * Downloads pictures and hands each to the callback of the request that asked for it.
 * AddLoadingRequest answers from downloadedImages when it can; otherwise it notes the request and
 * starts DownloadImage, which fetches through Deliver and caches the result. LoadRequests sends
 * the noted requests through Deliver again.
 */
namespace Korvessa.Util.Image;

/// <param name="id">Who asks; only for the log.</param>
public sealed record ImageDownloadRequest(string id, string url, Action<Sprite> OnComplete, Action<string>? OnFail = null);

/// <summary>Pictures by address, kept for the rest of the run. Failures are not kept, so asking again tries again.</summary>
public sealed class ImageDownloader : Singleton<ImageDownloader>
{
    /// <summary>
    /// Grows with each request that the cache could not answer; finished ones stay, since
    /// LoadRequests repeats them.
    /// </summary>
    private readonly List<ImageDownloadRequest> requests = [];
    private readonly Dictionary<string, Sprite> downloadedImages = [];

    public void AddLoadingRequest(ImageDownloadRequest request)
    {
        if (downloadedImages.TryGetValue(request.url, out var known))
        {
            // Runs the callback before this method returns, unlike a download, so callers must be
            // ready for both.
            request.OnComplete(known);
            return;
        }

        Logger.Log("Starting Download of " + request.url, LogColor.Cyan, GameLogCategory.ImageDownload);
        requests.Add(request);
        DownloadImage(request).Forget();
    }

    public async Task DownloadImage(ImageDownloadRequest request)
    {
        try
        {
            // Two requests for one address can both be under way, so TryAdd keeps the first
            // picture and ignores the second. An exception from OnComplete also lands in the catch
            // below and leads to OnFail.
            if (await Deliver(request) is { } sprite)
                downloadedImages.TryAdd(request.url, sprite);
        }
        catch (Exception exception)
        {
            LogFailure($"Error while downloading image {request.url} because {exception.Message}");
            request.OnFail?.Invoke(exception.Message);
        }
    }

    /// <summary>Fetches everything asked for so far again, one after the other, past the cache.</summary>
    public IEnumerator<Wait> LoadRequests()
    {
        // Counting by index allows requests to be added during a wait, and those are fetched too;
        // a foreach would throw.
        for (var i = 0; i < requests.Count; i++)
            yield return Wait.For(Deliver(requests[i]));
    }

    private static void LogFailure(string message) => Logger.Error(message, LogColor.Red, GameLogCategory.ImageDownload);

    private async Task<Sprite?> Deliver(ImageDownloadRequest request)
    {
        var (sprite, error) = await KorvessaGame.Platform.WebPictures.Fetch(request.url).EndingWith(this);
        if (sprite != null)
        {
            request.OnComplete(sprite);
            return sprite;
        }

        if (error != null)
            LogFailure($"Failed to download image {request.url} because {error}");
        else
            Log.Error("Downloaded texture is null for Id: " + request.id);
        request.OnFail?.Invoke(error ?? "Null Texture");
        return null;
    }
}
