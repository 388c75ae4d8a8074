namespace Korvessa.Core.Audio;

/// <summary>Plays the game's sounds, and keeps the one switch for effects and music and the two volumes.</summary>
public sealed class AudioManager(IReadOnlyList<SoundsData_SO> gameSounds_SO) : Singleton<AudioManager>
{
    public const string MusicVolumeKey = "music_volume";
    public const string SoundVolumeKey = "sound_volume";

    private const string MutedKey = "GameSFX";
    private const string DefaultsWrittenKey = "firstsound";
    private const float FadeLag = 0.1f;

    public static bool HasInitialised { get; private set; }

    public static bool GameSfx
    {
        get => Preferences.Current.GetInt(MutedKey) == 0;
        set
        {
            Preferences.Current.Set(MutedKey, value ? 0 : 1);
            GameEvents.onSFXSoundStatusChange.Raise(value);
        }
    }

    public AudioSource sfxAud { get; } = new();
    public AudioSource musicAud { get; } = new() { Loop = true };

    /// <summary>A seasonal greeting, played at the start if there is one.</summary>
    public AudioSource? XmasAudio { get; init; }

    /// <summary>Writes a line for every sound played.</summary>
    public bool Log { get; set; }

    public bool isSfxOn() => GameSfx;

    public bool isMusicOn() => GameSfx;

    public float GetMusicVolume() => musicAud.Volume;

    public float GetSfxVolume() => sfxAud.Volume;

    public AudioClip? GetSound(SoundEnum soundType) => Find(soundType)?.sound;

    public void PlaySound(SoundEnum soundType)
    {
        Find(soundType)?.PlaySound();
        if (Log)
            Engine.Log.Info($"<color=#4C9CFD>Playing Sound: {soundType}</color>");
    }

    public void PlaySound(AudioClip? sound)
    {
        if (GameSfx)
            sfxAud.PlayOneShot(sound);
    }

    /// <summary>Plays the clip on the caller's source and, from <paramref name="StopTime"/> on, fades it out within what is left of it.</summary>
    public void PlaySoundWithFade(AudioSource source, AudioClip clip, float volume, float StopTime, float FadeTailTime)
    {
        if (!GameSfx)
            return;
        (source.Clip, source.Volume) = (clip, volume);
        source.Play();

        // A tween goes with its source at once, where a delayed call would hold on to a closed scene until it was due.
        source.Animate().Wait(StopTime + FadeLag).Call(() => source.FadeTo(0, Math.Max(0, Math.Min(FadeTailTime, clip.Length - StopTime))));
    }

    public void StopXmasSound() => XmasAudio?.Stop();

    protected override void OnCreate()
    {
        var stored = Preferences.Current;
        if (!stored.Has(DefaultsWrittenKey))
        {
            stored.Set(DefaultsWrittenKey, 1);
            stored.Set(MusicVolumeKey, 0.3f);
            stored.Set(SoundVolumeKey, 1f);
            stored.Set("ambient_volume", 0.6f);
        }

        if (GameSfx)
            XmasAudio?.Play();
        (musicAud.Volume, sfxAud.Volume) = (stored.GetFloat(MusicVolumeKey), stored.GetFloat(SoundVolumeKey));
        Hear(GameSfx);
        GameEvents.onSFXSoundStatusChange.Listen(this, Hear);
    }

    protected override void OnStart() => HasInitialised = true;

    private static void Hear(bool isOn) => Mixer.Current.IsMuted = !isOn;

    private SoundsData_SO? Find(SoundEnum soundType) => gameSounds_SO.FirstOrDefault(data => data.soundType == soundType);
}
