using System.Runtime.InteropServices;

namespace Korvessa.Engine.Drawing;

/// <summary>Keeps a picture of the screen up to date, drawing only the parts that changed since the last frame.</summary>
public sealed class Renderer : IDisposable
{
    // Once frames that change all of the window go straight into it, they go on so while this much of it changes; below that, the
    // picture is drawn whole once more, and then only where it is damaged.
    private const float StraightShare = 0.4f;

    // How many layers a change in the ground is drawn in, about; and of the window, how much drawing the ground must save.
    private const long GroundDepth = 4;
    private const float WorthwhileShare = 0.25f;

    // Of the window, how much of groups' pictures one frame paints anew; the rest wait for the frames after.
    private const float RepaintShare = 0.25f;

    // What placing a picture costs a software driver, in pixels drawn.
    private const long PlacingCost = 128 * 128;

    private readonly GameEngine _engine;
    private readonly TextureCache _textures;
    private readonly DrawList _list;
    private readonly Readiness _readiness;
    private readonly CommandPainter _painter = new();
    private readonly Sheet _picture;

    // What stands still under something large that moves, such as a dimmed machine under turning rays, flattened into one image.
    private readonly Sheet _ground;
    private bool _wasGrounded;

    /// <param name="gpu">Null draws on the processor. Dispose of the renderer before the context.</param>
    public Renderer(GameEngine engine, GRContext? gpu = null)
    {
        _engine = engine;
        (_picture, _ground) = (new Sheet(gpu, _painter), new Sheet(gpu, _painter));
        _textures = new TextureCache(gpu, engine.Viewport, engine.Log);
        _readiness = new Readiness(_textures);
        _list = new DrawList(_textures);
    }

    /// <summary>What the latest frame recorded, before choosing what can be shown.</summary>
    internal IReadOnlyList<DrawCommand> Recorded => _list.Commands;

    /// <summary>What the latest frame drew again.</summary>
    internal IReadOnlyList<SKRectI> Damaged => _picture.Damage.Rects;

    /// <param name="patience">How long to wait for sprites that are new; the others follow in later frames. Without it, the picture is whole.</param>
    /// <returns>The renderer's own surface, valid until the next call.</returns>
    public SKSurface Render(TimeSpan? patience = null) => Render(patience, window: null)!;

    /// <param name="window">
    /// Where a frame that changes all of the window, such as one full of fireworks, is drawn instead of the picture, which spares
    /// copying it there. It must be the size of the viewport, and is drawn whole.
    /// </param>
    /// <returns>The picture to show, or null if the frame went into the window.</returns>
    public SKSurface? Render(TimeSpan? patience, SKSurface? window)
    {
        using var scope = _engine.Enter();
        _textures.UsesStandIns = patience != null;
        var size = _engine.Viewport.Pixels;
        _list.RepaintShare = patience == null ? null : (long)(size.Width * size.Height * RepaintShare);
        GameEngine.Guard(static r => r._list.Record(r._engine), this);
        var commands = CollectionsMarshal.AsSpan(_readiness.Choose(_list, SKRectI.Create(size), patience ?? Timeout.InfiniteTimeSpan));
        _picture.Compare(commands, size);
        var still = commands[..CountStill(commands)];
        var isGrounded = SavesDrawing(still);
        var isStraight = window != null && (_picture.IsWhole || _picture.IsStale && _picture.DamagedShare >= StraightShare
            || isGrounded && IsCheaperStraight(commands[still.Length..]));
        if (_picture.IsStale || isStraight)
        {
            _picture.Cover();
            still = commands[..CountStill(commands)];
            isGrounded = SavesDrawing(still);
        }

        (_picture.IsStale, _wasGrounded) = (isStraight, isGrounded);
        var onto = isStraight ? window!.Canvas : null;
        if (isGrounded)
        {
            _ground.Compare(still, size);
            _ground.Repair(still);
            _picture.Repair(commands, _ground, still.Length, onto);
        }
        else
        {
            _picture.Repair(commands, onto: onto);
        }

        _textures.EndFrame();
        return isStraight ? null : _picture.Surface;
    }

    /// <inheritdoc cref="TextureCache.FinishPainting"/>
    internal void FinishPainting() => _textures.FinishPainting();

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

    /// <summary>
    /// How many commands to flatten into the ground: the split that draws least. Above it, a command is drawn wherever the window is
    /// damaged; below it, only where something in the ground changed, together with what lies there. So a veiled screen under many
    /// small movers, such as confetti, is kept whole in the ground, and turning rays over a machine stay out of it.
    /// </summary>
    private int CountStill(ReadOnlySpan<DrawCommand> commands)
    {
        var changed = _picture.Damage.Changed;
        var grounded = 0L;
        foreach (var index in changed)
            grounded += commands[index].Bounds.Area() * GroundDepth;

        // From the front back: what lies above the split is drawn wherever the window is damaged.
        var (drawn, next, best, leastCost) = (0L, changed.Count - 1, commands.Length, grounded);
        for (var split = commands.Length - 1; split >= 0 && drawn < leastCost; split--)
        {
            foreach (var area in _picture.Damage.Rects)
                drawn += commands[split].Bounds.Overlap(area);
            if (next >= 0 && changed[next] == split)
                grounded -= commands[changed[next--]].Bounds.Area() * GroundDepth;
            if (drawn + grounded < leastCost)
                (best, leastCost) = (split, drawn + grounded);
        }

        // With all of it in the ground, the ground would be drawn wherever the picture is, and then copied there besides.
        return best == commands.Length ? 0 : best;
    }

    /// <summary>
    /// Over a ground, a frame drawn straight into the window places the ground once and then what lies above it; mended in the picture,
    /// it places the ground and what lies above it in each damaged rectangle, and then the picture in the window.
    /// </summary>
    private bool IsCheaperStraight(ReadOnlySpan<DrawCommand> above)
    {
        var (straight, mended) = (0L, 0L);
        foreach (var area in _picture.Damage.Rects)
            mended += area.Area();
        foreach (ref readonly var command in above)
        {
            straight += command.Bounds.Area() + PlacingCost;
            foreach (var area in _picture.Damage.Rects)
            {
                if (command.Bounds.Overlap(area) is > 0 and var covered)
                    mended += covered + PlacingCost;
            }
        }

        // Leaving costs the picture drawn whole once more, so a frame that is only a little cheaper mended stays straight.
        return straight < (_picture.IsStale ? mended * 3 / 2 : mended);
    }

    private bool SavesDrawing(ReadOnlySpan<DrawCommand> still)
    {
        var saved = 0L;
        foreach (var area in _picture.Damage.Rects)
        {
            var first = Occlusion.LastCovering(still, area);
            foreach (ref readonly var command in still[Math.Max(first, 0)..])
                saved += command.Bounds.Overlap(area);
            saved -= area.Area();
        }

        // The ground is mended for all that changed in it while unused, so it is taken up again only for a clear saving.
        var share = _wasGrounded ? WorthwhileShare : 2 * WorthwhileShare;
        return saved > _engine.Viewport.Pixels.Width * _engine.Viewport.Pixels.Height * share;
    }
}
