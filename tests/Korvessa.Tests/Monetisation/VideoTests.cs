/*
 * Follows the rewarded videos and the tutorial videos from the tap to their end, including the
 * ways they can fail. For rewarded videos the proof is in the calls sent, the ledger and whether
 * the machine can spin. For tutorial videos it is in the analytics events, the log and the state
 * of the player. Failures of the ad platform are brought about by calling the AdManager's
 * callbacks directly.
 */
using Korvessa.Backend.Monetisation;
using Korvessa.Monetisation.Ads;
using Korvessa.Platform.Ads;
using Korvessa.Scenes.MainMenu;
using Korvessa.Video;

namespace Korvessa.Tests.Monetisation;

public class VideoTests
{
    [Fact]
    public void A_skipped_video_pays_nothing_a_watched_one_pays_and_the_last_starts_a_break()
    {
        // One video counts as watched beforehand, so the two watched to their end below are enough
        // to start the break.
        using var player = World.New().JoinAtMachine(setUp: call => call.Player.State<VideoRewards>().Watched = 1);
        player.Snap("video-and-jackpot").Tap("Video").WaitFor("SKIP").Snap("video", after: 2);
        Assert.False(player.IsMachineAtRest);
        player.Tap("SKIP").WaitUntilGone("Video sheet").Wait(1);
        // A skipped video sends no success call at all, and it lets go of the machine.
        Assert.Equal((true, 0), (player.IsMachineAtRest, player.Connection.CountOf("onWatchVideoSuccess")));

        // The sheet must be seen before its going is awaited, or that wait would pass before the
        // video had opened.
        for (var video = 0; video < 2; video++)
            player.Tap("Video").WaitFor("Video sheet").WaitUntilGone("Video sheet").Wait(1).AssertShownBalanceIsStored();
        Assert.Equal([50_000, 50_000], player.Ledger.AmountsFor("video"));

        // The countdown has just begun to run down from one hour, and until it ends the button
        // can't be tapped.
        Assert.False(player.GoHome().WaitFor("59:").CanTap("Video"));
        player.Skip(TimeSpan.FromHours(1)).Tap("Video").WaitFor("SKIP");
    }

    [Fact]
    public void A_video_that_fails_to_load_or_to_show_pays_nothing_and_holds_nothing_up()
    {
        using var player = World.New().JoinAtMachine();

        player.Inside(() => AdManager.instance.OnLoadFailed(AdManager.PlacementId, AdError.NotReady, "No fill")).Tap("Video").WaitFor("No Ad Avaialble");
        // The show fails after it has started, when the game may already be holding the machine
        // for it.
        player.Inside(() =>
        {
            AdManager.instance.OnShowStarted(AdManager.PlacementId);
            AdManager.instance.OnShowFailed(AdManager.PlacementId, AdError.NotReady, "Broken");
        });

        Assert.Contains("VideoAdFailed", player.AnalyticsEvents);
        // The spin coming to rest proves that the failed video no longer blocks the machine.
        Assert.Equal(0, player.Force(Luck.Loss).SpinToRest().Connection.CountOf("onWatchVideoSuccess"));
    }

    [Fact]
    public void An_unknown_tutorial_video_plays_nothing_and_one_closed_early_fades_out()
    {
        using var player = World.New().Join();
        var videoPlayer = player.Inside(() =>
        {
            MainMenu.instance.Node.Attach(new VideoManager { videoId = "unknown" }).StartPlaying();
            MainMenu.instance.Node.Add(SquadVideo.Build(out var video).Ordered(SceneOrder.PopUp));
            video.StartPlaying();
            // The player is handed out so that it can still be examined once its panel has closed.
            return video.player;
        });

        // Ten seconds is before the video's end, and the wait after the tap leaves time for the
        // sound to fade.
        player.Wait(10).Tap("Close").Wait(1.5);

        Assert.Equal((false, 0), (videoPlayer.IsPlaying, videoPlayer.Volume));
        Assert.DoesNotContain("SquadsWatchedTutorialVideoToEnd", player.AnalyticsEvents);
        Assert.Contains(player.LogLines, line => line.Contains("Can't find video by id unknown"));
    }

    [Fact]
    public void The_squad_video_falls_back_to_its_clip_and_a_tap_closes_it_only_near_its_end()
    {
        // The stream is marked as working beforehand, so the false checked below must come from
        // this failure.
        using var player = World.New().Join(setUp: call => call.Player.State<TutorialVideos>().Sources.IsStreamVideoSuccess = true);
        player.Inside(() =>
        {
            MainMenu.instance.Node.Add(SquadVideo.Build(out var video).Ordered(SceneOrder.PopUp));
            video.StartPlaying();
        });
        // This tap comes too early to close the video; the one some 27 seconds in does.
        player.Tap("Video screen").Snap("squad-video", after: 7);
        Assert.Contains("SquadTutorialVideoFailed Url=squad", player.AnalyticsEvents);
        Assert.Equal((true, false), (player.Stored.VideoInfo.IsLocalVideoSuccess, player.Stored.VideoInfo.IsStreamVideoSuccess));

        player.Wait(20).Tap("Video screen").WaitUntilGone("Video screen", seconds: 1);
        Assert.Contains("SquadsWatchedTutorialVideoToEnd", player.AnalyticsEvents);
    }
}
