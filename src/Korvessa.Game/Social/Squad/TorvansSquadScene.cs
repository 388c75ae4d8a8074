/*
 * Lays out the squad screen and ties its buttons to the referral code. Register puts it in the
 * catalogue beside the leaderboard scene, and Build makes the controllers first, because the
 * buttons bind to their methods. Tools, Earnings and Members then build a region each and store
 * widgets in fields of the same friends list panel, so a widget dropped here leaves its field
 * unset there.
 */
using Korvessa.ReferralSystem;
using Korvessa.ReferralSystem.Panels;
using Korvessa.TorvanSquad.Leaderboard;
using Korvessa.Video;

namespace Korvessa.Scenes.TorvansSquad;

public static class TorvansSquadScene
{
    /// <summary>
    /// Shared by the tab bar, the tool row and the leaderboard title. The title sits in a page that
    /// is itself placed at -70, so it adds 70 back: 306 + 70 - 70 = 306.
    /// </summary>
    private const float ToolsY = 306;

    /// <summary>
    /// A circular arrow in unit coordinates: 19 points from 0.5 to 0.5 + 18 * 0.28 = 5.54 radians
    /// leave a gap in the ring. The arc ends near (0.77, 0.28), so the corner of the arrowhead at
    /// (0.82, 0.34) has to move with it if the step or the count changes.
    /// </summary>
    private static readonly Glyph Again = new(
        [.. Enumerable.Range(0, 19).Select(step => float.SinCos(0.5f + step * 0.28f)).Select(a => new SKPoint(0.5f + 0.36f * a.Cos, 0.52f + 0.36f * a.Sin))],
        [new(0.84f, 0.08f), new(0.82f, 0.34f), new(0.57f, 0.36f)]);

    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(SceneNames.Squad, Build, SceneOrder.PopUp);
        scenes.Add(SceneNames.SquadLeaderboard, LeaderboardLayout.Scene, SceneOrder.PopUp);
    }

    public static void OnBackClick()
    {
        UiSounds.Play(SoundEnum.Click);
        SceneLoadManager.instance.LoadWithLoadingScreen(SceneNames.MainMenu);
    }

    /// <summary>
    /// Opens the leaderboard as a scene on top of this one, unlike the LEADERBOARD tab, which has a
    /// page inside the dialog. The load is not awaited, so the click returns at once.
    /// </summary>
    public static void OnLeaderboardClick()
    {
        UiSounds.Play(SoundEnum.Click);
        AnalyticsManager.instance.ReportEvent(AnalyticsKeys.TimesClicked_ZtLeaderboard);
        SceneLoadManager.instance.LoadAddresableSceneOnTop(SceneNames.SquadLeaderboard).Forget();
    }

    private static Node Build()
    {
        var (panels, tabs, screen) = (new ReferralController(), new RS_MainPanelTopButtons(), SquadVideo.Build(out var video));
        var list = panels.ReferredFriendsListPanel;
        list.OnVideoPlay = () =>
        {
            // Either flag is enough to hold the video back. The "How it works" button calls
            // StartPlaying directly and so ignores both.
            if (!ProfileViewHandler.instance.HasSeenSquadVideo && !GameData.profile.HasSeenSquadVideo)
                video.StartPlaying();
        };

        // Arguments run from left to right, so the tab and list fields are filled while the tree
        // is built. The leaderboard page starts hidden, which leaves MY SQUAD as the first view.
        // Its play button shares the handler that closes the window.
        return Kit.Group(
            list.Window = Kit.Dialog("TORVANS SQUAD", list.OnCloseButtonClick,
            [
                tabs.TabBar = Kit.Tabs(["MY SQUAD", "LEADERBOARD"], tabs.OnTabClick, tabWidth: 340).At(-422, ToolsY),
                tabs.SquadsMainPanel = Kit.Group(Tools(panels, video), Earnings(list), Members(panels))
                    .With(list, SquadPopUps.Timed(TimeTrackerKeys.TimeLooking_ZtTorvansSquad)),
                tabs.LeaderboardPanel = LeaderboardLayout.Page(onPlay: list.OnCloseButtonClick).At(y: -70).Hidden()
                    .Holding(Kit.Title("Invite the most friends to win!", 50, 760).At(380, ToolsY + 70)),
            ], width: 1640, height: 860).Set(SquadPopUps.Furnish).With(tabs).Holding(
                Kit.RoundButton("Back", Pictures.House, Palette.Royal, OnBackClick).At(Anchor.TopLeft, 66, -56),
                Kit.RoundButton("Top squads", Pictures.Trophy, Palette.Royal, OnLeaderboardClick).At(Anchor.TopRight, -66, -56)),
            SquadPopUps.Profile(panels.ChildProfilePanel),
            CurrencyBalanceVIew.Create(GameCurrency.coin, 350).At(Anchor.TopLeft, 326, -54),
            SquadPopUps.EnterCode(panels.ReferralCodeEnterPanel),
            SquadPopUps.Invite(panels.InvitePanel),
            panels.RewardForInvitesPanel.Build(),
            screen).With(panels);
    }

    /// <summary>
    /// The handlers bind to the panels as they are now: replacing InvitePanel or the list panel
    /// afterwards would leave these buttons calling the old one.
    /// </summary>
    private static Node Tools(ReferralController panels, VideoManager video) => Kit.Row(16,
        Kit.Button("ENTER CODE", Palette.Sky, panels.ShowReferralCodeEnterPanel, 290, 84),
        Kit.Button("MY CODE", Palette.Candy, panels.InvitePanel.Show, 240, 84),
        Kit.RoundButton("How it works", Pictures.Clapper, Palette.Sun, video.StartPlaying, 84).Clicking(),
        panels.ReferredFriendsListPanel.RefreshButton =
            Kit.RoundButton("Refresh", Again, Palette.Jade, panels.ReferredFriendsListPanel.OnRefreshClick, 84).Clicking()).At(397, ToolsY);

    /// <summary>
    /// Two labels are handed over through out arguments, so TotalEarningsTxt and NextPayoutTimeTxt
    /// must stay fields; ordinary properties would not compile.
    /// </summary>
    private static Node Earnings(RS_InvitedFriendsListPanel list) => Kit.Card(390, 640, Palette.Jade, rays: true).At(-575, -70).Holding(
        Kit.Title("YOUR SHARE", 52, 350).At(y: 268),
        Kit.Picture(Pictures.MoneyBag, 170).At(y: 148).Bobbing(5),
        Kit.Counter(Pictures.Coin, 330, 68).Exposing(out list.TotalEarningsTxt).Named("Total share").At(8, 20),
        Kit.Text("NEXT PAYOUT", 32).At(y: -52),
        Kit.Pill("", 240, Palette.Night).Exposing(out list.NextPayoutTimeTxt).Named("Next payout").At(y: -104),
        list.CollectAllButton = Kit.Button("COLLECT ALL", Palette.Go, list.OnCollectAllClick, 340, 84).Clicking(SoundEnum.CollectButton).At(y: -184),
        list.InviteMoreLeftSideButton = Kit.Button("INVITE MORE", Palette.Candy, list.OnInviteFriendsClick, 340, 72).At(y: -268));

    private static Node Members(ReferralController panels)
    {
        var (list, rows) = (panels.ReferredFriendsListPanel, Kit.List(1090, 570, spacing: 12));
        // The list panel gets the node inside the scrolling list, not the list itself, so that
        // what it adds there scrolls.
        list.ListParent = rows.Content;
        // The member list, the hourglass and the invitation share this well. Nothing here chooses
        // between them; the list panel receives a reference to each.
        return Kit.Well(1130, 640).At(205, -70).Holding(
            list.ChildListPanel = Kit.Group(
                SquadRows.Heading("MEMBER", -345),
                SquadRows.Heading("INVITED", SquadRows.InvitedX - 12),
                SquadRows.Heading("SHARE", SquadRows.ShareX),
                rows.At(-12, -28),
                new ScrollbarSize(rows, 520).At(Anchor.Right, -24, -28)),
            list.LoadingObject = Kit.Hourglass(170),
            list.NoInvitedPlayersPanel = Kit.Group(
                Kit.Glow(420).At(y: 160),
                Kit.Avatar(Pictures.Panda, Palette.Jade, 170).At(-190, 150),
                Kit.Avatar(Pictures.Fox, Palette.Sky, 170).At(190, 150),
                Kit.Avatar(Pictures.Lion, Palette.Sun, 230).At(y: 165).Bobbing(6),
                Kit.Title("BUILD YOUR SQUAD", 68, 1000).At(y: -10),
                Kit.Body("Invite friends, and earn a share of everything they win.", 40, 1060).At(y: -90),
                Kit.Button("INVITE", Palette.Go, panels.InvitePanel.Show).At(y: -215)));
    }
}
