/*
 * Paints the wheel in two passes, first the sectors, then the borders with their pegs. Wedge
 * describes only the top sector, and Paint turns the canvas to reuse it for the others. OnCircle
 * gives the points for both passes, measuring angles clockwise from the top.
 */
namespace Korvessa.Art;

/// <summary>Twelve coloured sectors with a peg between each two. The first is at the top, and they go on clockwise.</summary>
public sealed record WheelFace : Sprite
{
    public const int Sectors = 12;
    public const float SectorDegrees = 360f / Sectors;

    /// <summary>
    /// Six tones over twelve sectors: each comes twice, on opposite sides, such as sectors 0 and 6.
    /// </summary>
    private static readonly Tone[] Tones = [Palette.Stop, Palette.Sky, Palette.Sun, Palette.Royal, Palette.Go, Palette.Candy];

    public override float? Aspect => 1;
    public override bool IsDisc => true;

    /// <summary>The corners of the top sector.</summary>
    public static IEnumerable<SKPoint> Wedge(SKRect wheel) =>
        [new(wheel.MidX, wheel.MidY), .. Enumerable.Range(-5, 11).Select(step => OnCircle(wheel, step * SectorDegrees / 10, 1))];

    public override void Paint(SKCanvas canvas, SKRect rect)
    {
        var (centre, radius) = (new SKPoint(rect.MidX, rect.MidY), rect.Width / 2);
        for (var sector = 0; sector < Sectors; sector++)
        {
            var tone = Tones[sector % Tones.Length];
            canvas.Save();
            // Save and Restore keep the turns from adding up. The wedge runs from -15 to 15
            // degrees, so sector 1 covers 15 to 45.
            canvas.RotateDegrees(sector * SectorDegrees, centre.X, centre.Y);
            canvas.Polygon(Wedge(rect), Painting.Radial(centre, radius, tone.Ink, tone.Dark, tone.Main, tone.Main, tone.Light));
            canvas.Restore();
        }

        // A separate pass, since a sector painted later would cover half of the border before it.
        for (var sector = 0; sector < Sectors; sector++)
        {
            // Sectors are centred on multiples of 30 degrees, so borders fall halfway: 15, 45 and
            // so on.
            var border = (sector + 0.5f) * SectorDegrees;
            canvas.Polygon([centre, OnCircle(rect, border, 0.98f)], Painting.Solid(Palette.Gold.Light).Stroked(radius * 0.014f));
            var (spot, size) = (OnCircle(rect, border, 0.94f), radius * 0.07f);
            var peg = SKRect.Create(spot.X - size / 2, spot.Y - size / 2, size, size);
            canvas.Round(peg.Inset(-size * 0.12f), Plate.Full, Painting.Solid(Palette.Gold.Ink));
            canvas.Round(peg, Plate.Full, Painting.Radial(spot, size / 2, SKColors.White, Palette.Gold.Main, Palette.Gold.Dark));
        }
    }

    private static SKPoint OnCircle(SKRect wheel, float clockwiseDegrees, float reach)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(clockwiseDegrees));
        // Y grows downwards, hence the minus: 0 degrees is the top and 90 the right.
        return new(wheel.MidX + sin * reach * wheel.Width / 2, wheel.MidY - cos * reach * wheel.Width / 2);
    }
}
