/*
 * Builds the node tree of the bottom bar and, as it goes, hands each widget that changes later to
 * the script that drives it. Create is the way in: it takes the BottomPanelScript from its caller,
 * makes the AutoSlotsPlay itself, and attaches both to the outer group when the tree stands. The
 * spin button, the stop button, the free-spins plate and the two auto-spin panels share one box,
 * and all but the spin button start hidden.
 */
namespace Korvessa.Gameplay;

/// <summary>The bar under the reels, with the auto-spin panels that rise from its spin button.</summary>
internal static class BottomPanelLayout
{
    private const float SpinWidth = 372;
    private const float SpinHeight = 150;
    private const float PanelWidth = 560;

    private static readonly int[] AutoCounts = [10, 25, 50, 100, 250, 500];

    /// <param name="bet">The bet with its two buttons.</param>
    public static Node Create(BottomPanelScript bar, out Node bet)
    {
        // Made before the tree, because the buttons below bind to its methods and its fields are
        // filled while they are built.
        var auto = new AutoSlotsPlay();
        // Coins fly beneath the bar, so its still parts are one picture; what changes during a spin or a win (the count, the buttons
        // that grey while the reels turn) is drawn over it.
        bar.BottomPanelObject = Kit.BottomStrip().AsOne().Holding(Kit.Box(1920, 144,
            Kit.RoundButton("Paytable", Glyph.Info, Palette.Royal, bar.OnInformationIconClick).At(-884, -4),
            bet = Bet(bar).At(-556, -4).Apart(),
            Kit.Well(520, 116, radius: 46).At(y: -4).Holding(
                bar.WinHeading = Kit.Title("WIN", 28).At(y: 36),
                bar.ThisWin_Text_NewEco = Kit.Title("0", 68, 470).At(y: -13).Named("Win").Apart()),
            bar.MaxBetButton = Kit.Button("MAX BET", Palette.Stop, bar.OnMaxBetIconClick, 230, 98).At(410, -4).Apart(),
            Kit.Box(SpinWidth, SpinHeight,
                bar.SpinButton = SpinButton(),
                auto.StopAutoButton = BigButton("STOP", Palette.Stop, auto.OnDisableClick, out auto.ActiveAutoPlate).Hidden(),
                bar.FreeSpinsButton = FreeSpins(bar).Hidden(),
                auto.NormalPanel = AutoCountPanel(auto),
                auto.AdvancePanel = StopConditionPanel(auto)).At(744, 16).Apart()));
        // The scripts go on last, when the fields that this tree fills already hold their widgets.
        return Kit.Group(bar.BottomPanelObject).With(bar, auto);
    }

    /// <summary>
    /// Each button needs a PlusMinusHold of its own, since that component times the press of a
    /// single button.
    /// </summary>
    private static Node Bet(BottomPanelScript bar) => Kit.Box(470, 110,
        Kit.Well(260, 100).Holding(
            Kit.Title("TOTAL BET", 26).At(y: 28),
            bar.betAmount_t = Kit.Text("0", 48, 228).At(y: -15).Named("Bet")),
        bar.MinusButton = Kit.RoundButton("Lower bet", Glyph.Minus, Palette.Go, bar.OnMinusButtonClick).At(x: -188).With(new PlusMinusHold()),
        bar.PlusButton = Kit.RoundButton("Raise bet", Glyph.Plus, Palette.Go, bar.OnPlusButtonClick).At(x: 188).With(new PlusMinusHold()));

    private static Button SpinButton()
    {
        var script = new SpinButtonScript();
        // The click action is null because SpinButtonScript reads the pointer itself to tell a tap
        // from a hold. An action here would run beside it.
        var button = BigButton("SPIN", Palette.Go, null, out var hint);
        hint.Text = "HOLD FOR AUTO";
        // The plate's 52 is BigButton's 58 less the inset of 6, so these numbers change together.
        script.holdAnimation = button.Add(new Image(new Plate(Palette.Gold, 52) { Rim = 0, Shadow = 0, HasGloss = true }) { Fill = 0 }.Inset(6));
        // The labels were added first, so the gold fill is moved to the front of the child list to
        // lie behind them.
        script.holdAnimation.SiblingIndex = 0;
        return button.With(script, script.HoldingForAutoSound);
    }

