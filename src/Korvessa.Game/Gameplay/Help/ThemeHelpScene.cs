/*
 * Builds the help dialog for the machine in play: three pages, two arrows and a row of dots. Build
 * creates the HelpPanel first and passes it to the page builders, which lay out the nodes and also
 * register them in the panel's lists. Most of the pictures, the payouts and the lit cells are
 * still blank at this point; HelpPanel fills them in and shows the first page when it opens. The
 * order of helpPanels is the order in which the arrows turn the pages.
 */
namespace Korvessa.Gameplay.Help;

public static class ThemeHelpScene
{
    /// <summary>
    /// The most lines that the page can show, in rows of five. HelpPanel hides the diagrams that a
    /// machine does not need.
    /// </summary>
    private const int LineDiagrams = 25;
    private const float FeatureWidth = 364;

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.ThemeHelp, Build, SceneOrder.PopUp);

    private static Node Build()
    {
        var (panel, theme) = (new HelpPanel(), GameplayScript.instance.ThemeData.Look);
        panel.helpPanels.AddRange(Paytable(panel, theme), Features(panel, theme), Paylines(panel));
        // One dot is made for each page, so the pages must already be in helpPanels.
        panel.DotImages.AddRange(panel.helpPanels.Select(_ => Kit.Picture(panel.DotDisabled, 32)));
        return Kit.Dialog(theme.Name.ToUpperInvariant(), panel.HideHelpPanel,
        [
            .. panel.helpPanels,
            Kit.RoundButton("Previous", Glyph.Left, Palette.Go, panel.OnPrevClick, 108).At(Anchor.Left, x: -6),
            Kit.RoundButton("Next", Glyph.Right, Palette.Go, panel.OnNextClick, 108).At(Anchor.Right, x: 6),
            Kit.Row(20, panel.DotImages).At(Anchor.Bottom, y: 44),
        ], 1660, 900).With(panel);
    }

    private static Node Paytable(HelpPanel panel, Theme theme)
    {
        // The cards of a row are alike and blank, so only their number matters here: HelpPanel
        // later picks one by the digit in the picture's name, which must be below the theme's
        // count of such symbols.
        panel.HighCardObjects.AddRange(theme.High.Select(_ => new ThemeHelpPanel_SlotItem_Viewer(theme.Reels, 366)));
        panel.LowCardObjects.AddRange(theme.LowSymbols.Select(_ => new ThemeHelpPanel_SlotItem_Viewer(theme.Reels, 300)));
        return Page("Paytable", "Each line pays its number times the line bet: your total bet divided by the number of lines.",
            Kit.Column(14, BestFirst(panel.HighCardObjects), BestFirst(panel.LowCardObjects)));

        // Only the row on show is reversed. The parameter's type selects the Reverse that yields a
        // new sequence, so the panel's list keeps its order and its indexes stay valid: cards 0,
        // 1, 2 are laid out as 2, 1, 0.
        static Node BestFirst(IEnumerable<Node> cards) => Kit.Row(16, cards.Reverse());
    }

    private static Node Features(HelpPanel panel, Theme theme)
    {
        var icons = new IconAnimations();
        // This becomes index 0, which takes the picture whose name starts with S0. It must be
        // added before the bonus card below reads it.
        panel.SpecialCardObjects.Add(new Image());
        return Page("Features", "Special symbols do more than pay. One feature runs at a time.", Kit.Row(18,
            Feature("WILD", panel.WildObject, "Stands in for every paying symbol, to complete or lengthen a line."),
            Feature("FREE SPINS", new Image(new BadgeSymbol("Free spins", Pictures.SlotMachine, "FREE", Palette.Sun)),
                $"{Symbols.WildsForFreeSpins} or more wilds anywhere win free spins at the same bet, with more wilds on the reels."),
            Feature("BONUS GAME", panel.SpecialCardObjects[0], "One on each of the five reels opens a bonus game."),
            Feature("STICKY WILDS", panel.StickyWildObject, "Starts free re-spins. Sticky wilds drop down their reels and stay to the end.")
                .Holding(Kit.Row(8, panel.NoWinObject.Sized(84, 84), Kit.Body("Faded symbols pay nothing", 30, 200, 84).Aligned(Align.Start, Align.Centre)).At(Anchor.Bottom, y: 60)).Hidden(),
            Feature("MULTIPLIER", panel.MultiplierObject,
                "Starts a chest that gathers your wins and pays them again, multiplied. Each further one raises the factor.").Hidden())).With(icons);

        // Each call adds a clip player to the shared list and then attaches that same player, as
        // the last in the list, to the picture. The icons therefore move in the order in which the
        // cards are created. The picture must stay a direct child of the card, because HelpPanel
        // reveals a hidden card through the picture's parent.
        Node Feature(string title, Image picture, string text)
        {
            icons.icons.Add(new ClipPlayer().Define(IconAnimations.Trigger, clip => clip.ScaleTo(1.12f, 0.35f).Then().ScaleTo(1, 0.55f)));
            return Kit.Card(FeatureWidth, 670, theme.Reels).Holding(
                Kit.Title(title, 48, FeatureWidth - 40).At(Anchor.Top, y: -52),
                Kit.Glow(340, theme.Tone.Light.Alpha(0.5f)).At(Anchor.Top, y: -220),
                picture.Sized(230, 230).At(Anchor.Top, y: -220).With(icons.icons[^1]),
                Kit.Body(text, 33, FeatureWidth - 44, 250).Aligned(Align.Centre, Align.Start).At(Anchor.Top, y: -490));
        }
    }

    private static Node Paylines(HelpPanel panel)
    {
        panel.Lines.AddRange(Enumerable.Range(1, LineDiagrams).Select(number => new Help_PaylineGridObject(number)));
        return Page("Paylines", "A line pays its best run of like symbols side by side, starting from the leftmost reel in play.",
            Kit.Grid(5, Help_PaylineGridObject.Wide, Help_PaylineGridObject.Tall, 14, panel.Lines));
    }

    private static Node Page(string name, string rule, Node content) =>
        Kit.Group(Kit.Body(rule, 31, 1480, 46).Tinted(Palette.Gold.Light).At(Anchor.Top, y: -100), content.At(y: -28)).Named(name).Hidden();
}
