/*
 * Assembles the lobby's node tree and ties its parts together. MainMenu and SideMenuPanel are
 * created first, because the layouts take them or store nodes in their fields, and the menu is
 * attached to the finished group at the end. The machine grid and the rail share a zooming box as
 * high as the space between the top and bottom bars.
 */
namespace Korvessa.Lobby;

/// <summary>The lobby: the machines between the top bar, the rail on the left and the bar of features below.</summary>
public static class MainMenuScene
{
    private const float BottomBarHeight = 124;
    private const float RailWidth = 344;

    // Kept, because every other screen leads back here.
    public static readonly AudioClip Music = Tunes.Lobby.Looped();

    public static Node Build()
    {
        var menu = new MainMenu();
        var sideMenu = new SideMenuPanel();
        // Arguments are evaluated in order, so the bottom bar has to stay ahead of the tutorial,
        // which takes the duelEntry it hands out.
        return Kit.Group(
            Kit.Backdrop(Palette.Dusk).With(new BackgroundMusic(Music)),
            new Node().Filling(top: TopBar.BarHeight, bottom: BottomBarHeight).Holding(
                new ZoomBox(Viewport.DesignSize.Y - TopBar.BarHeight - BottomBarHeight, mostZoom: 1.3f).Holding(
                    MachineGridLayout.Build(menu).Filling(left: RailWidth),
                    LobbyRail.Build(RailWidth))),
            LobbyBottomBar.Build(BottomBarHeight, out var duelEntry),
            TopBar.InLobby(),
            menu.AdressablesVersionText = Kit.Text($"Content {KorvessaGame.Platform.AppVersion}", 26, 300).At(Anchor.TopRight, -160, -TopBar.BarHeight - 18),
            SideMenuLayout.Build(sideMenu),
            LoginPromptLayout.Build(menu.FacebookLoginGiftPanel),

            menu.ReferralRewardPanel.Build(),

            TutorialLayout.Build(menu.tutorial = new TutorialScript_MainMenu { DuelEntry = duelEntry }),
            LevelStartLayout.Build(menu.LevelStartPanel = new LevelStartPanel(), menu.HideLevelStart))
            .With(new UI_Butten_Events { sideMenuPanel = sideMenu }, menu);
    }
}