    private static Node FreeSpins(BottomPanelScript bar)
    {
        // BigButton names its node after the text, which is empty here, hence the second name. The
        // count goes into the first Label child, which is the big one only because BigButton adds
        // it before the small one.
        var plate = BigButton("", Palette.Candy, null, out var caption).Named("FreeSpinsLeft");
        (plate.Gives, caption.Text, bar.FreeSpinsText) = (false, "FREE SPINS", plate.Children.OfType<Label>().First());
        return plate;
    }

    private static Button BigButton(string text, Tone tone, Action? onClick, out Label small) =>
        new Button(new Plate(tone, 58) { HasGloss = true }, onClick).Sized(SpinWidth, SpinHeight).Named(text).Holding(
            new Label(text, TextStyles.Display(90, tone.Ink)).At(y: 14),
            small = new Label("", TextStyles.Display(28, tone.Ink)).At(y: -46));

    /// <summary>
    /// Three columns of 156 with two gaps of 14 make 496, the width of the button below them.
    /// </summary>
    private static Node AutoCountPanel(AutoSlotsPlay auto) => Rising("AUTO SPIN", 450, auto.HideAutoPanel,
        Kit.Grid(3, 156, 96, 14, AutoCounts.Select(count => Kit.Button($"{count}", Palette.Go, () => auto.OnAny_AutoSpinNumber_Click(count), 156, 96)
            .Named($"Auto {count} spins"))).At(y: 40),
        Kit.Button("STOP WHEN...", Palette.Sky, auto.OnShowAdvanceClick, 496, 92).At(Anchor.Bottom, y: 86));

    private static Node StopConditionPanel(AutoSlotsPlay auto) => Rising("STOP AFTER", 600, auto.HideAutoPanel,
        Kit.Column(10,
            Condition("1 win", auto, out auto.OneWin),
            Condition("10 wins", auto, out auto.TenWin),
            Condition("A big win", auto, out auto.OneBigWin),
            Condition("A challenge done", auto, out auto.Challenge)).At(y: 42),
        Kit.Button("DONE", Palette.Go, auto.OnBackFromAdvanceClick, 300, 92).At(Anchor.Bottom, y: 84));

    // The row looks like a button, so all of it turns its box over, not only the box.
    private static Node Condition(string text, AutoSlotsPlay auto, out Toggle toggle)
    {
        // The lambda below needs the local box, because C# does not let a lambda capture an out
        // parameter. The new state of the box is not passed on: each change calls
        // SetUpAdvanceFilters without arguments.
        var box = toggle = Kit.CheckBox($"Stop after {text}", _ => auto.SetUpAdvanceFilters(), 60).Clicking();
        // The row invokes the box's own click, so a press on either takes the same path.
        return new Button(Kit.Card(496, 86).Sprite, () => box.OnClick?.Invoke()).Sized(496, 86).Holding(
            Kit.Text(text, 40).Aligned(Align.Start).Filling(left: 104, right: 20),
            box.At(Anchor.Left, x: 54));
    }

    /// <summary>
    /// The pivot is on the panel's lower edge, which stands 20 above the top of the spin button's
    /// box, so a taller panel grows upwards. The ribbon and the close button are added after the
    /// content to lie over it.
    /// </summary>
    private static Node Rising(string title, float height, Action onClose, params IEnumerable<Node> children) =>
        Kit.Panel(PanelWidth, height).Pivoted(0.7f, 0).At(Anchor.Top, y: 20).Hidden().Holding(children).Holding(
            Kit.Ribbon(title, 360, height: 84).At(Anchor.Top),
            Kit.RoundButton("Close", Glyph.Cross, Palette.Stop, onClose, 72).At(Anchor.TopRight, -22, -14));
}
