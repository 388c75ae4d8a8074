namespace Korvessa.Lobby.Widgets;

/// <summary>The bar along the top of the lobby and of every machine.</summary>
public sealed class TopBar : Node
{
    public const float BarHeight = 108;

    private TopBar(TopPanelScript actions, Button corner, Action onSettings)
    {
        (Name, Anchor) = ("TopBar", Anchor.Fill);
        Attach(actions);
        // Coins fly to the purse beneath the bar's edge, so its still parts are one picture and what counts is drawn over it.
        Add(Kit.TopStrip(BarHeight).AsOne()).Holding(
            CornerButton = corner.At(Anchor.Left, 66, 2),
            Purse(GameCurrency.coin, 350, actions.OnShopCoinClick).At(new Anchor(0.17f, 0.5f), y: 2),
            Purse(GameCurrency.diamond, 200, actions.OnShopDiamondClick).At(new Anchor(0.17f, 0.5f), 322, 2),
            Kit.Button("SHOP", Palette.Go, actions.OnShopButtonClick, 300, 108).At(y: -10),
            LevelBar = LevelView.Create(400).At(new Anchor(0.735f, 0.5f), y: 2).Apart(),
            Kit.PictureButton("Piggy", Pictures.Piggy, actions.OnPiggyBankClick, 88).At(Anchor.Right, -208, 2),
            Kit.RoundButton("Settings", Pictures.Gear, Palette.Royal, onSettings).At(Anchor.Right, -66, 2));
    }

    /// <summary>The player's avatar in the lobby, and the way home on a machine.</summary>
    public Button CornerButton { get; }

    public Node LevelBar { get; }

    public static TopBar InLobby()
    {
        var actions = new TopPanelScript();
        var avatar = new Button(null, actions.OnProfilePicClick).Sized(96, 96).Named("Profile").Holding(PlayerProfilePicHolder.Mine(96));
        return new TopBar(actions, avatar, () => UI_Butten_Events.instance.OnShowMainMenuSmallPanel());
    }

    public static TopBar OnMachine()
    {
        var actions = new TopPanelScript();
        // Greys while a paid spin turns, so it is drawn over the bar's picture rather than in it.
        var home = Kit.RoundButton("Home", Pictures.House, Palette.Royal, actions.OnBackButtonClick).Apart();
        return new TopBar(actions, home, () => UI_Butten_Events.instance.OnShowOptionsPanel());
    }

    private static Tag Purse(GameCurrency currency, float width, Action onClick) =>
        CurrencyBalanceVIew.Create(currency, width).Set(purse => purse.Pointer.Click = onClick);
}
