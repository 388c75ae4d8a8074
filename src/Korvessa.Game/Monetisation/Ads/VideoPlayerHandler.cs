/*
 * Lives on a persistent node, fetches the backend's video list at start, and looks videos up by
 * id. GetVideo searches the fetched list and GetVideoSO the clips given to the constructor; an id
 * that isn't found gives null, which VideoManager checks for.
 */
using Korvessa.Platform.Video;

namespace Korvessa.Video;

public sealed record VideoData_SO(string id, Film videoClip);

/// <summary>Knows the tutorial videos: the backend's list of them, and the game's own clips.</summary>
public sealed class VideoPlayerHandler(params VideoData_SO[] VideoDatas_SO) : Singleton<VideoPlayerHandler>
{
    private VideoData VideoDataHandler = new();

    public static bool HasInitialised { get; private set; }

    public static void Register(SceneCatalog scenes) =>
        scenes.Add(SceneNames.VideosData, () => new Node().With(new VideoPlayerHandler(SquadVideo.Clip)), persistent: true);

    public VideoEntry? GetVideo(string id) => VideoDataHandler.videos.Find(video => video.VideoId == id);

    public VideoData_SO? GetVideoSO(string id) => Array.Find(VideoDatas_SO, video => video.id == id);

    protected override void OnStart()
    {
        if (!HasInitialised)
        {
            // List and flag are set together, so HasInitialised means the list has arrived.
            CloudCall.Bare<VideoData>("fetchVideoData", null, list => (VideoDataHandler, HasInitialised) = (list, true),
                CloudFailure.Quit(ErrorCodes.InternetError_FetchVideoData));
        }
    }
}
