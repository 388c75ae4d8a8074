/*
 * Registers a persistent scene whose node carries the audio service and its two sources, built
 * from the sound table once its clips are preloaded.
 */
namespace Korvessa.Core.Audio;

public static class SoundsScene
{
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.SoundsData, Build, persistent: true);

    private static Node Build()
    {
        AudioClip.Preload([.. Sounds.All.Values]);
        var audio = new AudioManager([.. Sounds.All.Select(sound => new SoundsData_SO(sound.Key, sound.Value))]);
        return new Node().With(audio.sfxAud, audio.musicAud, audio);
    }
}
