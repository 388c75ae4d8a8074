/*
 * Gives the castle's pieces a common base that lets each be drawn in fixed units whatever its
 * final size. Paint maps the rectangle to the piece's own Width and Height and calls Draw, which a
 * derived record supplies. Draw puts the piece together with Piece, Stroke, Block and Knob, which
 * take their metal edges from Style. Pair and Swatch show the pieces and surfaces in other
 * settings.
 */
namespace Korvessa.Art;

/// <summary>A piece of the castle, drawn at a size of its own with the origin in the middle of its top.</summary>
public abstract record Furnishing(CastleStyle Style, float Width, float Height) : Sprite
{
    /// <summary>
    /// Made from the type's name, as in Royal Throne, so renaming a record also changes the name it
    /// gives.
    /// </summary>
    public override string Name => $"{Style.Name} {GetType().Name}";
    public override float? Aspect => Width / Height;
    public override float Bleed => 36;

    /// <summary>
    /// Sealed so that a derived piece can rely on the origin and scale. Width and height are scaled
    /// apart, so a rectangle of other proportions stretches the piece. Restoring to the saved count
    /// also undoes a Save that Draw leaves open.
    /// </summary>
    public sealed override void Paint(SKCanvas canvas, SKRect rect)
    {
        var saved = canvas.Save();
        canvas.Translate(rect.MidX, rect.Top);
        canvas.Scale(rect.Width / Width, rect.Height / Height);
        Draw(canvas);
        canvas.RestoreToCount(saved);
    }

    protected static SKRect Around(float x, float y, float width, float height) => SKRect.Create(x - width / 2, y - height / 2, width, height);

    protected static void Stroke(SKCanvas canvas, string outline, Tone tone, float width)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var edge = Painting.Solid(tone.Ink).Stroked(width + 4);
        // The negative inset makes the bounds larger. A level or upright line has bounds with no
        // height or no width, and the colours need an area to spread over.
        using var line = tone.Over(path.TightBounds.Inset(-width)).Stroked(width);
        canvas.DrawPath(path, edge);
        canvas.DrawPath(path, line);
    }

    protected abstract void Draw(SKCanvas canvas);

    /// <summary>A filled outline with a shadow and a metal rim.</summary>
    protected void Piece(SKCanvas canvas, string outline, Tone tone, float rim = 8)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var shadow = Painting.Solid(SKColors.Black.Alpha(0.5f)).Blurred(9);
        using var fill = tone.Over(path.TightBounds);
        // The canvas is moved down by 10 for the shadow only. The second move has to cancel the
        // first, or the rest of the piece would slide down with each call.
        canvas.Translate(0, 10);
        canvas.DrawPath(path, shadow);
        canvas.Translate(0, -10);
        canvas.DrawPath(path, fill);
        Stroke(canvas, outline, Style.Metal, rim);
    }

    protected void Block(SKCanvas canvas, SKRect rect, Tone tone, float radius, float rim = 5) =>
        canvas.Place(new Plate(tone, radius) { Rim = rim, RimTone = Style.Metal, Shadow = 5, HasGloss = true }, rect);

    protected void Knob(SKCanvas canvas, float x, float y, float size) => Block(canvas, Around(x, y, size, size), Style.Metal, Plate.Full, rim: 2);
}

/// <summary>The same piece at both ends of the rectangle.</summary>
public sealed record Pair(Furnishing Piece) : Sprite
{
    public override string Name => Piece.Name + "s";
    public override float Bleed => Piece.Bleed;

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        // Keeps the piece's proportions at the full height: a shield of 220 by 240 in a height of
        // 120 is 110 wide. A rectangle narrower than two such widths makes the pieces overlap.
        var width = rect.Height * Piece.Width / Piece.Height;
        canvas.Place(Piece, rect with { Right = rect.Left + width });
        canvas.Place(Piece, rect with { Left = rect.Right - width });
    }
}

/// <summary>A small framed sample of a wall or a floor.</summary>
public sealed record Swatch(CastleStyle Style, Sprite Surface) : Furnishing(Style, 700, 700)
{
    protected override void Draw(SKCanvas canvas)
    {
        var frame = Around(0, 350, 660, 660);
        using var opening = new SKRoundRect(frame, 70);
        canvas.Save();
        canvas.ClipRoundRect(opening, antialias: true);
        canvas.Place(Surface, frame);
        canvas.Restore();
        // Drawn after the clip is lifted, since half of the stroke's 24 lies outside the frame.
        // That outer 12 fits in the margin of 20.
        canvas.Round(frame, 70, Style.Metal.Over(frame).Stroked(24));
    }
}
