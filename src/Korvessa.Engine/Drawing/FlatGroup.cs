namespace Korvessa.Engine.Drawing;

/// <summary>
/// What a node that draws as one holds for one renderer: the commands of its tree, in pixels from its corner, and a picture of them
/// that is painted again only when they change. Placing it is one draw, however many pictures the tree has.
/// </summary>
internal sealed class FlatGroup : ILiveDrawing, IDisposable
{
    private readonly CommandPainter _painter = new();
    private DrawCommand[] _commands = [];
    private SKImage? _picture;
    private nint _paintedOn;
    private int _paintedVersion = -1;

    public int Version { get; private set; }

    /// <summary>The pixels the tree covers, from the node's corner.</summary>
    public SKRectI Bounds { get; private set; }

    /// <summary>Whether it was recorded in the latest frame.</summary>
    public bool IsSeen { get; set; }

    public void Update(ReadOnlySpan<DrawCommand> commands)
    {
        if (commands.SequenceEqual(_commands))
            return;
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
        if (_picture == null || _paintedVersion != Version || _paintedOn != (canvas.Context?.Handle ?? 0))
            Repaint(canvas.Context);
        if (_picture != null)
            canvas.DrawImage(_picture, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    public void Dispose()
    {
        _picture?.Dispose();
        _painter.Dispose();
    }

    /// <param name="gpu">Null paints on the processor.</param>
    private void Repaint(GRRecordingContext? gpu)
    {
        _picture?.Dispose();
        _picture = null;
        var info = new SKImageInfo(Bounds.Width, Bounds.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        using var surface = gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: true, info);
        if (surface == null)
            return;
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        _painter.Draw(surface.Canvas, _commands, Bounds);
        (_picture, _paintedOn, _paintedVersion) = (surface.Snapshot(), gpu?.Handle ?? 0, Version);
    }
}
