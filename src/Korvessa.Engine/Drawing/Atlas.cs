namespace Korvessa.Engine.Drawing;

/// <summary>
/// Small pictures, such as sparks, coins and digits, kept side by side on a few large ones. Pictures from one page that are placed
/// one after another go to the graphics card as a single draw, and a software driver pays more for each draw than for its pixels.
/// </summary>
internal sealed class Atlas(GRContext? gpu) : IDisposable
{
    public const int PageSide = 1024;

    // Larger pictures are few in a frame, and would leave large holes.
    public const int MostSide = 128;

    // Clear pixels around each picture, so that a filtered edge never takes in its neighbour's.
    private const int Gutter = 1;

    // Rows are this much higher than they need be, so that pictures of nearly the same height share them.
    private const int RowStep = 8;

    private readonly List<AtlasPage> _pages = [];
    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    public int Pages => _pages.Count;

    public static bool Fits(Vector2 pixels) => pixels.X <= MostSide && pixels.Y <= MostSide;

    /// <summary>Copies a picture onto a page. It shows from the next <see cref="Publish"/> on.</summary>
    public AtlasSlot Place(SKImage image)
    {
        var (width, height) = (image.Width + 2 * Gutter, image.Height + 2 * Gutter);
        foreach (var page in _pages)
        {
            if (page.TryTake(width, height) is { } corner)
                return Write(page, corner, image);
        }

        var info = new SKImageInfo(PageSide, PageSide, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        var surface = gpu == null ? SKSurface.Create(info) : SKSurface.Create(gpu, budgeted: false, info);
        var fresh = new AtlasPage(surface ?? throw new InvalidOperationException("There is no room for another page of small pictures."));
        _pages.Add(fresh);
        return Write(fresh, fresh.TryTake(width, height)!.Value, image);
    }

    public void Free(AtlasSlot slot)
    {
        slot.Page.Give(slot);
        if (slot.Page.IsEmpty && _pages.Count > 1)
        {
            _pages.Remove(slot.Page);
            slot.Page.Dispose();
        }
    }

    /// <summary>Takes a fresh picture of each page that was written to, for the frame's drawing.</summary>
    public void Publish()
    {
        foreach (var page in _pages)
            page.Publish();
    }

    public void Dispose()
    {
        foreach (var page in _pages)
            page.Dispose();
        _pages.Clear();
        _copy.Dispose();
    }

    private AtlasSlot Write(AtlasPage page, SKPointI corner, SKImage image)
    {
        var canvas = page.BeginWriting();
        var whole = SKRectI.Create(corner.X, corner.Y, image.Width + 2 * Gutter, image.Height + 2 * Gutter);
        canvas.Save();
        canvas.ClipRect(whole);
        canvas.Clear(SKColors.Transparent);
        canvas.DrawImage(image, corner.X + Gutter, corner.Y + Gutter, new SKSamplingOptions(SKFilterMode.Nearest), _copy);
        canvas.Restore();
        return new AtlasSlot(page, whole, SKRect.Create(corner.X + Gutter, corner.Y + Gutter, image.Width, image.Height));
    }

    internal static int RowHeight(int height) => (height + RowStep - 1) / RowStep * RowStep;
}

/// <summary>A picture's place on a page of the atlas.</summary>
/// <param name="Whole">With its gutter, as taken from the page.</param>
internal sealed record AtlasSlot(AtlasPage Page, SKRectI Whole, SKRect Source);

internal sealed class AtlasPage(SKSurface surface) : IDisposable
{
    private readonly List<Row> _rows = [];
    private int _nextRow;
    private int _slots;
    private bool _isWritten;

    /// <summary>What is drawn from in this frame.</summary>
    public SKImage? Image { get; private set; }

    public bool IsEmpty => _slots == 0;

    public SKPointI? TryTake(int width, int height)
    {
        var rowHeight = Atlas.RowHeight(height);
        foreach (var row in _rows)
        {
            if (row.Height == rowHeight && row.TryTake(width) is { } x)
                return Taken(new SKPointI(x, row.Top));
        }

        if (_nextRow + rowHeight > Atlas.PageSide || width > Atlas.PageSide)
            return null;
        var fresh = new Row(_nextRow, rowHeight);
        _rows.Add(fresh);
        _nextRow += rowHeight;
        return Taken(new SKPointI(fresh.TryTake(width)!.Value, fresh.Top));
    }

    public void Give(AtlasSlot slot)
    {
        _slots--;
        _rows.Find(row => row.Top == slot.Whole.Top)!.Give(slot.Whole.Left, slot.Whole.Width);
    }

    /// <summary>The page's own canvas. Its former picture is let go first, or Skia would copy all of the page to keep it.</summary>
    public SKCanvas BeginWriting()
    {
        Image?.Dispose();
        Image = null;
        _isWritten = true;
        return surface.Canvas;
    }

    public void Publish()
    {
        if (_isWritten)
            (Image, _isWritten) = (surface.Snapshot(), false);
    }

    public void Dispose()
    {
        Image?.Dispose();
        surface.Dispose();
    }

    private SKPointI Taken(SKPointI corner)
    {
        _slots++;
        return corner;
    }

    /// <summary>A strip of the page, with the spans along it that are free.</summary>
    private sealed class Row(int top, int height)
    {
        private readonly List<(int X, int Width)> _free = [(0, Atlas.PageSide)];

        public int Top => top;
        public int Height => height;

        public int? TryTake(int width)
        {
            var index = _free.FindIndex(span => span.Width >= width);
            if (index < 0)
                return null;
            var span = _free[index];
            if (span.Width == width)
                _free.RemoveAt(index);
            else
                _free[index] = (span.X + width, span.Width - width);
            return span.X;
        }

        public void Give(int x, int width)
        {
            var index = _free.FindIndex(span => span.X > x);
            if (index < 0)
                index = _free.Count;
            _free.Insert(index, (x, width));

            // Joined with the spans on either side, so that the row does not crumble into pieces too narrow to use.
            if (index + 1 < _free.Count && _free[index].X + _free[index].Width == _free[index + 1].X)
            {
                _free[index] = (x, _free[index].Width + _free[index + 1].Width);
                _free.RemoveAt(index + 1);
            }

            if (index > 0 && _free[index - 1].X + _free[index - 1].Width == _free[index].X)
            {
                _free[index - 1] = (_free[index - 1].X, _free[index - 1].Width + _free[index].Width);
                _free.RemoveAt(index);
            }
        }
    }
}
