/*
 * Lays out the dungeon bonus and hands its nodes to a ChestMiniGame, which runs the picks. The
 * hint, chests, score and intro start hidden, because the game brings them in step by step.
 * ChestAt also enters its chest in the game's collection, whose order gives the index sent with a
 * pick.
 */
namespace Korvessa.MiniGames;

public static class DungeonScene
{
    /// <summary>
    /// An odd count keeps the row centred: -5 / 2 is cut to -2, so the places run from -2 to 2.
    /// </summary>
    private const int Chests = 5;
    /// <summary>
    /// At the resting scale of 0.55 this shows as 286, just inside the button's 290.
    /// </summary>
    private const float ChestSize = 520;

    public static Node Build()
    {
        var supervisor = new General_MiniGame_Supervisor();
        var game = new ChestMiniGame(supervisor);
        return BonusStage.Create("MiniGame_DungeonChests", new DungeonScenery(), BonusTunes.Dungeon,
            BonusStage.Title("DUNGEON GOLD", Palette.Royal),
            game.Hint = BonusStage.Hint("", 560).At(y: 270).Hidden(),
            Kit.Group(Enumerable.Range(-Chests / 2, Chests).Select(place => ChestAt(game, place))),
            game.score = BonusStage.Total(out game.CurrentRewardCoin).At(Anchor.Bottom, y: 72).Hidden(),
            game.intro = Kit.Dialog("BONUS GAME", onClose: null,
            [
                Kit.Showcase(new Chest(), 280).At(y: 60),
                Kit.Body("Open three chests\nand keep all that you find!", 48, 900, 130).At(y: -170),
            ], width: 1040, height: 580).Hidden(),
            game.outro = new BonusWinPanel(Palette.Royal, new Chest(), game.CollectCoins)).With(supervisor, game);
    }

    /// <param name="place">Counted from the middle of the row, which bows towards the player.</param>
    private static Button ChestAt(ChestMiniGame game, int place)
    {
        // Squaring the place makes both sides alike: places 0, 1 and 2 lie at heights -220, -202
        // and -148.
        var chest = new ChestOpenSound(game, home: new(place * 345, place * place * 18 - 220));
        game.collection.Add(chest);
        return new Button().Sized(290, 290).Named("Pick").Hidden().With(chest).Holding(
            chest.Light = Kit.Rays(1200, Palette.Gold.Light).Hidden(),
            chest.Body = Kit.Box(ChestSize, ChestSize,
                Kit.Picture(new Glow(), 700, 170).Tinted(Palette.Deep).At(y: -225),
                chest.Picture = Kit.Picture(new Chest(ChestLook.Closed), ChestSize)).Scaled(ChestOpenSound.RestingScale),
            chest.Coins = Kit.Fountain().Sized(260, 0),
            chest.WinAmountText = new Tag(new Hollow(Opacity: 0.6f), Kit.Title("", 56).Filling(left: 20, right: 20)).Sized(290, 76).At(y: 180).Hidden());
    }
}
