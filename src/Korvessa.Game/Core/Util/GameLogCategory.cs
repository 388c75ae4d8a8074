/*
 * Labels log lines by the area they concern; Logger writes the label's name into the line and uses
 * General when the caller gives none.
 */
namespace Korvessa.Core.Util;

public enum GameLogCategory
{
    General, Testing, Playfab_General, Login, Facebook, StatUpdates, CloudScript, PlayerProfile, Playfab_Linking, MainMenu,
    Addressables, ReferralSystem, Friends, Gift, Rate, Gameplay, PhotonChat, Coplay, ScreenScale, Collections, Castle, RemoteConfig,
    Analytics, InAppPurchasing, Notifications, DeepLink, GeneralBanner, LeaderBoard, TimeTracker, Sound, MachineData, DailyGifts,
    Firebase, InAppBanner, FirebaseRC, VersionCheck, RevisionCheck, ReporterCheck, ThemeDownloads, LoadingBar, ImageDownload,
    SceneLoadeding, Error, BigWinAnimation, Multiplayer, TorvansSquad, GeneralCanvasManager, Currency, PlayerStats, GameplaySpin, Share,
    MysteryThemes, PushNotificatoins, AppsFlyer, Video, Shop, StickyWilds, HalloweenMinigame, MemoryMinigame, Zendesk, Multiplier,
    Spinathon, MultiOfferBanner, EmailRewards, RewardedAds,
    /// <summary>
    /// Shares its number with MultiOfferBanner, so the two compare equal, cannot both be cases of
    /// one switch, and may print under either name.
    /// </summary>
    PuzzleEvent = MultiOfferBanner,
}
