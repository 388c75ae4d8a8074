/*
 * Builds one node group that carries the long-lived services: canvas, ads, log viewer, panels and
 * toasts as child nodes, and the rest as components of the group itself. StartupScenes registers
 * the result as a persistent scene. The start-up path begins here, with LoginManager starting the
 * login from its OnStart and LoginSequenceHandler taking over afterwards. These services reach one
 * another through static instance properties and GameEvents, so the list does not show who depends
 * on an entry; look for uses of its instance before removing one.
 */
using Korvessa.Challenges;
using Korvessa.Core.LogViewing;
using Korvessa.Facebook.PlayfabLinking;
using Korvessa.Meta;
using Korvessa.Meta.Challenges;
using Korvessa.Monetisation.Ads;
using Korvessa.Monetisation.Jackpots;
using Korvessa.Monetisation.Wheel;
using Korvessa.PlayFab.FacebookLink;
using Korvessa.PlayfabLinkingPanels;
using Korvessa.StartUp.Reporter;
using Korvessa.StartUp.Revision;
using Korvessa.Util.Image;

namespace Korvessa.Core.Startup;

/// <summary>The services that live for the whole run.</summary>
public static class ManagerScene
{
    /// <summary>
    /// AnalyticsManager stands ahead of LoginManager, whose OnCreate already reports an event
    /// through AnalyticsManager.instance, so keep that order when moving entries. The EndOf
    /// checkpoint uses the same key as the checkpoint that the first scene carries, and the next
    /// entry opens one for the starting scene.
    /// </summary>
    public static Node Build() => Kit.Group(
        GeneralCanvasScene.Build(), GeneralCurrencyParticles.Create(), AdManager.Create(), LogViewerScene.Build(), MultiplayerScenes.Services(),
        LinkingScene.Panels(), NotificationToasts.Create()).With(
    [
        new Manager(),
        new AnalyticsManager(),
        new FirebaseManager(),
        new FirebaseRemoteConfigManager(),
        new ABTestManager(),
        new VersionCheck(),
        new RevisionCheck(),
        new ReporterCheck(),
        new FacebookManager(),
        new FacebookActions(),
        new FacebookPlayfabLinkHandler(),
        new FacebookLinkCheck(),
        new PlayfabLoginManager(),
        new LoginManager(),
        new LoginSequenceHandler(),
        new AnalyticsHandler(),
        new AppsFlyerManager(),
        new TimeTrackerMono { trackerType = TimeTrackerType.TotalTracker },
        TimeTrackerCheckpoint.EndOf(TimeTrackerKeys.TimeLooking_DownloadUpdateScene),
        new TimeTrackerCheckpoint { TrackerKey = TimeTrackerKeys.TimeLooking_StartingScene },
        new SceneLoadManager(),
        new ProfileViewHandler(),
        new PlayfabManager(),
        new PlayfabCloud(),
        new PlayerStatsHandler(),
        new PlayerDataHandler(),
        new DisplayNameManager(),
        new UI_Butten_Events(),
        new ImageDownloader(),
        new Purchaser(),
        new BannerManager(),
        new BannerTriggerEventListener(),
        new FriendListManager(),
        new DeepLinkManager(),
        new EmailPopupManager(),
        new RateUsManager(),
        new ZendeskManager(),
        new NotificationManager(),
        new LivePushNotificationManager(),
        new MainMenu_LeftAdPanel_Loader(),
        new TimedActionsOnMainMenu(),
        new ProfilePicManager(),
        new JackpotHandler(),
        new SpinWheelRewardManager(),
        new CoplayManager(),
        .. CastleAndCards.Services(),
        new ChallengeManager(),
        new ChallengeNotificationManager(),
        new ThemeDownloadHandler(),
    ]);
}
