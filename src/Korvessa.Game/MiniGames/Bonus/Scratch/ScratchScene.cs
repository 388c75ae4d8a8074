/*
 * Builds the nodes of the scratch game and wires them to its components. Build makes the stage
 * with nine covered cards, the running total and two end buttons, which stay hidden until
 * Mini_Game_1_Controller shows one of them. LargeCard makes the panel that Mini_Game_1_SetupHelper
 * opens for a pick. Both fill the components' fields inside the argument lists, so the fields are
 * set before With attaches the components.
 */
namespace Korvessa.MiniGames;

public static class ScratchScene
{
    private const int Columns = 3;
    private const float CardWidth = 330;
    private const float CardHeight = 190;
    private const float HintWidth = 720;
    /// <summary>
    /// At the open card's scale of 0.8 this comes to 768, still wider than the hint's 720.
    /// </summary>
    private const float RibbonWidth = 960;

    private static readonly ScratchCard_SpriteData_SO Look = ScratchCard_SpriteData_SO.Vault;

    public static Node Build()
    {
        var supervisor = new General_MiniGame_Supervisor();
        var game = new Mini_Game_1_Controller(supervisor);
        var helper = new Mini_Game_1_SetupHelper(Look, game);
        // Select is lazy and GridCard adds to ScratchCardImages as it runs, so the sequence must
        // be walked once and in order: a second pass would add nine more cards, and the index a
        // click sends is also the card's place in that list.
        var cards = Enumerable.Range(0, Columns * Columns).Select(index => GridCard(helper, index));
        return BonusStage.Create("MiniGame_ScratchCard", Look.BackgroundSprite, BonusTunes.Scratch,
            BonusStage.Title(Look.TitleSprite),
            game.MainPanel = Kit.Panel(1120, 720, Palette.Night).At(y: -50).Holding(
                Kit.Grid(Columns, CardWidth, CardHeight, 18, cards).At(y: 6),
                game.Hint = BonusStage.Hint("PICK 3 CARDS AND SCRATCH THEM", HintWidth).At(Anchor.Top, y: 2)),
            game.Total = BonusStage.Total(out _).At(y: -425),
            game.CollectButton = TotalButton(game.OnCollectButtonClick).At(y: -440).Hidden(),
            game.CloseButton = Kit.Button("Close", Palette.Stop, supervisor.CloseMiniGame).At(y: -440).Hidden(),
            helper.ScratchObjectParent).With(supervisor, game, helper);
    }

    /// <summary>
    /// The index is that of the grid card, kept by the handler so that RevealImage uncovers the
    /// right one.
    /// </summary>
    public static Node LargeCard(int index, Sprite picture, long amount)
    {
        var card = new MiniGame1_ScratchCard();
        var handler = new CustomScratchCardHandler(index, card);
        var flakes = new Particles(new Flat(2)) { Life = (0.25f, 0.5f), Speed = (120, 360), Diameter = (8, 18), Spin = (-400, 400), Gravity = 1400 };
        flakes.Colours = [Palette.Silver.Main, Palette.Silver.Dark, SKColors.White];
        var large = Kit.Panel(1100, 720, Palette.Candy).Holding(
            Kit.Card(980, 580, Palette.Royal, rays: true).Holding(
                Kit.Picture(picture, 340).At(y: 85),
                Kit.Title(NumberToString.GetString(amount), 140, 860).At(y: -180).Named("CardWin"),
                handler.Cover = new ScratchSurface(new Foil("SCRATCH HERE")) { BrushRadius = 78 }.Sized(968, 568).Named("Cover")),
            // Open, the card's ribbon lies on the grid's hint: it must be wider, or the hint's ends show either side of it.
            Kit.Ribbon("LUCKY CARD", RibbonWidth, Palette.Jade).At(Anchor.Top, y: 10),
            handler.Hand = Kit.Picture(Pictures.PointingUp, 200).At(-260, -190),
            handler.Flakes = flakes,
            handler.Glints = Kit.SparkBurst().Sized(700, 400),
            card.CollectButton = Kit.Button("COLLECT", Palette.Go, card.OnCollectButtonClick, 480, 140).At(Anchor.Bottom, y: -10).Hidden());
        // Sweeps between -260 and 260 as a prompt, until the first rub hides the hand.
        handler.Hand.MoveX(260, 0.8f, Ease.InOutSine).Loop(yoyo: true);
        // Attached last, because the handler's OnCreate subscribes to Cover.Rubbed and needs Cover
        // to be set.
        return large.With(card, handler);
    }

    /// <summary>
    /// The picture and the amount stay empty until SetWinAmount fills them, and TopImage covers the
    /// picture until ShowWinAmount.
    /// </summary>
    private static Button GridCard(Mini_Game_1_SetupHelper helper, int index)
    {
        var card = new Mini_Game_1_Image();
        helper.ScratchCardImages.Add(card);
        var face = new Plate(Palette.Royal, 28) { HasRays = true, Shadow = 4 };
        // Keeps its colours when disabled, since a picked card is disabled and must still show its
        // prize.
        var button = new Button(face, () => helper.OnAnyCardClick(index)) { GreysWhenDisabled = false };
        return button.Sized(CardWidth, CardHeight).Named("Pick").With(card).Holding(
            card.RewardImage = Kit.Picture(null, 116).At(y: 28),
            card.WinAmountPlate = Kit.Pill("", 270, Palette.Candy, 58).At(y: -54).Hidden(),
            card.TopImage = new Image(new Foil()).Inset(6).Holding(Kit.Picture(Look.DefaultSprite, 120)));
    }

    // The caption asks for its amount in size 10, so it is set in small units and magnified.
    private static Button TotalButton(Action onCollect)
    {
        // Brings the caption's size 10 to 64, and the style's own 7.5 to 48.
        const float Magnification = 6.4f;
        var button = Kit.Button("", Palette.Go, onCollect, 520, 160).Clicking(SoundEnum.CollectButton).Once().Named("COLLECT");
        // The width is divided by the zoom, so that the magnified caption measures 460 on the 520
        // wide button.
        button.Caption = button.Add(new Label("", TextStyles.Display(7.5f, Palette.Go.Ink)) { Zoom = Magnification }.Sized(460 / Magnification, 0));
        return button;
    }
}
