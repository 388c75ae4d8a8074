/*
 * Builds the hidden dialog for one machine and stores the nodes it creates in the fields of the
 * LevelStartPanel it is given. That panel later fills them with the machine's texts and pictures,
 * which are left empty here. The panel's fields start out as null, so Build has to finish before
 * the panel is first enabled.
 */
namespace Korvessa.Lobby;

public static class LevelStartLayout
{
    /// <summary>
    /// Horizontal offset of the right-hand column. The level card and the row of facts sit on it
    /// and the buttons are placed around it: DUEL at 205 - 265 = -60, PLAY at 205 + 160 = 365.
    /// </summary>
    private const float Right = 205;

    public static Node Build(LevelStartPanel panel, Action onClose)
    {
        var dialog = Kit.Dialog("SLOT MACHINE", onClose,
        [
            Kit.Glow(760, Palette.Gold.Light.Alpha(0.4f)).At(x: -470),
            panel.LevelImage = Kit.Picture(null, MachineTile.LongSize.X, MachineTile.LongSize.Y).At(-470, 6).Rotated(3).Holding(
                panel.TagImage = Kit.Picture(null, TagBadge.Size.X, TagBadge.Size.Y).At(Anchor.TopLeft, 94, -16),
                panel.FeatureImage = Kit.Picture(null, 390, 68).At(Anchor.Top, y: -12),
                MachineTile.JackpotRibbon(400, out panel.JackpotPanel).At(Anchor.Top, y: -20),
                panel.SpecialPanel = MachineTile.SpecialRibbon(350).At(Anchor.Top, y: -16)),
            Kit.Card(820, 180).At(Right, 150).Holding(
                Kit.Glow(220).At(Anchor.Left, x: 104),
                Kit.Picture(Pictures.Medal, 140).At(Anchor.Left, x: 104),
                panel.ThemeLevelText = Kit.Title("", 58, 580).Aligned(Align.Start).At(84, 40),
                panel.ThemeXPFillBar = Kit.Bar(590, 58).At(84, -36)),
            Kit.Row(20,
                Fact("MIN BET", Pictures.Coin, Palette.Sky, out panel.minBet),
                Fact("MAX BET", Pictures.MoneyBag, Palette.Candy, out panel.maxBet),
                Fact("LINES", Pictures.SlotMachine, Palette.Jade, out panel.LinesText)).At(Right, -96),

            panel.CastleItemIcons = Kit.Row(14).At(Anchor.Bottom, -350, 170),

            Kit.Button("DUEL", Palette.Night, panel.DuelModeLockButtonPress, 270, 104).At(Anchor.Bottom, Right - 265, 14)
                .Holding(Kit.Picture(Pictures.Lock, 68).At(Anchor.TopRight, -18, -10)),
            Kit.Button("PLAY", Palette.Go, panel.OnPlayClick, 480, 136).At(Anchor.Bottom, Right + 160, 14),
        ], width: 1340, height: 680);
        // The ribbon belongs to the dialog, so its label can only be bound once the dialog exists.
        panel.ThemeNameText = dialog.Ribbon.At(Anchor.Top, Right - 20, 4).Label;
        return dialog.Named("Level start").Ordered(LobbyOrder.Panel).Hidden().With(panel);
    }

    /// <summary>
    /// Hands the value label back through the out parameter, so the caller can bind it to a panel
    /// field while the row is still being built.
    /// </summary>
    private static Node Fact(string heading, Sprite picture, Tone tone, out Label value) => Kit.Card(260, 260, tone, rays: true).Holding(
        Kit.Text(heading, 38).At(y: 92),
        Kit.Picture(picture, 112).At(y: 8),
        Kit.Well(224, 58).At(y: -86).Holding(value = Kit.Title("", 42, 200).Named(heading + " value")));
}
