using Korvessa.Tests.Engine;

namespace Korvessa.Tests.Art;

public class DialogTests
{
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

        var screen = stage.Engine.Viewport.Size / 2;
        var (ribbon, panel) = (dialog.Ribbon.WorldBounds, dialog.Panel.WorldBounds);
        Assert.InRange(ribbon.Max.Y, 0, screen.Y - Kit.TopStripHeight);
        Assert.InRange(panel.Min.Y, -screen.Y + Kit.BottomStripHeight, 0);
        Assert.InRange(panel.Min.X, -screen.X, 0);
        Assert.InRange(panel.Max.X, 0, screen.X);

        Assert.Equal(shrinks, dialog.Fit < 1);
    }
}
