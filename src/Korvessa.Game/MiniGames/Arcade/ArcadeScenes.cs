/*
 * Registers the arcade's three screens and builds their node trees. Menu makes the tutorial and
 * the farewell, BuildGame makes the playable screen, and both pass their content to Stage for the
 * backdrop, switches, scene controller and music. Components receive each other through
 * constructors, while the nodes they use are assigned to their fields as the tree is built.
 * Falling things are made later, by the factories that BuildGame hands to the spawner.
 */
namespace Korvessa.MiniGames.Arcade;

/// <summary>The arcade's three screens. Its score never reaches the backend, so only <c>--scene</c> leads here.</summary>
public static class ArcadeScenes
{
    public const string Tutorial = "TutorialScene";
    public const string Game = "MiniGame_2_GameScene";
    /// <summary>
    /// Despite its name this is the farewell screen; the playable one is Game.
    /// </summary>
    public const string End = "GameScene";

    /// <summary>Canvas units to a metre: the screen is ten metres tall.</summary>
    public const float Metre = 108;

    private static readonly Sprite[] Fruit = [Pictures.Cherries, Pictures.Grapes, Pictures.Lemon, Pictures.Strawberry, Pictures.Tangerine];

    public static void Register(SceneCatalog scenes)
    {
        // The content is built inside the lambda, so each call makes its own nodes.
        scenes.Add(Tutorial, () => Menu("HOW TO PLAY", Lessons(), "PLAY", scene => scene.ChangeSceneToGame()));
        scenes.Add(Game, BuildGame);
        scenes.Add(End, () => Menu("THANKS FOR PLAYING", Farewell(), "PLAY AGAIN", scene => scene.ChangeSceneTotutorialWithDelay()));
    }

    private static Node BuildGame()
    {
        // Made in order of need: the game takes the scene and the diamond count, and the end
        // controller takes the game.
        var (scene, diamonds) = (new MiniGame_2_SceneController(), new MiniGame_2_DiamondScore());
        var game = new MiniGame_2_GameController(scene, diamonds);
        var result = new MiniGame_2_EndController(game);
        // Factories for five fruits, a diamond and a bomb. Ranges are in metres, so -7 to 7
        // reaches 756 canvas units to each side of the centre.
        Func<Node>[] templates =
        [
            .. Fruit.Select(fruit => Template(fruit, "Fruit", () => new MiniGame_2_Animals(game) { randomXFrom = -7, randomXTo = 7, speed = 3.5f })),
            Template(Pictures.Diamond, "Diamond", () => new MiniGame_2_Diamond(game) { randomXFrom = -6, randomXTo = 6, speed = 4.5f }),
            () => Kit.Glow(260, Palette.Stop.Light).Named("Bomb").Holding(Kit.Picture(Pictures.Bomb, 120)).With(new MiniGame_2_Enemy(game) { speed = 4 }),
        ];
        // These assignments fill fields that start as null, and the components rely on them once
        // they run: falling objects read Player and Sparks, for example. The tutorial panel is
        // shared, as the scene controller shows it and the game controller hides it. The end
        // controller sits on the hidden result panel, so the score is written when that opens, not
        // when it is built.
        return Stage(scene,
            game.Player = Kit.Picture(Pictures.Panda, 190).Named("Player").At(y: -3.36f * Metre).With(new MiniGame_2_PlayerController()),
            Kit.Group().With(new MiniGame_2_AnimalsGenerate(game, templates)),
            game.Sparks = Kit.SparkBurst(),
            game.scoreText = Kit.Counter(Pictures.Star, 380, 84).At(Anchor.TopLeft, 250, -80).Named("Score"),
            diamonds.scoreDiamondText = Kit.Counter(Pictures.Diamond, 260, 84).At(Anchor.TopLeft, 630, -80).Named("Diamonds"),
            scene.tutorial = game.tutorial = Panel("GET READY", Lessons()).Hidden(),
            scene.resultpanel = Kit.Shade(Panel("GAME OVER",
                Kit.Showcase(Pictures.Trophy, 230).At(y: 90),
                result.textCoinsEarned = Kit.Title("", 130, 800).At(y: -115).Named("FinalScore"),
                Kit.Button("EXIT", Palette.Stop, scene.ChangeSceneToEndGameWithDelay).Once().At(Anchor.Bottom, x: -230),
                Kit.Button("AGAIN", Palette.Go, scene.ChangeSceneToGame).Once().At(Anchor.Bottom, x: 230))).Hidden().With(result)).With(game);
    }

