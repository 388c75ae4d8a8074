namespace Korvessa.Facebook.Core.Views;

/// <summary>The frame of the social scene: which of the four tabs shows, and the ways to log in.</summary>
public sealed class SocialPanelViewerManager : Singleton<SocialPanelViewerManager>
{
    public readonly PopUpLife ParentPanel = new();
    public Tabs TabBar = null!;
    public Node InvitePanel = null!;
    public Node FriendListPanel = null!;
    public Node SendGiftsPanel = null!;
    public Node CollectGiftsPanel = null!;
    public Node EmailLoginPanel = null!;

    /// <summary>The friends and send tabs wait for the friends event rather than load by themselves.</summary>
    public bool Testing { get; set; }

    /// <summary>In the order of the tab bar.</summary>
    private Node[] Panels => [InvitePanel, FriendListPanel, SendGiftsPanel, CollectGiftsPanel];

    public static void OnLoginButtonClick()
    {
        UiSounds.Play(SoundEnum.HidePopUp);
        FacebookActions.instance.DoLogin(_ =>
        {
            // Not before the link: a login that is cancelled must not bring this scene back at the next visit to the lobby.
            FacebookManager.instance.OnLoginClicked = true;
            LoginManager.instance.Login();
        });
    }

    public void ShowSocialPanel()
    {
        if (!FBData.IsLoggedIn || FriendListManager.instance.AllGifts.Count > 0)
            ShowCollectGiftsPanel();
        else
            ShowSendGiftsPanel();
    }

    public void ShowInvitePanel()
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        ActivateSinglePanel(InvitePanel, AnalyticsKeys.ShowingSocialInvite);
    }

    public void ShowFriendListPanel() => ActivateSinglePanel(FriendListPanel, AnalyticsKeys.ShowingSocialFriendList);

    public void ShowSendGiftsPanel() => ActivateSinglePanel(SendGiftsPanel, AnalyticsKeys.ShowingSocialSendGifts);

    public void ShowCollectGiftsPanel() => ActivateSinglePanel(CollectGiftsPanel, AnalyticsKeys.ShowingSocialCollectGift);

    public void OnTabClick(int index)
    {
        UiSounds.Play(SoundEnum.ScrollSound);
        RefreshCurrentShowingPanel();
    }

    public void RefreshCurrentShowingPanel() =>
        ((Action[])[ShowInvitePanel, ShowFriendListPanel, ShowSendGiftsPanel, ShowCollectGiftsPanel])[TabBar.Selected]();

    public void OnCloseButtonClick() => ParentPanel.Close();

    public void OnLoginWithEmailButtonClick() => EmailLoginPanel.PopIn();

    public void OnCloseLoginEmailPanelClick() => EmailLoginPanel.PopOut();

    protected override void OnStart()
    {
        FacebookCustomEvents.fb_AfterFacebookLoginAndLinkComplete.Listen(this, RefreshCurrentShowingPanel);
        ShowSocialPanel();
    }

    private void ActivateSinglePanel(Node panel, string analyticsEvent)
    {
        Array.ForEach(Panels, static each => each.Active = false);
        (panel.Active, TabBar.Selected) = (true, Array.IndexOf(Panels, panel));
        AnalyticsManager.instance.ReportEvent(analyticsEvent);
    }
}
