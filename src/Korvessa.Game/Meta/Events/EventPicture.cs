using Korvessa.Util.Image;

namespace Korvessa.Meta.Events;

/// <summary>The download of one event's banner.</summary>
public sealed class EventPicture(string eventName, GameLogCategory category)
{
    private bool _wasAsked;

    public Sprite? DownloadedImage { get; private set; }

    /// <summary>No download is under way.</summary>
    public bool IsInitialised { get; private set; }

    public void Initialise(LiveEventData data, bool isNeeded)
    {
        Logger.Log($"{eventName} Initialising with {Json.Write(data)}", LogColor.White, category);
        (DownloadedImage, IsInitialised, _wasAsked) = (null, true, false);
        if (isNeeded)
            Download(data.ImageUrl);
    }

    /// <summary>Waits behind the veil for the download. An event that began after the login asks for its picture only now.</summary>
    public async Task WaitFor(LiveEventData data)
    {
        if (!_wasAsked && data.IsRunning())
            Download(data.ImageUrl);
        if (IsInitialised)
            return;
        GeneralCanvasManager.instance.ShowTransparentLoading();
        await Clock.Until(() => IsInitialised);
        GeneralCanvasManager.instance.HideTransparentLoading();
    }

    private void Download(string address)
    {
        (IsInitialised, _wasAsked) = (false, true);
        ImageDownloader.instance.AddLoadingRequest(new(eventName.ToLowerInvariant(), address, End, _ => End(null)));
    }

    private void End(Sprite? picture)
    {
        (DownloadedImage, IsInitialised) = (picture, true);
        Logger.Log($"{eventName} Image {(picture != null ? "downloaded" : "download failed")}", LogColor.White, category);
    }
}
