/*
 * Builds the multiplier's scene: the chest beside the reels and the panel that pays it out. Build
 * creates the MultiplierHandler, which brings its own WinPanelScript, and the two builders store
 * their nodes in the fields of those objects. Both parts start hidden; MultiplierHandler.SetUp
 * brings up the chest and WinPanelScript.ShowReward opens the panel.
 */
namespace Korvessa.Gameplay.Multiplier;

internal static class MultiplierScene
{
    public static Node Build()
    {
        var handler = new MultiplierHandler();
        return Kit.Group(Chest(handler), Reward(handler.WinPanelScript)).With(handler);
    }

    /// <summary>
    /// Stands on the quest's spot and, at 250 by 270, is slightly larger than the quest's place of
    /// 216 by 250.
    /// </summary>
    private static Node Chest(MultiplierHandler handler) => handler.Chest = Kit.Box(250, 270,
            Kit.Glow(340).At(y: 16),
            Kit.Picture(new Chest(), 220).At(y: 14),
            handler.Glints = Kit.Sparkles(210, 170, rate: 3),
            handler.Factor = Kit.Pill("", 116, height: 78).At(76, 100).Rotated(-10).Named("Factor"),
            handler.Plate = Kit.Picture(new Plate(Palette.Night, Plate.Full) { Rim = 5 }, 240, 62).At(y: -104)
                .Holding(handler.WinAmountText = Kit.Title("0", 42, 204).Named("Pot")))
        .Named("Chest").At(MachineScene.QuestSpot.X, MachineScene.QuestSpot.Y).Hidden();

    /// <summary>
    /// The skip area and the collect button have their own hidden state inside the hidden panel,
    /// because ShowReward brings them up at different times: the first during the count, the second
    /// after it.
    /// </summary>
    private static Node Reward(WinPanelScript panel) => panel.GameOverPanel = Kit.Shade(
            Kit.Glow(1900, Palette.Sun.Main.Alpha(0.7f)).At(y: 120),
            Kit.Rays(1600).At(y: 300),
            Kit.Fountain(rate: 16).At(y: 240),
            Kit.Picture(new Chest(), 330).At(y: 345),
            Kit.Picture(new Banner("MULTIPLIER", Palette.Stop), 1200, 280).At(y: 110),
            Kit.Well(520, 112, Plate.Full).At(-110, -75).Holding(
                Kit.Picture(Pictures.Coin, 120).At(Anchor.Left, x: 36),
                panel.CoinsWonText = Kit.Text("0", 76).Filling(left: 110, right: 40)),
            panel.MultiplierText = Kit.Title("", 140).At(280, -75),
            Kit.WinPlate().At(y: -235)
                .Holding(panel.TotalWonText = Kit.Title("0", 112, 700).Named("MultipliedWin")),
            panel.StopAnimationButton = Kit.TapArea("Skip", panel.StopAnimation).Hidden(),
            panel.CollectButton = Buttons.Collect(panel.OnCollectCoins, width: 440).At(y: -410).Hidden())
        .Ordered(SceneOrder.PopUp).Hidden().With(panel, panel.fireworksSound);
}
