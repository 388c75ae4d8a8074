/*
 * Builds one button for each title and shows the choice by swapping their plates; a click updates
 * Selected before onChoose runs.
 */
namespace Korvessa.Art;

/// <summary>A row of buttons of which one is chosen.</summary>
public sealed class Tabs : Row
{
    private static readonly Plate Chosen = new(Palette.Sun, 28) { HasGloss = true, Rim = 5 };
    private static readonly Plate Other = new(Palette.Night, 28) { Rim = 3, RimTone = Palette.Royal };

    internal Tabs(IEnumerable<string> titles, Action<int> onChoose, float width) : base(spacing: 16)
    {
        foreach (var (index, title) in titles.Index())
            Add(Kit.Button(title, Palette.Night, () => onChoose(Selected = index), width, height: 84));
        // Runs after the buttons exist, so that the first gets its plate; onChoose isn't called.
        Selected = 0;
    }

    public int Selected
    {
        get;
        set
        {
            // An index without a button leaves none highlighted.
            field = value;
            foreach (var (index, tab) in Children.OfType<Button>().Index())
                tab.Sprite = index == value ? Chosen : Other;
        }
    }
}
