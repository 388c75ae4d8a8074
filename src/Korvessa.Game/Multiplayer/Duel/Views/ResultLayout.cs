/*
 * Builds the overlay that closes a duel and, while building it, fills the node fields of the
 * game-over panel and the rematch handler. Both components work on those nodes later, so Build has
 * to run before they touch them. The win group and the defeat group share the middle of the panel,
 * between the two player cards. The overlay, the inner panel and the rematch strip all start
 * hidden.
 */
namespace Korvessa.Multiplayer;

internal static class ResultLayout
{
    /// <summary>
    /// Crown uses this distance too, so moving the cards moves the crowns with them.
    /// </summary>
    private const float PlayerX = 470;

    // With its heading above and its buttons below, the panel at full size would reach over both bars.
    private const float Fit = 0.86f;

    /// <summary>
    /// The zoom is Fit divided by InsideScale, so the two multiplied give 0.86 whatever InsideScale
    /// is.
    /// </summary>
    public static Node Build(DuelMode_GameoverPanel panel, Multiplayer_RematchHandler rematch) => Kit.Group(
        panel.GameoverInsidePanel = Kit.Shade(Kit.Panel(1400, 680).Set(inside => inside.Zoom = Fit / DuelMode_GameoverPanel.InsideScale).Holding(
            Player(DuelLook.Mine, PlayerProfilePicHolder.Mine(270), out panel.myNamePlate).At(-PlayerX, 14),
            Player(DuelLook.Theirs, panel.OtherPicture = Kit.Picture(null, 270), out panel.otherPlayerNamePlate).At(PlayerX, 14),
            panel.WinAmountParent = Kit.Group(
                Kit.Treasure(Pictures.Trophy, 300).At(y: 80),
                Crown(-1),
                Kit.Counter(Pictures.Coin, 440, 96).Named("DuelWinnings").At(10, -126).Exposing(out panel.WinAmountPlate),
                Kit.Confetti(24).At(Anchor.TopEdge, y: 240)),
            panel.Defeat = Kit.Group(
                Kit.Picture(Pictures.Crying, 260).At(y: 70).Swaying(),
                Crown(1),
                Kit.Text("Better luck next time!", 50, 540).At(y: -126)),
            panel.headingPlate = Kit.Picture(null, 1040, 240).At(Anchor.Top, y: 30),
            rematch.HightlightPanel = Kit.Picture(new Plate(Palette.Sun, Plate.Full) { Rim = 4, HasGloss = true }, 820, 66).At(y: -228).Hidden()
                .Holding(rematch.HighlightText = Kit.PlayerName("", 36, 760)),
            Kit.Row(28,
                Kit.Button("BACK", Palette.Stop, panel.OnBackClick, 340),
                Kit.Button("REPLAY", Palette.Sky, panel.OnReplayClick, 340),
                rematch.RematchButton = Kit.Button("REMATCH", Palette.Go, rematch.OnRematchClick, 380)).At(Anchor.Bottom, y: -10)))
            .Hidden())
        .Ordered(DuelScene.OverlayOrder).Hidden().With(panel);

    /// <summary>
    /// The label starts empty and goes out to the caller, which keeps it for the name.
    /// </summary>
    private static Node Player(Tone tone, Node avatar, out Label name) => Kit.Card(350, 410, tone, rays: true).Holding(
        avatar.At(y: 44),
        Kit.Well(300, 70).At(y: -146).Holding(name = Kit.PlayerName("", 38, 260)));

    /// <summary>
    /// A side of -1 gives x = -600 and a turn of 24, over the player's card; 1 mirrors both, over
    /// the opponent's.
    /// </summary>
    private static Node Crown(int side) => Kit.Picture(Pictures.Crown, 150).At(side * (PlayerX + 130), 220).Rotated(-side * 24);
}
