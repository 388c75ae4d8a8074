namespace Korvessa.Art;

/// <summary>One of the glossy square pictures, named by its code points.</summary>
public sealed record Picture(string Code) : Sprite
{
    public override string Name => Code;
    public override float? Aspect => 1;
    public override int MaxPixels => 768;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        using var image = SKImage.FromEncodedData(File.ReadAllBytes(AssetFiles.PathOf("pictures", Code + ".webp")));
        canvas.DrawSmooth(image, rect);
    }
}

internal static class AssetFiles
{
    public static string PathOf(string folder, string name) => Path.Combine(AppContext.BaseDirectory, "Assets", folder, name);
}
