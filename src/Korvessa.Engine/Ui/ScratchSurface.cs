namespace Korvessa.Engine.Ui;

/// <summary>A cover of any shape that rubs away under the pressed pointer. Give it its size before it shows, and then only scale it.</summary>
public sealed class ScratchSurface : Graphic, ILiveDrawing
{
    private const int Cells = 40;
    private const float PixelsPerUnit = 1.5f;

    private readonly Sprite _cover;
    private readonly List<(Vector2 From, Vector2 To)> _unpainted = [];
    private bool[]? _covered;
    private int _coverCells;
    private int _rubbedCells;
    private int _version;
    private Vector2? _lastPoint;
    private SKSurface? _foil;
    private Texture? _whole;

    // The cover is a rich picture: painted on the main thread, it would hold up the frame in which the card comes up.
    private Task<(SKSurface Foil, bool[] Covered)>? _painting;

    public ScratchSurface(Sprite cover)
    {
        _cover = cover;
        Pointer.Down = point => Rub(point, point);
        Attach(new Lifetime()).Destroyed += () => _painting?.ContinueWith(static painted =>
        {
            if (painted.IsCompletedSuccessfully)
                painted.Result.Foil.Dispose();
        }, TaskScheduler.Default);
    }

    /// <summary>Some more of the cover has come off, at this point of the canvas.</summary>
    public event Action<Vector2>? Rubbed;

    public float BrushRadius { get; init; } = 60;

    /// <summary>The share of the cover that is gone, from 0 to 1.</summary>
    public float Progress => _coverCells == 0 ? 0 : (float)_rubbedCells / _coverCells;

    /// <summary>The pointer is pressed on it.</summary>
    public bool IsBeingRubbed { get; private set; }

    public void DrawLive(SKCanvas canvas, SKColor colour)
    {
        var foil = _foil ??= PaintedCover().Result.Foil;
        using var eraser = Painting.Solid(SKColors.Black).Stroked(BrushRadius * 2);
        eraser.BlendMode = SKBlendMode.Clear;
        foreach (var (from, to) in _unpainted)
            foil.Canvas.DrawLine(from.X, from.Y, to.X + 0.01f, to.Y, eraser);
        _unpainted.Clear();

        using var image = foil.Snapshot();
        using var fade = Painting.Solid(colour);
        canvas.Translate(Bounds.Min.X, Bounds.Max.Y);
        canvas.Scale(1, -1);
        canvas.DrawImage(image, new SKRect(0, 0, Width, Height), new SKSamplingOptions(SKFilterMode.Linear), fade);
    }

    protected internal override void Draw(DrawList list)
    {
        // Whole, it looks the same as its picture, which is painted with the others.
        if (_version == 0 && !PaintedCover().IsCompleted)
            list.Sprite(ref _whole, _cover, Bounds, Colour);
        else
            list.Live(this, Bounds, Colour, _version);
    }

    // Follows the pointer instead of waiting for a drag, so that a stroke may begin beside the cover or on its neighbour.
    protected override void Tick(float deltaTime)
    {
        PaintedCover();
        var input = InputRouter.Current;
        var wasOn = IsBeingRubbed;
        IsBeingRubbed = input.IsDown && IsInteractableInScene && Scene?.Manager.HitTest(input.Position) == this;
        if (input.IsDown && (IsBeingRubbed || wasOn) && _lastPoint is { } last && last != input.Position)
            Rub(last, input.Position);
        _lastPoint = input.IsDown ? input.Position : null;
    }

    private void Rub(Vector2 worldFrom, Vector2 worldTo)
    {
        var (from, to) = (OnCover(worldFrom), OnCover(worldTo));
        if (_covered == null)
            (_covered, _coverCells) = (PaintedCover().Result.Covered, PaintedCover().Result.Covered.Count(cell => cell));
        var (covered, stroke, before) = (_covered, to - from, _rubbedCells);
        for (var i = 0; i < covered.Length; i++)
        {
            var cell = new Vector2(i % Cells + 0.5f, i / Cells + 0.5f) * Size / Cells;
            var along = stroke == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(cell - from, stroke) / stroke.LengthSquared(), 0, 1);
            if (covered[i] && Vector2.Distance(cell, from + stroke * along) <= BrushRadius)
                (covered[i], _rubbedCells) = (false, _rubbedCells + 1);
        }

        _unpainted.Add((from, to));
        _version++;
        if (_rubbedCells > before)
            Rubbed?.Invoke(worldTo);
    }

    /// <summary>From the top left corner with y down, as the cover is painted.</summary>
    private Vector2 OnCover(Vector2 world) => (ToLocal(world) - new Vector2(Bounds.Min.X, Bounds.Max.Y)) * new Vector2(1, -1);

    private Task<(SKSurface Foil, bool[] Covered)> PaintedCover()
    {
        if (_painting != null)
            return _painting;
        var (cover, size) = (_cover, Size);
        return _painting = Task.Run(() =>
            (Painted(cover, size, new((int)(size.X * PixelsPerUnit), (int)(size.Y * PixelsPerUnit))), MeasureCover(cover, size)));
    }

    private static bool[] MeasureCover(Sprite cover, Vector2 size)
    {
        using var small = Painted(cover, size, new(Cells, Cells));
        using var pixels = small.PeekPixels();
        return [.. Enumerable.Range(0, Cells * Cells).Select(i => pixels.GetPixelAlpha(i % Cells, i / Cells) > 0.5f)];
    }

    private static SKSurface Painted(Sprite cover, Vector2 size, SKSizeI pixels)
    {
        var surface = SKSurface.Create(new SKImageInfo(pixels.Width, pixels.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.Width / size.X, pixels.Height / size.Y);
        cover.Paint(surface.Canvas, new SKRect(0, 0, size.X, size.Y));
        return surface;
    }

    private sealed class Lifetime : Component;
}
