/*
 * Opens and closes the settings panels and keeps their toggles in step with the stored values.
 * OnEnable shows the panel that the loading parameters ask for; each opening raises a pause with
 * its own reason, and each closing ends in LeaveIfLast. The toggles only mirror state: the click
 * handlers write to Preferences or LivePushNotificationManager and then copy the value back. The
 * nudge setting goes through the server instead, and NudgeNotificationButtonBlock guards its
 * toggle until the answer comes.
 */
namespace Korvessa.Gameplay.Settings;

/// <summary>The three settings panels. The machine is paused while any is open, and the scene goes with the last.</summary>
public sealed class InThemeSettingsPanel : Singleton<InThemeSettingsPanel>
{
    private const string AdvancedAutoKey = "AATS";

    /// <summary>
    /// Several toggles show the one stored setting, so they are updated together.
    /// </summary>
    public readonly List<Toggle> AdvanceAutoOptionToggles = [];
    public Node MainOptionsPanel = null!;
    public Node SmallOptionsPanel = null!;
    public Node SmallOptionsPanel_MainMenu = null!;
    public Label VersionNumberText = null!;
    public Label UserIdText = null!;
    public Toggle NotificationsButton = null!;
    public Toggle NudgeNotificationsButton = null!;

    /// <summary>
    /// True from a nudge click until its answer. Meanwhile further clicks are ignored, and
    /// SetNotifications leaves the toggle alone.
    /// </summary>
    private bool NudgeNotificationButtonBlock;

    /// <summary>
    /// Only a stored 1 counts as on.
    /// </summary>
    public static bool IsAdvanceAutoOn => Preferences.Current.GetInt(AdvancedAutoKey) == 1;

    public bool IsAnyPanelActive => Panels.Any(panel => panel.Active);

    /// <summary>
    /// Built on each read, because the panel fields are filled in after construction.
    /// </summary>
    private Node[] Panels => [SmallOptionsPanel, MainOptionsPanel, SmallOptionsPanel_MainMenu];

    /// <param name="panelId">As for <see cref="MiniSceneLoader.ShowSettingsPanel"/>.</param>
    public void Show(int panelId)
    {
        // 0 is the small panel and 2 the main menu's; any other number, 1 included, opens the
        // large one.
        if (panelId == 0)
            OnShowSmallOptionsPanel();
        else if (panelId == 2)
            OnShowMainMenuSmallPanel();
        else
            OnShowLargeOptionsPanel();
    }

    public void OnShowSmallOptionsPanel()
    {
        Update_AdvAuto_ToggleStatus();
        GameEvents.onPauseGame.Raise(PauseReason.ShowingSmallOptionsPanel);
        SmallOptionsPanel.PopIn();
    }

