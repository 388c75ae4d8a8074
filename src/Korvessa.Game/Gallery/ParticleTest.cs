namespace Korvessa.Gallery;

/// <summary>For whoever changes the coin flight: <c>--scene ParticleTest</c>. Its coins reach the shown balance only, never the stored one.</summary>
public sealed class ParticleTest : Component
{
    public const string SceneName = "ParticleTest";

    private const long Coins = 1000;

    public static void Register(SceneCatalog scenes) => scenes.Add(SceneName, Build);

    public void Emit() => GeneralCurrencyParticles.instance.GiveCurrency(Node.WorldPosition, GameCurrency.coin, Coins);

    public void s() => Emit();

    protected override void OnStart() => GeneralCanvasManager.instance.HideLoading();

    private static Node Build()
    {
        var test = new ParticleTest();
        return Kit.Group(
            Kit.Backdrop(Palette.Dusk),
            Kit.Glow(900, Palette.Gold.Light.Alpha(0.4f)),
            Kit.PictureButton("Source", Pictures.Coin, test.s, 300).With(test),
            Kit.Button("EMIT", Palette.Go, test.Emit).At(y: -290),
            TopBar.InLobby());
    }
}
