/*
 * Forwards requests to show or close pop-ups to SceneLoadManager, by scene name. The void show
 * methods drop the load's task, while those that return it let a caller wait until the pop-up is
 * gone. Some pop-ups need an argument, which is put into LoadingParameters before the scene is
 * requested. Others need pause reasons lifted or a lobby button released when they close, which
 * happens before the unload.
 */
using Korvessa.Meta.Events;

namespace Korvessa.Core.Scenes;

/// <summary>Opens and closes the pop-up scenes. A task that it returns completes when the pop-up has been closed again.</summary>
public static class MiniSceneLoader
{
    public static void ShowBannerAdPanel() => Show(SceneNames.BannerAd);
    public static void HideBannerAdPanel() => Hide(SceneNames.BannerAd);

    public static void ShowGameRequestsPanel() => Show(SceneNames.GameRequests);
    public static void HideGameRequestsPanel() => Hide(SceneNames.GameRequests);

    public static void ShowRateUsPanel() => Show(SceneNames.RateUs);
    public static void HideRateUsPanel() => Hide(SceneNames.RateUs);

    public static void ShowChallengesPanel() => Show(SceneNames.Challenges);
    public static void HideChallengesPanel() => Hide(SceneNames.Challenges);

    public static void ShowThemeHelpPanel() => Show(SceneNames.ThemeHelp);
    public static void HideThemeHelpPanel() => Hide(SceneNames.ThemeHelp);

    public static void ShowOutofCoinsShopPanel() => Show(SceneNames.OutOfCoinsShop);
    public static void HideOutofCoinsShopPanel() => Hide(SceneNames.OutOfCoinsShop);

    public static void ShowCollectionPanel() => Show(SceneNames.Collections);
    public static void HideCollectionScene() => Hide(SceneNames.Collections);

    public static void ShowPrivacyScene() => Show(SceneNames.Privacy);
    public static void HidePrivacyScene() => Hide(SceneNames.Privacy);

    public static void ShowChallengeNotisicationScene() => Show(SceneNames.ChallengeNotification);
    public static void HideChallengeNotisicationScene() => Hide(SceneNames.ChallengeNotification);

    public static void ShowMultiplierScene() => Show(SceneNames.Multiplier);
    public static void HideMultiplierScene() => Hide(SceneNames.Multiplier);

    public static void ShowFreeSpinScene() => Show(SceneNames.FreeSpin);
    public static void HideFreeSpinScene() => Hide(SceneNames.FreeSpin);

    public static void ShowMessageBoard() => Show(SceneNames.MessageBoard);
    public static void HideMessageBoard() => Hide(SceneNames.MessageBoard);

    public static void ShowWinnindScene(Action<bool>? onLoaded = null) => Show(SceneNames.Winning, onLoaded);
    public static void HideWinnindScene() => Hide(SceneNames.Winning);

    public static void ShowLevelUpScene(Action<bool>? onLoaded = null) => Show(SceneNames.LevelUp, onLoaded);
    public static void HideLevelUpScene() => Hide(SceneNames.LevelUp);

    public static void ShowLinkingErrorScene(Action<bool>? onLoaded = null) => Show(SceneNames.LinkingError, onLoaded);
    public static void HideLinkingErrorScene() => Hide(SceneNames.LinkingError);

    /// <summary>
    /// The task also completes when the scene fails to load, so a caller that must tell the two
    /// apart needs onLoaded, which then gets false.
    /// </summary>
    public static Task ShowDailyRewardsScene(Action<bool>? onLoaded = null) => ShowUntilClosed(SceneNames.DailyRewards, onLoaded);
    public static void HideDailyRewardsScene() => Hide(SceneNames.DailyRewards);

    public static Task ShowWelcomeBonusScene(Action<bool>? onLoaded = null) => ShowUntilClosed(SceneNames.WelcomeBonus, onLoaded);
    public static void HideWelcomeBonusScene() => Hide(SceneNames.WelcomeBonus);

    public static Task<int> ShowSpinathonScene() => ShowEventScene(SceneNames.Spinathon);
    public static void HideSpinathonScene() => Hide(SceneNames.Spinathon);

    public static Task<int> ShowSpinathonResultScene() => ShowEventScene(SceneNames.SpinathonResult);
    public static void HideSpinathonResultScene() => Hide(SceneNames.SpinathonResult);

    public static Task ShowAndWaitForMultiOfferBannerScene() => ShowUntilClosed(SceneNames.MultiOfferBanner);
    public static void HideMultiOfferBannerScene() => Hide(SceneNames.MultiOfferBanner);

    public static Task ShowEmailPopupScene() => ShowUntilClosed(SceneNames.EmailPopup);
    public static void HideEmailPopupScene() => Hide(SceneNames.EmailPopup);

    public static Task<int> ShowPuzzleEventScene() => ShowEventScene(SceneNames.PuzzleEvent);
    public static void HidePuzzleEventScene() => Hide(SceneNames.PuzzleEvent);

    public static Task<int> ShowPuzzleEventResultScene() => ShowEventScene(SceneNames.PuzzleEventResult);
    public static void HidePuzzleEventResultScene() => Hide(SceneNames.PuzzleEventResult);

    public static Task<int> ShowLastPuzzleAnimationScene() => ShowEventScene(SceneNames.LastPuzzleAnimation);
    public static void HideLastPuzzleAnimationScene() => Hide(SceneNames.LastPuzzleAnimation);

    public static void ShowPiggyBank() => Show(SceneNames.PiggyBank);

    /// <summary>
    /// With false only the unload is requested, and a pause for ShowingPiggyBank stays as it is.
    /// </summary>
    public static void HidePiggyBank(bool unpauseBeforeUnloading)
    {
        if (unpauseBeforeUnloading)
            GameEvents.onUnpauseGame.Raise(PauseReason.ShowingPiggyBank);
        Hide(SceneNames.PiggyBank);
    }

