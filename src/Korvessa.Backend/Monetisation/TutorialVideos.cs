/*
 * Serves the video list from the tuning, records per player whether the local and the streamed
 * source worked, and copies both flags into the profile.
 */
namespace Korvessa.Backend.Monetisation;

/// <summary>The list of tutorial videos, and which of their sources have worked for a player.</summary>
public sealed class TutorialVideos
{
    public PlayerVideoInfo Sources = new();

    public static void Register(Functions functions)
    {
        functions.Bare("fetchVideoData", call => call.Tuning.Get<VideoData>("Videos"));
        functions.Enveloped<SquadVideoSaveRequest>("onSquadVideoSave", Save);
    }

    public static void Describe(Call call, Profile profile)
    {
        profile.VideoInfo.Copy(call.Player.State<TutorialVideos>().Sources);
        // Read after the copy, since it depends on the copied flags; one working source is enough.
        profile.HasSeenSquadVideo = profile.VideoInfo.IsLocalVideoSuccess || profile.VideoInfo.IsStreamVideoSuccess;
    }

    private static void Save(Call call, SquadVideoSaveRequest request)
    {
        // Each report overwrites its source's flag, so a later failure clears an earlier success.
        // A source other than VideoClip counts as the stream.
        var sources = call.Player.State<TutorialVideos>().Sources;
        if (request.source == VideoSource.VideoClip)
            sources.IsLocalVideoSuccess = request.success;
        else
            sources.IsStreamVideoSuccess = request.success;
    }
}
