/*
 * Builds the profile pop-up as a tree of nodes and registers it in the scene catalogue among the
 * pop-ups. Build makes the two behaviours first, because the tree both fills their fields and
 * takes its click handlers from them, and attaches them to the finished group. The main dialog and
 * the name dialog start hidden; PlayerProfilePanelScript pops the main one in when it is enabled.
 */
namespace Korvessa.Lobby.PlayerProfile;

public static class PlayerProfileScene
{
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.PlayerProfile, Build, SceneOrder.PopUp);

    private static Node Build()
    {
        var (script, details) = (new PlayerProfilePanelScript(), new PlayerDetailsPanelView());
        // Made ahead of the tree because it needs a size and a click handler of its own; the same
        // label then goes into the row with the player ID.
        var version = details.VersionNumberText = Kit.Text("", 30).Named("Version");
        version.Sized(110, 50).Pointer.Click = details.OnVersionTextClick;
        // Assignments inside the argument lists hand each node to its behaviour while it is being
        // placed. A node that is moved must keep its assignment: SettinsgButton, for one, starts
        // as null and is used as soon as the script is enabled.
        script.PlayerProfilePanel = Kit.Dialog("PROFILE", script.HidePlayerProfilePanel,
        [
            Identity(details).At(-410, -4),
            Kit.Box(780, 540,
                details.DetailsLoadingPanel = Kit.Well(780, 540).Holding(Kit.Picture(Pictures.Hourglass, 150).Swaying(14, 1.2f)),
                details.DetailsPanel = Kit.Column(16,
                    Statistic(Pictures.SlotMachine, out details.totalSpinsPlate),
                    Statistic(Pictures.MoneyBag, out details.totalWinAmountPlate),
                    Statistic(Pictures.Trophy, out details.totalBigWinPlate),
                    Statistic(Pictures.CreditCard, out details.totalSpendingPlate))).At(290, 36),
            Kit.Row(14, Small("Player ID"), details.UserIdText = Kit.Text("", 30), Kit.Box(24, 1), Small("Version"), version).At(290, -282),
            Kit.Row(30,
                details.LoginFacebookButton = Kit.Button("CONNECT", Palette.Sky, details.LoginToFacebook, 360, 108),
                details.LogoutFbButton = Kit.Button("LOG OUT", Palette.Stop, details.LogoutFromFacebook, 360, 108),
                script.SettinsgButton = Kit.Button("SETTINGS", Palette.Sun, script.OnSettingsClick, 360, 108)).At(Anchor.Bottom, y: 4),
        ], 1460, 800).Hidden();
        // The change panels stand beside the main dialog rather than inside it, so they can be
        // shown and hidden apart from it.
        return Kit.Group(
            script.PlayerProfilePanel,
            details.ProfileImageChangePanel = ProfilePicChangePanel.Create(),
            details.PlayerNameChangePanel = NameChange(details)).With(script, details);
    }

    /// <summary>
    /// Makes its own PlayerProfileView, fills the three fields during layout and attaches the view
    /// to the card, so name, level and experience refresh without the details view, which only
    /// takes the clicks here.
    /// </summary>
    private static Node Identity(PlayerDetailsPanelView details)
    {
        var view = new PlayerProfileView();
        return Kit.Card(540, 620, Palette.Candy, rays: true).Holding(
            Kit.Glow(500, SKColors.White.Alpha(0.5f)).At(y: 126),
            new Button(null, details.ShowProfileImageChangePanel).Sized(310, 310).At(y: 126).Named("Change avatar").Holding(
                PlayerProfilePicHolder.Mine(310),
                Kit.Picture(new Plate(Palette.Sky, Plate.Full) { Rim = 5 }, 88).At(116, -112).Holding(Kit.Picture(Pictures.Camera, 58).At(y: 6))),
            new Button(new Hollow(), details.OnChangePlayerNameClick).Sized(480, 88).At(y: -98).Named("Change name").Holding(
                view.UserName = Kit.PlayerName("", 46, 370).At(x: -30),
                Kit.Picture(Pictures.Pencil, 56).At(Anchor.Right, x: -48)),
            view.UserLevel = Kit.Title("", 52, 460).At(y: -186),
            view.UserExpBar = Kit.Bar(440, 52).At(14, -254).Holding(Kit.Picture(Pictures.Star, 78).At(Anchor.Left, y: 3))).With(view);
    }

    /// <summary>
    /// Gives the value's label back through the out parameter, so that the caller can store it in a
    /// field of the details view while the card is being placed.
    /// </summary>
    private static Node Statistic(Sprite picture, out Label text) => Kit.Card(780, 123).Holding(
        Kit.Picture(picture, 96).At(Anchor.Left, x: 76),
        text = Kit.Text("", 48).Aligned(Align.Start).Filling(left: 150, right: 30));

    private static Label Small(string text) => Kit.Text(text, 30).Tinted(Palette.Lilac);

    /// <summary>
    /// The save button and the field's submit share one handler, and the submitted text is dropped,
    /// so the handler gets no text as an argument. PlayerUserNamePlate casts its node to Label, so
    /// it has to sit on the name label itself.
    /// </summary>
    private static Node NameChange(PlayerDetailsPanelView details) => Kit.Dialog("YOUR NAME", details.OnChangePlayerNameCloseClick,
    [
        Kit.Row(24, PlayerProfilePicHolder.Mine(110), Kit.PlayerName("", 52, 0).With(new PlayerUserNamePlate())).At(y: 110),
        details.PlayerNameField = Kit.Field("Name", "Your name", 820, 104).At(y: -22)
            .Set(field => (field.MaxLength, field.OnSubmit) = (32, _ => details.OnNameChangeConfirmClick())),
        Kit.Body("3 to 25 characters. Other players will see it.", 34, 820).Tinted(Palette.Lilac).At(y: -120),
        Kit.Button("SAVE", Palette.Go, details.OnNameChangeConfirmClick).At(Anchor.Bottom, y: 6),
    ], 1060, 520).Hidden();
}
