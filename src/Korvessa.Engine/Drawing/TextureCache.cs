using System.Collections.Concurrent;

namespace Korvessa.Engine.Drawing;

/// <summary>A sprite painted at one size.</summary>
public sealed class Texture
{
    internal Texture(int id, Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        (Id, Sprite, Size, PixelsPerUnit) = (id, sprite, size, pixelsPerUnit);
        var density = Math.Min(pixelsPerUnit, sprite.MaxPixels / Math.Max(size.X, size.Y));
        Inner = Vector2.Max(Vector2.One, Vector2.Round(size * density));
        Margin = MathF.Ceiling(sprite.Bleed * density);
        SolidInset = sprite.SolidInset * density;
    }

    /// <summary>A second renderer, such as one for a screenshot, must not use what a node holds from the first.</summary>
    internal TextureCache? Owner { get; init; }

    internal int Id { get; }
    internal Sprite Sprite { get; }
    internal Vector2 Size { get; }
    internal float PixelsPerUnit { get; }

    /// <summary>The pixels of the sprite's own rectangle, which has <see cref="Margin"/> more on every side.</summary>
    internal Vector2 Inner { get; }

    internal float Margin { get; }
    internal float? SolidInset { get; }
    internal Vector2 Pixels => Inner + new Vector2(2 * Margin);
    internal long Bytes => Image == null ? 0 : (long)(Pixels.X * Pixels.Y) * 4;
    internal SKImage? Image { get; set; }
    internal long LastUsed { get; set; }
    internal bool IsEvicted { get; set; }

    internal void Paint()
    {
        var alpha = SolidInset == 0 && Margin == 0 ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var surface = SKSurface.Create(new SKImageInfo((int)Pixels.X, (int)Pixels.Y, SKImageInfo.PlatformColorType, alpha))
            ?? throw new InvalidOperationException($"{Sprite} cannot be painted at a size of {Size}, which is {Pixels} pixels.");
        surface.Canvas.Translate(Margin, Margin);
        surface.Canvas.Scale(Inner.X / Size.X, Inner.Y / Size.Y);
        try
        {
            Sprite.Paint(surface.Canvas, new SKRect(0, 0, Size.X, Size.Y));
        }
        finally
        {
            Image = surface.Snapshot();
        }
    }
}

internal sealed class TextureCache(GRContext? gpu) : IDisposable
{
    private const long BytesPerScreenPixel = 64;
    private const int SweepPeriod = 20;

    private readonly Dictionary<(Sprite, Vector2, float), Texture> _textures = [];
    private readonly List<Texture> _unpainted = [];
    private long _frame;
    private int _nextId;

    /// <param name="held">What the caller got last time, which spares the look-up while nothing has changed.</param>
    public Texture Get(ref Texture? held, Sprite sprite, Vector2 size, float pixelsPerUnit)
    {
        if (held is not { IsEvicted: false } || held.Owner != this || held.Size != size || held.PixelsPerUnit != pixelsPerUnit || held.Sprite != sprite)
        {
            if (!_textures.TryGetValue((sprite, size, pixelsPerUnit), out held))
            {
                _textures[(sprite, size, pixelsPerUnit)] = held = new Texture(++_nextId, sprite, size, pixelsPerUnit) { Owner = this };
                _unpainted.Add(held);
            }
        }

        held.LastUsed = _frame;
        return held;
    }

    /// <summary>Paints what this frame needs for the first time. A new scene brings dozens, so all cores help.</summary>
    public void PaintNew(EngineLog log)
    {
        if (_unpainted.Count == 0)
            return;

        // Caught one by one: a failure that ended the loop would leave the other textures blank for good.
        var failures = new ConcurrentQueue<Exception>();
        Parallel.ForEach(_unpainted.OrderByDescending(static t => t.Pixels.X * t.Pixels.Y), texture =>
        {
            try
            {
                texture.Paint();
            }
            catch (Exception exception)
            {
                failures.Enqueue(exception);
            }
        });
        foreach (var failure in failures)
            log.Exception(failure);

        foreach (var texture in _unpainted)
        {
            if (gpu == null || texture.Image?.ToTextureImage(gpu) is not { } uploaded)
                continue;
            texture.Image.Dispose();
            texture.Image = uploaded;
        }

        _unpainted.Clear();
    }

    public void EndFrame(SKSizeI screen)
    {
        if (++_frame % SweepPeriod != 0)
            return;
        var excess = -BytesPerScreenPixel * screen.Width * screen.Height;
        foreach (var texture in _textures.Values)
        {
            if (texture.Sprite.IsTransient && texture.LastUsed < _frame - SweepPeriod)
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

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            Evict(texture);
    }

    private void Evict(Texture texture)
    {
        _textures.Remove((texture.Sprite, texture.Size, texture.PixelsPerUnit));
        texture.Image?.Dispose();
        (texture.Image, texture.IsEvicted) = (null, true);
    }
}
