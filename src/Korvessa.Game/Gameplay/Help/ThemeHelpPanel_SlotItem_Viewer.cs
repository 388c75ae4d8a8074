/*
 * Draws a card with a symbol's picture above a list of its payouts, both of which stay empty until
 * SetUP is called.
 */
namespace Korvessa.Gameplay.Help;

/// <summary>One symbol of the paytable, beside what its runs pay.</summary>
public sealed class ThemeHelpPanel_SlotItem_Viewer : Image
{
    private const int LongestRun = 5;

    public ThemeHelpPanel_SlotItem_Viewer(Tone tone, float height) : base(new Plate(tone, 30) { Rim = 5, Shadow = 5 })
    {
        Size = new(286, height);
        // Picture and text share the height without overlapping: at 300, the picture covers 12 to
        // 153 below the top edge and the text 154 to 287.
        ItemImage = Add(Kit.Picture(null, height * 0.47f).At(Anchor.Top, y: -12 - height * 0.235f));
        ItemInfoText = Add(Kit.Text("", 38).Sized(250, height * 0.53f - 26).At(Anchor.Bottom, y: height * 0.265f));
    }

    public Image ItemImage { get; }
    public Label ItemInfoText { get; }

    public void SetUP(SlotItemInfo myItem, Sprite picture)
    {
        // Multipliers are read from the shortest paying run upwards. Four of them stand for runs
        // of 2 to 5; with any other count, at most the first three are used, for runs of 3 to 5.
        var pays = myItem.WinMultipliers.Take(myItem.WinMultipliers.Count == 4 ? 4 : 3).ToList();
        var shortestRun = pays.Count == 4 ? LongestRun - 3 : LongestRun - 2;
        Name = $"Pays {myItem.Id}";
        ItemImage.Sprite = picture;
        ItemInfoText.Text = string.Join('\n', pays.Select((pay, index) => $"{shortestRun + index}x - {pay}"));
    }
}
