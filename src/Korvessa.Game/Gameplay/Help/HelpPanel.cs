/*
 * Fills the help pages from the current machine and shows one page at a time, with a dot for each.
 * Opening runs SetUp for the symbols, SetUpLines for the paylines and then ShowPage for the first
 * page. ThemeHelpScene must have filled the lists by then, because symbols are placed in them by
 * index. Page turns go through ShowPage, which keeps the pages, CurrentShowing and the dots in
 * step.
 */
namespace Korvessa.Gameplay.Help;

/// <summary>A machine's paytable, special symbols and paylines. The machine is paused while it is open.</summary>
public sealed class HelpPanel() : PopUpLife(PauseReason.ShowingHelpPanel)
{
    public readonly List<Node> helpPanels = [];
    public readonly List<Image> DotImages = [];
    public readonly List<Help_PaylineGridObject> Lines = [];

    // By the number in a symbol's name
    public readonly List<ThemeHelpPanel_SlotItem_Viewer> HighCardObjects = [];
    public readonly List<ThemeHelpPanel_SlotItem_Viewer> LowCardObjects = [];
    public readonly List<Image> SpecialCardObjects = [];

    /// <summary>
    /// Id of the machine whose symbols were last put in place, or null before the first time. SetUp
    /// does nothing while it matches.
    /// </summary>
    private string? DidSetupSlotItems;
    /// <summary>
    /// Line count that the diagrams were last set up for, or 0 before the first time.
    /// </summary>
    private int DidSetUpLines;

    public Image WildObject { get; } = new();
    public Image NoWinObject { get; } = new();
    public Image StickyWildObject { get; } = new();
    public Image MultiplierObject { get; } = new();
    public Sprite DotEnabled { get; } = new Plate(Palette.Gold, Plate.Full) { Rim = 3, HasGloss = true, Shadow = 3 };
    public Sprite DotDisabled { get; } = new Hollow();
    public int CurrentShowing { get; private set; }

    public void OnShowHelpPanel()
    {
        SetUp();
        SetUpLines();
        ShowPage(0);
    }

    public void OnNextClick() => Turn(1);

    public void OnPrevClick() => Turn(-1);

    public void HideHelpPanel() => Close();

    public void SetUp()
    {
        var game = GameplayScript.instance;
        if (DidSetupSlotItems == game.Machine.Id)
            return;
        foreach (var item in game.Machine.SlotItemInfos)
        {
            // A symbol that the theme has no asset for is passed over, and its place on the page
            // stays as it was.
            if (game.ThemeData.Item(item.Id) is { } asset)
                Place(item, asset.ItemSprite);
        }

        DidSetupSlotItems = game.Machine.Id;
    }

    public void SetUpLines()
    {
        var game = GameplayScript.instance;
        if (DidSetUpLines == game.Machine.LineCount)
            return;
        foreach (var (index, diagram) in Lines.Index())
        {
            // Diagrams beyond the machine's lines are hidden. With 25 diagrams and 20 lines,
            // indexes 0 to 19 are set up and 20 to 24 are switched off.
            diagram.Active = index < game.gameLines.Lines.Count;
            if (diagram.Active)
                diagram.SetUp(index);
        }

        DidSetUpLines = game.Machine.LineCount;
    }

    public void UpdateDots()
    {
        foreach (var (index, dot) in DotImages.Index())
            dot.Sprite = index == CurrentShowing ? DotEnabled : DotDisabled;
    }

    public static Tween AnimatePanel(Node p_object, Vector2 endPosition, Action? AfterAnimation = null) =>
        p_object.MoveTo(endPosition, 1, Ease.OutBack).OnComplete(AfterAnimation);

    protected override void OnOpen() => OnShowHelpPanel();

    private void Place(SlotItemInfo item, Sprite picture)
    {
        // Chooses a place by the symbol's id and by the first two characters of its picture's
        // name. A symbol that fits no case is ignored.
        switch (item.Id, picture.Name)
        {
            case ( <= Symbols.Bonus, ['S', >= '0' and <= '9' and var digit, ..]):
                SpecialCardObjects[digit - '0'].Sprite = picture;
                break;
            // The digit is used directly as the list index: a name starting with H2 fills
            // HighCardObjects[2], and one starting with L0 fills LowCardObjects[0]. A digit with
            // no card at that index would throw.
            case ( <= Symbols.Bonus, [('H' or 'L') and var kind, >= '0' and <= '9' and var digit, ..]):
                (kind == 'H' ? HighCardObjects : LowCardObjects)[digit - '0'].SetUP(item, picture);
                break;
            // A wild is known either by a name such as W1 on an ordinary id, or by the id
            // Symbols.Wild whatever its picture is called.
            case ( <= Symbols.Bonus, ['W', >= '0' and <= '9', ..]) or (Symbols.Wild, _):
                WildObject.Sprite = picture;
                break;
            case (Symbols.Blank, _):
                NoWinObject.Sprite = picture;
                break;
            case (Symbols.StickyWild or Symbols.Multiplier, _):
                var feature = item.Id == Symbols.StickyWild ? StickyWildObject : MultiplierObject;
                feature.Sprite = picture;
                // The parent is the feature's card, which ThemeHelpScene builds hidden, so the
                // card appears only on machines that have the symbol.
                feature.Parent?.Active = true;
                break;
        }
    }

    private void Turn(int pages)
    {
        UiSounds.Play(SoundEnum.ShowPopUp);
        // Paging stops at the ends instead of wrapping: with three pages, Next on page 2 stays on
        // 2 and Previous on page 0 stays on 0. At least one page must exist, as Clamp throws when
        // the maximum is below the minimum.
        ShowPage(Math.Clamp(CurrentShowing + pages, 0, helpPanels.Count - 1));
    }

    private void ShowPage(int shown)
    {
        CurrentShowing = shown;
        foreach (var (index, page) in helpPanels.Index())
            page.Active = index == shown;
        UpdateDots();
    }
}
