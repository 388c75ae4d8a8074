/*
 * StartPlaying finds the backend's entry and chooses a first source, VideoPrepare loads the
 * player, and PlayVideo polls until it is prepared. Begin then shows the screen and plays; if the
 * wait runs out, the other source is tried. Each outcome is sent to the backend, and the profile's
 * record of what worked steers the first choice. videoId and RawImage must be set before
 * StartPlaying.
 */
using Korvessa.Platform.Video;

namespace Korvessa.Video;

/// <summary>Plays a tutorial video from the game's own clip or from an address, tries the other when one fails, and tells the backend.</summary>
public sealed class VideoManager : Component
{
    private const int MostAttempts = 2;
    /// <summary>
    /// Past this point a tap closes the video, and closing counts as having watched to the end. The
    /// game's own clip lasts 30 seconds.
    /// </summary>
    private const float WatchedSeconds = 27;
    private const float PollSeconds = 0.1f;
    private const float VolumeStep = 0.2f;

    public string videoId = "";
    public Node RawImage = null!;

    private VideoEntry videoToShow = new();
    private int tryShowVideoAmount;

    public VideoPlayer player { get; } = new();

    public void StartPlaying()
    {
        if (VideoPlayerHandler.instance.GetVideo(videoId) is not { } video)
        {
            Report(ErrorCodes.VideoIdError, "Can't find video by id " + videoId);
            return;
        }

        // A poll or fade left from an earlier start would otherwise go on and act on the new
        // video.
        StopAllRoutines();
        (videoToShow, tryShowVideoAmount) = (video, 0);
        var worked = ProfileViewHandler.instance.LatestProfile.VideoInfo;
        // If just one source has worked for this player, it goes first. If both or neither have,
        // the flags are equal and the entry's IsLocal decides.
        VideoPrepare(worked.IsLocalVideoSuccess != worked.IsStreamVideoSuccess ? worked.IsLocalVideoSuccess : video.IsLocal);
    }

    public void OnVideoScreenClicked()
    {
        if (player.Time > WatchedSeconds)
            OnPlayerClose();
    }

    public void OnPlayerClose()
    {
        PopUpAnimationManager.HidePanel(RawImage);
        ProfileViewHandler.instance.HasSeenSquadVideo = true;
        HoldMusic(false);
        if (player.Time < WatchedSeconds)
        {
            // Closed early, the video plays on unseen while its sound fades, and the routine stops
            // it.
            StartRoutine(FadeAudio());
            return;
        }

        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.SquadsWatchedTutorialVideoToEnd);
        player.Stop();
    }

    protected override void OnCreate() => player.Ended += OnPlayerClose;

    /// <summary>
    /// Gives the music back if the screen goes away in the middle of a video.
    /// </summary>
    protected override void OnDisable() => HoldMusic(false);

    private static void HoldMusic(bool isHeld) => AudioManager.instanceOrNull?.musicAud.IsPaused = isHeld;

    private static void Report(string code, string message)
    {
        Logger.Error(message, LogColor.Red, GameLogCategory.Video);
        ErrorReporter.ReportError(code, message, ErrorOptions.HideOption, ErrorMessages.InternetError);
    }

    private void VideoPrepare(bool local)
    {
        // Counts failed sources: 0 and 1 pass, 2 stops, so each source gets one try.
        if (tryShowVideoAmount >= MostAttempts)
            return;
        var clip = VideoPlayerHandler.instance.GetVideoSO(videoId)?.videoClip;
        // A missing clip ends only a local try, since the address needs none.
        if (local && clip == null)
        {
            Report(ErrorCodes.VideoIdForTheSOError, "Can't find video SO by id " + videoId);
            return;
        }

        (player.Source, player.Clip, player.Url) = (local ? VideoSource.VideoClip : VideoSource.Url, clip, videoToShow.VideoUrl);
        StartRoutine(PlayVideo());
    }

    private IEnumerator<Wait> PlayVideo()
    {
        player.Prepare();
        Logger.Log(">> Start player preparing", LogColor.White, GameLogCategory.Video);

        // Only one frame is counted for each look, and the limit is cut down to match.
        for (var counter = 0f; counter <= videoToShow.WaitTimeSeconds / 10f; counter += Clock.DeltaTime)
        {
            // With a WaitTimeSeconds of 10 the limit is 1; at 60 frames a second each look adds
            // about 0.017, which makes some 60 looks, or roughly six seconds.
            yield return Wait.Seconds(PollSeconds);
            if (!player.IsPrepared)
                continue;
            Begin();
            yield break;
        }

        ShowVideoFromAnotherSource();
    }

    private void Begin()
    {
        SaveData(success: true);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.SquadStartedWatchingTutorialVideo);
        PopUpAnimationManager.ShowPanel(RawImage);
        Logger.Log(">> Player is prepared!", LogColor.White, GameLogCategory.Video);
        HoldMusic(true);
        // Set for each showing, because an earlier fade has taken the volume down.
        player.Volume = AudioManager.instance.GetMusicVolume();
        player.Play();
    }

    private void ShowVideoFromAnotherSource()
    {
        Logger.Error("Can't show video from " + player.Source, LogColor.Red, GameLogCategory.Video);
        tryShowVideoAmount++;
        // Sent before VideoPrepare changes player.Source, which still names the source that failed
        // and so also tells which one is left.
        SaveData(success: false);
        VideoPrepare(local: player.Source == VideoSource.Url);
    }

    private void SaveData(bool success)
    {
        if (!success)
            AnalyticsManager.instance.ReportEvent(AnalyticsKeys.SquadTutorialVideoFailedToShow, player.Source.ToString(), videoId);
        PFCloudScriptController.CallScript("onSquadVideoSave", new SquadVideoSaveRequest(player.Source, success), null,
            CloudFailure.Silent(ErrorCodes.InternetError_SaveShowVideoResultFailed));
    }

    private IEnumerator<Wait> FadeAudio()
    {
        // From a volume of 0.5 it falls to 0.3, 0.1 and below zero: three steps, about 0.3
        // seconds.
        for (; player.Volume > 0; player.Volume -= VolumeStep)
            yield return Wait.Seconds(PollSeconds);
        player.Stop();
    }
}
