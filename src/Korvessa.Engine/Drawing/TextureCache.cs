using System.Diagnostics;

namespace Korvessa.Engine.Drawing;

/// <summary>Has sprites painted on worker threads, and keeps those that were used last.</summary>
internal sealed class TextureCache(GRContext? gpu, Viewport viewport, EngineLog log) : IDisposable
{
    // A screen draws twelve to seventeen bytes' worth for each pixel of the window. This keeps the screen shown and the one left last,
    // which is mostly the lobby, with room to spare, while the pictures of screens left longer ago go: a tour of the machines would
    // otherwise keep every machine's backdrop and symbols.
    internal const long BytesPerScreenPixel = 40;
    private const int SweepPeriod = 20;

    // The main thread copies each picture to the graphics card, and a new screen has dozens.
    private static readonly TimeSpan UploadTime = TimeSpan.FromMilliseconds(6);

    // What is painted ahead must not hold up what a frame is waiting for.
    private static readonly int SpareWorkers = Math.Max(1, Environment.ProcessorCount / 4);

    private readonly Dictionary<(Sprite, Vector2, float), Texture> _textures = [];
    private readonly List<Texture> _unpainted = [];
    private readonly Atlas _atlas = new(gpu);
    private long _frame;

    // Each sprite is painted once for each size, so what Skia keeps of its decoded pictures and blurred masks is seldom met again:
    // a picture is decoded anew for each painting, and what Skia kept of the last one is known by that one alone.
    private const long SkiaCacheBytes = 2 << 20;

    static TextureCache()
    {
        // Only this lets Skia use the processor's wide instructions.
        SKGraphics.Init();
        SKGraphics.SetResourceCacheTotalByteLimit(SkiaCacheBytes);
    }

    /// <summary>Whether a sprite is stretched from the window's former size until it has been painted for the new one.</summary>
    public bool UsesStandIns { get; set; }

    /// <param name="held">What the caller got last time, which spares the look-up while nothing has changed.</param>
    public Texture Get(ref Texture? held, Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        var former = held is { IsEvicted: false } && held.Owner == this && held.Sprite == sprite ? held : null;
        var texture = former?.Size == size && former.PixelsPerUnit == pixelsPerUnit ? former : Find(sprite, size, pixelsPerUnit);
        (texture.LastUsed, texture.Window) = (_frame, viewport.Pixels);
        held = UsesStandIns && texture.Painting != null && former is { IsPainted: true } && former.Window != viewport.Pixels ? former : texture;
        held.LastUsed = _frame;
        return held;
    }

    /// <summary>Keeps a sprite that is wanted soon, and starts painting it while the workers have little else in hand.</summary>
    public void Prepare(ref Texture? held, Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        var texture = held is { IsEvicted: false } && held.Owner == this && held.Sprite == sprite && held.Size == size && held.PixelsPerUnit == pixelsPerUnit
            ? held
            : _textures.GetValueOrDefault((sprite, size, pixelsPerUnit));
        if (texture == null && _unpainted.Count < SpareWorkers)
            texture = Find(sprite, size, pixelsPerUnit);
        if (texture != null)
            (texture.LastUsed, texture.Window, held) = (_frame, viewport.Pixels, texture);
    }

    /// <summary>Starts painting a sprite that the next frame will ask for, however busy the workers are.</summary>
    public Texture Start(Sprite sprite, Vector2 size, float pixelsPerUnit) => Find(sprite, size, pixelsPerUnit);

    /// <summary>Whether it was last asked for at the window's present size.</summary>
    public bool IsForWindow(Texture texture) => texture.Window == viewport.Pixels;

    /// <summary>Whether it was asked for in this frame.</summary>
    public bool IsFresh(Texture texture) => texture.FirstUsed == _frame;

    /// <summary>Takes in what the workers have finished.</summary>
    /// <param name="all">Otherwise what is more than a frame can send to the graphics card waits for the next.</param>
    public void Collect(bool all = true)
    {
        var start = Stopwatch.GetTimestamp();
        for (var i = _unpainted.Count - 1; i >= 0; i--)
        {
            if (!all && gpu != null && Stopwatch.GetElapsedTime(start) > UploadTime)
                break;
            if (_unpainted[i] is not { Painting: { IsCompleted: true } painting } texture)
                continue;
            _unpainted.RemoveAt(i);
            texture.Painting = null;
            if (painting.Exception is { } failure)
                log.Exception(failure.GetBaseException());
            else if (texture.IsEvicted)
                painting.Result?.Dispose();
            else if (painting.Result is { } image)
                Upload(texture, image);
        }

        _atlas.Publish();
    }

    /// <summary>Waits for all that the workers have in hand, as if a frame had taken that long to come.</summary>
    internal void FinishPainting()
    {
        foreach (var texture in _unpainted)
            texture.WaitUntilPainted(Timeout.InfiniteTimeSpan);
    }

    public void EndFrame()
    {
        // While the window is being dragged to a new size, each frame asks for sizes that the next has no use for.
        foreach (var texture in _unpainted)
        {
            if (texture.Window != viewport.Pixels)
                Evict(texture);
        }

        if (++_frame % SweepPeriod == 0)
            Sweep();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            Evict(texture);
        foreach (var texture in _unpainted)
            texture.WaitUntilPainted(Timeout.InfiniteTimeSpan);
        Collect();
        _atlas.Dispose();
    }

    private Texture Find(Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        if (!_textures.TryGetValue((sprite, size, pixelsPerUnit), out var texture))
        {
            _textures[(sprite, size, pixelsPerUnit)] = texture = new Texture(sprite, size, pixelsPerUnit) { Owner = this, FirstUsed = _frame };
            texture.StartPainting();
            _unpainted.Add(texture);
        }

        return texture;
    }

    private void Upload(Texture texture, SKImage image)
    {
        // By the size it was painted at, not what is left of it once trimmed: a reel's symbols, trimmed, cost a software driver more
        // placed from a page than from pictures of their own.
        if (Atlas.Fits(texture.Pixels))
        {
            texture.Slot = _atlas.Place(image);
            image.Dispose();
        }
        else if (gpu != null && image.ToTextureImage(gpu) is { } uploaded)
        {
            texture.Image = uploaded;
            image.Dispose();
        }
        else
        {
            texture.Image = image;
        }
    }

    private void Sweep()
    {
        var excess = -BytesPerScreenPixel * viewport.Pixels.Width * viewport.Pixels.Height;
        foreach (var texture in _textures.Values)
        {
            if ((texture.Sprite.IsTransient || texture.Window != viewport.Pixels) && texture.LastUsed < _frame - SweepPeriod)
                Evict(texture);
            excess += texture.Bytes;
        }

        if (excess <= 0)
            return;
        foreach (var texture in _textures.Values.Where(t => t.LastUsed < _frame - 1).OrderBy(t => t.LastUsed).TakeWhile(_ => excess > 0))
        {
            excess -= texture.Bytes;
            Evict(texture);
        }
    }

    private void Evict(Texture texture)
    {
        if (texture.IsEvicted)
            return;
        _textures.Remove((texture.Sprite, texture.Size, texture.PixelsPerUnit));
        texture.Image?.Dispose();
        if (texture.Slot != null)
            _atlas.Free(texture.Slot);
        (texture.Image, texture.Slot, texture.IsEvicted) = (null, null, true);
    }
}
