namespace Korvessa.Art;

/// <summary>A painted place that fills the screen. Reels hide its middle, so what there is to see stands in the outer sixths.</summary>
public abstract record Scenery : Sprite
{
    /// <summary>Leaves the foreground out, for a picture that puts something of its own in front.</summary>
    public bool IsBare { get; init; }

    public override float? SolidInset => 0;
    public override bool IsTransient => true;

    public sealed override void Paint(SKCanvas canvas, SKRect rect)
    {
        var scale = rect.Height / Landscape.Height;
        var land = new Landscape(canvas, Math.Max(rect.Width / scale, Landscape.LeastWidth));
        var saved = canvas.Save();
        canvas.ClipRect(rect);
        canvas.Translate(rect.MidX - land.Width * scale / 2, rect.Top);
        canvas.Scale(scale);
        PaintDistance(land);
        if (!IsBare)
            PaintForeground(land);
        canvas.RestoreToCount(saved);
    }

    protected abstract void PaintDistance(Landscape land);

    protected abstract void PaintForeground(Landscape land);
}
