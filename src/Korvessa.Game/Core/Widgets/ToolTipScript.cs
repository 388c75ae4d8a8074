/*
 * Toggles a panel on each press and books a delayed AutoHide when it opens.
 */
namespace Korvessa.Core.Widgets;

/// <summary>A hint that a press shows, and that another press or a few seconds hide.</summary>
public sealed class ToolTipScript : Component
{
    public Node ToolTipPanel = null!;
    public int AutoHideTime = 3;

    public bool IsShowing => ToolTipPanel.IsActiveInScene;

    public void ShowToolTip()
    {
        UiSounds.Play(SoundEnum.Click);
        // Drops the hide booked by an earlier press, which could otherwise close a newly opened
        // hint before its own time is up.
        CancelCalls(AutoHide);
        if (IsShowing)
        {
            HideToolTip();
            return;
        }

        PopUpAnimationManager.ShowPanel(ToolTipPanel, hasBackgroundFade: false);
        After(AutoHideTime, AutoHide);
    }

    public void HideToolTip() => PopUpAnimationManager.HidePanel(ToolTipPanel, hasBackgroundFade: false);

    public void AutoHide()
    {
        // HideToolTip can be called directly and leaves the booked call in place, so the panel may
        // be gone already.
        if (ToolTipPanel.Active)
            HideToolTip();
    }
}
