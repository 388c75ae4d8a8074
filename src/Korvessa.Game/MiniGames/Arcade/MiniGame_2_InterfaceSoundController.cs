/*
 * Plays the arcade's sound effects: each named method passes its own value to PlaySoundBy, which
 * picks the clip.
 */
namespace Korvessa.MiniGames.Arcade;

public static class MiniGame_2_InterfaceSoundController
{
    public enum SoundNames { Diamond, Click, Death, Audio, Wall }

    /// <summary>
    /// These methods take no arguments so that they can be passed as an Action, as the falling
    /// objects and the Sound button do.
    /// </summary>
    public static void PlayAudio() => PlaySoundBy(SoundNames.Audio);

    public static void PlayDiamond() => PlaySoundBy(SoundNames.Diamond);

    public static void PlayDeth() => PlaySoundBy(SoundNames.Death);

    public static void PlayWall() => PlaySoundBy(SoundNames.Wall);

    public static void PlayClick() => PlaySoundBy(SoundNames.Click);

    public static void PlaySoundBy(SoundNames name)
    {
        // Read at each call, so the switch takes effect from the next sound.
        if (!ArcadeSwitch.Sound.IsOn)
            return;
        // Wall has no case of its own and gets Knock from the default.
        AudioManager.instance.PlaySound(name switch
        {
            SoundNames.Diamond => LobbyGameSounds.Gem,
            SoundNames.Click => LobbyGameSounds.Beep,
            SoundNames.Death => BonusSounds.Bang,
            SoundNames.Audio => LobbyGameSounds.Catch,
            _ => LobbyGameSounds.Knock,
        });
    }
}
