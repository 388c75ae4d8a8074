/*
 * Takes the machine from creation to play. OnCreate subscribes to events and requests the profile,
 * OnStart prepares reels, bet and buttons, and FinishLoading keeps the loading screen up until the
 * profile is in. HideLoading then sets up a duel or resumes sticky or free spins won earlier.
 */
namespace Korvessa.Gameplay;

// From the scene's load until the player has the machine.
public sealed partial class GameplayScript
{
    private const float LoadingSeconds = 1.5f;

    private bool _hasProfile;

    protected override void OnCreate()
    {
        SpinState = SpinStates.None;
        GameEvents.onPauseGame.Listen(this, OnPause);
        GameEvents.onUnpauseGame.Listen(this, OnResume);
        PlayfabCloudEvents.onSpinSuccessCallback.Listen(this, OnCloudScript_onSpin_DataReceived);
        PlayfabCloudEvents.onSpinFailedCallback.Listen(this, OnCloudScript_onSpin_Failed);
        PlayfabCloudEvents.onProfileFetch.Listen(this, _ => _hasProfile = true);
        // Sent after the listeners are in place, so the answer that sets _hasProfile cannot be
        // missed.
        PlayfabCloud.instance.SendFetchProfile(PlayfabCloud.Apply);
    }

    protected override void OnEnable() => GameEvents.after_ThemeScene_Loaded.Raise();

    protected override void OnStart()
    {
        Manager.instance.HasShownDailyGiftInThisRound = false;
        ReadThemeState();
        AnalyticsManager.instance.ReportEvent(machine.Id);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ThemeOpen, "Id", machine.Id);
        // Marks the machine as idle; DoAuto and OnFreeSpinsStart start nothing while this is
        // false.
        isSpinningComplete = true;
        Columns.ForEach(column => column.Initialise());
        uiHandler.UpdateWinText(0);
        uiHandler.ShowBet(IsDuelActive ? SpinRequest.DuelBet : uiHandler.GetAffordableStartingBet());
        uiHandler.SetAllButtons(true);
        StartRoutine(FinishLoading());
        PhotonChatManager.instance.SetUserOnlineStatus(ChatStatus.Playing);
        if (!IsDuelActive && !ProfileViewHandler.instance.CurrentlyShowing.HasSeenTutorial)
            ThemePrefabSpawner.instance.ShowTutorial();
    }

    /// <summary>
    /// If the list has no entry for this machine, the data already held is kept.
    /// </summary>
    private void ReadThemeState() => myThemeData = PlayfabCloud.instance.AllThemeData.Find(theme => theme.Id == machine.Id) ?? myThemeData;

    // The profile replaces the shown balance, and would undo the bet of a spin begun before it came.
    private IEnumerator<Wait> FinishLoading()
    {
        // The loading screen stays for at least 1.5 seconds, then for as long as the profile
        // takes; there is no time limit.
        yield return Wait.Seconds(LoadingSeconds);
        while (!_hasProfile)
            yield return Wait.Frame;
        HideLoading();
    }

    private void HideLoading()
    {
        GeneralCanvasManager.instance.HideLoading();
        // Read again because OnStart did so without waiting for the profile.
        ReadThemeState();
        if (IsDuelActive)
            CheckForDuelMode();
        else
            ResumeFreePlay();
        // The chest panel opens only while the feature is working and its reward is not yet due; a
        // due reward is handled by RewardForLines.
        if (!IsDuelActive && myThemeData.MultiplierFeature is { MultiplierWorking: true, ShowMultiplierReward: false })
            After(0.7f, () => StartRoutine(ShowMultiplierPanel()));
    }

    private void CheckForDuelMode()
    {
        var duel = DuelModeManager.instance;
        duel.Initialise();
        duel.After(1, duel.ShowPanels);
        (BottomPanel.SpinButton, AllowFreeBets) = (duel.DuelMode_SpinButton, true);
        ThemeProgressBar.instance.DisableSelf();
        BottomPanel.BottomPanelObject.Active = Places.Rails.Active = Places.JackpotTicker.Active = false;
    }

    // Spins that were won before the player last left are played at the bet that won them.
    private void ResumeFreePlay()
    {
        // Sticky spins go before free spins. The stored count is passed on without the extra one
        // that FollowStickyWilds adds, as no spin is under way here. BeginStickyWilds hands it to
        // AutoSlotsPlay before DoAuto runs a second later.
        if (myThemeData.StickySpins > 0)
        {
            uiHandler.ShowBet(myThemeData.FreeSpinsBet);
            Sticky.ShowSpinsLeft(myThemeData.StickySpins);
            BeginStickyWilds(myThemeData.StickySpins);
            ScheduleAuto(1);
        }
        else if (IS_FREE_SPIN && ProfileViewHandler.instance.CurrentlyShowing.HasSeenTutorial)
        {
            StartRoutine(ShowFreeSpin());
        }
    }
}
