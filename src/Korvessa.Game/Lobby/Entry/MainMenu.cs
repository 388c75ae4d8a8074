/*
 * Brings the lobby up and opens its panels. OnEnable listens for the profile and then requests it;
 * when it arrives, OnProfileDataFetch performs the starting-theme action and calls Enter only if
 * that action is not leaving the lobby. Enter then builds the grid and runs the queue, which
 * shares the tutorial, the wheel and the profile in Shown with the methods here.
 */
using Korvessa.Monetisation.Jackpots;
using Korvessa.Monetisation.Rewards;
using Korvessa.Monetisation.Wheel;
using Korvessa.ReferralSystem.Panels;

namespace Korvessa.Scenes.MainMenu;

/// <summary>The lobby. Each entry fetches the profile, builds the grid of machines and works through a queue of pop-ups.</summary>
public sealed partial class MainMenu : Singleton<MainMenu>
{
    public readonly LobbyFacebookLoginPanel FacebookLoginGiftPanel = new();
    public readonly RS_ReferralRewardPanel ReferralRewardPanel = new();
    public LevelStartPanel LevelStartPanel = null!;
    public Node AdressablesVersionText = null!;
    public TutorialScript_MainMenu? tutorial;

    /// <summary>The lucky wheel is being opened or is open.</summary>
    public bool blockWheelButton;

    public bool ShowEmailPopup;

    /// <summary>Tiles ignore taps until the run's first queue of pop-ups has ended.</summary>
    public static bool AllowThemeClicks { get; private set; }

    public bool IsTutorialRunning => tutorial?.IsTutorialRunning == true;

    /// <summary>
    /// Looked up on each use, so a step late in the queue sees what earlier steps have changed.
    /// </summary>
    private static Profile Shown => ProfileViewHandler.instance.CurrentlyShowing;

    public void FetchActualJackpot()
    {
        if (JackpotHandler.instance.CurrentJackpot.ThemeId != "")
            JackpotHandler.instance.Fetch();
    }

    public void ShowSpinWheel()
    {
        // ShowSpinWheelPaid sets blockWheelButton before it opens the scene, so a second tap stops
        // here. The queue calls that method directly and passes neither of these checks.
        if (SpinWheelRewardManager.instance.GetNeededLevel() != 0 && !blockWheelButton)
            ShowSpinWheelPaid().Forget();
    }

    /// <summary>Completes when the wheel has closed.</summary>
    public Task ShowSpinWheelPaid()
    {
        blockWheelButton = true;
        UiSounds.Play(SoundEnum.ShowWheel);
        return MiniSceneLoader.ShowLuckyWheelScene();
    }

    public void OnDailyClick() => MiniSceneLoader.ShowDailyRewardsScene(_ => DailyGiftPanel.instanceOrNull?.Show()).Forget();

    public void ShowLevelStart()
    {
        // StartGame has set the current machine by now. A panel that is already active is set up
        // again here before it is shown.
        if (LevelStartPanel.IsActiveAndEnabled)
            LevelStartPanel.SetUpStartPanel();
        PopUpAnimationManager.ShowPanel(LevelStartPanel.Node);
        tutorial?.ShowAdvice(false);
    }

    public void HideLevelStart() => LevelStartPanel.Node.PopOut(() => tutorial?.ShowAdvice(true));

    protected override void OnStart() => AdressablesVersionText.Active = false;

    protected override void OnEnable()
    {
        TimedActionsOnMainMenu.instance.StartOnce();
        WinPanelView.instanceOrNull?.StopAllRoutines();
        GeneralCanvasManager.instance.HideTransparentLoading(false);
        // Listening comes before the request, so the answer cannot arrive unheard.
        PlayfabCloudEvents.onProfileFetch.Listen(this, OnProfileDataFetch);
        PlayfabCloud.instance.SendFetchProfile(Shown.IsFirstRewardClaimed ? PlayfabCloud.Apply : PlayfabCloud.ResetCurrent, isMainMenu: true);
    }

    private void OnProfileDataFetch(Profile profile) => StartContextAction.PerformContextualAction(StartContextKeys.StartingTheme, isLeaving =>
    {
        if (!isLeaving)
            Enter();
    }).Forget();
}
