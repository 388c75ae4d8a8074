/*
 * Wraps the platform's rewarded videos and listens to their reports. OnStart initialises the
 * service, which leads to a first load, and a report for the right placement makes a video ready.
 * A showing holds the game until it ends; a completed one raises the reward event, runs the stored
 * callback and loads the next video. Currency and callback wait in fields between the click and
 * that report, so only one reward can be pending.
 */
using Korvessa.Platform.Ads;

namespace Korvessa.Monetisation.Ads;

/// <summary>Keeps one rewarded video loaded, and rewards only a video that was watched to its end.</summary>
public sealed class AdManager : Singleton<AdManager>, IAdListener
{
    public const string PlacementId = "rewardedVideo";

    public string gameId = "korvessa";
    public GameCurrency currentVideoCurrency;

    private bool isReady;
    private Action? reward;

    private static IRewardedAds Service => KorvessaGame.Platform.Ads;

    public static Node Create() => Kit.Group().Named("Videos").Ordered(SceneOrder.Sheet).With(new AdManager());

    public bool IsAdReady() => isReady;

    public void LoadAd()
    {
        // Cleared before the request, so that IsAdReady doesn't go by the last video while the
        // next one loads.
        isReady = false;
        Service.Load(PlacementId);
    }

    /// <summary>What a button that offers a video does.</summary>
    public void OnWatchClick(GameCurrency currency, Action onWatched)
    {
        GameEvents.onWatchVideoClick.Raise(currency);
        UiSounds.Play(SoundEnum.Click);
        // Must be set before the showing, because the completion report reads it to say which
        // currency was earned.
        currentVideoCurrency = currency;
        ShowRewardedVideo(onWatched);
    }

    public void ShowRewardedVideo(Action? onWatched)
    {
        if (!isReady)
            Log.Warning("Ad is not available right now");
        reward = onWatched;
        PlayerStatsHandler.instance.UploadStat(PlayerStatKeys.VideoStarted, 1);
        Service.Show(PlacementId, $"{LoginData.CurrentPlayfabId}_{PFCloudScriptController.LastCallsRevisionNumber}");
    }

    public void OnInitialised()
    {
        Note("Ads initialised");
        LoadAd();
    }

    public void OnInitialisationFailed(AdError error, string message) => Note($"Ads failed to initialise: {error} - {message}");

    public void OnLoaded(string placement)
    {
        Note("Ad loaded: " + placement);
        // Or-ed, so that a report for another placement can't undo a readiness already gained.
        isReady |= placement == PlacementId;
    }

    public void OnLoadFailed(string placement, AdError error, string message)
    {
        isReady = false;
        Note($"Error loading Ad Unit {placement}: {error} - {message}");
    }

    public void OnShowStarted(string placement) => HoldGame(true);

    public void OnShowFailed(string placement, AdError error, string message)
    {
        Logger.Error($"Error showing Ad Unit {placement}: {error} - {message}", LogColor.Red, GameLogCategory.RewardedAds);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.VideoAdFailed);
        // AlreadyShowing means that another video is on screen, so the game stays held until that
        // one ends.
        if (error != AdError.AlreadyShowing)
            HoldGame(false);
    }

    public void OnShowCompleted(string placement, AdCompletion completion)
    {
        Note($"Ad {placement} ended: {completion}");
        // Comes before the check below, so that a video broken off early lets the game go on too,
        // though it earns nothing.
        HoldGame(false);
        if (placement != PlacementId || completion != AdCompletion.Completed)
            return;
        Note("Giving ad Reward");
        GameEvents.onVideoRewardReceived.Raise(currentVideoCurrency);
        reward?.Invoke();
        LoadAd();
    }

    protected override void OnStart() => Service.Initialise(gameId, Node, this);

    private static void Note(string line) => Logger.Log(line, LogColor.Cyan, GameLogCategory.RewardedAds);

    // Auto-spin must not go on betting behind a video.
    private static void HoldGame(bool isHeld)
    {
        (isHeld ? GameEvents.onPauseGame : GameEvents.onUnpauseGame).Raise(PauseReason.ShowingVideo);
        // Does nothing when there is no audio manager, as may happen while the game is closing
        // down.
        AudioManager.instanceOrNull?.musicAud.IsPaused = isHeld;
    }
}
