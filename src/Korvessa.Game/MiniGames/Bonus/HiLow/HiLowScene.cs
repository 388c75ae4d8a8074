/*
 * Builds the number ladder game: the ladder of multipliers, a number reel, a prize reel, the two
 * guess buttons and the panels. Build creates the MiniGame6 and its end panel component first,
 * because each reel is handed one of them and the helpers fill in their fields as the tree grows.
 * Both reels come from the same Reel helper and differ in their cells and in who gets the result.
 * Mark stands apart, as a short-lived sign that removes itself.
 */
namespace Korvessa.MiniGames.HiLowMiniGame;

public static class HiLowScene
{
    private const float ReelWidth = 340;
    private const float ReelHeight = 500;
    private const float CellHeight = 230;
    private const float Rung = 68;
    private const float ReelsY = -10;

    private static readonly Sprite[] Prizes = [Pictures.Coin, Pictures.MoneyBag, Pictures.Gift, Pictures.Trophy, new Chest()];

    public static Node Build()
    {
        var (supervisor, game) = (new General_MiniGame_Supervisor(), new MiniGame6());
        var end = new MiniGame6_GameOverPanel(supervisor, Prizes);
        // The cells run from 0 upwards, so a cell's index on the strip is also the number it
        // shows, which is what HiLowReel looks up from the reply.
        var numbers = Enumerable.Range(0, HiLow.Numbers).Select(number => Kit.Title($"{number}", 210));
        return BonusStage.Create("MiniGame_HiLow", new CloudScenery(), BonusTunes.HiLow,
            BonusStage.Title("HI-LO LADDER", Palette.Sky),
            Ladder(game).At(-590, -70),
            game.Game = Reel(game.numbersScroll = new(game), "NUMBER", Palette.Royal, numbers).At(0, ReelsY),
            Reel(game.winItemsScroll = new(end), "PRIZE", Palette.Candy, Prizes.Zip(HiLow.Prizes, PrizeCell)).At(590, ReelsY),
            game.Hint = BonusStage.Hint("HERE COMES YOUR NUMBER", 660).At(y: -340),
            game.Lower = GuessButton("LOWER", Glyph.Down, Palette.Stop, game.OnLowerClick).At(-200, -455),
            game.Higer = GuessButton("HIGHER", Glyph.Up, Palette.Go, game.OnHigherClick).At(200, -455),
            Kit.RoundButton("How to play", Glyph.Info, Palette.Royal, game.OnShowTipPanel).Clicking().At(Anchor.TopRight, -80, -80),
            game.ConfettiParticles = Kit.Confetti(rate: 0),
            game.TipPanel = TipPanel(game),
            EndPanel(end)).With(supervisor, game, end);
    }

    /// <summary>A tick or a cross that springs up beside the number and fades.</summary>
    public static Node Mark(bool isCorrect)
    {
        // It starts at scale 0 and destroys itself after 0.3 + 1 + 0.3 = 1.6 seconds, so a caller
        // has to place it but not clean it up.
        var mark = Kit.Picture(new Plate(isCorrect ? Palette.Go : Palette.Stop, Plate.Full) { HasGloss = true }, 170)
            .Holding(Kit.Picture(isCorrect ? Glyph.Tick : Glyph.Cross, 110)).At(Anchor.Right, 20).Scaled(0);
        mark.ScaleTo(1, 0.3f, Ease.OutBack).Wait(1).FadeTo(0, 0.3f).OnComplete(mark.Destroy);
        return mark;
    }

    private static Node Ladder(MiniGame6 game)
    {
        var panel = Kit.Panel(340, 780, Palette.Night);
        foreach (var (step, multiplier) in HiLow.Ladder.Index())
        {
            // Centres the rungs on -16 and goes upwards by 68 a step. Dividing by 2f matters for
            // an odd TopStep, where a whole-number division would shift the ladder by half a rung,
            // 34.
            var y = (step - HiLow.TopStep / 2f) * Rung - 16;
            // Higher rungs are wider and stronger: step 0 is 170 wide at opacity 0.35, step 5 is
            // 230 wide at 0.7.
            panel.Add(Kit.Picture(new Plate(Palette.Sky, 20) { Rim = 0, Shadow = 3 }, 170 + step * 12, Rung - 12).At(y: y).Faded(0.35f + step * 0.07f));
            // Added in step order, so the index in Numbers is the step.
            game.Numbers.Add(Kit.Text($"x{multiplier}", 50).At(y: y));
        }

        // The pivot is a fraction of the frame's height, so FrameDrop is divided by Rung: a drop
        // of 17 would move it by 17 / 68 = 0.25.
        game.MultiplierFrame = Kit.Picture(new Plate(Palette.Gold, Plate.Full) { Rim = 4, Glow = Palette.Gold.Main }, 370, Rung)
            .Pivoted(0.5f, 0.5f - MiniGame6.FrameDrop / Rung)
            .Holding(Kit.Picture(Pictures.Star, 76).At(Anchor.Left, 36), Kit.Picture(Pictures.Star, 76).At(Anchor.Right, -36));
        // The numbers follow the frame among the children, so the gold plate lies behind them and
        // does not cover the multiplier it marks.
        return panel.Holding([game.MultiplierFrame, .. game.Numbers, Kit.Pill("LADDER", 260, Palette.Sky, 70).At(Anchor.Top)]);
    }

