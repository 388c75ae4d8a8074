namespace Korvessa.Core.Audio;

public static class Effects
{
    /// <summary>Plays a game sound on a source of the caller's own, so that it can be looped, paused and stopped.</summary>
    public static void PlayEffect(this AudioSource source, SoundEnum sound)
    {
        var audio = AudioManager.instance;
        source.Stop();
        if (!audio.isSfxOn())
            return;
        (source.Clip, source.Volume) = (audio.GetSound(sound), audio.GetSfxVolume());
        source.Play();
    }
}
