/*
 * Builds the social scene: a dialog with a tab bar and four pages, and the e-mail login panel
 * beside it. Register gives Build to the scene catalog. Build makes the manager first, and the
 * helpers then store the nodes they create in the fields of the manager or of a tab, which is how
 * those reach their parts later. Pages with a list go through Tab, which adds the wait, the note
 * and the login poster that SocialTab switches between. The pages start hidden until the manager
 * activates one.
 */
using Korvessa.Login.Email;

namespace Korvessa.Facebook.Core.Views;

public static class SocialScene
{
    private const float PageWidth = 1380;
    private const float PageHeight = 640;
    /// <summary>
    /// The height of the search row, 44 below the page's top edge, which is at 320.
    /// </summary>
    private const float ToolsY = 276;
    private const string NoFriends = "You are the first one here! \n Invite your friends to join in and get daily gifts!";

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.Social, Build, SceneOrder.PopUp);

    private static Node Build()
    {
        var social = new SocialPanelViewerManager();
        // The captions must keep the order of the manager's Panels, because TabBar.Selected is an
        // index into both.
        return Kit.Group(
            Kit.Dialog("FRIENDS", social.OnCloseButtonClick,
            [
                social.TabBar = Kit.Tabs(["INVITE", "PLAY", "SEND GIFTS", "MY GIFTS"], social.OnTabClick, tabWidth: 333).At(y: 306),
                social.InvitePanel = Invite(),
                social.FriendListPanel = Friends(social, new()),
                social.SendGiftsPanel = Send(social, new()),
                social.CollectGiftsPanel = Collect(social, new()),
            ], width: 1490, height: 860).With(social.ParentPanel),
            social.EmailLoginPanel = EmailLoginLayout.Build(social.OnCloseLoginEmailPanelClick, social.OnCloseButtonClick)).With(social);
    }

    /// <summary>
    /// Uses Page directly, as there is no list to load and sharing a link is offered without a
    /// login.
    /// </summary>
    private static Node Invite() => Page(Poster(Palette.Candy, Crowd(), "THE MORE THE MERRIER",
        "Send a friend your link. When they follow it you both get a reward, and they join your squad.",
        Kit.Button("SHARE MY LINK", Palette.Go, Facebook_InvitePanel_Viewer.OnShareClick, 560).Clicking()));

    /// <summary>
    /// A list 536 high at -52 reaches from 216 down to -320, the page's bottom edge. The search
    /// field, 84 high at 276, ends at 234 and so stays clear of it.
    /// </summary>
    private static Node Friends(SocialPanelViewerManager social, FacebookFriendList_Viewer tab) => Tab(social, tab, Note(Pictures.Panda, NoFriends),
        Search(tab),
        Kit.Title("Challenge a friend to a duel!", 44, 660).At(340, ToolsY),
        List(tab, columns: 1, height: 536).At(y: -52));

    /// <summary>
    /// The list keeps its top at 216 as on the friends page but ends at -290, which leaves room for
    /// the send button at the bottom edge.
    /// </summary>
    private static Node Send(SocialPanelViewerManager social, Facebook_Gifting_Viewer tab) => Tab(social, tab, Note(Pictures.Panda, NoFriends),
        Search(tab),
        Kit.Text("SELECT ALL", 42).At(470, ToolsY),
        tab.SelectAllToggle = Kit.CheckBox("Select all", tab.OnSelectAllToggleChange).Clicking().At(636, ToolsY),
        List(tab, columns: 2, height: 506).At(y: -37),
        tab.SendButton = Kit.Button("SEND", Palette.Go, tab.OnSendClick, 440).At(y: -354),
        tab.NotAvailablePanel = Kit.Pill("", 440, Palette.Sun, height: 68).At(460, -354)
            .Set(pill => pill.Label.Attach(new Countdown(pill.Label, "Available in "))));

    /// <summary>
    /// There is no search row here, so the list begins at the page's top edge: 610 high at 15
    /// reaches from 320 to -290.
    /// </summary>
    private static Node Collect(SocialPanelViewerManager social, Facebook_CollectGifts_PanelViewer tab) =>
        Tab(social, tab, Note(Pictures.EmptyMailbox, "No new gifts.\nSend some, and your friends may send one back!"),
            List(tab, columns: 1, height: 610).At(y: 15),
            tab.CollectAllButton = Kit.Button("", Palette.Go, tab.OnCollectAllClick, 640).Clicking(SoundEnum.CollectButton).Named("Collect all").At(y: -354));

    /// <summary>
    /// The contents share one group, so hiding MainPanel takes the search field and buttons away
    /// together with the list. The hourglass alone is not hidden at first, as a page starts out
    /// waiting.
    /// </summary>
    private static Node Tab(SocialPanelViewerManager social, SocialTab tab, Node note, params IEnumerable<Node> contents) => Page(
        tab.MainPanel = Kit.Group(contents).Hidden(),
        tab.Loading_Object = Kit.Well(PageWidth, PageHeight).Holding(Kit.Hourglass(170)),
        tab.MiddleText = note.Hidden(),
        tab.LinkToFB_PanelObject = LogIn(social).Hidden()).With(tab);

    /// <summary>
    /// At -70 the page reaches from 250 down to -390, which keeps it below the tab bar at 306.
    /// </summary>
    private static Node Page(params IEnumerable<Node> contents) => Kit.Box(PageWidth, PageHeight, contents).At(y: -70).Hidden();

    /// <summary>
    /// Each change filters the rows by the start of their names, which works because
    /// SocialTab.AddRow names a row after its friend.
    /// </summary>
    private static Node Search(SocialTab tab) =>
        Kit.Field("Search", "Search by name", 640, 84).Set(field => field.OnChange = tab.OnSearchFieldTextChange).At(-370, ToolsY);

    private static Node List(SocialTab tab, int columns, float height)
    {
        const float Gap = 14;
        // Two columns need 641 + 14 + 641 and a padding of 14 on both sides, 1324 in all, which
        // fits the scroll view's 1330.
        var rows = new Grid(new(SocialRows.WidthIn(columns), SocialRows.Height), new(Gap), columns) { Padding = new(Gap) };
        // SocialTab adds and clears rows through this field, so it must be set before the tab
        // loads.
        tab.scrollRect = new ScrollView(Axis.Vertical, rows).Sized(PageWidth - 50, height - 12).Named("List");
        // The shift to the left leaves 41 free on the right for the scroll bar.
        return Kit.Well(PageWidth, height).Holding(tab.scrollRect.At(x: -16), new ScrollbarSize(tab.scrollRect, height - 60).Named("Scroll bar").At(Anchor.Right, x: -28));
    }

    private static Node Note(Sprite picture, string text) => Kit.Well(PageWidth, PageHeight).Holding(
        Kit.Glow(520).At(y: 100),
        Kit.Picture(picture, 280).At(y: 100).Bobbing(7),
        Kit.Body(text, 50, 1240, 160).At(y: -160));

    private static Node LogIn(SocialPanelViewerManager social) => Poster(Palette.Sky, Kit.Showcase(Pictures.Gift, 300), "PLAY WITH FRIENDS",
        "Connect to the Social Club to swap free coins with your friends and challenge them to duels.",
        Kit.Column(14,
            Kit.Button("CONNECT", Palette.Go, SocialPanelViewerManager.OnLoginButtonClick, 500),
            Kit.Link("Log in with e-mail", social.OnLoginWithEmailButtonClick, 500, 38)));

    /// <summary>
    /// The card spans -660 to -120 and the headline -80 to 640, so picture and text keep 40 apart.
    /// A longer headline has to fit in its 720.
    /// </summary>
    private static Node Poster(Tone tone, Node picture, string headline, string text, Node action) => Kit.Well(PageWidth, PageHeight).Holding(
        Kit.Card(540, 580, tone, rays: true).At(x: -390).Holding(picture),
        Kit.Title(headline, 72, 720).At(280, 220),
        Kit.Body(text, 42, 700, 220).At(280, 50),
        action.At(280, -185));

    private static Node Crowd() => Kit.Group(
        Face(Pictures.Panda, Palette.Jade, -140, 150),
        Face(Pictures.Lion, Palette.Sun, 140, 150),
        Face(Pictures.Frog, Palette.Sky, -140, -150),
        Face(Pictures.Unicorn, Palette.Royal, 140, -150),
        Kit.Picture(Pictures.Gift, 220).Pulsing());

    private static Node Face(Picture face, Tone tone, float x, float y) => Kit.Avatar(face, tone, 190).At(x, y);
}
