namespace Korvessa.Engine.Drawing;

/// <summary>
/// What a node that draws as one holds for one renderer: the commands of its tree, in pixels from its corner, and a picture of them
/// that is painted again only when they change. Placing it is one draw, however many pictures the tree has.
/// </summary>
internal sealed class FlatGroup : ILiveDrawing, IDisposable
{
    private readonly CommandPainter _painter = new();
    private DrawCommand[] _commands = [];
    private SKSurface? _surface;
    private SKSizeI _surfaceSize;
    private SKImage? _picture;
    private nint _paintedOn;

    // Asking a canvas for its context wraps the answer anew each time, and a group is placed in many frames on the same canvas.
    private SKCanvas? _canvas;
    private nint _canvasHandle;
    private GRRecordingContext? _context;
    private int _paintedVersion = -1;

    public int Version { get; private set; }

    /// <summary>The frame in which its commands last changed.</summary>
    public int ChangedAt { get; private set; }

    /// <summary>The frame in which it was last placed as its picture, and whether the frame before placed it otherwise.</summary>
    public int PlacedAt { get; set; } = -1;

    public bool IsNewlyPlaced { get; set; }

    /// <summary>
    /// For a part that was drawn piece by piece and is now placed as its picture: that placing, and the pieces as they stood on the
    /// window, which the picture shows pixel for pixel. So neither that change nor the change back draws again what stays the same.
    /// </summary>
    public (DrawCommand Placed, DrawCommand[] Pieces)? Shown { get; set; }

    /// <summary>The pixels the tree covers, from the node's corner.</summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>Whether it was recorded in the latest frame.</summary>
    public bool IsSeen { get; set; }

    /// <summary>Whether its picture has been painted of these commands already.</summary>
    public bool Holds(ReadOnlySpan<DrawCommand> commands) => _picture != null && _paintedVersion == Version && commands.SequenceEqual(_commands);

    /// <param name="frame">Counts the frames recorded, for <see cref="ChangedAt"/>.</param>
    public void Update(ReadOnlySpan<DrawCommand> commands, int frame)
    {
        if (commands.SequenceEqual(_commands))
            return;
        ChangedAt = frame;
        if (_commands.Length == commands.Length)
            commands.CopyTo(_commands);
        else
            _commands = commands.ToArray();
        Version++;
        var bounds = SKRectI.Empty;
        foreach (ref readonly var command in commands)
            bounds = bounds.IsEmpty ? command.Bounds : SKRectI.Union(bounds, command.Bounds);
        Bounds = bounds;
    }

    /// <summary>Draws with the canvas at <see cref="Bounds"/>' corner, in pixels.</summary>
    public void DrawLive(SKCanvas canvas, SKColor colour)
    {
        if (_canvas != canvas || _canvasHandle != canvas.Handle)
            (_canvas, _canvasHandle, _context) = (canvas, canvas.Handle, canvas.Context);
        if (_picture == null || _paintedVersion != Version || _paintedOn != (_context?.Handle ?? 0))
            Repaint(_context);
        if (_picture != null)
            canvas.DrawImage(_picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _surface?.Dispose();
        _painter.Dispose();
    }

    /// <param name="gpu">Null paints on the processor.</param>
    private void Repaint(GRRecordingContext? gpu)
    {
        _picture?.Dispose();
        _picture = null;
        // A group that changes often, such as a tile with a ticking counter, paints again into the surface it has.
        var on = gpu?.Handle ?? 0;
        if (_surface == null || _paintedOn != on || _surfaceSize != Bounds.Size)
        {
            _surface?.Dispose();
            var info = new SKImageInfo(Bounds.Width, Bounds.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            _surface = gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
            if (_surface == null)
                return;
            _surfaceSize = Bounds.Size;
        }

        var canvas = _surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        canvas.Save();
        canvas.Translate(-Bounds.Left, -Bounds.Top);
        _painter.Draw(canvas, _commands, Bounds);
        canvas.Restore();
        (_picture, _paintedOn, _paintedVersion) = (_surface.Snapshot(), on, Version);
    }
}
