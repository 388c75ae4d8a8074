/*
 * Turns a list's scroll value into a page number and gives that page's marker the active sprite,
 * all others the idle one. Enabling marks the page at once, before any scrolling.
 */
namespace Korvessa.Core.Widgets;

/// <summary>Marks which page of a list is showing.</summary>
public sealed class PanelBottomScroll : Component
{
    public List<Image> bottomButtons = [];
    public Sprite ActiveSprite = new Plate(Palette.Gold, Plate.Full) { Rim = 2, Shadow = 2 };
    public Sprite DisableSprite = new Hollow();
    public ScrollView scrollbar = null!;

    public void OnScrollValueChanged(float value)
    {
        // With 4 markers a step is 25, so 0.6 gives 60 / 25, page 2. A value of 1 gives 4, which
        // is held to the last page, 3. Past 100 markers the step is 0, and page 0 is taken instead
        // of dividing.
        var step = 100 / Math.Max(bottomButtons.Count, 1);
        var page = Math.Min(step == 0 ? 0 : (int)(value * 100) / step, bottomButtons.Count - 1);
        for (var i = 0; i < bottomButtons.Count; i++)
            bottomButtons[i].Sprite = i == page ? ActiveSprite : DisableSprite;
    }

    protected override void OnEnable() => OnScrollValueChanged(scrollbar.Value);

    protected override void OnStart() => scrollbar.OnScroll += OnScrollValueChanged;
}
