/*
 * Paints from the far glows forward to the cratered ground, then adds the planets and craft at the
 * sides. Stars are strewn as low as 900, and the planet, peaks and hills are painted over them
 * afterwards.
 */
namespace Korvessa.Art;

/// <summary>Nebulae and planets, seen from a cratered moon.</summary>
public sealed record StarVoyageScenery : Scenery
{
    private const string Crater = "M-50 0 A50 14 0 0 1 50 0 A50 14 0 0 1 -50 0 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF080622, 0xFF1A1058, 0xFF35187C, 0xFF122068);
        land.Light(0.05f, 380, 560, 0xA0E03CC8);
        land.Light(0.95f, 560, 600, 0x9020B8F0);
        land.Light(0.55f, 120, 520, 0x707A4AFF);
        // Every ninth star is a spark, 34 of the 300. They draw from the same random sequence as
        // the peaks and craters, so another count rearranges those too.
        land.Stars(300, 900);
        land.Disc(0.97f, 760, 220, 0xFF9CF0FF, 0xFF2A78E0, 0xFF101860);
        // The size equals the disc's radius, so 100 in the outline is the rim; the ends, at most
        // 95 out, stay inside it.
        land.Stroke("M-86 -40 Q0 -64 86 -40 M-56 -72 Q0 -86 56 -72 M-94 -8 Q0 -30 94 -8", 0.97f, 760, 220, 0x40FFFFFF, 20, blur: 4);
        land.Along(260, x => land.Peak(x, 900, land.Any(90, 190), 0xFF6A54B8, 0xFF35287C));
        land.Hills(860, 20, 760, 0xFF9484D8, 0xFF35287C);
        land.Along(150, x => land.Shape(Crater, x, land.Any(900, 1060), land.Any(50, 130), 0xFF2C2068, 0xFF8474CC));
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Prop(Pictures.RingedPlanet, 0.915f, 290, 250);
        land.Disc(0.04f, 220, 30, 0xFFFFB0A0, 0xFFB03860);
        land.Shape("M-8 0 H8 L40 100 H-40 Z", 0.085f, 560, 330, 0xB0B0FFC0, 0x00B0FFC0);
        land.Prop(Pictures.FlyingSaucer, 0.085f, 540, 190, -14);
        land.Prop(Pictures.Alien, 0.085f, 790, 90, 12);
        land.Prop(Pictures.Rocket, 0.895f, 640, 160, 12);
    }
}
