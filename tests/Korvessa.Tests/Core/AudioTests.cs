/*
 * Checks muting, fading and theme tunes against a running player, by the names gathered in
 * player.Sounds, the volumes and the mixer's state. Each test starts a shell and hands it to
 * WithSounds, which loads the sounds scene on top if it is missing and waits for it, so that
 * AudioManager.instance can be used. Calls on the game's singletons go through player.Inside, and
 * Wait lets game time pass for fades and delayed starts.
 */
using Korvessa.Core.Audio;
using Korvessa.Core.Machines;
using Korvessa.Core.Scenes;
using Korvessa.Gameplay;

namespace Korvessa.Tests.Core;

public sealed class AudioTests
{
    [Fact]
    public void One_switch_mutes_everything_and_outlives_a_restart_with_the_volumes()
    {
        using var player = WithSounds(Shell.Start());
        Assert.Equal((0.3f, 1, false), Levels());

        player.Sounds.Clear();
        // The click of the button that mutes is still heard, but GrandWin, played after it, leaves
        // no entry.
        player.Inside(() => new SoundManager().OnMusicButtonClick()).Inside(() => AudioManager.instance.PlaySound(SoundEnum.GrandWin));
        Assert.Equal(["Click"], player.Sounds);

        WithSounds(player.Inside(() => new SoundManager().OnMusicSliderChange(0.75f)).Restart(SceneNames.Manager).Wait(0.3));
        Assert.Equal((0.75f, 1, true), Levels());

        player.Sounds.Clear();
        player.Inside(() => new SoundManager().OnSoundButtonClick());
        Assert.Equal(["Click"], player.Sounds);
        Assert.False(player.Engine.Mixer.IsMuted);

        (float, float, bool) Levels() =>
            player.Inside(() => (AudioManager.instance.GetMusicVolume(), AudioManager.instance.GetSfxVolume(), Mixer.Current.IsMuted));
    }

    [Fact]
    public void A_fade_is_shortened_to_what_is_left_of_the_clip()
    {
        using var player = WithSounds(Shell.Start());
        var source = new AudioSource();
        // At second 7 of an 8 second clip only 1 second is left for the 3 second fade. A linear
        // fade over the full 3 seconds would still stand at 0.48 after 0.6 seconds, above the
        // range checked below.
        player.Inside(() => AudioManager.instance.PlaySoundWithFade(AudioManager.instance.Node.Attach(source), new("Eight", 8, _ => { }), 0.6f, 7, 3));

        player.Wait(7);
        Assert.Equal(0.6f, source.Volume);
        player.Wait(0.6);
        Assert.InRange(source.Volume, 0.25f, 0.35f);
        player.Wait(0.6);
        Assert.Equal(0, source.Volume);
    }

    [Fact]
    public void A_tune_waits_for_music_to_be_switched_on_and_plays_only_once()
    {
        using var player = WithSounds(Shell.Start());
        Switch(false).Inside(() => { AudioManager.instance.Node.Add(new Node().With(new ThemeSoundScript(ThemeAssets.ThemeData(Themes.PirateBay)))); }).Wait(0.2);
        Assert.DoesNotContain("Pirate Bay", player.Sounds);

        // The tune starts at the first switch to true; the second must not start it again.
        foreach (var isOn in new[] { true, false, true })
            Switch(isOn).Wait(0.2);

        Assert.Single(player.Sounds, "Pirate Bay");

        DrivenPlayer Switch(bool isOn) => player.Inside(() => { AudioManager.GameSfx = isOn; });
    }

    private static DrivenPlayer WithSounds(DrivenPlayer player) => player.HasScene(SceneNames.SoundsData)
        ? player
        : player.Inside(() => { SceneManager.Current.LoadOnTop(SceneNames.SoundsData); }).WaitForScene(SceneNames.SoundsData).Wait(0.1);
}
