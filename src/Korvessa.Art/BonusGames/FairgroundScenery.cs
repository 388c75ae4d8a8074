/*
 * Paints dusk, clouds and two lines of hills in PaintDistance, then the rides, grass and awning in
 * PaintForeground. The awning comes last because the viewer stands beneath it, and it is built
 * outwards from the middle so that it suits any width.
 */
namespace Korvessa.Art;

/// <summary>A fairground at dusk, seen from under a stall's awning.</summary>
public sealed record FairgroundScenery : Scenery
{
    private const float StripeWidth = 120;

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF241070, 0xFF6A2CB8, 0xFFE858A8, 0xFFFFB070, 0xFFFFB070);
        land.Stars(70, 460);
        land.Along(420, x => land.Cloud(x, land.Any(480, 700), land.Any(220, 340), 0x70FFD0E8, 0x20FFD0E8));
        land.Hills(830, 30, 900, 0xFF7A3CA8, 0xFF4A1C80);
        land.Hills(930, 18, 700, 0xFF38B060, 0xFF0E5A3C);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Light(0.075f, 700, 330, 0x90FFE8A0);
        land.Stand(Pictures.FerrisWheel, 0.075f, 950, 470);
        land.Light(0.93f, 800, 280, 0x90FFE8A0);
        land.Stand(Pictures.CircusTent, 0.93f, 970, 370);
        land.Grass(1085, 70, 0xFF48C868, 0xFF0E5A3C);
        // Counts the stripes on each side of the middle one, with one to spare for what the
        // division drops. A width of 1920 gives 9, so 19 stripes reach 1140 each way where 960 is
        // needed.
        var stripes = (int)(land.Width / StripeWidth / 2) + 1;
        for (var stripe = -stripes; stripe <= stripes; stripe++)
        {
            // The remainder of a negative odd number is -1, which is not 0 either, so the colours
            // alternate on both sides of the middle.
            var (x, tone) = (0.5f + stripe * StripeWidth / land.Width, stripe % 2 == 0 ? Palette.Stop : Palette.Silver);
            land.Shape("M-50 -10 H50 V50 A50 42 0 0 1 -50 50 Z", x, 10, StripeWidth, 0x50000000);
            // One unit of extra width makes neighbours overlap, so that no hairline shows between
            // them.
            land.Shape("M-50 -10 H50 V50 A50 42 0 0 1 -50 50 Z", x, 0, StripeWidth + 1, tone.Dark, tone.Main, tone.Light);
            land.Disc(x + StripeWidth / 2 / land.Width, 92, 9, 0xFFFFFBD6, 0xFFFFD040);
        }
    }
}
