/*
 * Starts the tune when music is on and the theme has a clip, and stops it when music goes off.
 * Both sound events and OnStart lead to FollowSwitch, which loads the source and calls
 * StartPlaying.
 */
namespace Korvessa.Gameplay;

/// <summary>Plays a machine's tune, once in each visit.</summary>
public sealed class ThemeSoundScript(ThemeData_SO theme) : Singleton<ThemeSoundScript>
{
    private const float TuneVolume = 0.6f;

    private readonly AudioSource _source = new();
    private bool didPlay;

    public bool ForceMute { get; set; }

    public void StartPlaying()
    {
        if (_source.Clip is { } clip && !ForceMute && !didPlay)
            AudioManager.instance.PlaySoundWithFade(_source, clip, TuneVolume, theme.AudioStopTime, theme.FadeTailTime);
        // Set even when ForceMute kept the tune silent, so lifting the mute later does not start
        // it. With music off at the start FollowSwitch never gets here, and switching it on later
        // still plays the tune.
        didPlay = true;
    }

    protected override void OnCreate()
    {
        Node.Attach(_source);
        GameEvents.onMusicSoundStatusChange.Listen(this, _ => FollowSwitch());

        // Music and effects share one switch, which announces itself as the effects'.
        GameEvents.onSFXSoundStatusChange.Listen(this, _ => FollowSwitch());
    }

    protected override void OnStart() => FollowSwitch();

    private void FollowSwitch()
    {
        var isWanted = AudioManager.instance.isMusicOn() && theme.ThemeSoundClip != null;
        if (isWanted)
        {
            (_source.Volume, _source.Clip) = (AudioManager.instance.GetMusicVolume(), theme.ThemeSoundClip);
            StartPlaying();
        }

        if (!isWanted || ForceMute)
            _source.Stop();
    }
}
