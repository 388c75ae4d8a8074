using System.Runtime.InteropServices;

namespace Korvessa.Engine.Drawing;

/// <summary>Keeps a picture of the screen up to date, drawing only the parts that changed since the last frame.</summary>
public sealed class Renderer : IDisposable
{
    // Of the damaged area, how much may lie in the ground; and of the window, how much drawing the ground must save.
    private const float StillShare = 0.25f;
    private const float WorthwhileShare = 0.25f;

    private readonly GameEngine _engine;
    private readonly TextureCache _textures;
    private readonly DrawList _list;
    private readonly Readiness _readiness;
    private readonly CommandPainter _painter = new();
    private readonly Sheet _picture;

    // What stands still under something large that moves, such as a dimmed machine under turning rays, flattened into one image.
    private readonly Sheet _ground;

    /// <param name="gpu">Null draws on the processor. Dispose of the renderer before the context.</param>
    public Renderer(GameEngine engine, GRContext? gpu = null)
    {
        _engine = engine;
        (_picture, _ground) = (new Sheet(gpu, _painter), new Sheet(gpu, _painter));
        _textures = new TextureCache(gpu, engine.Viewport, engine.Log);
        _readiness = new Readiness(_textures);
        _list = new DrawList(_textures);
    }

    /// <param name="patience">How long to wait for sprites that are new; the others follow in later frames. Without it, the picture is whole.</param>
    /// <returns>The renderer's own surface, valid until the next call.</returns>
    public SKSurface Render(TimeSpan? patience = null)
    {
        using var scope = _engine.Enter();
        _textures.UsesStandIns = patience != null;
        GameEngine.Guard(static r => r._list.Record(r._engine), this);
        var size = _engine.Viewport.Pixels;
        var commands = CollectionsMarshal.AsSpan(_readiness.Choose(_list, SKRectI.Create(size), patience ?? Timeout.InfiniteTimeSpan));
        _picture.Compare(commands, size);
        var still = commands[..CountStill(commands)];
        if (SavesDrawing(still))
        {
            _ground.Compare(still, size);
            _ground.Repair(still);
            _picture.Repair(commands, _ground, still.Length);
        }
        else
        {
            _picture.Repair(commands);
        }

        _textures.EndFrame();
        return _picture.Surface;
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
        _list.Dispose();
        _textures.Dispose();
        _painter.Dispose();
        _picture.Dispose();
        _ground.Dispose();
    }

    /// <summary>How many commands lie under the first that moves much.</summary>
    private int CountStill(ReadOnlySpan<DrawCommand> commands)
    {
        var allowance = _picture.Damage.Area * StillShare;
        foreach (var index in _picture.Damage.Changed)
        {
            if ((allowance -= commands[index].Bounds.Area()) < 0)
                return index;
        }

        return 0;
    }

    private bool SavesDrawing(ReadOnlySpan<DrawCommand> still)
    {
        var saved = 0L;
        foreach (var area in _picture.Damage.Rects)
        {
            var first = Occlusion.LastCovering(still, area);
            foreach (ref readonly var command in still[Math.Max(first, 0)..])
                saved += SKRectI.Intersect(command.Bounds, area).Area();
            saved -= area.Area();
        }

        return saved > _engine.Viewport.Pixels.Width * _engine.Viewport.Pixels.Height * WorthwhileShare;
    }
}
