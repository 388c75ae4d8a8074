/*
 * Checks panels, window scaling, scrolling, tooltips, layout helpers and countdowns on a bare
 * Stage, with no player or backend. A test hangs nodes with their behaviours under stage.Root,
 * moves time on with stage.Run and reads positions, scales and flags. The expected values are tied
 * to those counts, so a change to the length of an animation can fail a test here.
 */
using Korvessa.Core.Ui;
using Korvessa.Core.Widgets;
using Korvessa.Tests.Engine;
using Timer = Korvessa.Core.Util.Timer;

namespace Korvessa.Tests.Core;

public class PanelAndWidgetTests
{
    [Fact]
    public void A_panel_overshoots_on_its_way_in_and_is_inactive_before_its_hide_reports()
    {
        using var stage = new Stage();
        var panel = stage.Root.Add(Kit.Shade().Hidden());
        PopUpAnimationManager.ShowPanel(panel, customScale: 1.2f);
        // The panel is active at once but starts at zero size and opacity, so it does not flash up
        // at full size.
        Assert.Equal((true, 0, 0, 0), (panel.Active, panel.Scale.X, panel.Opacity, panel.Alpha));
        stage.Run(20);
        // After 20 steps the scale is past its target of 1.2; ten more bring it back to exactly
        // that.
        Assert.True(panel.Scale.X > 1.2f);
        stage.Run(10);
        Assert.Equal((1.2f, 1, 0.7f), (panel.Scale.X, panel.Opacity, MathF.Round(panel.Alpha, 2)));

        var activeAtEnd = new List<bool>();
        PopUpAnimationManager.HidePanel(panel, doCanvasGroup: false, onComplete: () => activeAtEnd.Add(panel.Active));
        stage.Run(15);
        PopUpAnimationManager.HidePanel(panel, onComplete: () => activeAtEnd.Add(panel.Active));
        // The first hide was told to leave the canvas group alone, so the opacity is still 1. The
        // second blocks presses as soon as it starts and gives them back at its end.
        Assert.Equal((1, false), (panel.Opacity, panel.Interactable));
        stage.Run(15);
        // Both hides report, and the panel is already inactive each time, so a callback may show
        // it again.
        Assert.Equal([false, false], activeAtEnd);
        Assert.True(panel.Interactable);
    }

    /// <summary>
    /// Width over height is about 2.17, 1.8, 1.5 and 1.33. The widest window takes the iPhoneX
    /// scale of 2, the squarest the iPad scale of 3, and the two between stay at 1.
    /// </summary>
    [Theory]
    [InlineData(2340, 1080, 2)]
    [InlineData(1800, 1000, 1)]
    [InlineData(1500, 1000, 1)]
    [InlineData(2048, 1536, 3)]
    public void Nodes_follow_the_shape_of_the_window(int width, int height, float scale)
    {
        using var stage = new Stage();
        var (placed, sized, other, reels) = (new Node(), Kit.Box(5, 5), new Node(), new Node());
        stage.Root.Holding(
            placed.With(new SetScaleObject { iPhoneX = new(2), iPad = new(3) }, new SetScale(new ScalingObject(other, 1, 2, 3))),
            sized.With(new SetUIObjectScale { iPad = new(1) { RectDimensions = new(9) } }),
            reels.With(new SetScaleObject { iPhoneX = new(2), iPad = new(3), IsSlotReel = true, IsDuelActive = () => true }));
        stage.Engine.Viewport.Resize(width, height);
        stage.Run(2);

        // The size is given for the iPad shape only, so the box is 9 wide there and keeps its 5
        // elsewhere.
        Assert.Equal((scale, scale, scale == 3 ? 9 : 5), (placed.Scale.X, other.Scale.X, sized.Width));
        // Reels during a duel ignore the shape of the window: scale 1 and an offset of 72 are
        // expected in all four cases.
        Assert.Equal((1, 72), (reels.Scale.X, reels.X));
    }

