/*
 * Draws the pieces that stand in or hang above the hall: throne, podium, carpet and chandelier.
 * Each Draw works in the units passed to Furnishing, with x running both ways from the middle, so
 * a side of -1 or 1 mirrors a part. Parts are painted from back to front, and the later ones hide
 * the joins of the earlier. The style supplies the colours, emblem and charm, and its Cut changes
 * the throne's back and the chandelier's gems.
 */
namespace Korvessa.Art;

/// <summary>
/// The back is painted first, then the legs, the seat with its cushion, and last the arms, which
/// overlap the seat's ends.
/// </summary>
public sealed record Throne(CastleStyle Style) : Furnishing(Style, 340, 450)
{
    /// <summary>
    /// The last case takes Scalloped and would also take a Cut added later. The outlines all end at
    /// y 330, where the cushion hides the lower edge.
    /// </summary>
    private string Back => Style.Cut switch
    {
        Cut.Round => "M-104 330 L-118 150 Q-124 48 0 44 Q124 48 118 150 L104 330 Z",
        Cut.Pointed => "M-100 330 L-134 50 L-66 96 L0 26 L66 96 L134 50 L100 330 Z",
        _ => "M-96 330 L-140 190 Q-178 120 -112 108 Q-110 40 -48 62 Q0 4 48 62 Q110 40 112 108 Q178 120 140 190 L96 330 Z",
    };

    protected override void Draw(SKCanvas canvas)
    {
        Piece(canvas, Back, Style.Cloth, rim: 20);
        canvas.Place(new Rays(), Around(0, 190, 230, 230), opacity: 0.7f);
        canvas.PlaceRaised(Style.Emblem, Around(0, 185, 140, 140));
        canvas.PlaceRaised(Style.Charm, Around(0, 30, 66, 66));
        foreach (var side in (int[])[-1, 1])
            Piece(canvas, $"M{side * 84} 380 L{side * 136} 380 Q{side * 122} 420 {side * 146} 444 L{side * 100} 444 Z", Style.Metal, rim: 3);
        Block(canvas, Around(0, 378, 280, 48), Style.Metal, 14);
        Block(canvas, Around(0, 332, 244, 66), Style.Cloth, 28);
        foreach (var side in (int[])[-1, 1])
        {
            Block(canvas, Around(side * 134, 335, 44, 120), Style.Metal, 16);
            Block(canvas, Around(side * 136, 274, 66, 50), Style.Cloth, 25);
            canvas.Place(new Gem(6, Style.Cloth), Around(side * 48, 382, 32, 32));
        }
    }
}

/// <summary>
/// Three steps, painted from the lowest and widest to the highest.
/// </summary>
public sealed record Podium(CastleStyle Style) : Furnishing(Style, 800, 190)
{
    protected override void Draw(SKCanvas canvas)
    {
        // Half is half of the step's width and top is where its tread begins. The front of a step
        // ends 82 below its top, so the middle one ends at 134, on the lowest tread, which runs
        // from 100 to 144.
        foreach (var (half, top) in new[] { (390, 100), (320, 52), (250, 4) })
        {
            Piece(canvas, $"M{40 - half} {top} H{half - 40} L{half} {top + 44} H{-half} Z", new(Style.Stone.Main, Style.Stone.Light, SKColors.White), rim: 3);
            Block(canvas, Around(0, top + 62, half * 2 + 8, 40), Style.Cloth, 8, rim: 4);
            // Charms are 70 apart from 40 inside the left end. They come out even on both sides
            // because twice the half less 40 is a multiple of 70: 700, 560 and 420 give 11, 9 and
            // 7 charms. A new width should keep to that.
            for (var x = 40 - half; x < half; x += 70)
                canvas.Place(Style.Charm, Around(x, top + 62, 28, 28));
        }
    }
}

/// <summary>
/// A rug that widens from 340 at the back to 672 at the front to look as if it lies flat. The
/// emblem and charms are wider than they are high for the same reason.
/// </summary>
public sealed record Carpet(CastleStyle Style) : Furnishing(Style, 700, 260)
{
    // It stretches to the foot of any window.
    public override float? Aspect => null;

    protected override void Draw(SKCanvas canvas)
    {
        for (var x = -330; x <= 330; x += 15)
            Stroke(canvas, $"M{x} 230 L{x * 1.04f:0} 250", Style.Metal, 5);
        Piece(canvas, "M-170 4 H170 L336 232 H-336 Z", new(Style.Cloth.Dark, Style.Cloth.Main, Style.Cloth.Main), rim: 10);
        Stroke(canvas, "M-150 24 H150 L282 208 H-282 Z", Style.Metal, 3);
        Piece(canvas, "M0 40 L170 112 L0 196 L-170 112 Z", Style.Cloth, rim: 4);
        canvas.Place(Style.Emblem, Around(0, 114, 140, 96));
        foreach (var side in (int[])[-1, 1])
            canvas.Place(Style.Charm, Around(side * 190, 178, 62, 42));
    }
}

public sealed record Chandelier(CastleStyle Style) : Furnishing(Style, 440, 270)
{
    protected override void Draw(SKCanvas canvas)
    {
        // Six links of 28 are set 22 apart so that they overlap. The first reaches 20 above the
        // piece's top.
        for (var y = -6; y < 110; y += 22)
            canvas.Round(Around(0, y, 16, 28), 8, Painting.Solid(Style.Metal.Main).Stroked(5));
        // Each pair gives a candle's foot, with the outer arms first so that the inner ones pass
        // in front. The arms all start at y 170 in the middle, a join that the body covers
        // afterwards.
        foreach (var (x, y) in new[] { (-185, 118), (185, 118), (-120, 134), (120, 134), (-62, 116), (62, 116) })
        {
            Stroke(canvas, $"M0 170 C{x / 3} 225 {x} 215 {x} {y}", Style.Metal, 9);
            // The gem's number follows the enum's order, 4 for Round, 5 for Pointed and 6 for
            // Scalloped, so reordering Cut changes the gems.
            canvas.Place(new Gem(4 + (int)Style.Cut, Style.Cloth), Around(x * 0.82f, 222 - Math.Abs(x) / 12f, 32, 42));
            canvas.Round(Around(x, y - 66, 110, 110), Plate.Full, Painting.Radial(new(x, y - 66), 55, 0xD0FFE890, 0x00FFC040));
            Block(canvas, Around(x, y - 26, 18, 52), Palette.Silver, 5, rim: 0);
            Block(canvas, Around(x, y, 48, 18), Style.Metal, 9, rim: 2);
            // The flame's foot is 3 below the candle's top, so that no gap shows between them.
            canvas.Place(Pictures.Fire, Around(x, y - 68, 28, 38));
        }

        Piece(canvas, "M0 96 Q16 130 38 160 Q38 200 0 214 Q-38 200 -38 160 Q-16 130 0 96 Z", Style.Cloth, rim: 6);
        canvas.PlaceRaised(Style.Charm, Around(0, 236, 60, 60));
    }
}