    /// <summary>
    /// Profile and settings replace each other: each show method closes the other pop-up first. The
    /// flag is stored before the scene is requested, so that it is in place when the pop-up reads
    /// it.
    /// </summary>
    public static void ShowPlayerProfilePanel(bool hideSettings)
    {
        LoadingParameters.Reset(flag: hideSettings);
        HideSettingsPanel();
        Show(SceneNames.PlayerProfile);
    }

    /// <summary>
    /// ShowSettingsPanel calls this without checking whether the profile is open, so the unpause
    /// event is raised even when there is no profile scene to unload.
    /// </summary>
    public static void HidePlayerProfilePanel()
    {
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingProfilePopup);
        Hide(SceneNames.PlayerProfile);
    }

    /// <param name="panelId">0 is the small options panel, 2 the lobby's small panel, any other the large options panel.</param>
    public static void ShowSettingsPanel(int panelId)
    {
        // The id is stored even when the panel is already open and gets it directly below, so
        // IntParam names the latest panel asked for in both cases.
        LoadingParameters.Reset(number: panelId);
        HidePlayerProfilePanel();
        // Loading a scene that is already present only hands back the existing one, so an open
        // settings scene is told itself which panel to show. If panel 0 is up and 2 is asked for,
        // this calls open.Show(2) and loads nothing.
        if (InThemeSettingsPanel.instanceOrNull is { Node.Scene.IsPresent: true } open)
            open.Show(panelId);
        else
            Show(SceneNames.Settings);
    }

    public static void HideSettingsPanel()
    {
        // One scene serves three panels, and this method is not told which of them was showing, so
        // the pause reasons of all three are lifted.
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingMainMenuSmallSettingsPanel);
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingSmallOptionsPanel);
        GameEvents.onUnpauseGame.Raise(PauseReason.ShowingLargeOptionsPanel);
        Hide(SceneNames.Settings);
    }

    /// <summary>
    /// The flag must be stored before Show, because the scene is requested by name alone and takes
    /// no argument.
    /// </summary>
    public static void ShowShopPanel(bool startAtDiamondOffers)
    {
        LoadingParameters.Reset(flag: startAtDiamondOffers);
        Show(SceneNames.Shop);
    }

    public static void HideShopPanel() => Hide(SceneNames.Shop);

    /// <summary>
    /// The enum travels as its number: UpdateEmail is stored as IntParam 1, and Zendesk as 0.
    /// Reordering the enum's members changes these numbers.
    /// </summary>
    public static void ShowContactUsPage(EmailSceneNextActions nextAction)
    {
        LoadingParameters.Reset(number: (int)nextAction);
        Show(SceneNames.ContactUs);
    }

    public static void HideContactUsScene() => Hide(SceneNames.ContactUs);

    public static Task ShowLuckyWheelScene() => ShowUntilClosed(SceneNames.LuckyWheel);

    public static void HideLuckyWheelScene()
    {
        // The wheel may close while there is no main menu, and then the assignment is skipped.
        MainMenu.instanceOrNull?.blockWheelButton = false;
        Hide(SceneNames.LuckyWheel);
    }

    public static void ShowPuzzleEventMainScene() => Show(SceneNames.PuzzleEventMain);

    public static void HidePuzzleEventMainScene()
    {
        // The lobby button is released before the unload, and only if the lobby's script exists.
        LobbyPuzzleButtonScript.instanceOrNull?.UnlockButton();
        Hide(SceneNames.PuzzleEventMain);
    }

    /// <summary>
    /// The caller goes on at once and cannot wait for the closing; only onLoaded reports back, when
    /// the load has ended.
    /// </summary>
    private static void Show(string scene, Action<bool>? onLoaded = null) => ShowUntilClosed(scene, onLoaded).Forget();

    /// <summary>
    /// A second call for a pop-up that is already up shares its scene, so both tasks wait for the
    /// same closing. SceneLoadManager polls for that every 0.1 seconds, so the task completes
    /// shortly after the scene has gone, not at the same moment.
    /// </summary>
    private static Task ShowUntilClosed(string scene, Action<bool>? onLoaded = null) =>
        SceneLoadManager.instance.LoadAddresableSceneOnTop(scene, onLoaded);

    /// <summary>
    /// The result is always 0 and says nothing about the pop-up; a caller learns only that it has
    /// closed or failed to load.
    /// </summary>
    private static async Task<int> ShowEventScene(string scene)
    {
        await ShowUntilClosed(scene);
        return 0;
    }

    /// <summary>
    /// UnloadScene returns quietly when the scene is absent, so the hide methods need no check
    /// beforehand.
    /// </summary>
    private static void Hide(string scene) => SceneLoadManager.instance.UnloadScene(scene);

    /// <summary>The argument of the latest show operation that takes one, for the pop-up to read when it is enabled.</summary>
    public static class LoadingParameters
    {
        /// <summary>
        /// Both values stay until the next Reset. Pop-ups shown without an argument do not call it,
        /// so they leave the values of an earlier one in place.
        /// </summary>
        public static bool BooleanParam { get; private set; }
        public static int IntParam { get; private set; }

        /// <summary>
        /// Sets both values together, so that an argument left out falls back to its default
        /// instead of keeping an old value. Opening the shop with true and then settings panel 2
        /// leaves false and 2.
        /// </summary>
        public static void Reset(bool flag = false, int number = 0) => (BooleanParam, IntParam) = (flag, number);
    }
}

/// <summary>What follows once the player has given an e-mail address.</summary>
public enum EmailSceneNextActions { Zendesk, UpdateEmail }
