namespace Korvessa.Engine.Ui;

/// <summary>A stroke through points of the node's own space, with an optional edge of another colour.</summary>
public sealed class Line : Graphic, ILiveDrawing, IFillable
{
    public List<Vector2> Points { get; } = [];
    public float Thickness { get; set; } = 10;
    public SKColor Edge { get; set; } = SKColors.Transparent;
    public float EdgeThickness { get; set; } = 4;

    /// <summary>Thins to nothing towards the first point, like the trail of a swipe.</summary>
    public bool Tapers { get; set; }

    /// <summary>How much of it is drawn, from the first point on.</summary>
    public float Fill { get; set; } = 1;

    public void DrawLive(SKCanvas canvas, SKColor colour)
    {
        if (Edge.Alpha > 0)
            Stroke(canvas, Edge.Alpha(Edge.Alpha / 255f * colour.Alpha / 255f), Thickness + 2 * EdgeThickness);
        Stroke(canvas, colour, Thickness);
    }

    protected internal override void Draw(DrawList list)
    {
        if (Points.Count < 2 || Fill <= 0)
            return;
        var (box, version) = (new Box(Points[0], Points[0]), HashCode.Combine(Thickness, Edge, Fill));
        foreach (var point in Points)
            (box, version) = (new Box(Vector2.Min(box.Min, point), Vector2.Max(box.Max, point)), HashCode.Combine(version, point));
        list.Live(this, box.Grown(Thickness / 2 + EdgeThickness), Colour, version);
    }

    // Each piece is a filled capsule, not a stroke with round caps: a software driver rasterises a round-capped stroke into a mask of
    // its own first, every time it is drawn, where a turned round rectangle is drawn as it is.
    private void Stroke(SKCanvas canvas, SKColor colour, float thickness)
    {
        using var paint = Painting.Solid(colour);
        var drawn = Math.Min(Fill, 1) * (Points.Count - 1);
        for (var i = 0; i < drawn; i++)
        {
            var (from, to) = (Points[i], Vector2.Lerp(Points[i], Points[i + 1], Math.Min(1, drawn - i)));
            var half = (Tapers ? thickness * (i + 1) / (Points.Count - 1) : thickness) / 2;
            var along = to - from;
            canvas.Save();
            canvas.Translate(from.X, from.Y);
            canvas.RotateRadians(MathF.Atan2(along.Y, along.X));
            canvas.DrawRoundRect(new SKRect(-half, -half, along.Length() + half, half), half, half, paint);
            canvas.Restore();
        }
    }
}
