/*
 * Paints a sunset with two rows of crags, the far one veiled by mist before the near one is drawn
 * over it, and dark hills in front. The foreground builds its pagodas from paths, storey by
 * storey, then hangs lanterns and scatters blossom. Chance sets the clouds, crags and blossoms,
 * while pagodas and lanterns have fixed places.
 */
namespace Korvessa.Art;

/// <summary>Pagodas among misty crags, at sunset.</summary>
public sealed record DragonGoldScenery : Scenery
{
    private const string Crag = "M-40 0 C-30 -30 -28 -60 -20 -82 C-14 -104 6 -106 12 -84 C15 -70 16 -62 22 -60 C32 -56 32 -24 44 0 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF6A0A2A, 0xFFC8242C, 0xFFFF8A3A, 0xFFFFC860);
        land.Beams(0.5f, 620, 0x16FFE080, 22);
        land.Disc(0.9f, 380, 130, 0xFFFFF0B0, 0xFFFFA83C);
        land.Along(420, x => land.Cloud(x, land.Any(200, 460), land.Any(200, 300), 0x90FFC070, 0x10FF8040));
        land.Along(190, x => land.Shape(Crag, x, 860, land.Any(280, 470), 0xFFC8403C, 0xFFFF9A54));
        land.Mist(760, 110, 0xB0FFC884);
        land.Along(280, x => land.Shape(Crag, x, 940, land.Any(200, 340), 0xFF7A142C, 0xFFC8443C));
        land.Hills(890, 24, 800, 0xFF5A0C22, 0xFF2A0414);
        land.Specks(36, 4, 0xFFFFD860);
    }

    protected override void PaintForeground(Landscape land)
    {
        Pagoda(land, 0.92f, 915, 270, floors: 4);
        Pagoda(land, 0.05f, 920, 200, floors: 3);
        foreach (var (x, y, size) in new[] { (0.04f, 250f, 130f), (0.125f, 200f, 90f), (0.965f, 230f, 120f), (0.875f, 190f, 80f) })
        {
            // The cord's size is the lantern's own y, so its 100 units reach exactly to the top of
            // the picture.
            land.Stroke("M0 0 V-100", x, y, y, 0xFFFFC860, 3);
            land.Light(x, y, size * 1.2f, 0xA0FFD060);
            land.Prop(Pictures.Lantern, x, y, size);
        }

        for (var i = 0; i < 7; i++)
            land.Prop(Pictures.Blossom, land.Any(0.86f), land.Any(900, 930), land.Any(44, 76), land.Any(0, 70));
    }

    private static void Pagoda(Landscape land, float x, float foot, float size, int floors)
    {
        const string Roof = "M-54 -34 Q-36 -30 -20 -48 H20 Q36 -30 54 -34 Q46 -22 30 -24 H-30 Q-46 -22 -54 -34 Z";
        // Foot climbs by 0.46 of the present size before size shrinks, so the order matters. From
        // 915 and 270, the second storey starts at 790.8 with size 221.4.
        for (var floor = 0; floor < floors; floor++, foot -= size * 0.46f, size *= 0.82f)
        {
            land.Shape("M-28 0 V-28 H28 V0 Z", x, foot, size, 0xFF5A0816, 0xFFD8282C);
            land.Shape("M-5 -2 V-18 H5 V-2 Z M-21 -7 V-18 H-12 V-7 Z M12 -7 V-18 H21 V-7 Z", x, foot, size, 0xFFFFF0A0, 0xFFFFB030);
            land.Shape(Roof, x, foot, size, 0xFF1E7868, 0xFF0A3038);
            land.Stroke(Roof, x, foot, size, 0xFFFFC840, 3);
        }

        // The loop leaves foot and size as the next storey would have them, so the spire rests on
        // the last roof.
        land.Shape("M-14 0 Q-2 -8 0 -50 Q2 -8 14 0 Z", x, foot, size, 0xFFFFE070, 0xFFE09020);
    }
}
