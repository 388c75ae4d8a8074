namespace Korvessa.Core.Audio;

/// <summary>Plays a loop at the player's music volume for as long as its node is active.</summary>
public sealed class BackgroundMusic(AudioClip loop) : Component
{
    // The last is heard; when it ends, the one that it interrupted starts again.
    private static readonly List<AudioClip> Wanted = [];

    protected override void OnEnable()
    {
        Wanted.Add(loop);
        if (AudioManager.instanceOrNull?.musicAud is not { } music)
            return;
        music.Clip = loop;
        music.Play();
    }

    protected override void OnDisable()
    {
        Wanted.Remove(loop);
        if (AudioManager.instanceOrNull?.musicAud is not { } music || music.Clip != loop)
            return;
        music.Stop();
        music.Clip = Wanted.LastOrDefault();
        if (music.Clip != null)
            music.Play();
    }
}
