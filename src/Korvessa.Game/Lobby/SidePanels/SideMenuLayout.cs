namespace Korvessa.Lobby;

public static class SideMenuLayout
{
    private const float Width = 560;

    public static Node Build(SideMenuPanel menu)
    {
        var entries = Kit.Column(16,
            Entry("PROFILE", Pictures.Fox, Palette.Royal, () => UI_Butten_Events.instance.OnShowPlayerProfilePanel()),

            Entry("DAILY GIFT", Pictures.Calendar, Palette.Sun, () => MainMenu.instance.OnDailyClick()),

            Entry("OFFERS", Pictures.MoneyBag, Palette.Go, () => UI_Butten_Events.instance.OnSpecialOfferClick()),

            // The way in while the puzzle has the castle's place in the bar.
            Entry("MY CASTLE", Pictures.Castle, Palette.Candy, () => UI_Butten_Events.instance.OnCastleSceneClick()),

            menu.ConnectButton = Entry("CONNECT", Pictures.Key, Palette.Sky, () => FacebookActions.instance.Connect()),

            Entry("SETTINGS", Pictures.Gear, Palette.Jade, () => UI_Butten_Events.instance.OnShowMainOptionsPanel()));

        var drawer = Kit.Panel(Width, 860).At(Anchor.Right, Width, -20).Holding(
            entries.At(y: -26),
            Kit.Ribbon("MENU", 340, height: 108).At(Anchor.Top),
            Kit.CloseButton(menu.OnCloseButtonClick).At(Anchor.TopLeft, 22, -18));
        var shade = Kit.Shade(Kit.TapArea("Outside the menu", menu.OnCloseButtonClick), drawer).Faded(0).Hidden();
        menu.PanelObject = shade.Ordered(LobbyOrder.Panel);
        menu.Animator = shade.Attach(new ClipPlayer()
            .Define("Show", clip => clip.FadeTo(1, 0.2f).On(drawer).MoveX(-Width / 2 - 24, 0.4f, Ease.OutBack))
            .Define("Hide", clip => clip.FadeTo(0, 0.5f, Ease.InQuad).On(drawer).MoveX(Width, 0.45f, Ease.InBack)));
        return Kit.Group(shade).With(menu);

        Node Entry(string text, Sprite picture, Tone tone, Action open) => Kit.Button(text, tone, menu.OnCloseButtonClick + open, 470, 108)
            .WithPicture(Kit.Picture(picture, 96).At(Anchor.Left, 66, 6), textLeft: 130);
    }
}
