namespace Korvessa.Engine;

/// <summary>
/// Maps the canvas to the window. 1920 x 1080 units are always visible; a window of another shape shows more on one axis.
/// The origin is the centre and y points up.
/// </summary>
public sealed class Viewport
{
    public static readonly Vector2 DesignSize = new(1920, 1080);

    public Viewport() => Resize(1280, 720);

    /// <summary>The running engine's viewport.</summary>
    public static Viewport Current => GameEngine.Current.Viewport;

    public SKSizeI Pixels { get; private set; }
    public Vector2 Size { get; private set; }
    public float PixelsPerUnit { get; private set; }
    public float Aspect => (float)Pixels.Width / Pixels.Height;
    public Matrix3x2 ToPixels { get; private set; }

    public void Resize(int width, int height)
    {
        Pixels = new(Math.Max(width, 1), Math.Max(height, 1));
        var pixels = new Vector2(Pixels.Width, Pixels.Height);
        PixelsPerUnit = Math.Min(pixels.X / DesignSize.X, pixels.Y / DesignSize.Y);
        Size = pixels / PixelsPerUnit;
        ToPixels = Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit) * Matrix3x2.CreateTranslation(pixels / 2);
    }

    public Vector2 FromPixels(Vector2 pixel) => new Vector2(pixel.X - Pixels.Width / 2f, Pixels.Height / 2f - pixel.Y) / PixelsPerUnit;
}
