/*
 * Checks widgets the way a player meets them: most tests put one from Kit on a Stage, act on it
 * with strokes or keys, and read back clicks, offsets, text or positions. Frames are run between
 * the steps so that layout, input and scrolling can take effect. The text test needs no stage and
 * only measures.
 */
namespace Korvessa.Tests.Engine;

public class WidgetTests
{
    [Fact]
    public void A_button_takes_no_tap_while_covered_disabled_or_left_before_the_release()
    {
        using var stage = new Stage();
        var clicks = 0;
        var button = stage.Root.Add(Kit.Button("GO", Palette.Go, () => clicks++));
        // Even scaled to nothing, a shade added after the button has to keep the tap from it.
        var shade = stage.Root.Add(Kit.Shade().Scaled(0));
        stage.Stroke(Vector2.Zero);
        shade.Destroy();
        stage.Stroke(Vector2.Zero, new(600, 0));
        button.Interactable = false;
        stage.Stroke(Vector2.Zero);
        Assert.Equal(0, clicks);

        // A new shade covers the button, but Order 1 lifts the button above it. The click that now
        // counts also shows that the zero before did not come from a button that never works.
        stage.Root.Add(Kit.Shade());
        (button.Interactable, button.Order) = (true, 1);
        stage.Stroke(Vector2.Zero);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_and_snaps_it_without_clicking_and_clipped_items_take_no_tap()
    {
        using var stage = new Stage();
        var clicks = 0;
        var list = stage.Root.Add(Kit.List(400, 200, Axis.Horizontal, spacing: 0));
        list.SnapInterval = 400;
        list.Content.Holding(Enumerable.Range(0, 5).Select(_ => Kit.Button("GO", Palette.Go, () => clicks++)));
        stage.Run(1);
        stage.Stroke(new(150, 0), new(50, 0), new(-150, 0));
        // The stroke drags 300 to the left, nearer to the stop at 400 than to the one at 0, and
        // two seconds of frames let the list settle there.
        stage.Run(120);
        stage.Stroke(new Vector2(400, 0));

        Assert.Equal((400, 0), (list.Offset, clicks));
    }

    [Fact]
    public void A_layout_that_is_switched_off_keeps_its_places()
    {
        using var stage = new Stage();
        var grid = stage.Root.Add(Kit.Grid(2, 100, 100, 20, Enumerable.Range(0, 4).Select(_ => Kit.Box(100, 100))));
        var first = grid.Children[0];
        grid.IsArranging = false;
        first.BringToFront();
        stage.Run(1);
        // Cells of 100 with gaps of 20 have their centres 60 from the middle. Brought to the
        // front, the first child becomes the last, yet it keeps the top left cell until arranging
        // is on again and sends it to the bottom right.
        Assert.Equal(new Vector2(-60, 60), first.WorldPosition);

        grid.IsArranging = true;
        stage.Run(1);
        Assert.Equal(new Vector2(60, -60), first.WorldPosition);
    }

    [Fact]
    public void A_field_edits_at_the_caret_pastes_within_its_limit_and_masks()
    {
        using var stage = new Stage();
        var (field, input) = (stage.Root.Add(Kit.Field("Password", "")), stage.Engine.Input);
        (field.MaxLength, field.IsMasked, input.Clipboard.Text) = (5, true, "1\n2345");
        stage.Stroke(Vector2.Zero);
        input.Type("a😀c");
        // Left puts the caret before the c, and Backspace takes the whole emoji, though it is two
        // chars, which leaves "ac". The paste loses its line break and has room for three of its
        // digits, hence "a123c".
        foreach (var key in new[] { Key.Left, Key.Backspace, Key.Paste })
            input.Hit(key);
        stage.Run(1);

        Assert.Equal("a123c", field.Text);
        Assert.Contains("•••••", new ScreenReader(stage.Engine).Texts());
    }

    [Fact]
    public void All_of_a_field_is_selected_at_once_and_what_comes_next_replaces_or_leaves_it()
    {
        using var stage = new Stage();
        var (field, input) = (stage.Root.Add(Kit.Field("Name", "")), stage.Engine.Input);
        stage.Stroke(Vector2.Zero);
        (Key[] Keys, string Typed, string Gives)[] cases =
        [
            ([], "Ana", "Ana"), ([Key.Backspace], "", ""), ([Key.Delete], "", ""), ([Key.Paste], "", "12345"),
            ([Key.Left], "x", "xOld name"), ([Key.Right], "x", "Old namex"), ([Key.End, Key.Backspace], "", "Old nam"),
        ];
        foreach (var (keys, typed, gives) in cases)
        {
            (field.Text, input.Clipboard.Text) = ("Old name", "12345");
            // Everything is selected first, so Left and Right only drop the selection and leave
            // the caret at its start or its end, where the x then goes in.
            foreach (var key in (Key[])[Key.SelectAll, .. keys])
                input.Hit(key);
            input.Type(typed);
            stage.Run(1);
            Assert.Equal(gives, field.Text);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-24)]
    [InlineData(24)]
    public void A_full_slider_is_dragged_down_from_anywhere_on_its_knob_without_a_jump(float fromCentre)
    {
        using var stage = new Stage();
        var slider = stage.Root.Add(Kit.Slider("Volume", 330, null).Set(s => s.Value = 1));
        stage.Run(1);
        var knob = slider.WorldBounds.Max with { Y = 0 } + new Vector2(fromCentre, 0);
        stage.Stroke(knob, knob - new Vector2(40, 0), knob - new Vector2(99, 0));

        // A drag of 99 along 330 takes off 0.3 and leaves 0.7. A knob that jumped to the pointer
        // would be off by 24 / 330, about 0.07, far beyond the tolerance.
        Assert.Equal(1 - 99 / 330f, slider.Value, 0.01f);
    }

    [Theory]
    [InlineData("One <b>very</b> long <size=60>sentence</size> that has to be wrapped and shrunk to get into its box")]
    [InlineData("Unbreakable_word_that_is_far_wider_than_the_box")]
    public void Text_stays_inside_its_box(string text)
    {
        var size = Kit.Body(text, 40, width: 300, height: 100).TextSize;
        // The lower bounds keep a text shrunk to almost nothing from passing, and the extra 0.01
        // allows for rounding.
        Assert.InRange(size.X, 150, 300.01f);
        Assert.InRange(size.Y, 10, 100.01f);
    }
}
