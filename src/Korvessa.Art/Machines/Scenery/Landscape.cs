namespace Korvessa.Art;

/// <summary>
/// A scene painter's brushes, used from back to front. Across, places are shares of the width, so that a scene holds on any screen;
/// heights and sizes are units of a picture <see cref="Height"/> tall, with y down. Colours run from top to bottom.
/// </summary>
public sealed partial class Landscape(SKCanvas canvas, float width)
{
    public const float Height = 1080;

    /// <summary>A narrower picture shows the middle of one this wide.</summary>
    public const float LeastWidth = 1200;

    private readonly Random _random = new(11);

    public float Width => width;

    /// <summary>Random, but the same at every painting.</summary>
    public float Any(float from = 0, float to = 1) => float.Lerp(from, to, _random.NextSingle());

    public void Sky(params SKColor[] colours) => Band(0, Height, colours);

    public void Band(float top, float bottom, params SKColor[] colours)
    {
        var band = new SKRect(-2, top - 1, width + 2, bottom + 1);
        canvas.Round(band, 0, Painting.Vertical(band, colours));
    }

    public void Mist(float y, float depth, SKColor colour) => Band(y - depth, y + depth, colour.Alpha(0), colour, colour.Alpha(0));

    public void Light(float x, float y, float radius, SKColor colour) => canvas.Round(Square(x, y, radius * 2), float.MaxValue,
        Painting.Radial(new(x * width, y), radius, colour, colour.WithAlpha((byte)(colour.Alpha * 0.35f)), colour.Alpha(0)));

    public void Beams(float x, float y, SKColor colour, int count = 18) =>
        canvas.Round(new(0, 0, width, Height), 0, Rays.Brush(new(x * width, y), colour, count));

    /// <summary>A sun, a moon or a planet, in its own light.</summary>
    public void Disc(float x, float y, float radius, params SKColor[] colours)
    {
        Light(x, y, radius * 3, colours[0].Alpha(0.6f));
        var disc = Square(x, y, radius * 2);
        canvas.Round(disc, radius, Painting.Vertical(disc, colours));
    }

    public void Stars(int count, float lowest)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y) = (Any(), Any(0, lowest));
            if (i % 9 == 0)
                canvas.Place(new Spark(), Square(x, y, Any(20, 44)));
            else
                Dot(x, y, Any(1, 3), SKColors.White.Alpha(Any(0.35f)));
        }
    }

    /// <summary>Snow, embers or fireflies.</summary>
    public void Specks(int count, float radius, SKColor colour)
    {
        for (var i = 0; i < count; i++)
        {
            var (x, y, size) = (Any(), Any(0, Height), radius * Any(0.35f));
            Light(x, y, size * 4, colour.Alpha(0.5f));
            Dot(x, y, size, colour);
        }
    }

    public void Cloud(float x, float y, float size, params SKColor[] colours) => Shape(
        "M-42 0 A11 11 0 0 1 -38 -21 A15 15 0 0 1 -14 -32 A19 19 0 0 1 21 -28 A13 13 0 0 1 39 -18 A9 9 0 0 1 42 0 Z", x, y, size, colours);

    /// <summary>An SVG outline, drawn about (0, 0) in hundredths of <paramref name="size"/>. A negative size mirrors it.</summary>
    public void Shape(string outline, float x, float y, float size, params SKColor[] colours)
    {
        using var path = Outline(outline, x, y, size);
        using var paint = colours.Length > 1 ? Painting.Vertical(path.Bounds, colours) : Painting.Solid(colours[0]);
        canvas.DrawPath(path, paint);
    }

    /// <summary>As <see cref="Shape"/>, but the line of it.</summary>
    public void Stroke(string outline, float x, float y, float size, SKColor colour, float thickness, float blur = 0)
    {
        using var path = Outline(outline, x, y, size);
        using var paint = Painting.Solid(colour).Stroked(thickness);
        canvas.DrawPath(path, blur > 0 ? paint.Blurred(blur) : paint);
    }

    public void Dot(float x, float y, float radius, SKColor colour) => canvas.Round(Square(x, y, radius * 2), radius, Painting.Solid(colour));

    /// <summary>A picture centred on a place. A negative size mirrors it.</summary>
    public void Prop(Sprite picture, float x, float y, float size, float degrees = 0) =>
        Facing(x, size, () => canvas.Place(picture, Square(x, y, Math.Abs(size)), degrees: degrees));

    /// <summary>A picture that stands on its shadow at <paramref name="ground"/>.</summary>
    public void Stand(Sprite picture, float x, float ground, float size)
    {
        var tall = Math.Abs(size);
        using var shadow = Painting.Solid(SKColors.Black.Alpha(0.3f)).Blurred(tall * 0.03f);
        canvas.DrawOval(x * width, ground - tall * 0.02f, tall * 0.38f, tall * 0.06f, shadow);
        Prop(picture, x, ground - tall * 0.44f, size);
    }

    public void Silhouette(Sprite picture, float x, float y, float size, SKColor colour) =>
        Facing(x, size, () => canvas.PlaceTinted(picture, Square(x, y, Math.Abs(size)), colour));

    private void Facing(float x, float size, Action paint)
    {
        canvas.Save();
        canvas.Scale(Math.Sign(size), 1, x * width, 0);
        paint();
        canvas.Restore();
    }

    private SKPath Outline(string outline, float x, float y, float size)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var builder = new SKPathBuilder();
        builder.AddPath(path, SKMatrix.CreateScaleTranslation(size / 100, Math.Abs(size) / 100, x * width, y));
        return builder.Detach();
    }

    private SKRect Square(float x, float y, float size) => SKRect.Create(x * width - size / 2, y - size / 2, size, size);
}
