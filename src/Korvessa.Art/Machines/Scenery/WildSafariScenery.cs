/*
 * Paints the sky, mountain, plains and birds in PaintDistance, then the near tree, animals and
 * grass in PaintForeground. One tree outline serves both the distant row and the near tree, so a
 * change to it shows in both.
 */
namespace Korvessa.Art;

/// <summary>The savannah in the evening, under a snowy mountain.</summary>
public sealed record WildSafariScenery : Scenery
{
    /// <summary>
    /// The second outline runs the opposite way round to the first, so the winding rule leaves it
    /// open as a gap between the branches; reversed, it would be filled in.
    /// </summary>
    private const string Acacia =
        "M-4 0 Q0 -36 -8 -52 L-30 -74 Q-64 -70 -58 -82 Q-46 -92 -30 -92 Q-6 -106 22 -95 Q54 -94 60 -80 Q56 -72 30 -74 L6 -48 Q2 -24 6 0 Z "
        + "M0 -56 L20 -75 H4 L0 -66 L-4 -75 H-22 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFFB8446A, 0xFFF57A3C, 0xFFFFCE5C, 0xFFFFE89A);
        land.Disc(0.92f, 440, 150, 0xFFFFFCE0, 0xFFFFD04A);
        land.Along(360, x => land.Stroke("M-50 0 H50 M-20 -7 H30", x, land.Any(160, 420), land.Any(200, 340), 0x50FFE0B0, 20));
        land.Peak(0.1f, 700, 330, 0xFFC87478, 0xFFA0566E, snow: 0xFFFFE8D8);
        land.Hills(670, 16, 900, 0xFFE09A4C, 0xFFD08A38);
        land.Along(260, x => land.Shape(Acacia, x, 700, land.Any(70, 130), 0xFFA85A38));
        land.Hills(750, 18, 1200, 0xFFE8B040, 0xFFB8782A);
        land.Hills(860, 20, 1000, 0xFFB89A2C, 0xFF5A5418);
        for (var i = 0; i < 14; i++)
            land.Stroke("M-50 -10 Q-20 -30 0 6 Q20 -30 50 -10", land.Any(), land.Any(150, 380), land.Any(20, 40), 0xFF6A2A38, 3);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Shape(Acacia, 0.95f, 760, 340, 0xFF46581C, 0xFF3A2014);
        land.Silhouette(Pictures.Elephant, 0.125f, 715, 90, 0xFF7A4028);
        // The minus sign only mirrors the elephant: Stand takes the absolute size for the shadow
        // and the height.
        land.Stand(Pictures.Elephant, 0.08f, 940, -230);
        land.Stand(Pictures.Giraffe, 0.905f, 900, 250);
        land.Grass(950, 90, 0xFFE8D060, 0xFF5A6A1C);
    }
}
