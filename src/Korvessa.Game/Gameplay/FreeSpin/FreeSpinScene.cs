/*
 * Builds the nodes for a series of free spins: a frame with the running count, and two pop-ups
 * that announce the start and the total won. Build creates the handler first, because the buttons
 * call its methods and the nodes are stored in its fields while the tree is being put together.
 * The counter and both pop-ups start hidden, and ThemeFreeSpinsHandler activates or opens them
 * when a series begins or ends.
 */
using Korvessa.Gameplay.Reels;

namespace Korvessa.Gameplay.FreeSpin;

internal static class FreeSpinScene
{
    public static Node Build()
    {
        var handler = new ThemeFreeSpinsHandler();
        // The pop-ups are decorated with the wild symbol of the running theme. With no
        // GameplayScript, or no wild in its look, a crown is used, so Build does not depend on a
        // machine being there.
        var wild = GameplayScript.instanceOrNull?.ThemeData.Look.WildSymbol ?? Pictures.Crown;
        return Kit.Group(
            handler.FreeSpinShowObject = Counter(handler).Hidden(),
            handler.StartFreeSpinPanel = Announcement("YOU HAVE WON", Kit.Button("START", Palette.Go, handler.StartFreespinClick, 440, 130),
                Kit.Picture(wild, 270).At(-400, 170).Rotated(12).Bobbing(),
                Kit.Picture(wild, 270).At(400, 170).Rotated(-12).Bobbing(period: 2.1f),
                Kit.Picture(new Plate(Palette.Candy, Plate.Full) { Rim = 14, HasRays = true, Glow = Palette.Gold.Main }, 340).At(y: 190)
                    .Holding(handler.StartFreeSpins_Text = Kit.Title("", 220, 270).Named("FreeSpinsWon")),
                Kit.Picture(new Banner("FREE SPINS", Palette.Candy), 1420, 330).At(y: -110)),
            handler.EndFreeSpinPanel = Announcement("YOUR FREE SPINS PAID", Kit.Button("CONTINUE", Palette.Go, handler.EndFreeSpinClick, 440, 130),
                Kit.Picture(new Hoard(wild, Pictures.MoneyBag, 3), 1000, 330).At(y: 220),
                Kit.Picture(new Banner("TOTAL WIN", Palette.Candy), 1240, 290).At(y: 10),
                Kit.WinPlate().At(y: -190).Holding(
                    Kit.Picture(Pictures.Coin, 170).At(Anchor.Left, x: 50),
                    handler.EndFreeSpins_Text = Kit.Title("", 112).Filling(left: 150, right: 60).Named("FreeSpinsWinnings"))))
            .With(handler, handler.FreeSpinsSound);
    }

    // The cabinet lights up pink, and the count takes the place of the machine's name.
    private static Node Counter(ThemeFreeSpinsHandler handler) =>
        Kit.Picture(new Frame(Palette.Candy, 44, 16), ReelWindow.CabinetWidth, ReelWindow.CabinetHeight).At(y: MachineScene.ReelsY).Holding(
            Kit.Picture(new Plate(Palette.Candy, Plate.Full) { HasGloss = true }, MachineScene.SignWidth, MachineScene.SignHeight)
                .At(Anchor.Top, y: MachineScene.SignRise)
                .Holding(Kit.Row(18, Kit.Title("FREE SPINS", 52), handler.FreeSpinsAmountText = Kit.Text("", 56))));

    /// <summary>
    /// The caller's pictures are added before the heading, sparkles and button, which both pop-ups
    /// share. The whole panel is ordered as a pop-up and hidden until the handler opens it.
    /// </summary>
    private static Node Announcement(string heading, Button button, params IEnumerable<Node> children) =>
        Kit.Shade(Kit.Glow(1900, Palette.Candy.Main.Alpha(0.7f)).At(y: 60), Kit.Rays(1600).At(y: 150), Kit.Confetti(24))
            .Holding(children)
            .Holding(Kit.Text(heading, 70).At(y: 440), Kit.Sparkles(1200, 520, rate: 10).At(y: 80), button.At(y: -380))
            .Ordered(SceneOrder.PopUp).Hidden();
}
