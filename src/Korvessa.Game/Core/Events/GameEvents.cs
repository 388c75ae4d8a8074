/*
 * Static event objects through which features signal one another without holding references to
 * each other. A feature that causes something raises the event here, and those concerned subscribe
 * to the same field. The fields are readonly and static, so one object per event serves the whole
 * process and outlasts scenes. The type arguments are the contract: changing one breaks the code
 * that raises the event as well as the code that handles it. No state is kept beside the events,
 * so a value that matters later has to be stored by whoever hears it.
 */
namespace Korvessa.Core.Events;

/// <summary>Game-wide happenings, for features that must not know each other.</summary>
public static class GameEvents
{
    // Spinning
    public static readonly GameEvent onSpinEvent = new();
    public static readonly GameEvent onSpin_EndEvent = new();
    public static readonly GameEvent<long> onAnyBig = new();
    /// <summary>
    /// Amounts and balances travel as long, because an int would overflow above 2,147,483,647.
    /// </summary>
    public static readonly GameEvent<long> onAnyWin = new();
    public static readonly GameEvent onJackpotWin = new();
    public static readonly GameEvent<long> AtThisManySpinsLeft = new();
    /// <summary>
    /// The reason given here has to be given again to onUnpauseGame, since the machine runs only
    /// when no reason is left. With ShowingShop and LevelUpPanel both raised, lifting ShowingShop
    /// alone leaves it paused.
    /// </summary>
    public static readonly GameEvent<PauseReason> onPauseGame = new();
    public static readonly GameEvent<PauseReason> onUnpauseGame = new();
    public static readonly GameEvent after_ThemeScene_Loaded = new();
    public static readonly GameEvent<SpinStates> OnSpinStateChange = new();

    // Balance and progress
    public static readonly GameEvent<long> onCoinBalanceChange = new();
    public static readonly GameEvent<long> onGemBalanceChange = new();
    public static readonly GameEvent<long> onCoinAdd = new();

    /// <summary>The backend's balances are now shown as they are, so rewards still on their way must not be added.</summary>
    public static readonly GameEvent onShownBalanceReplaced = new();

    public static readonly GameEvent<int> onUserLevelUp = new();
    public static readonly GameEvent<string, int> onThemeLevelUp = new();
    public static readonly GameEvent<long, Level_Xp_Bracket> onPlayerEarnXP = new();
    /// <summary>
    /// Separate from onPlayerEarnXP and with a bracket type of its own, so a handler for player
    /// experience hears nothing of theme experience unless it subscribes here too.
    /// </summary>
    public static readonly GameEvent<long, Theme_Xp_Bracket> onPlayerEarnThemeXP = new();

    // Player and settings
    public static readonly GameEvent<Sprite> onPlayerProfilePicUpdate = new();
    public static readonly GameEvent onDisplayNameUpdate = new();
    public static readonly GameEvent<bool> onMusicSoundStatusChange = new();
    public static readonly GameEvent<bool> onSFXSoundStatusChange = new();

    // Start-up and login
    public static readonly GameEvent OnFirebaseReady = new();
    public static readonly GameEvent OnFirebaseRemoteConfigResultReady = new();
    public static readonly GameEvent onLoggedIntoPlayfab = new();
    public static readonly GameEvent onFacebookLoginSuccess = new();
    /// <summary>
    /// Distinct from onFacebookLoginSuccess: raising one does not raise the other, so code that
    /// needs the backend login to be done must wait for this one.
    /// </summary>
    public static readonly GameEvent onLoggedInPlayfabWithFb = new();
    public static readonly GameEvent onTitleData_Updated = new();
    public static readonly GameEvent onGameGeneralDataDownloadComplete = new();
    public static readonly GameEvent onPlayerDataLoaded = new();

    // Lobby
    public static readonly GameEvent after_MainMenu_Loaded = new();
    public static readonly GameEvent<bool> OnLobbyEnterFirstTime = new();
    public static readonly GameEvent OnLobbyReEnter = new();
    public static readonly GameEvent<int> TimePassedSinceMainMenuOpen = new();
    public static readonly GameEvent<bool> onShowingAnySideMenu = new();

    // Shop and rewards
    public static readonly GameEvent onShopShow = new();
    public static readonly GameEvent OnShopHide = new();
    /// <summary>
    /// The out-of-coins shop has its own pair of events, and raising them does not in itself raise
    /// onShopShow or OnShopHide.
    /// </summary>
    public static readonly GameEvent OnOutOfCoinsShopShow = new();
    public static readonly GameEvent OnOutOfCoinsShopHide = new();
    public static readonly GameEvent<IAP> onTryBuyingAnyInApp = new();
    public static readonly GameEvent<string> onAnyPurchaseSuccess = new();
    /// <summary>
    /// Shares its name with PlayfabCloudEvents.onPiggyBankBought but is another object and carries
    /// no data. A handler that needs the backend's reply must subscribe there.
    /// </summary>
    public static readonly GameEvent onPiggyBankBought = new();
    public static readonly GameEvent<GameCurrency> onWatchVideoClick = new();
    public static readonly GameEvent<GameCurrency> onVideoRewardReceived = new();
    /// <summary>
    /// Carries no currency, unlike onVideoRewardReceived, so a handler that needs to know which one
    /// was earned must have kept it.
    /// </summary>
    public static readonly GameEvent onVideoRewardClaimed = new();
    public static readonly GameEvent<SpinType> onUserWheelSpin = new();
    public static readonly GameEvent onDailyRewardClaimed = new();
    public static readonly GameEvent<int> onNeededSpinWheelLevelFetched = new();

    // Challenges and castle
    public static readonly GameEvent onAnyChallengeComplete = new();
    public static readonly GameEvent<string> onCastleData_Updated = new();
    public static readonly GameEvent<string> on_CastleMovable_DataLoad = new();
    public static readonly GameEvent<long, Challenge> onAnyChallengeValueAdded = new();

    // Squad
    public static readonly GameEvent<List<int>> OnRewardFetched = new();
    public static readonly GameEvent<bool> RS_RefreshChildrenList = new();
    public static readonly GameEvent<Profile, bool> OnTorvanSquadDataUpdated = new();
}
