namespace Korvessa.Core.Audio;

/// <summary>Plays a loop at the player's music volume for as long as its node is active.</summary>
public sealed class BackgroundMusic(AudioClip loop) : Component
{
    protected override void OnEnable()
    {
        if (AudioManager.instanceOrNull?.musicAud is not { } music)
            return;
        music.Clip = loop;
        music.Play();
    }

    protected override void OnDisable()
    {
        if (AudioManager.instanceOrNull?.musicAud is not { } music || music.Clip != loop)
            return;
        music.Stop();
        music.Clip = null;
    }
}