    [Fact]
    public void Arrows_page_marks_and_the_scroll_bar_follow_one_list()
    {
        using var stage = new Stage();
        // The content is 1100 high in a view of 100, which leaves 1000 to scroll.
        var list = new ScrollView(Axis.Vertical, Kit.Box(100, 1100)).Sized(100, 100);
        var marks = new PanelBottomScroll { scrollbar = list, bottomButtons = [new(), new(), new(), new()] };
        var arrow = new Button().Sized(50, 50).At(x: 300).With(new ArrowButtonsScroll(list, ButtonDir.Right) { ScrollAmount = 0.5f });
        stage.Root.Holding(list.With(marks), arrow, new ScrollbarSize(list, 400).At(x: -300));
        stage.Run(1);

        stage.Stroke(new Vector2(300, 0));
        // The arrow is blocked while the list is still moving, so a second press cannot add to the
        // first.
        Assert.False(arrow.Interactable);
        stage.Run(50);
        // Half the way down the list, the third of the four marks is lit.
        Assert.Equal((2, true), (Marked(), arrow.Interactable));
        // The bar is 400 long around the middle, so -195 is 5 short of its lower end, where the
        // last mark is lit.
        stage.Stroke(new Vector2(-300, -195));
        stage.Run(2);
        Assert.Equal(3, Marked());

        int Marked() => marks.bottomButtons.FindIndex(mark => mark.Sprite == marks.ActiveSprite);
    }

    [Fact]
    public void A_tooltip_toggles_and_an_old_timer_never_hides_a_new_one()
    {
        using var stage = new Stage();
        var tip = stage.Root.Attach(new ToolTipScript { ToolTipPanel = stage.Root.Add(new Node().Hidden()) });
        // Shown, dismissed, shown again, 80 steps apart. At the last check, 240 steps in, the
        // timer of the first showing may have run out, but the tip opened at 160 must still be
        // there.
        foreach (var showing in new[] { true, false, true })
        {
            tip.ShowToolTip();
            stage.Run(80);
            Assert.Equal(showing, tip.IsShowing);
        }

        // With these steps the third showing has had 215, enough for its own timer to hide it.
        stage.Run(135);
        Assert.False(tip.IsShowing);
    }

    [Fact]
    public void Layout_helpers_put_their_nodes_in_place()
    {
        using var stage = new Stage();
        var clips = new ClipPlayer().Define("flash", clip => clip.Wait(0.1f));
        var (sliding, coin, safe, flash) = (new Node().At(10, 20), new Node(), new Node(), new Node());
        stage.Root.Holding(sliding.With(new ButtonAnimation { InitialDelta = new(0, -300) }), coin.With(new Rotate()),
            safe.With(new PinToSafeArea(new SKRectI(100, 20, 1280, 720))), flash.With(clips, new DisableAfterAnim()));
        var content = new ScrollContentBase { Width = 500, ChildWidth = 100, ItemSpacing = 10, rtChildren = [new Node(), new Node()] };
        content.InitializeContentHorizontal();
        clips.Play("flash");
        // The button starts 300 below its place, 20 - 300, and must later return to where it was
        // laid out.
        Assert.Equal(-280, sliding.Y);
        stage.Run(108);

        Assert.Equal(new Vector2(10, 20), sliding.Position);
        // A horizontal scale of -1 shows the coin from behind, half a turn round.
        Assert.Equal(-1, coin.Scale.X, 0.01f);
        // Window pixels become units at 1.5 to 1, so 100 from the left is -960 + 150 = -810, and
        // 20 from the top is 540 - 30 = 510.
        Assert.Equal(new Box(new(-810, -540), new(960, 510)), safe.WorldBounds);
        // The row starts at the left edge, -250. Half a child further is -200, and a child plus
        // its spacing, 110, leads to -90.
        Assert.Equal([-200, -90], content.rtChildren.Select(child => child.X));
        Assert.False(flash.Active);
    }

    [Fact]
    public void Countdowns_end_once()
    {
        using var stage = new Stage();
        var (label, left, ends) = (stage.Root.Add(Kit.Text("", 30)), 61, 0);
        label.Countdown().Start(() => left, () => ends++);
        Assert.Equal("01:01", label.Text);
        // The countdown reads this variable through its lambda. Below zero it shows 00:00 and
        // reports its end once, though it goes on being stepped.
        left = -3;
        stage.Run(5);
        Assert.Equal(("00:00", 1), (label.Text, ends));

        var view = new TimerView { TimerPanel = label, TimeText = label, myTimer = new Timer("Over"), onTimerFinish = () => ends++ };
        stage.Root.Attach(view).OnShow();
        view.Initialise(new Timer("Over too"));
        view.OnShow();
        stage.Run(150);
        // The first of the two ends came from the label's countdown, so the view has reported
        // once, although it was shown twice and given a second timer.
        Assert.Equal(("Offer Ended", 2), (label.Text, ends));
    }
}
