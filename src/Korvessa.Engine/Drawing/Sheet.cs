namespace Korvessa.Engine.Drawing;

/// <summary>A picture that is kept from frame to frame, and what it takes to bring it up to date with a list of commands.</summary>
internal sealed class Sheet(GRContext? gpu, CommandPainter painter) : IDisposable
{
    // From here on, one pass over everything is cheaper than many over the parts.
    private const float WholeShare = 0.8f;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private SKRectI _whole;

    public DamageTracker Damage { get; } = new();
    public SKSurface Surface => _surface ?? throw new InvalidOperationException("Nothing has been compared yet.");

    /// <summary>Finds the damage that <see cref="Repair"/> then mends.</summary>
    public void Compare(ReadOnlySpan<DrawCommand> commands, SKSizeI size)
    {
        Damage.Compare(commands);
        var isNew = _surface == null || _whole.Size != size;
        if (isNew)
        {
            _surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height);
            _surface = gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info);
            _whole = SKRectI.Create(size);
        }

        if (isNew || Damage.Area >= _whole.Area() * WholeShare)
            Damage.Cover(_whole);
    }

    /// <summary>Set while the frames are drawn elsewhere, so that what it holds is older than its record of them.</summary>
    public bool IsStale { get; set; }

    public bool IsWhole => Damage.Rects is [var only] && only == _whole;

    public float DamagedShare => (float)Damage.Area / _whole.Area();

    public void Cover() => Damage.Cover(_whole);

    /// <param name="ground">Shows the first <paramref name="grounded"/> commands already.</param>
    /// <param name="onto">Where to draw the damage instead, such as a window that the sheet stands for in this frame.</param>
    public void Repair(ReadOnlySpan<DrawCommand> commands, Sheet? ground = null, int grounded = 0, SKCanvas? onto = null)
    {
        var canvas = onto ?? Surface.Canvas;
        foreach (var area in Damage.Rects)
        {
            var first = Occlusion.LastCovering(commands, area);
            canvas.Save();
            canvas.ClipRect(area);
            if (ground != null && first < grounded)
                ground.Surface.Draw(canvas, 0, 0, _copy);
            else if (first < 0)
                canvas.Clear(SKColors.Black);
            painter.Draw(canvas, commands[Math.Max(first, grounded)..], area);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        _copy.Dispose();
        _surface?.Dispose();
    }
}
