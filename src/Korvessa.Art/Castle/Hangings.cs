/*
 * Draws the pieces that hang on the wall: flag, shield and window. As with the furniture, Draw
 * paints from back to front in the piece's own units, and mirrored parts use a side of -1 or 1.
 * The flag and shield change their outline with the style's Cut, while the window keeps one arch
 * and shows the style's View through it.
 */
namespace Korvessa.Art;

/// <summary>
/// The cloth is painted before the rod, which covers its top edge, and the knobs close the rod's
/// ends.
/// </summary>
public sealed record Flag(CastleStyle Style) : Furnishing(Style, 170, 400)
{
    /// <summary>
    /// The end of the outline that Draw begins. It takes over at the top right corner and has to
    /// finish at x -62, so that the closing line runs straight up the left side.
    /// </summary>
    private string Hem => Style.Cut switch
    {
        Cut.Round => "V320 Q62 384 0 390 Q-62 384 -62 320",
        Cut.Pointed => "V390 L0 330 L-62 390",
        _ => "V350 Q42 392 21 356 Q0 420 -21 356 Q-42 392 -62 350",
    };

    protected override void Draw(SKCanvas canvas)
    {
        Piece(canvas, $"M-62 22 H62 {Hem} Z", Style.Cloth, rim: 7);
        Stroke(canvas, "M-60 62 L0 86 L60 62", Style.Metal, 5);
        canvas.Place(new Glow(), Around(0, 170, 130, 150), opacity: 0.5f);
        canvas.PlaceRaised(Style.Emblem, Around(0, 170, 104, 104));
        canvas.PlaceRaised(Style.Charm, Around(0, 278, 52, 52));
        Block(canvas, Around(0, 20, 156, 16), Style.Metal, 8, rim: 2);
        Knob(canvas, -74, 20, 26);
        Knob(canvas, 74, 20, 26);
    }
}

/// <summary>
/// The crossed blades and their hilts come first, so that the shield hides where they cross. Each
/// blade runs from one upper corner to the opposite lower one.
/// </summary>
public sealed record Shield(CastleStyle Style) : Furnishing(Style, 220, 240)
{
    /// <summary>
    /// The last case is a circle of radius 82 about y 124. It takes two arcs, because an SVG arc
    /// that ends where it starts draws nothing.
    /// </summary>
    private string Outline => Style.Cut switch
    {
        Cut.Round => "M-74 48 Q-30 54 0 30 Q30 54 74 48 V120 Q70 190 0 222 Q-70 190 -74 120 Z",
        Cut.Pointed => "M0 26 L76 60 L62 160 L0 228 L-62 160 L-76 60 Z",
        _ => "M0 42 A82 82 0 0 1 0 206 A82 82 0 0 1 0 42 Z",
    };

    protected override void Draw(SKCanvas canvas)
    {
        foreach (var side in (int[])[-1, 1])
        {
            Stroke(canvas, $"M{side * 96} 20 L{side * -92} 224", Palette.Silver, 13);
            Stroke(canvas, $"M{side * -92} 186 L{side * -54} 222", Style.Metal, 10);
            Knob(canvas, side * -94, 226, 24);
        }

        Piece(canvas, Outline, Style.Cloth, rim: 12);
        canvas.PlaceRaised(Style.Emblem, Around(0, 120, 100, 100));
    }
}

/// <summary>
/// The same arch is filled with stone, used as the clip for the view, and stroked as the frame. The
/// frame must follow the view to cover the clipped edge.
/// </summary>
public sealed record Window(CastleStyle Style) : Furnishing(Style, 290, 470)
{
    private const string Arch = "M-112 436 V170 Q-112 70 0 26 Q112 70 112 170 V436 Z";

    protected override void Draw(SKCanvas canvas)
    {
        Piece(canvas, Arch, Style.Stone);
        using var opening = SKPath.ParseSvgPathData(Arch);
        canvas.Save();
        canvas.ClipPath(opening, antialias: true);
        // The view keeps a wide shape, close to 16 by 9, instead of being squeezed into the arch.
        // The arch is 224 across, so it shows a strip near the left of the 760.
        canvas.Place(Style.View, SKRect.Create(-125, 20, 760, 428));
        canvas.Restore();
        Stroke(canvas, "M0 30 V434 M-110 250 H110", Style.Metal, 4);
        Stroke(canvas, Arch, Style.Metal, 14);
        foreach (var side in (int[])[-1, 1])
            Piece(canvas, $"M0 22 Q{side * 138} 50 {side * 140} 170 V420 H{side * 96} Q{side * 100} 330 {side * 124} 290 Q{side * 96} 120 0 22 Z", Style.Cloth, 3);
        // The sill spans 431 to 465 and hides the foot of the arch at 436. It is placed after the
        // curtains so that it stands in front of them.
        Block(canvas, Around(0, 448, 284, 34), Style.Stone, 10, rim: 4);
        canvas.PlaceRaised(Style.Charm, Around(0, 30, 62, 62));
    }
}
