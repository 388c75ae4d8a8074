/*
 * Lays out the chest game: four hidden chests, the hint, the glow and the closing panel, all tied
 * to one KZ_ClickWin. A chest's place in game.collection must match the index its click sends, so
 * ChestAt has to run once for each index, in order.
 */
namespace Korvessa.KZ_ClickWin;

public static class ChestScene
{
    private const int Chests = 4;
    private const float ChestSize = 350;

    public static Node Build()
    {
        var game = new KZ_ClickWin();
        return LobbyStage.Create(game, new BeachScenery(), LobbyGameSounds.Island,
            BonusStage.Title("TREASURE PICK", Palette.Sky),
            game.Hint = BonusStage.Hint("PICK A CHEST!", 460).At(y: 265),
            game.GlowImage = Kit.Picture(new Rays(), 1100).Tinted(Palette.Gold.Light).Hidden(),
            Kit.Group(Enumerable.Range(0, Chests).Select(index => ChestAt(game, index))),
            game.outro = new BonusWinPanel(Palette.Sky, new Chest(), game.CollectCoins));
    }

    private static Button ChestAt(KZ_ClickWin game, int index)
    {
        var chest = new ChestScript();
        game.collection.Add(chest);
        // Offsets from the middle are -1.5, -0.5, 0.5 and 1.5, which give x of -585, -195, 195 and
        // 585. Their squares give y of 49.5 for the outer chests and 5.5 for the inner ones, a
        // shallow arc.
        var place = index - (Chests - 1) / 2f;
        return new Button(null, () => game.OnChestClick(index)).Sized(ChestSize, ChestSize).Named("Pick").Hidden().With(chest)
            .At(new Anchor(0.5f, 0.25f), place * 390, place * place * 22)
            .Holding(chest.MyImage = Kit.Picture(new Chest(ChestLook.Closed), ChestSize));
    }
}
