namespace Korvessa.Core.Widgets;

/// <summary>Plays the source on its node while sound is switched on.</summary>
public sealed class ObjectAudioPlayer : Component
{
    public void PlaySound()
    {
        if (Node.Get<AudioSource>() is not { Clip: not null } source)
            return;
        if (AudioManager.GameSfx)
            source.Play();
        else
            source.Stop();
    }

    protected override void OnCreate() => GameEvents.onSFXSoundStatusChange.Listen(this, _ => PlaySound());

    protected override void OnStart() => PlaySound();
}
