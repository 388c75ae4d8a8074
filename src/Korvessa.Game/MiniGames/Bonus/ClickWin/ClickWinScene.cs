/*
 * Builds the node tree of the balloon game and wires it to a MiniGame7, which runs the play. Build
 * creates the supervisor and the game first, because the helpers write the nodes they make into
 * the game's fields while the tree is put together. Two boards that differ in column width are
 * built hidden, and MiniGame7.OnStart shows one of them. The play area around them stays hidden
 * until START calls close.
 */
namespace Korvessa.MiniGames;

public static class ClickWinScene
{
    private const int Columns = 5;
    private const int Rows = 3;
    /// <summary>
    /// One marker is made per miss and MiniGame7 takes failsObj.Count as its limit, so this number
    /// decides which miss is the last. The intro's "Three bombs" is fixed text and has to be
    /// changed with it.
    /// </summary>
    private const int Misses = 3;
    private const float ItemSize = 214;

    private static readonly Tone[] Colours = [Palette.Stop, Palette.Sky, Palette.Sun, Palette.Go, Palette.Candy, Palette.Jade, Palette.Gold];

    public static Node Build()
    {
        var supervisor = new General_MiniGame_Supervisor();
        var game = new MiniGame7(supervisor);
        var total = BonusStage.Total(out game.CurrentRewardCoin);
        game.scoreT = total.Label;
        return BonusStage.Create("MiniGame_ClickAndWin", new FairgroundScenery(), BonusTunes.ClickWin,
            BonusStage.Title("BALLOON POP", Palette.Candy),
            game.background = Kit.Group(
                game.CollectionParent_Normal = Board(game, cellWidth: 246),
                game.CollectionParent_Iphone = Board(game, cellWidth: 290),
                total.At(-240, -462),
                Kit.Picture(new Plate(Palette.Night, Plate.Full), 480, 100).At(290, -462).Holding(
                    Kit.Text("MISSES", 42).At(-138),
                    Kit.Row(12, Enumerable.Range(0, Misses).Select(_ => MissSlot(game))).At(86)),
                game.showPoints = Kit.Title("", 84).Hidden()).Hidden(),
            game.Panel2 = Intro(game),
            game.GameOverPanel = new BonusWinPanel(Palette.Candy, Pictures.Gift, game.CollectCoins)).With(supervisor, game);
    }

    private static Node Intro(MiniGame7 game) => Kit.Dialog("BONUS GAME", onClose: null,
    [
        Kit.Row(-20, Colours.Take(Columns).Select((tone, i) => Kit.Picture(new Balloon(tone), 190).Swaying(period: 2 + i * 0.3f))).At(y: 90),
        Kit.Body("Pop balloons to win the coins inside.\nThree bombs end the game!", 46, 880, 130).At(y: -110),
        Kit.Button("START", Palette.Go, game.close).Clicking().Once().At(Anchor.Bottom, y: 6),
    ], width: 1040, height: 560);

    /// <summary>
    /// A balloon's place among its siblings is the index sent with a pick, so the grid must hold
    /// the items alone and in order.
    /// </summary>
    private static Node Board(MiniGame7 game, float cellWidth)
    {
        // Seven tones over five columns keep neighbours different: item 7 starts the tones again
        // in the second row, below item 2, which has the third tone.
        var items = Enumerable.Range(0, Columns * Rows).Select(i => Item(game, Colours[i % Colours.Length]));
        return Kit.Grid(Columns, cellWidth, 232, 0, items).At(y: -30).Hidden();
    }

    private static Button Item(MiniGame7 game, Tone tone)
    {
        var item = new MiniGame7ClickEnabler(game);
        return new Button().Sized(ItemSize, ItemSize).Named("Pick").With(item).Holding(
            item.darkenImage = Kit.Glow(270).At(y: 14).Hidden(),
            item.Content = Kit.Picture(null, 150).At(y: 14),
            item.Balloon = Kit.Picture(new Balloon(tone), ItemSize),
            item.Amount = Kit.Text("", 56, 226).At(y: -66).Hidden(),
            item.Shreds = new Particles(new Flat(4))
            {
                Life = (0.4f, 0.8f),
                Speed = (260, 620),
                Diameter = (14, 30),
                Spin = (-500, 500),
                Flip = 2,
                Gravity = 900,
                Colours = [tone.Light, tone.Main],
            });
    }

    private static Node MissSlot(MiniGame7 game)
    {
        var marker = Kit.Picture(new Plate(Palette.Stop, Plate.Full) { Rim = 4, HasGloss = true }, 74).Holding(Kit.Picture(Glyph.Cross, 46)).Hidden();
        game.failsObj.Add(marker);
        return Kit.Well(70, 70, Plate.Full).Holding(marker);
    }
}
