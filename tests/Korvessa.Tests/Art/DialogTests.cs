/*
 * Checks by measured bounds that a dialog fits between the screen's top and bottom strips, and
 * that over a title screen its button stays clear of the buttons below. Each test resizes the
 * viewport first, adds the dialog, runs the stage and only then reads the bounds.
 */
using Korvessa.Tests.Engine;

namespace Korvessa.Tests.Art;

public class DialogTests
{
    /// <summary>
    /// The last value says whether the dialog must shrink. Its size is not in window pixels: 1320
    /// wide keeps its full size in a window 1280 wide. The outcome depends on place and window too:
    /// 1760 by 810 stays whole at -40 in 1024 by 768, but shrinks at 120 in 1280 by 720.
    /// </summary>
    [Theory]
    [InlineData(1320, 720, -10, 1280, 720, false)]
    [InlineData(1540, 820, -10, 1280, 720, true)]
    [InlineData(1660, 900, -10, 1680, 720, true)]
    [InlineData(1760, 810, -40, 1024, 768, false)]
    [InlineData(1760, 810, 120, 1280, 720, true)]
    [InlineData(2200, 600, -10, 1024, 768, true)]
    public void A_dialog_keeps_its_ribbon_below_the_top_bar_and_its_panel_above_the_bottom_bar(
        float width, float height, float y, int windowWidth, int windowHeight, bool shrinks)
    {
        using var stage = new Stage();
        stage.Engine.Viewport.Resize(windowWidth, windowHeight);
        var dialog = stage.Root.Add(Kit.Dialog("A RATHER LONG TITLE", () => { }, [], width, height));
        dialog.Panel.Y = y;
        stage.Run(2);

        // The origin is the middle of the screen and Y grows upwards, so half the size is the top
        // right corner.
        var screen = stage.Engine.Viewport.Size / 2;
        var (ribbon, panel) = (dialog.Ribbon.WorldBounds, dialog.Panel.WorldBounds);
        Assert.InRange(ribbon.Max.Y, 0, screen.Y - Kit.TopStripHeight);
        Assert.InRange(panel.Min.Y, -screen.Y + Kit.BottomStripHeight, 0);
        Assert.InRange(panel.Min.X, -screen.X, 0);
        Assert.InRange(panel.Max.X, 0, screen.X);

        // Checked both ways, so a dialog that has room must not shrink either.
        Assert.Equal(shrinks, dialog.Fit < 1);
    }

    // Cut in half by the dialog, the screen's own buttons would read "CONNE" and "AS GUEST", and the dialog's button lie on them.
    [Theory]
    [InlineData(1380, 740, 1280, 720)]
    [InlineData(1320, 720, 1024, 768)]
    [InlineData(1580, 570, 1680, 720)]
    public void A_dialog_over_a_title_screen_stands_with_its_button_clear_above_the_screen_s_foot(float width, float height, int windowWidth, int windowHeight)
    {
        using var stage = new Stage();
        stage.Engine.Viewport.Resize(windowWidth, windowHeight);
        var foot = stage.Root.Add(Kit.Row(48, Kit.Button("CONNECT", Palette.Sky, null, 480, 132)).At(Anchor.Bottom, y: 166).AsTitleFoot());
        var button = Kit.Button("GOT IT", Palette.Go, null).At(Anchor.Bottom);
        // The dialog is wrapped in a group that is ordered above the foot, so it is fetched back
        // as the group's first child.
        var dialog = stage.Root.Add(Kit.Group(Kit.Dialog("PRIVACY POLICY", () => { }, [button], width, height)).Ordered(1)).Children[0];
        stage.Run(2);

        var (top, screen) = (foot.WorldBounds.Max.Y, stage.Engine.Viewport.Size / 2);
        Assert.True(button.WorldBounds.Min.Y > top, $"{button.WorldBounds} on {foot.WorldBounds}");
        Assert.InRange(((Dialog)dialog).Ribbon.WorldBounds.Max.Y, top, screen.Y - Kit.TopStripHeight);
    }
}
