namespace Korvessa.Core.Audio;

/// <summary>Plays a loop at the player's music volume while its node is active. The newest is heard, and the one before returns when it ends.</summary>
public sealed class BackgroundMusic(AudioClip loop) : Component
{
    private static readonly List<AudioClip> Wanted = [];

    protected override void OnEnable()
    {
        Wanted.Add(loop);
        PlayNewest();
    }

    protected override void OnDisable()
    {
        Wanted.Remove(loop);
        PlayNewest();
    }

    private static void PlayNewest()
    {
        var newest = Wanted.LastOrDefault();
        if (AudioManager.instanceOrNull?.musicAud is not { } music || music.Clip == newest)
            return;

        // A video that has paused the music keeps it paused.
        var isHeld = music.IsPaused;
        music.Stop();
        music.Clip = newest;
        music.Play();
        music.IsPaused = isHeld;
    }
}
