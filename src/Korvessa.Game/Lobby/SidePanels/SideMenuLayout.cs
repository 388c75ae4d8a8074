/*
 * Builds the lobby's menu drawer, its entries and the shade around it, and fills the fields of
 * SideMenuPanel on the way. The panel then drives the result by the clip names "Show" and "Hide",
 * which must match the ones defined here.
 */
namespace Korvessa.Lobby;

public static class SideMenuLayout
{
    private const float Width = 560;

    // Six entries, the ribbon over the top edge and the margins fit between the top and the bottom bar, whose labels stay in sight.
    private const float Height = 740;
    private const float EntryHeight = 96;
    private const float RibbonHeight = 108;

    public static Node Build(SideMenuPanel menu)
    {
        // The actions are lambdas, so each singleton is looked up at the click and need not exist
        // while the menu is being built.
        var entries = Kit.Column(12,
            Entry("PROFILE", Pictures.Fox, Palette.Royal, () => UI_Butten_Events.instance.OnShowPlayerProfilePanel()),

            Entry("DAILY GIFT", Pictures.Calendar, Palette.Sun, () => MainMenu.instance.OnDailyClick()),

            Entry("OFFERS", Pictures.MoneyBag, Palette.Go, () => UI_Butten_Events.instance.OnSpecialOfferClick()),

            // The way in while the puzzle has the castle's place in the bar.
            Entry("MY CASTLE", Pictures.Castle, Palette.Candy, () => UI_Butten_Events.instance.OnCastleSceneClick()),

            menu.ConnectButton = Entry("CONNECT", Pictures.Key, Palette.Sky, () => FacebookActions.instance.Connect()),

            Entry("SETTINGS", Pictures.Gear, Palette.Jade, () => UI_Butten_Events.instance.OnShowMainOptionsPanel()));

        // The drawer starts with its centre 560 units beyond the right edge, so its near side is
        // 280 out of sight. "Show" brings the centre to 304 inside, which leaves a margin of 24.
        // The height term centres the drawer between the bars, lowered by 27 for the half of the
        // ribbon that stands above it.
        var drawer = Kit.Panel(Width, Height).At(Anchor.Right, Width, (Kit.BottomStripHeight - Kit.TopStripHeight - RibbonHeight / 2) / 2).Holding(
            entries.At(y: -24),
            Kit.Ribbon("MENU", 340, height: RibbonHeight).At(Anchor.Top),
            Kit.CloseButton(menu.OnCloseButtonClick).At(Anchor.TopLeft, 22, -18));
        var shade = Kit.Shade(Kit.TapArea("Outside the menu", menu.OnCloseButtonClick), drawer).Faded(0).Hidden();
        menu.PanelObject = shade.Ordered(LobbyOrder.Panel);
        // The longest part of "Hide" takes 0.5 seconds and must stay within the 0.6 that
        // SideMenuPanel waits before it deactivates the shade.
        menu.Animator = shade.Attach(new ClipPlayer()
            .Define("Show", clip => clip.FadeTo(1, 0.2f).On(drawer).MoveX(-Width / 2 - 24, 0.4f, Ease.OutBack))
            .Define("Hide", clip => clip.FadeTo(0, 0.5f, Ease.InQuad).On(drawer).MoveX(Width, 0.45f, Ease.InBack)));
        return Kit.Group(shade).With(menu);

        // The two actions are joined into one delegate that runs in order: the drawer starts
        // closing, then the entry's own action follows.
        Node Entry(string text, Sprite picture, Tone tone, Action open) => Kit.Button(text, tone, menu.OnCloseButtonClick + open, 470, EntryHeight)
            .WithPicture(Kit.Picture(picture, 84).At(Anchor.Left, 66, 6), textLeft: 130);
    }
}
