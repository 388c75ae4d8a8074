/*
 * Builds the slicing scene and connects its parts: the field, the play group, the tutorial, the
 * result panel and the hearts. The play group starts hidden behind the tutorial, and the spawner
 * inside it is hidden too until Counter has finished. Fields are filled while the nodes are
 * created, so each object must exist before the line that uses it.
 */
namespace Korvessa.KZ_Patrick;

public static class SliceScene
{
    /// <summary>
    /// The spawner picks from this list, where the bomb is one entry in seven, so adding a fruit
    /// makes bombs rarer.
    /// </summary>
    private static readonly Sprite[] Items =
        [Pictures.GreenApple, Pictures.Watermelon, Pictures.Pineapple, Pictures.Tangerine, Pictures.Strawberry, Pictures.Lemon, Pictures.Bomb];

    public static Node Build()
    {
        var game = new PatricsDayGameManager(Items);
        // The result panel belongs to the game, which made it with its own LivesManager; only its
        // nodes are filled in here.
        var (tutorial, counter, result) = (new TutorialManager(), new Counter(game), game.GameOverPanel);
        // The hearts stand from left to right, at x 100, 212 and so on, and the leftmost is lost
        // first.
        game.LivesManager.Lives =
            [.. Enumerable.Range(0, GameData.Lives).Select(life => Kit.Picture(Pictures.Heart, 104).At(Anchor.TopLeft, 100 + life * 112, -90))];
        // The field hangs from the bottom anchor, so heights are measured from the screen's lower
        // edge. The throw line, the death zone and IsSliceable all rely on that.
        return LobbyStage.Create(game, new MeadowScenery(), LobbyGameSounds.Jig,
            game.Field = new Node().At(Anchor.Bottom),
            tutorial.GamePanel = Kit.Group(
                game.CurrentReward.Plate.At(Anchor.Top, y: -90),
                counter.Spawner = new Node().Hidden().With(new FruitSlicerSpawner(game)),
                game.SliceController = Blade(game),
                Kit.Group(counter.CounterText = Kit.Title("", 420)).With(counter)).Hidden(),
            Kit.Group(
                BonusStage.Title("LUCKY SLICE", Palette.Go),
                Kit.Panel(1320, 560, Palette.Night).At(y: -50).Holding(
                    Kit.Row(24,
                        Kit.Lesson(Pictures.Watermelon, "Swipe through fruit\nto win coins"),
                        Kit.Lesson(Pictures.Bomb, "Bombs and dropped\nfruit cost a life"),
                        Kit.Lesson(Pictures.Heart, "Lives that are left\nmultiply your win")).At(y: 24),
                    tutorial.NextButton = Kit.Button("PLAY", Palette.Go, tutorial.OnButtonClick).At(Anchor.Bottom).Hidden())).With(tutorial),
            result.MainPanel = new BonusWinPanel(Palette.Go, Pictures.Clover, game.CollectCoins, result.MultiplierPanel = Kit.Well(620, 92, Plate.Full).Holding(
                result.CoinsWonText = Kit.Title("0", 66, 360).At(x: -80),
                game.LivesManager.MultiplierText = Kit.Text("x1", 76).At(x: 200))),
            Kit.Group(game.LivesManager.Lives));
    }

    /// <summary>
    /// The controller sits on the trail's own node, so when GameOver makes that node inactive, the
    /// swipes and the trail stop together.
    /// </summary>
    private static Node Blade(PatricsDayGameManager game)
    {
        var trail = new Line { Thickness = 26, Tapers = true, Edge = Palette.Gold.Main.Alpha(0.75f), EdgeThickness = 9 };
        return trail.With(new SliceController(game, trail));
    }
}
