/*
 * Connects a settings panel's two buttons and two sliders to the audio service. The button
 * handlers flip the shared AudioManager.GameSfx flag and then call SetButtons, which redraws both
 * icons from it, as OnEnable does whenever the panel appears. The sliders go through SetVolume,
 * which touches one source and its saved setting and leaves the flag alone.
 */
namespace Korvessa.Core.Audio;

/// <summary>The sound controls of a settings panel. Both buttons work the same switch.</summary>
public sealed class SoundManager : Component
{
    public Image? soundButton;
    public Image? musicButton;

    public Sprite soundOnSprite { get; init; } = Pictures.Speaker;
    public Sprite soundOffSprite { get; init; } = Pictures.Muted;
    public Sprite musicOnSprite { get; init; } = Pictures.Music;
    public Sprite musicOffSprite { get; init; } = Pictures.Muted;

    public void SetButtons()
    {
        soundButton?.Sprite = AudioManager.GameSfx ? soundOnSprite : soundOffSprite;
        musicButton?.Sprite = AudioManager.GameSfx ? musicOnSprite : musicOffSprite;
    }

    public void OnSoundButtonClick()
    {
        // The flag flips before the click is requested, so PlaySound runs under the new setting.
        // The music button requests its click first, under the old one.
        AudioManager.GameSfx = !AudioManager.GameSfx;
        AudioManager.instance.PlaySound(SoundEnum.Click);
        SetButtons();
    }

    public void OnMusicButtonClick()
    {
        AudioManager.instance.PlaySound(SoundEnum.Click);
        AudioManager.GameSfx = !AudioManager.GameSfx;
        SetButtons();
    }

    public void OnMusicSliderChange(float value) => SetVolume(AudioManager.instance.musicAud, AudioManager.MusicVolumeKey, value);

    public void OnSoundSliderChange(float value) => SetVolume(AudioManager.instance.sfxAud, AudioManager.SoundVolumeKey, value);

    public void OnBackClick() => SceneLoadManager.instance.LoadSceneWithAddressables(SceneNames.MainMenu);

    public void OnLogoutClick()
    {
        AudioManager.instance.PlaySound(SoundEnum.Click);
        PlayfabManager.instance.Logout();
    }

    protected override void OnEnable() => SetButtons();

    private static void SetVolume(AudioSource source, string key, float value)
    {
        // The value is stored under its key as well as set on the source.
        Preferences.Current.Set(key, value);
        source.Volume = value;
    }
}
