/*
 * Builds the scene of the pairs game: the card grid, the turn counter, the running total, the help
 * panel and the reward panel. Build creates the game first, then fills its public fields while it
 * creates the nodes, so the fields are set by the time LobbyStage.Create returns. Clicks on the
 * cards and buttons lead back into the game's methods.
 */
namespace Korvessa.MemoryMinigame;

public static class MemoryScene
{
    /// <summary>
    /// Two cards for each of the six pictures given to the game. A change here needs a deal of the
    /// same size from the backend.
    /// </summary>
    private const int Cards = 12;
    private const float CardWidth = 220;
    private const float CardHeight = 226;

    public static Node Build()
    {
        // The order counts: the deal names pictures by their place in this list, so 0 is the
        // unicorn and 5 the rainbow.
        var game = new MemoryMinigame([Pictures.Unicorn, Pictures.Crown, Pictures.Diamond, Pictures.Mushroom, Pictures.Fox, Pictures.Rainbow]);
        return LobbyStage.Create(game, new StargazerScenery(), LobbyGameSounds.Musing,
            BonusStage.Title("MAGIC PAIRS", Palette.Jade),
            Kit.Panel(1030, 800, Palette.Night).At(y: -70).Holding(
                Kit.Grid(4, CardWidth, CardHeight, 18, Enumerable.Range(0, Cards).Select(index => Card(game, index))).At(y: 12)),
            Kit.Card(280, 270, Palette.Jade, rays: true).At(-700, 40).Holding(
                Kit.Text("TURNS", 52).At(y: 80),
                game.TurnsText = Kit.Title("", 140).At(y: -35).Named("Turns"),
                Kit.Box(0, 0, game.Turns.MyText = Kit.Text("-1", 80).Tinted(Palette.Stop.Light).Faded(0).At(y: -50)).At(x: 90)),
            Kit.Button("HOW TO PLAY", Palette.Sky, game.OnShowTipPanel, 320, 96).At(700, 40),
            game.CurrentReward.Plate.At(y: -470),
            game.TipPanel = Kit.Shade(Kit.Panel(1340, 640).Holding(
                Kit.Ribbon("HOW TO PLAY", 640).At(Anchor.Top),
                Kit.Row(24,
                    Kit.Lesson(Pictures.PointingUp, "Turn two cards\nat a time"),
                    Kit.Lesson(Pictures.MoneyBag, "Every pair\nwins coins"),
                    Kit.Lesson(Pictures.Hourglass, "Every miss\ncosts a turn")),
                Kit.Button("GOT IT", Palette.Go, game.OnCloseTipPanel).At(Anchor.Bottom))).Faded(0).Hidden(),
            game.RewardPanel = new BonusWinPanel(Palette.Jade, Pictures.CrystalBall, game.CollectCoins,
                Kit.Well(520, 92, Plate.Full).Holding(Kit.Text("PAIRS FOUND", 50).At(x: -50), game.ScoreText = Kit.Title("", 70).At(x: 170))));
    }

    /// <summary>
    /// Makes one card and adds it to CardButtons, so its place in that list must equal the index
    /// its click reports. This holds because the grid's Select runs from 0 upwards; it is lazy, and
    /// going through it twice would add the cards twice.
    /// </summary>
    private static Node Card(MemoryMinigame game, int index)
    {
        var card = new CardScript();
        game.CardButtons.Add(card);
        var button = new Button(CardScript.ClosedCardSprite, () => game.OnCardClick(index)).Sized(CardWidth, CardHeight).Named($"Card {index}");
        // The button stays hidden until Deal makes it appear, while the box around it has the full
        // card size from the start.
        return Kit.Box(CardWidth, CardHeight, card.Button = button.Hidden().With(card).Holding(
            card.MyImage = Kit.Picture(CardScript.Emblem, 150),
            card.Pressed = Overlay(SKColors.White),
            card.Matched = Overlay(Palette.Go.Light),
            card.NotMatched = Overlay(Palette.Stop.Main)));
    }

    /// <summary>
    /// Starts invisible for CardScript to flash. The tint's own alpha of 0.55 lets the picture show
    /// through even at the peak.
    /// </summary>
    private static Image Overlay(SKColor colour) => new Image(new Flat(26)).Filling().Tinted(colour.Alpha(0.55f)).Faded(0);
}
