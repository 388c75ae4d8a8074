namespace Korvessa.Engine.Drawing;

/// <summary>A picture that is kept from frame to frame, and what it takes to bring it up to date with a list of commands.</summary>
internal sealed class Sheet(GRContext? gpu, CommandPainter painter) : IDisposable
{
    // What placing a picture costs a software driver, in pixels drawn.
    private const long PlacingCost = 128 * 128;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };
    private SKSurface? _surface;
    private SKRectI _whole;

    public DamageTracker Damage { get; } = new();
    public SKSurface Surface => _surface ?? throw new InvalidOperationException("Nothing has been compared yet.");

    /// <summary>Finds the damage that <see cref="Repair"/> then mends.</summary>
    public void Compare(ReadOnlySpan<DrawCommand> commands, SKSizeI size)
    {
        var isNew = _surface == null || _whole.Size != size;
        if (isNew)
        {
            _surface?.Dispose();
            var info = new SKImageInfo(size.Width, size.Height);
            _surface = gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info);
            _whole = SKRectI.Create(size);
        }

        Damage.Compare(commands, _whole);
        if (isNew)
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
        Span<SKRectI> strips = stackalloc SKRectI[4];
        foreach (var area in Damage.Rects)
        {
            // A damaged rectangle that reaches a little past something solid, such as a machine's cabinet, would have all that
            // lies under the solid part drawn for nothing: that is drawn only round it, and the rest over all of the rectangle.
            if (LargeCover(commands, area, grounded) is { } cover)
            {
                var inner = SKRectI.Intersect(area, commands[cover].Solid);
                foreach (var strip in strips[..Around(area, inner, strips)])
                    Mend(canvas, commands[..cover], strip, ground, grounded);
                Draw(canvas, commands[cover..], area);
            }
            else
            {
                Mend(canvas, commands, area, ground, grounded);
            }
        }
    }

    /// <returns>The frontmost command whose solid part hides much of the area, where leaving out what lies under it saves more than the extra draws cost.</returns>
    private static int? LargeCover(ReadOnlySpan<DrawCommand> commands, SKRectI area, int grounded)
    {
        var first = Math.Max(Occlusion.LastCovering(commands, area), grounded);
        for (var cover = commands.Length - 1; cover > first; cover--)
        {
            var inner = SKRectI.Intersect(area, commands[cover].Solid);
            if (inner.Area() * 2 < area.Area())
                continue;
            var (saved, placed) = (0L, 0L);
            foreach (ref readonly var under in commands[Math.Max(first, 0)..cover])
            {
                saved += under.Bounds.Overlap(inner);
                placed += under.Bounds.IntersectsWith(area) ? PlacingCost * 3 : 0;
            }

            return saved > placed ? cover : null;
        }

        return null;
    }

    /// <returns>How many strips round the inner rectangle cover the rest of the area, written to <paramref name="strips"/>.</returns>
    private static int Around(SKRectI area, SKRectI inner, Span<SKRectI> strips)
    {
        var count = 0;
        foreach (var strip in (ReadOnlySpan<SKRectI>)[
            new(area.Left, area.Top, area.Right, inner.Top),
            new(area.Left, inner.Bottom, area.Right, area.Bottom),
            new(area.Left, inner.Top, inner.Left, inner.Bottom),
            new(inner.Right, inner.Top, area.Right, inner.Bottom)])
        {
            if (strip is { Width: > 0, Height: > 0 })
                strips[count++] = strip;
        }

        return count;
    }

    /// <summary>Draws the area whole from the commands, starting at the frontmost that hides it.</summary>
    private void Mend(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, SKRectI area, Sheet? ground, int grounded)
    {
        var first = Occlusion.LastCovering(commands, area);
        canvas.Save();
        canvas.ClipRect(area);
        if (ground != null && first < grounded)
            ground.Surface.Draw(canvas, 0, 0, _copy);
        else if (first < 0)
            canvas.Clear(SKColors.Black);
        painter.Draw(canvas, commands[Math.Min(Math.Max(first, grounded), commands.Length)..], area);
        canvas.Restore();
    }

    private void Draw(SKCanvas canvas, ReadOnlySpan<DrawCommand> commands, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        painter.Draw(canvas, commands, area);
        canvas.Restore();
    }

    public void Dispose()
    {
        _copy.Dispose();
        _surface?.Dispose();
    }
}
