namespace Korvessa.Core.Ui;

/// <summary>
/// Keeps the toasts just over the bottom bar; while a pop-up shades the screen, the room between the bars is the pop-up's, so they sit
/// on the bar instead, which lies dimmed and out of use under the shade.
/// </summary>
public sealed class ToastPlace : Component
{
    private const float Gap = 16;

    protected override void OnFrame()
    {
        var y = IsShaded() ? (Kit.BottomStripHeight - GeneralCanvasScene.ToastHeight) / 2 : Kit.BottomStripHeight + Gap;
        if (Node.Y != y)
            Node.Y = y;
    }

    // A shade takes the pointer everywhere, so what stops it in the middle of the screen tells whether one is up.
    private static bool IsShaded()
    {
        for (var hit = SceneManager.Current.HitTest(Vector2.Zero); hit != null; hit = hit.Parent)
        {
            if (hit is Shade)
                return true;
        }

        return false;
    }
}
