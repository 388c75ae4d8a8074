/*
 * Carries out navigation presses by opening panels and scenes, starting a machine or handing a
 * link to AppLinks. Shop, piggy bank and special offer presses first count a purchase statistic,
 * then show their panel or banners. Some methods play a sound themselves and others leave it to
 * the caller, as TopPanelScript does, so check both ends before adding one. Apart from two public
 * fields for the side menu and the nodes to enable, it keeps no state and reads the other managers
 * on each call.
 */
using Korvessa.Monetisation.Ads;

namespace Korvessa.Core.Ui;

/// <summary>Where the game's navigation buttons lead.</summary>
public sealed class UI_Butten_Events : Singleton<UI_Butten_Events>
{
    private const string SupportAddress = "support@korvessa.example";

    public SideMenuPanel? sideMenuPanel;
    public List<Node> EnableOnStart = [];

    /// <summary>
    /// Read from the latest profile on each use, so a replaced profile brings its own minimum bet
    /// with it.
    /// </summary>
    public PlayerEconomyData PlayerEconomyData => ProfileViewHandler.instance.LatestProfile.EconomyData;

    private static SceneLoadManager Scenes => SceneLoadManager.instance;

    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);

    /// <returns>False when the player cannot afford the smallest bet.</returns>
    public bool OpenATheme(string themeSceneName)
    {
        // A balance equal to the minimum bet is enough: with a minimum of 100, 99 coins are
        // refused and 100 get in.
        if (CreditManager.instance.GetBalance(GameCurrency.coin) < PlayerEconomyData.MinBet)
        {
            GeneralCanvasManager.instance.ShowGeneralTextInfoPanel("Not Enough Coins");
            return false;
        }

        // Set before the load is requested, so that code started by the new scene finds this
        // machine's name and not the one chosen before.
        MultiplayerManager.instance.duelModeInfo = new DuelMode { ThemeSceneName = themeSceneName };
        Scenes.LoadSceneWithAddressables(themeSceneName, isThemed: true);
        return true;
    }

    public void OnShowShopClick() => OpenShop("TimesClicked_ShowShop", atDiamonds: false);

    public void OnShopCoinClick() => OpenShop("TimesClicked_ShowShopCoins", atDiamonds: false);

    public void OnShopDiamondClick() => OpenShop("TimesClicked_ShowShopDiamonds", atDiamonds: true);

    public void OnPiggyBankClick()
    {
        CountPurchaseInterest("TimesClicked_ShowPiggy");
        MiniSceneLoader.ShowPiggyBank();
    }

    /// <summary>
    /// Plays its own sound, unlike the shop and piggy bank methods, so callers should not add one.
    /// </summary>
    public void OnSpecialOfferClick()
    {
        UiSounds.Play(SoundEnum.Click);
        CountPurchaseInterest("TimesClicked_ShowBanner");
        // Not awaited: the method returns at once, and the press does not wait for the banners.
        BannerManager.instance.ShowAllBannersForThisUser(false).Forget();
    }

    public void OnShowPlayerProfilePanel() => MiniSceneLoader.ShowPlayerProfilePanel(hideSettings: false);

    /// <summary>
    /// Uses the panel assigned to the field and does nothing while that is null, whereas
    /// OnShowBigListSideMenu looks up the panel's current instance.
    /// </summary>
    public void ShowSideMenuPanel() => sideMenuPanel?.OnShowButtonClick();

    public void OnShowBigListSideMenu() => SideMenuPanel.instanceOrNull?.OnShowButtonClick();

    public void OnChallengesClick() => MiniSceneLoader.ShowChallengesPanel();

    public void OnShowHelpPanel() => MiniSceneLoader.ShowThemeHelpPanel();

    public void OnShowOptionsPanel() => MiniSceneLoader.ShowSettingsPanel(0);

    public void OnShowMainOptionsPanel() => MiniSceneLoader.ShowSettingsPanel(1);

    public void OnShowMainMenuSmallPanel()
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        MiniSceneLoader.ShowSettingsPanel(2);
    }

    /// <summary>
    /// The sound plays even when no such panel exists; only the hiding is skipped.
    /// </summary>
    public void OnHideMainMenuSmallPanel()
    {
        UiSounds.Play(SoundEnum.HidePopUp);
        InThemeSettingsPanel.instanceOrNull?.OnHideMainMenuSmallPanel();
    }

    public void ShowPrivacyPolicy()
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        AppLinks.Open(PlayfabManager.instance.generalGameData.PrivacyPolicyUrl);
    }

    public void OnRateUsClick()
    {
        UiSounds.Play(SoundEnum.Click);
        AppLinks.Open(AppLinks.AndroidStoreLink);
    }

    public void OnSocialClick() => Scenes.LoadAddresableSceneOnTop(SceneNames.Social).Forget();

    /// <summary>
    /// Requests the scene on top without awaiting it, so the statistic is handed over first and the
    /// caller goes on while the scene loads.
    /// </summary>
    public void OnTorvansSquadClick()
    {
        UiSounds.Play(SoundEnum.ScreenTransitions);
        PlayerStatsHandler.instance.UploadStat(AnalyticsKeys.TimesClicked_ZtTorvansSquad, 1, false, true, true);
        Scenes.LoadAddresableSceneOnTop(SceneNames.Squad).Forget();
    }

    public void OnCollectionsClick() => GoTo(SceneNames.Collections);

    public void OnCastleSceneClick() => GoTo(SceneNames.Castle);

    public void OnQuickTestClick() => Scenes.LoadSceneWithAddressables(SceneNames.QuickTest);

    /// <param name="amount">Not used: the backend decides the reward.</param>
    /// <param name="onVideoFinished">Runs only for a video watched to its end, once the backend has answered.</param>
    public void ShowVideoCoinReward(long amount, Action? onVideoFinished = null) =>
        AdManager.instance.OnWatchClick(GameCurrency.coin, () => VideoCoinReward.Claim(onVideoFinished));

    public void OnContactUsClick()
    {
        UiSounds.Play(SoundEnum.Click);
        // A profile with no email, null or empty, goes to the contact page first, with Zendesk
        // passed as the next action; one with an email goes straight to support.
        if (string.IsNullOrEmpty(CreditManager.instance.profile.Email))
            MiniSceneLoader.ShowContactUsPage(EmailSceneNextActions.Zendesk);
        else
            ZendeskManager.ShowZendeskSupportPanel();
    }

    /// <summary>
    /// The subject is escaped because a space or an ampersand in it would break the mailto query;
    /// the present word has only letters and comes out unchanged.
    /// </summary>
    public void SendEmail() => AppLinks.Open($"mailto:{SupportAddress}?subject={MyEscapeURL("ContactUs")}&body=");

    /// <summary>
    /// Nodes listed here may be left inactive in the scene, since they are switched on when this
    /// component is created.
    /// </summary>
    protected override void OnCreate() => EnableOnStart.ForEach(static node => node.Active = true);

    /// <summary>
    /// Counts the press under the caller's own statistic name, so the three ways into the shop stay
    /// apart although two open it alike.
    /// </summary>
    private static void OpenShop(string statistic, bool atDiamonds)
    {
        CountPurchaseInterest(statistic);
        MiniSceneLoader.ShowShopPanel(atDiamonds);
    }

    private static void CountPurchaseInterest(string statistic) => PlayerStatsHandler.instance.UploadPurchaseStat(statistic, 1, false, true, true);

    private static void GoTo(string scene)
    {
        UiSounds.Play(SoundEnum.ScreenTransitions);
        Scenes.LoadSceneWithAddressables(scene);
    }
}
