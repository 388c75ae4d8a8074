namespace Korvessa.Core.Audio;

public sealed record SoundsData_SO(SoundEnum soundType, AudioClip sound)
{
    public void PlaySound() => AudioManager.instance.PlaySound(sound);
}
