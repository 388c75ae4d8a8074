namespace Korvessa.Core.Audio;

public static class SoundsScene
{
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.SoundsData, Build, persistent: true);

    private static Node Build()
    {
        var audio = new AudioManager([]);
        return new Node().With(audio.sfxAud, audio.musicAud, audio);
    }
}
