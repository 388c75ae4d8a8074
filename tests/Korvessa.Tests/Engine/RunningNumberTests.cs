/*
 * Checks that a label counting through ShowNumber looks as the same text set outright, and that
 * counting allocates little. The first test compares the edges of the dark pixels that InkOf finds
 * in a fresh render; the second counts 100 frames twice and measures the second time.
 */
namespace Korvessa.Tests.Engine;

public class RunningNumberTests
{
    [Theory]
    [InlineData(0, Align.Centre)]
    [InlineData(300, Align.Start)]
    [InlineData(900, Align.End)]
    public void A_running_number_stands_where_its_text_would(float width, Align align)
    {
        using var stage = new Stage();
        stage.Root.Add(new Image(new Flat()).Filling());
        var label = stage.Root.Add(Kit.Title("1,234,567,890", 90, width).Aligned(align));
        var whole = InkOf(stage);

        label.ShowNumber(1_234_567_890);
        var placed = InkOf(stage);

        Assert.Equal("1,234,567,890", label.Text);
        Assert.All(whole.Zip(placed), edge => Assert.InRange(edge.First - edge.Second, -2, 2));
    }

    [Fact]
    public void A_running_number_makes_next_to_no_garbage()
    {
        using var stage = new Stage();
        using var renderer = new Renderer(stage.Engine);
        var label = stage.Root.Add(Kit.Title("", 60, 400));
        // A first round pays for what is allocated only once. The second, from 9,000,000 to
        // 9,000,693, has as many digits and may average about 200 bytes a frame.
        Count(8_000_000);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Count(9_000_000);

        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 100, 0, 200);

        void Count(long from)
        {
            for (var frame = 0; frame < 100; frame++)
            {
                label.ShowNumber(from + frame * 7);
                renderer.Render();
            }
        }
    }

    /// <returns>The left, right, top and bottom of all that is dark.</returns>
    private static int[] InkOf(Stage stage)
    {
        using var renderer = new Renderer(stage.Engine);
        using var picture = SKBitmap.Decode(renderer.RenderPng());
        // Quotient is the row and remainder the column: in a picture 1920 wide, index 3850 is row
        // 2, column 10. With no dark pixel, Min throws and the test fails.
        var dark = picture.Pixels.Index().Where(pixel => pixel.Item.Red < 128).Select(pixel => Math.DivRem(pixel.Index, picture.Width)).ToList();
        return [dark.Min(p => p.Remainder), dark.Max(p => p.Remainder), dark.Min(p => p.Quotient), dark.Max(p => p.Quotient)];
    }
}
