/*
 * Keeps a picture in encoded form and decodes it anew at each paint; instances come from Decode,
 * which admits only sides of 1 to 4096 pixels.
 */
namespace Korvessa.Engine.Drawing;

/// <summary>A PNG, JPEG or WebP picture.</summary>
public sealed record EncodedSprite : Sprite
{
    // A few kilobytes can claim to hold gigapixels.
    private const int MaxSide = 4096;

    private EncodedSprite(string name, byte[] bytes, SKSizeI pixels) => (Name, Bytes, Pixels) = (name, bytes, pixels);

    public override string Name { get; }
    /// <summary>
    /// The caller's array, not a copy, so changing it later changes what is painted; record
    /// equality compares it by reference.
    /// </summary>
    public byte[] Bytes { get; }
    public SKSizeI Pixels { get; }
    /// <summary>
    /// Can't divide by zero, since Decode refuses a height of 0.
    /// </summary>
    public override float? Aspect => (float)Pixels.Width / Pixels.Height;

    /// <returns>Null when the bytes are not a picture of a sensible size.</returns>
    public static EncodedSprite? Decode(string name, byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        // Reads the size without decoding the pixels; null for an unknown format, which the
        // pattern below passes on.
        using var codec = SKCodec.Create(data);
        return codec?.Info is { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } info ? new(name, bytes, info.Size) : null;
    }

    public static byte[] ToPng(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        sprite.Paint(surface.Canvas, new SKRect(0, 0, width, height));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        using var image = SKImage.FromEncodedData(Bytes);
        // Bytes that yield no image draw nothing.
        if (image != null)
            canvas.DrawSmooth(image, rect);
    }
}
