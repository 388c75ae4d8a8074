/*
 * Shows the player's statistics and account controls, and loads them afresh whenever it is enabled
 * or player data arrives. Refresh shows the loading panel and asks the backend; OnStatsFetched
 * stores the reply in PlayerStatsHandler and raises onStatsFetchd; OnStatisticeReceived reads the
 * figures from there and brings the details back. The Facebook buttons follow the login state
 * through events of their own.
 */
namespace Korvessa.Lobby.PlayerProfile;

/// <summary>The profile's statistics, name change and account buttons.</summary>
public sealed class PlayerDetailsPanelView : Singleton<PlayerDetailsPanelView>
{
    private const int TapsForContentVersion = 15;

    /// <summary>
    /// The keys asked of the backend. A figure added to the panel needs its key here as well as a
    /// line in OnStatisticeReceived.
    /// </summary>
    private static readonly List<string> ShownStats =
        [PlayerStatKeys.TotalSpins, PlayerStatKeys.TotalSpending, PlayerStatKeys.TotalWinAmount, PlayerStatKeys.TotalBigWinCount];

    public Node ProfileImageChangePanel = null!;
    public Node PlayerNameChangePanel = null!;
    public Node DetailsPanel = null!;
    public Node DetailsLoadingPanel = null!;
    public TextField PlayerNameField = null!;
    public Label totalWinAmountPlate = null!;
    public Label totalSpendingPlate = null!;
    public Label totalBigWinPlate = null!;
    public Label totalSpinsPlate = null!;
    public Node LoginFacebookButton = null!;
    public Node LogoutFbButton = null!;
    public Label VersionNumberText = null!;
    public Label UserIdText = null!;

    /// <summary>
    /// Taps on the version text since the panel was last enabled; OnDisable sets it back to 0.
    /// </summary>
    private int clickCounter;

    public void ShowProfileImageChangePanel() => ProfileImageChangePanel.PopIn();

    public void OnChangePlayerNameClick()
    {
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ShowingProfileNameChange);
        PlayerNameField.Text = DisplayNameManager.instance.DisplayName;
        PlayerNameChangePanel.PopIn();
        // Focused only after PopIn, since the field lies on the panel that has just been opened.
        PlayerNameField.Focus();
    }

    public void OnChangePlayerNameCloseClick() => PlayerNameChangePanel.PopOut();

    public void OnNameChangeConfirmClick()
    {
        // Null means the name will do. Otherwise the player is told why and the panel stays open,
        // so the name can be corrected.
        if (NameRules.ObjectionTo(PlayerNameField.Text) is { } objection)
        {
            GeneralCanvasManager.instance.ShowGeneralTextInfoPanel(objection);
            return;
        }

        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.ChangingProfileName);
        DisplayNameManager.instance.DisplayName = PlayerNameField.Text;
        OnChangePlayerNameCloseClick();
    }

    public void LoginToFacebook()
    {
        UiSounds.Play(SoundEnum.Click);
        FacebookActions.instance.Connect();
        // The profile closes without waiting for the login's outcome, whereas logging out leaves
        // it open and lets the logout event switch the buttons.
        MiniSceneLoader.HidePlayerProfilePanel();
    }

    public void LogoutFromFacebook()
    {
        UiSounds.Play(SoundEnum.Click);
        FacebookActions.instance.DoLogout();
    }

    public void OnVersionTextClick()
    {
        // The fifteenth tap shows the content version in the lobby, and later taps change nothing
        // more. Fourteen taps followed by closing the panel start again from zero. Without a lobby
        // instance there is no text to show.
        if (++clickCounter >= TapsForContentVersion)
            MainMenu.instanceOrNull?.AdressablesVersionText.Active = true;
    }

    /// <summary>
    /// The figures go back to zero first, so those of an earlier load cannot be taken for the new
    /// ones. The details stay hidden behind the loading panel until the reply has been stored.
    /// </summary>
    public void Refresh()
    {
        (totalSpinsPlate.Text, totalSpendingPlate.Text) = ("Total Spins: 0", "Total Spent: 0");
        (totalWinAmountPlate.Text, totalBigWinPlate.Text) = ("Total Earned: 0", "Total Big Wins: 0");
        (DetailsPanel.Active, DetailsLoadingPanel.Active) = (false, true);
        (UserIdText.Text, VersionNumberText.Text) = (LoginData.CurrentPlayfabId, KorvessaGame.Platform.AppVersion);
        CloudCall.Enveloped<PFCloud_FetchStatsResult>("fetchStats", new FetchStatsRequest(ShownStats, KorvessaGame.Platform.AppVersion),
            OnStatsFetched, CloudFailure.Quit(ErrorCodes.InternetError_ShowPlayerDetails));
        SetFacebookButtons();
    }

    protected override void OnCreate()
    {
        // Player data can arrive while the panel is open, and the id and figures then have to be
        // loaded again.
        GameEvents.onPlayerDataLoaded.Listen(this, Refresh);
        PlayfabCloudEvents.onStatsFetchd.Listen(this, OnStatisticeReceived);
        FacebookCustomEvents.fb_AfterFacebookLoginAndLinkComplete.Listen(this, SetFacebookButtons);
        FacebookCustomEvents.fb_After_Logout.Listen(this, SetFacebookButtons);
    }

    protected override void OnEnable() => Refresh();

    protected override void OnDisable() => clickCounter = 0;

    private static void OnStatsFetched(PFCloud_FetchStatsResult reply)
    {
        // Cleared before the rows are stored, so that no keys from an earlier reply remain.
        PlayerStatsHandler.instance.KeysReceived.Clear();
        foreach (var row in reply.resultStats)
            PlayerStatsHandler.instance.SetReceivedValue(row.Key, row.Value, true, row.increment);
        // The labels are filled by the listener and not here, so this static handler needs no
        // reference to the panel.
        PlayfabCloudEvents.onStatsFetchd.Raise();
    }

    private static string Figure(string key) => NumberToString.GetString(PlayerStatsHandler.instance.GetReceivedNumberValue(key));

    /// <summary>
    /// The login button also needs the setting in the game data, while logging out is offered
    /// whenever the player is logged in. With the setting off and nobody logged in, both are
    /// hidden.
    /// </summary>
    private void SetFacebookButtons()
    {
        LoginFacebookButton.Active = !FBData.IsLoggedIn && PlayfabManager.instance.generalGameData.ShowFacebookLoginOptionInPlayerSettings;
        LogoutFbButton.Active = FBData.IsLoggedIn;
    }

    /// <summary>
    /// Spending and winnings get a dollar sign, the two counts do not. The details replace the
    /// loading panel only after all four labels are written.
    /// </summary>
    private void OnStatisticeReceived()
    {
        totalSpinsPlate.Text = "Total Spins: " + Figure(PlayerStatKeys.TotalSpins);
        totalSpendingPlate.Text = "Total Spent: $" + Figure(PlayerStatKeys.TotalSpending);
        totalWinAmountPlate.Text = "Total Earned: $" + Figure(PlayerStatKeys.TotalWinAmount);
        totalBigWinPlate.Text = "Total Big Wins: " + Figure(PlayerStatKeys.TotalBigWinCount);
        (DetailsPanel.Active, DetailsLoadingPanel.Active) = (true, false);
    }
}
