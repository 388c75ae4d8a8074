/*
 * Builds a title screen with one button for each of three scenes, each loading its scene by name.
 * A further scene needs another Way in the row, under the name it was registered with.
 */
namespace Korvessa.Gallery;

/// <summary>The way to the developers' scenes: <c>--scene QuickTest</c>.</summary>
public sealed class QuickTest : Component
{
    public static void Register(SceneCatalog scenes) => scenes.Add(SceneNames.QuickTest, Build);

    protected override void OnStart() => GeneralCanvasManager.instance.HideLoading();

    private static Node Build() => Kit.TitleScreen().Holding(Kit.Row(40,
        Way("WIDGETS", Palette.Sky, KitGalleryScene.Name),
        Way("COIN FLIGHT", Palette.Sky, ParticleTest.SceneName),
        Way("LOBBY", Palette.Go, SceneNames.MainMenu)).At(Anchor.Bottom, y: 170)).With(new QuickTest());

    /// <summary>
    /// The load manager is looked up at the press, not when the button is built.
    /// </summary>
    private static Button Way(string text, Tone tone, string scene) =>
        Kit.Button(text, tone, () => SceneLoadManager.instance.LoadSceneWithAddressables(scene), 440, 132).Clicking();
}
