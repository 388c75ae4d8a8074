/*
 * Holds the names under which scenes are registered, loaded, found and unloaded. SceneLoadManager
 * compares them as plain strings, so whoever registers a scene and whoever opens it must use the
 * same constant. The value counts, not the constant's name, and the two often differ. FirstScreen
 * also looks up a requested start scene by these values.
 */
namespace Korvessa.Core.Scenes;

/// <summary>The scenes that one feature opens and another registers.</summary>
public static class SceneNames
{
    // Loaded once, for the whole run
    public const string Manager = "_ManagerScene";
    public const string MachineData = "MachineData";
    public const string SoundsData = "SoundsData";
    /// <summary>
    /// Its place in SceneLoadManager.PersistingScenes keeps the loading screen up while a full load
    /// unloads the scenes behind it.
    /// </summary>
    public const string Loading = "LoadingScene";
    public const string VideosData = "VideosData";
    /// <summary>
    /// Shown and hidden like a pop-up, but listed as persisting, so a full load does not close it.
    /// </summary>
    public const string ChallengeNotification = "ChallengeNotificationScene";

    // Whole screens
    public const string Castle = "Castle";
    public const string Collections = "CollectionScene";
    /// <summary>
    /// FirstScreen loads this when no scene was asked for, when the name is unknown, and beneath a
    /// requested scene that is not a whole screen.
    /// </summary>
    public const string MainMenu = "MainMenu";
    public const string NewUser = "NewUser";
    public const string QuickTest = "QuickTest";

    // Pop-ups
    public const string BannerAd = "BannerAdScene";
    public const string Challenges = "Challenges";
    public const string ContactUs = "ContactUsPage";
    public const string DailyRewards = "DailyRewardsScene";
    public const string Duel = "DuelModeScene";
    public const string EmailPopup = "EmailPopupScene";
    public const string FreeSpin = "FreeSpinScene";
    public const string GameRequests = "DuelModeGameRequestsScene";
    public const string GeneralBanner = "GeneralBannerScene";
    public const string LastPuzzleAnimation = "PuzzleEventLastPuzzleAnimation";
    public const string LevelUp = "LevelUpScene";
    public const string LinkingError = "LinkingErrorScene";
    public const string LuckyWheel = "LuckyWheelScene";
    public const string MessageBoard = "MessageBoard";
    public const string MultiOfferBanner = "MultiOfferBannerScene";
    public const string Multiplier = "MultiplierScene";
    public const string OutOfCoinsShop = "ShopOutofCoins";
    public const string PiggyBank = "PiggyBank";
    public const string PlayerProfile = "PlayerProfile";
    public const string Privacy = "PrivacyScene";
    public const string PuzzleEvent = "PuzzleEventScene";
    public const string PuzzleEventMain = "PuzzleEventMainScene";
    public const string PuzzleEventResult = "PuzzleEventResultScene";
    public const string RateUs = "RateUsPanel";
    public const string Settings = "SettingsPanel";
    public const string Shop = "ShopPanel";
    public const string Social = "Social";
    public const string Spinathon = "SpinathonScene";
    public const string SpinathonResult = "SpinathonResultScene";
    public const string Squad = "TorvansSquad";
    public const string SquadLeaderboard = "TorvansSquadLeaderboard";
    public const string ThemeHelp = "ThemeHelpScene";
    public const string WelcomeBonus = "WelcomeBonusScene";
    /// <summary>
    /// Listed in SceneLoadManager.DispensableScenes, as are FreeSpin and Multiplier: a failed load
    /// is reported without the error pop-up.
    /// </summary>
    public const string Winning = "WinningScreen";
}
