namespace Korvessa.Core.Ui;

/// <summary>The usual motions and presses, with the sounds that go with them.</summary>
public static class UiSounds
{
    public static Tween PopIn(this Node panel, float shade = 0.7f)
    {
        // TODO(core): play ShowPopUp.
        return PopUpAnimationManager.ShowPanel(panel, backGroundPanelOpacity: shade);
    }

    public static Tween PopOut(this Node panel, Action? onHidden = null)
    {
        // TODO(core): play HidePopUp.
        return PopUpAnimationManager.HidePanel(panel, onComplete: onHidden);
    }
}
