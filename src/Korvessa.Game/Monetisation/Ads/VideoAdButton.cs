namespace Korvessa.Monetisation.Ads;

/// <summary>Offers a video for coins. Its plate names the reward, or counts down the break.</summary>
public sealed class VideoAdButton(LobbyEntry button) : Component
{
    public static VideoAds MyAd => ProfileViewHandler.instance.LatestProfile.Timers.VideoAds;

    private static long Amount => PlayfabManager.instance.generalGameData.VideoWatchRewardAmount;

    /// <summary>The same in the lobby and beside the reels.</summary>
    public static Node Create()
    {
        var entry = LobbyEntry.OnRail("Video", Pictures.Clapper, Palette.Sky, "", null);
        entry.OnClick = entry.Attach(new VideoAdButton(entry)).OnButtonClick;
        return entry;
    }

    public void SetUp()
    {
        var timer = new GameTimer(MyAd.TimeWhenAvailable);
        (button.Badge.Active, button.Badge.Text) = (MyAd.AvailableVideos > 0, $"{MyAd.AvailableVideos}");
        button.Interactable = MyAd.AvailableVideos > 0 || timer.HasReached;
        button.Plate.Countdown().Stop();
        if (button.Interactable)
            button.Plate.Text = "+" + NumberToString.GetString(Amount);
        else
            button.Plate.Countdown().Start(() => timer.GetSecondsFromNow() + 1, SetUp);
    }

    public void OnButtonClick()
    {
        if (!AdManager.instance.IsAdReady())
        {
            GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("No Ad Avaialble");
            return;
        }

        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.WatchingAdVideo);
        UI_Butten_Events.instance.ShowVideoCoinReward(Amount);
    }

    protected override void OnCreate()
    {
        // The reward grows with the level, and the shop has a video button of its own.
        GameEvents.onUserLevelUp.Listen(this, _ => SetUp());
        GameEvents.onVideoRewardClaimed.Listen(this, SetUp);
        PlayfabCloudEvents.onProfileFetch.Listen(this, _ => SetUp());
    }

    protected override void OnEnable() => SetUp();
}
