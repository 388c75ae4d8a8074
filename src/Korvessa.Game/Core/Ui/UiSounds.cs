namespace Korvessa.Core.Ui;

/// <summary>The interface's sounds, and the panel motions that always come with one.</summary>
public static class UiSounds
{
    /// <summary>Safe before the sounds have been loaded.</summary>
    public static void Play(SoundEnum sound)
    {
        if (AudioManager.instanceOrNull is { } audio)
            audio.PlaySound(sound);
        else
            Logger.Error("Audio Manager is null");
    }

    public static Tween PopIn(this Node panel, float shade = 0.7f)
    {
        Play(SoundEnum.ShowPopUp);
        return PopUpAnimationManager.ShowPanel(panel, backGroundPanelOpacity: shade);
    }

    public static Tween PopOut(this Node panel, Action? onHidden = null)
    {
        Play(SoundEnum.HidePopUp);
        return PopUpAnimationManager.HidePanel(panel, onComplete: onHidden);
    }
}
