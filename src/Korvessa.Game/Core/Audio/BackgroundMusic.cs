namespace Korvessa.Core.Audio;

/// <summary>Loops a tune at the player's music volume for as long as its node is active.</summary>
public sealed class BackgroundMusic(Tune tune) : Component
{
    private readonly AudioClip _clip = tune.Looped();

    protected override void OnEnable()
    {
        if (AudioManager.instanceOrNull?.musicAud is not { } music)
            return;
        music.Clip = _clip;
        music.Play();
    }

    protected override void OnDisable()
    {
        if (AudioManager.instanceOrNull?.musicAud is not { } music || music.Clip != _clip)
            return;
        music.Stop();
        music.Clip = null;
    }
}
