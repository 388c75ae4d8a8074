namespace Korvessa.Core.Audio;

public record GameSound(SoundEnum soundType, AudioClip sound)
{
    public void PlaySound() => AudioManager.instance.PlaySound(sound);
}

/// <summary>An entry of the audio service's table.</summary>
public sealed record SoundsData_SO(SoundEnum soundType, AudioClip sound) : GameSound(soundType, sound);