    private static Node Reel(HiLowReel reel, string title, Tone tone, IEnumerable<Node> cells)
    {
        (reel.Height, reel.ChildHeight) = (ReelHeight, CellHeight);
        // The reel sits on the moving strip, not on the window, and takes the strip's children as
        // its cells, so nothing else may be put in there. Its heights are set beforehand, as
        // HiLowReel.OnCreate lays out the cells.
        var strip = new Node().Holding(cells).With(reel, reel.audioSource);
        // The window is 500 high and a cell 230, which leaves 135 above and below the middle cell
        // for its neighbours to show.
        return Kit.Picture(new Cabinet(Palette.Gold, tone, Reels: 1), ReelWidth + 2 * Cabinet.Border, ReelHeight + 2 * Cabinet.Border).Holding(
            Kit.Box(ReelWidth, ReelHeight, strip).Set(window => window.ClipsChildren = true).With(new NumbersWheelScript(reel)),
            Kit.Picture(new ReelShade(), ReelWidth, ReelHeight),
            Kit.Picture(new Frame(Palette.Gold), ReelWidth + 30, CellHeight),
            Kit.Pill(title, 260, tone, 70).At(Anchor.Top));
    }

    /// <summary>
    /// A prize is given in bets and shown in coins: 5 bets at a bet of 200 read as 1000. The bet is
    /// read once, while the scene is built.
    /// </summary>
    private static Node PrizeCell(Sprite picture, int bets) => Kit.Box(ReelWidth, CellHeight,
        Kit.Picture(picture, 150).At(y: 24),
        Kit.Text(NumberToString.GetString(bets * BonusSpin.Bet), 56, ReelWidth - 40).At(y: -70));

    /// <summary>
    /// Starts at scale 0 and disabled, so it can be neither seen nor pressed until the game changes
    /// both.
    /// </summary>
    private static Button GuessButton(string text, Glyph arrow, Tone tone, Action onClick) =>
        Kit.Button(text, tone, onClick, 370).Clicking().Scaled(0)
            .WithPicture(Kit.Picture(arrow, 66).At(Anchor.Left, 62), textLeft: 100).Set(b => b.Interactable = false);

    /// <summary>
    /// The "from 0 to 9" is fixed text and does not follow HiLow.Numbers.
    /// </summary>
    private static Dialog TipPanel(MiniGame6 game) => Kit.Dialog("HOW TO PLAY", game.OnCloseTipPanel,
    [
        Kit.Row(24,
            Kit.Lesson(Pictures.Question, "Higher or lower?\nThe numbers run\nfrom 0 to 9", height: 460),
            Kit.Lesson(Pictures.Rocket, "A right guess climbs\na step, and a wrong\none ends the climb", height: 460),
            Kit.Lesson(Pictures.MoneyBag, "The prize reel spins,\nand your step\nmultiplies its prize", height: 460)).At(y: -26),
    ], 1340, 620).Hidden().Set(tips => tips.CloseButton.Clicking());

    private static Node EndPanel(MiniGame6_GameOverPanel end)
    {
        var sum = Kit.Well(620, 92, Plate.Full).Holding(
            end.CoinsWonText = Kit.Text("0", 66, 360).At(-80).Named("Reward"),
            end.MultiplierText = Kit.Title("", 76).At(200).Named("Multiplier"));
        return end.GameOverPanel = new BonusWinPanel(Palette.Sky, Prizes[0], end.OnCollectCoins, sum)
            .Holding(end.StopAnimationButton = Kit.Button("SKIP", Palette.Royal, end.StopAnimation, 300, 96).Clicking().At(y: -425).Hidden());
    }

    /// <summary>Darkens the ends of a reel, as if it curved away.</summary>
    private sealed record ReelShade : Sprite
    {
        public override void Paint(SKCanvas canvas, SKRect rect)
        {
            // Both ends use the same colour and differ in opacity alone, so the fade brings in no
            // other hue.
            var (dark, clear) = (Palette.Deep.Alpha(0.85f), Palette.Deep.Alpha(0));
            canvas.Round(rect, 12, Painting.Vertical(rect, dark, clear, clear, dark));
        }
    }
}
