namespace Korvessa.Tools.Bench;

internal static class BenchScreens
{
    public static readonly BenchScreen[] All =
    [
        new("kit gallery", world => world.Install("KitGallery").LogIn()),
    ];
}
