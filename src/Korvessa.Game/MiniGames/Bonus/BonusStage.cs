using Korvessa.MiniGames.HiLowMiniGame;

namespace Korvessa.MiniGames;

/// <summary>What the bonus games' scenes have in common.</summary>
public static class BonusStage
{
    private const float FadeSeconds = 0.35f;
    private const float MusicDelay = 2.5f;

    public static void Register(SceneCatalog scenes)
    {
        scenes.Add(BonusGames.Scratch, ScratchScene.Build, SceneOrder.MiniGame);
        scenes.Add(BonusGames.Gamble, GambleScene.Build, SceneOrder.MiniGame);
        scenes.Add(BonusGames.ClickWin, ClickWinScene.Build, SceneOrder.MiniGame);
        scenes.Add(BonusGames.Dungeon, DungeonScene.Build, SceneOrder.MiniGame);
        scenes.Add(BonusGames.HiLow, HiLowScene.Build, SceneOrder.MiniGame);
    }

    /// <summary>A root that fades in over the machine. Its tune waits for the opening jingle to end.</summary>
    public static Node Create(string name, Sprite scenery, Tune tune, params IEnumerable<Node> children)
    {
        var music = new BackgroundMusic(tune.Looped()) { Enabled = false };
        var root = Kit.Group([Kit.Backdrop(scenery), .. children]).Named(name).With(music).Faded(0);
        root.FadeTo(1, FadeSeconds).Wait(MusicDelay - FadeSeconds).Call(() => music.Enabled = true);
        return root;
    }

    public static Image Title(string text, Tone edge) => Title(new Headline(text, Palette.Gold, edge));

    public static Image Title(Sprite picture) => Kit.Picture(picture, 1000, 170).At(new Anchor(0.5f, 0.75f), y: 158);

    /// <summary>One line that says what to do.</summary>
    public static Tag Hint(string text, float width) => new Tag(new Hollow(), Kit.Text(text, 42).Filling(left: 30, right: 30)).Sized(width, 72);

    /// <summary>The coins won so far.</summary>
    public static Tag Total(out Node coin) =>
        new Tag(new Plate(Palette.Night, Plate.Full), Kit.Title("0", 66).Filling(left: 100, right: 36)).Sized(500, 100).Named("BonusTotal")
            .Holding(coin = Kit.Picture(Pictures.Coin, 124).At(Anchor.Left, x: 34));
}
