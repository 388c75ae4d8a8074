namespace Korvessa.Art;

/// <summary>One of the glossy square pictures, named by its code points.</summary>
public sealed record Picture(string Code) : Sprite
{
    public override string Name => Code;
    public override float? Aspect => 1;
    public override int MaxPixels => 768;

    public string FilePath => AssetFiles.PathOf("pictures", Code + ".webp");

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        using var image = SKImage.FromEncodedData(File.ReadAllBytes(FilePath));
        canvas.DrawSmooth(image, rect);
    }
}
