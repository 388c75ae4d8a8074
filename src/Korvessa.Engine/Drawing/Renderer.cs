using System.Runtime.InteropServices;

namespace Korvessa.Engine.Drawing;

/// <summary>Keeps a picture of the screen up to date, drawing only the parts that changed since the last frame.</summary>
public sealed class Renderer : IDisposable
{
    private readonly GameEngine _engine;
    private readonly GRContext? _gpu;
    private readonly TextureCache _textures;
    private readonly DrawList _list;
    private readonly DamageTracker _damage = new();
    private readonly CommandPainter _painter = new();
    private SKSurface? _surface;
    private SKSizeI _size;

    /// <param name="gpu">Null draws on the processor. Dispose of the renderer before the context.</param>
    public Renderer(GameEngine engine, GRContext? gpu = null)
    {
        (_engine, _gpu) = (engine, gpu);
        _textures = new TextureCache(gpu);
        _list = new DrawList(_textures);
    }

    /// <returns>The renderer's own surface, valid until the next call.</returns>
    public SKSurface Render()
    {
        using var scope = _engine.Enter();
        GameEngine.Guard(static r => r._list.Record(r._engine), this);
        _textures.PaintNew(_engine.Log);
        var damage = _damage.Compare(_list.Commands);
        if (_surface == null || _size != _engine.Viewport.Pixels)
        {
            _size = _engine.Viewport.Pixels;
            _surface?.Dispose();
            var info = new SKImageInfo(_size.Width, _size.Height);
            _surface = _gpu == null ? SKSurface.Create(info) : SKSurface.Create(_gpu, budgeted: false, info);
            damage = [SKRectI.Create(_size)];
        }

        var (area, canvas) = (0L, _surface.Canvas);
        foreach (var rect in damage)
            area += rect.Width * rect.Height;
        if (area >= _size.Width * _size.Height)
            Redraw(canvas, SKRectI.Create(_size));
        else
            foreach (var rect in damage)
                Redraw(canvas, rect);

        _textures.EndFrame(_size);
        return _surface;
    }

    public byte[] RenderPng()
    {
        using var image = Render().Snapshot();
        using var pixels = image.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        return png.ToArray();
    }

    public void Dispose()
    {
        _textures.Dispose();
        _painter.Dispose();
        _surface?.Dispose();
    }

    private void Redraw(SKCanvas canvas, SKRectI area)
    {
        var commands = CollectionsMarshal.AsSpan(_list.Commands);
        var first = commands.Length - 1;
        while (first >= 0 && !commands[first].Solid.Contains(area))
            first--;

        canvas.Save();
        canvas.ClipRect(area);
        if (first < 0)
            canvas.Clear(SKColors.Black);
        foreach (ref var command in commands[Math.Max(first, 0)..])
        {
            if (command.Bounds.IntersectsWith(area))
                _painter.Draw(canvas, command);
        }

        canvas.Restore();
    }
}
