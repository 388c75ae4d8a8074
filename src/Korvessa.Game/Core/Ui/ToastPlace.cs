namespace Korvessa.Core.Ui;

/// <summary>
/// Keeps the toasts where they cover least: just above the bottom bar; on it while a pop-up shades the screen, as the pop-up's
/// buttons are above it; and at the top on a screen without a bottom bar, such as a big win, which shows its amount and buttons low.
/// Toasts that together would reach past the far bar are all made smaller, so that every one can still be read.
/// </summary>
public sealed class ToastPlace : Component
{
    private const float Gap = 16;

    // How far in from the window's edge to look for a bar, so as to find a thinner one too.
    private const float BarDepth = 30;

    // Late, so that a toast that came up this frame is placed before it is drawn; and only while there is one to place.
    protected override void OnLateFrame()
    {
        if (Node.Children.Count == 0)
            return;
        var (anchor, y) = Place();
        if (Node.Anchor != anchor || Node.Y != y)
            (Node.Anchor, Node.Pivot, Node.Y) = (anchor, new(0.5f, anchor == Anchor.Top ? 1 : 0), y);
        var room = Viewport.Current.Size.Y - Math.Abs(y) - (anchor == Anchor.Bottom ? Kit.TopStripHeight : 0) - Gap;
        Node.Scale = new(Node.Height > room ? room / Node.Height : 1);
    }

    private static (Anchor Anchor, float Y) Place()
    {
        // A shade takes the pointer everywhere, so what stops it in the middle of the screen tells whether one is up.
        if (Hit(Vector2.Zero, node => node is Shade))
            return (Anchor.Bottom, (Kit.BottomStripHeight - GeneralCanvasScene.ToastHeight) / 2);
        var half = Viewport.Current.Size.Y / 2;
        if (Hit(new(0, BarDepth - half), IsStrip))
            return (Anchor.Bottom, Kit.BottomStripHeight + Gap);
        return (Anchor.Top, -(Hit(new(0, half - BarDepth), IsStrip) ? Kit.TopStripHeight + Gap : Gap));
    }

    private static bool IsStrip(Node node) => node is Image { Sprite: Strip };

    private static bool Hit(Vector2 point, Func<Node, bool> wanted)
    {
        for (var hit = SceneManager.Current.HitTest(point); hit != null; hit = hit.Parent)
        {
            if (wanted(hit))
                return true;
        }

        return false;
    }
}
