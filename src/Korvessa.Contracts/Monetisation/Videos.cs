namespace Korvessa.Contracts;

public enum VideoSource { VideoClip, Url }

/// <param name="IsLocal">The game's own clip is tried before the address.</param>
/// <param name="WaitTimeSeconds">About how long a source may take to get ready.</param>
public sealed record VideoEntry(string VideoId = "", bool IsLocal = false, string VideoUrl = "", int WaitTimeSeconds = 0);

public sealed class VideoData
{
    public List<VideoEntry> videos = [];
}

public sealed record SquadVideoSaveRequest(VideoSource source, bool success);
