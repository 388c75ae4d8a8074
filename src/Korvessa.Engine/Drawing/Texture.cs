namespace Korvessa.Engine.Drawing;

/// <summary>A sprite painted at one size.</summary>
public sealed class Texture
{
    // A picture is shared out among the cores in bands of at least this many pixels.
    private const int BandPixels = 60_000;

    // Smaller pictures, such as text and particles, cost more to look over and copy than their empty edges cost to place. A reel's
    // symbols are about this size, a score of them in every frame of a spin, and a fifth of what they hold is empty.
    private const int LeastTrimmedPixels = 128 * 128;

    // Nor is a picture copied for the sake of a thin empty edge.
    private const float MostTrimmedShare = 0.9f;

    internal Texture(Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        (Sprite, Size, PixelsPerUnit) = (sprite, size, pixelsPerUnit);
        var density = Math.Min(pixelsPerUnit, sprite.MaxPixels / Math.Max(size.X, size.Y));
        Inner = Vector2.Max(Vector2.One, Vector2.Round(size * density));
        Margin = MathF.Ceiling(sprite.Bleed * density);
        SolidInset = sprite.SolidInset * density;
    }

    /// <summary>A second renderer, such as one for a screenshot, must not use what a node holds from the first.</summary>
    internal TextureCache? Owner { get; init; }

    internal Sprite Sprite { get; }
    internal Vector2 Size { get; }
    internal float PixelsPerUnit { get; }

    /// <summary>The size that the window had when this was last the right picture for it.</summary>
    internal SKSizeI Window { get; set; }

    /// <summary>The pixels of the sprite's own rectangle, which has <see cref="Margin"/> more on every side.</summary>
    internal Vector2 Inner { get; }

    internal float Margin { get; }
    internal float? SolidInset { get; }
    internal Vector2 Pixels => Inner + new Vector2(2 * Margin);
    internal long Bytes => Slot != null ? (long)Slot.Whole.Width * Slot.Whole.Height * 4 : Image == null ? 0 : (long)Image.Width * Image.Height * 4;

    /// <summary>Set while a worker has it in hand.</summary>
    internal Task<SKImage?>? Painting { get; set; }

    /// <summary>A picture of its own, for one too large for the <see cref="Atlas"/>.</summary>
    internal SKImage? Image { get; set; }

    internal AtlasSlot? Slot { get; set; }

    internal bool IsPainted => Image != null || Slot != null;

    /// <summary>
    /// Once painted, the part of <see cref="Pixels"/> that shows anything, which is all that <see cref="Image"/> holds: a large glow
    /// or title is often a third empty, and what is empty costs the graphics card as much to place as what shows.
    /// </summary>
    internal Box? Visible => _visible?.Box;
    internal long FirstUsed { get; init; }
    internal long LastUsed { get; set; }
    internal bool IsEvicted { get; set; }

    // Set by the worker and read by the main thread, so it is swapped whole.
    private volatile Trim? _visible;

    internal void StartPainting() => Painting = Task.Run(() => IsEvicted ? null : Paint());

    /// <summary>A failure is not thrown here, but reported when the picture is collected.</summary>
    internal void WaitUntilPainted(TimeSpan patience)
    {
        if (Painting is { IsCompleted: false })
            Task.WaitAny([Painting], patience);
    }

    private SKImage Paint()
    {
        var alpha = SolidInset == 0 && Margin == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo((int)Pixels.X, (int)Pixels.Y, SKImageInfo.PlatformColorType, alpha);
        using var surface = SKSurface.Create(info)
            ?? throw new InvalidOperationException($"{Sprite} cannot be painted at a size of {Size}, which is {Pixels} pixels.");
        var bands = Math.Min(Environment.ProcessorCount, info.Width * info.Height / BandPixels);
        if (bands > 1)
            PaintInBands(surface, bands);
        else
            PaintOn(surface.Canvas);
        if (alpha == SKAlphaType.Premul && info.Width * info.Height >= LeastTrimmedPixels && Trim.Of(surface) is { } trim)
        {
            _visible = trim;
            if (!trim.Box.IsEmpty)
                return surface.Snapshot(new SKRectI((int)trim.Box.Min.X, (int)trim.Box.Min.Y, (int)trim.Box.Max.X, (int)trim.Box.Max.Y));
        }

        return surface.Snapshot();
    }

    private void PaintInBands(SKSurface surface, int bands)
    {
        using var pixels = surface.PeekPixels();
        using var recorder = new SKPictureRecorder();
        PaintOn(recorder.BeginRecording(SKRect.Create(pixels.Width, pixels.Height), useRTree: true));
        using var strokes = recorder.EndRecording();
        Parallel.For(0, bands, band =>
        {
            using var shared = SKSurface.Create(pixels);
            shared.Canvas.ClipRect(new SKRect(0, pixels.Height * band / bands, pixels.Width, pixels.Height * (band + 1) / bands));
            strokes.Playback(shared.Canvas);
        });
    }

    private void PaintOn(SKCanvas canvas)
    {
        canvas.Translate(Margin, Margin);
        canvas.Scale(Inner.X / Size.X, Inner.Y / Size.Y);
        Sprite.Paint(canvas, new SKRect(0, 0, Size.X, Size.Y));
    }

    private sealed record Trim(Box Box)
    {
        public static Trim? Of(SKSurface surface)
        {
            using var pixmap = surface.PeekPixels();
            var (width, height) = (pixmap.Width, pixmap.Height);
            var pixels = pixmap.GetPixelSpan<uint>();
            var (left, top, right, bottom) = (width, height, -1, -1);
            for (var y = 0; y < height; y++)
            {
                var row = pixels.Slice(y * pixmap.RowBytes / sizeof(uint), width);
                for (var x = 0; x < width; x++)
                {
                    if ((row[x] & AlphaMask) == 0)
                        continue;
                    (left, right) = (Math.Min(left, x), Math.Max(right, x));
                    (top, bottom) = (Math.Min(top, y), y);
                }
            }

            if (right < 0)
                return new Trim(default(Box));

            // A filtered texel reaches beyond itself, so the edge keeps one empty texel.
            var box = new Box(new(Math.Max(left - 1, 0), Math.Max(top - 1, 0)), new(Math.Min(right + 2, width), Math.Min(bottom + 2, height)));
            return box.Size.X * box.Size.Y > width * height * MostTrimmedShare ? null : new Trim(box);
        }

        // The alpha is the top byte in both orders that Skia keeps pixels in here.
        private const uint AlphaMask = 0xFF000000;
    }
}
