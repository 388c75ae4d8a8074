namespace Korvessa.Engine.Drawing;

/// <summary>
/// A recipe for a still picture. It is painted once for each size it is shown at, and frames only place the result, so it may be as
/// rich as it likes. Equal sprites share their image. Painting happens on worker threads: it may read nothing but its own fields.
/// </summary>
public abstract record Sprite
{
    public virtual string Name => GetType().Name;

    /// <summary>How far shadows and glows reach outside the rectangle, in units.</summary>
    public virtual float Bleed => 0;

    /// <summary>Width over height, for a picture that must not be stretched.</summary>
    public virtual float? Aspect => null;

    /// <summary>How far inside the rectangle the picture is fully solid, if anywhere; what lies under that part is not drawn.</summary>
    public virtual float? SolidInset => null;

    /// <summary>Nothing of it lies outside the oval in its rectangle, so turning it touches no more pixels than that.</summary>
    public virtual bool IsDisc => false;

    /// <summary>Soft pictures can be painted small and stretched.</summary>
    public virtual int MaxPixels => 4096;

    /// <summary>Unlikely to be shown again once it has left the screen.</summary>
    public virtual bool IsTransient => false;

    /// <summary>A sprite from a lambda. <paramref name="key"/> stands for it in the cache: equal keys must paint the same.</summary>
    public static Sprite Painted(object key, Action<SKCanvas, SKRect> paint, float bleed = 0, bool solid = false) =>
        new PaintedSprite(key, paint, bleed, solid);

    /// <summary>Paints into <paramref name="rect"/>, in units with y down.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect rect);

    private sealed record PaintedSprite(object Key, Action<SKCanvas, SKRect> Painter, float Margin, bool IsSolid) : Sprite
    {
        public override string Name => Key.ToString() ?? "";
        public override float Bleed => Margin;
        public override float? SolidInset => IsSolid ? 0 : null;

        public override void Paint(SKCanvas canvas, SKRect rect) => Painter(canvas, rect);

        public bool Equals(PaintedSprite? other) => Key.Equals(other?.Key);

        public override int GetHashCode() => Key.GetHashCode();
    }
}