    /// <summary>
    /// The scene's tutorial field holds whichever panel the screen opens with, the farewell
    /// included; resultpanel stays null.
    /// </summary>
    private static Node Menu(string title, Node content, string action, Action<MiniGame_2_SceneController> onAction)
    {
        var scene = new MiniGame_2_SceneController();
        return Stage(scene,
            BonusStage.Title("FRUIT CATCH", Palette.Candy),
            scene.tutorial = Panel(title, content,
                Kit.Button("LOBBY", Palette.Sky, () => SceneLoadManager.instance.LoadWithLoadingScreen(SceneNames.MainMenu)).Once().At(Anchor.Bottom, x: -230),
                Kit.Button(action, Palette.Go, () => onAction(scene)).Once().At(Anchor.Bottom, x: 230)));
    }

    private static Node Stage(MiniGame_2_SceneController scene, params IEnumerable<Node> children)
    {
        // The Music switch calls TryToPlay on this instance, so a change applies to the open
        // screen at once. The Sound switch tries to play a click, which is heard only when sound
        // has just been turned on.
        var music = new MiniGame_2_BackgroundMusicController(LobbyGameSounds.Arcade.Looped());
        return Kit.Group(
        [
            Kit.Backdrop(new ArcadeScenery()),
            .. children,
            ArcadeSwitch.Sound.Button(MiniGame_2_InterfaceSoundController.PlayClick).At(Anchor.TopRight, -200, -80),
            ArcadeSwitch.Music.Button(music.TryToPlay).At(Anchor.TopRight, -80, -80),
        ]).With(scene, music);
    }

    private static Image Panel(string title, params IEnumerable<Node> children) =>
        Kit.Panel(1200, 600).At(y: -70).Holding(children).Holding(Kit.Ribbon(title, 820).At(Anchor.Top));

    // The panda among a few of the fruit it caught.
    private static Node Farewell() => Kit.Group(
        Kit.Showcase(Pictures.Panda, 300),
        Caught(Pictures.Cherries, -340, 40, 0),
        Caught(Pictures.Grapes, -470, -90, 1),
        Caught(Pictures.Strawberry, 470, -90, 2),
        Caught(Pictures.Tangerine, 340, 40, 3));

    /// <summary>
    /// The beat gives each fruit its own timing, so that they move out of step: beat 0 uses 1.6 and
    /// 2, beat 3 uses 2.5 and 2.6.
    /// </summary>
    private static Image Caught(Sprite fruit, float x, float y, int beat) =>
        Kit.Picture(fruit, 130).At(x, y).Swaying(12, 1.6f + beat * 0.3f).Bobbing(10, 2 + beat * 0.2f);

    /// <summary>
    /// The 100 points in the text repeat PointsPerItem of MiniGame_2_GameController by hand, so
    /// change both together.
    /// </summary>
    private static Row Lessons() => Kit.Row(24,
        Kit.Lesson(Pictures.Panda, "Hold and drag\nto move", 340, 380),
        Kit.Lesson(Pictures.Cherries, "Catch fruit for\n100 points", 340, 380),
        Kit.Lesson(Pictures.Bomb, "Keep clear of\nthe bombs", 340, 380));

    /// <summary>
    /// Returns a factory, and calls behaviour inside it, so that each falling node gets a component
    /// of its own.
    /// </summary>
    private static Func<Node> Template(Sprite picture, string name, Func<FallingObject> behaviour) =>
        () => Kit.Picture(picture, 110).Named(name).Swaying(14, 1.2f).With(behaviour());
}
