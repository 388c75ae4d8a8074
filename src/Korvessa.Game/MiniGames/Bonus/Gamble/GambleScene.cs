/*
 * Lays out the card gamble: the dealer's open card, four cards to pick from, and the panels around
 * them. Slot registers its cards with the Mini_Game_4_Controller, which deals with presses and
 * turns them over. BACK starts hidden and closes the game without collecting.
 */
namespace Korvessa.MiniGames;

public static class GambleScene
{
    private const float CardWidth = 260;
    private const float CardHeight = 370;
    private const float CardsY = -90;

    public static Node Build()
    {
        var supervisor = new General_MiniGame_Supervisor();
        var game = new Mini_Game_4_Controller(supervisor);
        return BonusStage.Create("MiniGame_GambleCards", new CardTableScenery(), BonusTunes.Gamble,
            game.MainPanel = Kit.Group(
                BonusStage.Title("BEAT THE CARD", Palette.Stop),
                game.Hint = BonusStage.Hint("PICK A HIGHER CARD TO WIN. ACES ARE HIGH", 960).At(y: 275),
                Slot(game, x: -660).Holding(Kit.Pill("DEALER", 220, height: 60).At(Anchor.Top, y: 58)),
                Kit.Title("VS", 110).At(-415, CardsY),
                Slot(game, x: -170),
                Slot(game, x: 125),
                Slot(game, x: 420),
                Slot(game, x: 715),
                game.BackButton = Kit.Button("BACK", Palette.Sky, supervisor.CloseMiniGame).Clicking().At(y: -440).Hidden()),
            game.GameOverPanel = new BonusWinPanel(Palette.Stop, Pictures.Crown, game.OnCollectButtonClick)).With(supervisor, game);
    }

    private static Node Slot(Mini_Game_4_Controller game, float x)
    {
        // Read before the slot is added, so the order of the calls in Build decides: the dealer's
        // card gets 0 and cannot be pressed, the others get 1 to 4 from left to right. The
        // controller relies on this numbering and sends it as the pick.
        var id = game.CardImages.Count;
        var card = new Button(new PlayingCardBack(), () => game.OnAnyCardButtonClick(id)) { GreysWhenDisabled = false, Interactable = id > 0 };
        var slot = new Mini_Game_4_Controller.CardItems(
            card.Sized(CardWidth, CardHeight).Named(id > 0 ? "Pick" : "OpenCard"),
            card.Add(Kit.Picture(Pictures.Hourglass, 130).At(y: 14).Turning(-240).Hidden()),
            card.Add(new Image(new Frame(Palette.Gold, Thickness: 10)).Inset(-6).Hidden()));
        game.CardImages.Add(slot);
        // The box holds the place on the table, so the card itself rests at 0, the height to which
        // Beckon's hop returns it.
        return Kit.Box(CardWidth, CardHeight, card).At(x, CardsY);
    }
}