    public void OnShowLargeOptionsPanel()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ShowingSettings);
        UserIdText.Text = LoginData.CurrentPlayfabId;
        // Read again at each opening, as the settings may have changed since the panel was last
        // shown.
        SetNotifications();
        Update_AdvAuto_ToggleStatus();
        // Opening this panel does not close the others, so it has to be raised above one that is
        // still open.
        MainOptionsPanel.BringToFront();
        GameEvents.onPauseGame.Raise(PauseReason.ShowingLargeOptionsPanel);
        MainOptionsPanel.PopIn();
    }

    public void OnShowMainMenuSmallPanel()
    {
        GameEvents.onPauseGame.Raise(PauseReason.ShowingMainMenuSmallSettingsPanel);
        PopUpAnimationManager.ShowPanel(SmallOptionsPanel_MainMenu);
    }

    public void OnHideSmallOptionsPanel() => SmallOptionsPanel.PopOut(LeaveIfLast);

    public void OnHideLargeOptionsPanel() => MainOptionsPanel.PopOut(LeaveIfLast);

    public void OnHideMainMenuSmallPanel() => PopUpAnimationManager.HidePanel(SmallOptionsPanel_MainMenu, onComplete: LeaveIfLast);

    public void HideALLPanels()
    {
        UiSounds.Play(SoundEnum.HidePopUp);
        // Each panel gets its own LeaveIfLast, which does nothing while another panel is still
        // active.
        foreach (var panel in Panels.Where(panel => panel.Active))
            PopUpAnimationManager.HidePanel(panel, onComplete: LeaveIfLast);
    }

    public void On_AdvAuto_ToggleClick(bool value)
    {
        Preferences.Current.Set(AdvancedAutoKey, value ? 1 : 0);
        // Reads the stored value back into all the toggles, so the one on the other panel follows
        // the click.
        Update_AdvAuto_ToggleStatus();
    }

    public void OnNotificationsClick()
    {
        LivePushNotificationManager.IsNotifications = !LivePushNotificationManager.IsNotifications;
        SetNotifications();
    }

    public void OnNudgeNotificationsClick()
    {
        if (NudgeNotificationButtonBlock)
            return;
        // The toggle shows the wanted value before the server has agreed, while IsNudge is left as
        // it was. If IsNudge is off, the toggle goes on at once; should the call fail, it is set
        // from IsNudge again and goes back to off.
        var wanted = !LivePushNotificationManager.IsNudge;
        (NudgeNotificationsButton.IsOn, NudgeNotificationButtonBlock) = (wanted, true);
        AnalyticsManager.instance.ReportEvent(wanted ? AnalyticsKeys.ZtNudgeEnabled : AnalyticsKeys.ZtNudgeDisabled);
        // Success and failure both have to end in OnNudgeAnswered, or the block would stay set and
        // the button would ignore later clicks.
        CloudCall.Bare<PFNudgeResult>("pushOnNudgeNotificationSettingChange", new NudgeSettingRequest(wanted), OnNudgeAnswered,
            error =>
            {
                Logger.Error("Error ITSPN: " + error.ErrorMessage, LogColor.Red, GameLogCategory.ReferralSystem);
                OnNudgeAnswered(null);
            });
    }

    public void OnShowPlayerProfileClick()
    {
        GameEvents.onPauseGame.Raise(PauseReason.ShowingProfilePopup);
        MiniSceneLoader.ShowPlayerProfilePanel(hideSettings: true);
    }

    public void OnEnterEmailClick()
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        MiniSceneLoader.ShowContactUsPage(EmailSceneNextActions.UpdateEmail);
    }

    public void OnShowPrivacyPolicy() => UI_Butten_Events.instance.ShowPrivacyPolicy();

    public void OnContactUsClick() => UI_Butten_Events.instance.OnContactUsClick();

    public void OnRateUsClick() => AppLinks.Open(AppLinks.AndroidStoreLink);

    public void OnFacebookFollowClick() => AppLinks.Open(AppLinks.FacebookPageLink);

    public void OnInstagramFollowClick() => AppLinks.Open(AppLinks.InstagramPageLink);

    public void OnTwitterFollowClick() => AppLinks.Open(AppLinks.TwitterPageLink);

    protected override void OnEnable()
    {
        VersionNumberText.Text = "Version " + KorvessaGame.Platform.AppVersion;
        // IntParam carries the panel id, so it has to be set before this component is enabled.
        Show(MiniSceneLoader.LoadingParameters.IntParam);
    }

    /// <summary>
    /// Passed as the callback of each closing, so it looks at the panels only when that closing
    /// reports that it is done. With the small and large panels open, closing the large one keeps
    /// the scene.
    /// </summary>
    private void LeaveIfLast()
    {
        if (!IsAnyPanelActive)
            MiniSceneLoader.HideSettingsPanel();
    }

    private void Update_AdvAuto_ToggleStatus() => AdvanceAutoOptionToggles.ForEach(toggle => toggle.IsOn = IsAdvanceAutoOn);

    private void SetNotifications()
    {
        NotificationsButton.IsOn = LivePushNotificationManager.IsNotifications;
        // During a call the toggle holds the wanted value; reading IsNudge now would flip it back
        // if the large panel were opened again.
        if (!NudgeNotificationButtonBlock)
            NudgeNotificationsButton.IsOn = LivePushNotificationManager.IsNudge;
    }

    // The reply's balances are left alone: in mid-spin they hold a win that has yet to be presented.
    private void OnNudgeAnswered(PFNudgeResult? reply)
    {
        // A failed call arrives as null, and like a refusal or a reply without a profile it leaves
        // the profile untouched.
        if (reply is { Success: true, Profile: { } profile })
        {
            ProfileViewHandler.instance.OnProfileDataReceived(profile);
            ProfileViewHandler.instance.ApplyOtherData();
        }

        // Has to be cleared before SetNotifications, which would otherwise skip the nudge toggle.
        NudgeNotificationButtonBlock = false;
        SetNotifications();
    }
}
