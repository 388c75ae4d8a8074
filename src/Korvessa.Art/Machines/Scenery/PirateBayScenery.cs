/*
 * Paints sky, sea and sand in PaintDistance, then a ship on the right and a chest on the left in
 * PaintForeground. Ship and chest are each built from several outlines that share one place and
 * size and are painted in the order in which they hide one another, so the parts have to be moved
 * or resized together.
 */
namespace Korvessa.Art;

/// <summary>A treasure beach, with a ship at anchor.</summary>
public sealed record PirateBayScenery : Scenery
{
    private const string Hull = "M-58 -32 L-36 -21 H22 V-30 H46 Q44 -10 34 0 H-28 Q-40 -10 -42 -20 Z";
    /// <summary>
    /// The feet end at -20 and -28, just below the hull's upper edge at -21 and -30, so the hull,
    /// painted later, hides them.
    /// </summary>
    private const string Masts = "M-1 -20 V-112 H1 V-20 Z M31 -28 V-78 H33 V-28 Z";
    private const string Sails =
        "M-24 -64 H24 Q18 -46 25 -28 Q0 -34 -25 -28 Q-32 -46 -24 -64 Z M-16 -96 H16 Q12 -82 19 -68 Q0 -72 -19 -68 Q-22 -82 -16 -96 Z "
        + "M-56 -34 L-26 -78 Q-36 -50 -32 -30 Z M34 -74 L48 -36 H34 Z";

    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF14609C, 0xFF4CC0D0, 0xFFFFD8A0, 0xFFFF9A60, 0xFFFF9A60);
        land.Disc(0.1f, 590, 80, 0xFFFFFCE0, 0xFFFFD060);
        land.Along(360, x => land.Cloud(x, land.Any(220, 500), land.Any(200, 340), 0xF0FFFFFF, 0x90FFC8A8));
        land.Along(620, x => land.Peak(x, 645, land.Any(70, 140), 0xFF5A9C9C, 0xFF3A7488));
        land.Water(640, 0xFF1890B8, 0xFF3CE8D0, SKColors.White);
        land.Hills(850, 14, 520, 0xC0FFFFFF, 0x80FFFFFF);
        land.Hills(876, 16, 900, 0xFFFFE4A4, 0xFFD8A058);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Shape(Masts, 0.915f, 760, 340, 0xFF3A2010);
        land.Shape(Sails, 0.915f, 760, 340, 0xFF4A4058, 0xFF16121E);
        land.Shape("M1 -112 L20 -107 L1 -101 Z", 0.915f, 760, 340, 0xFFE8283C);
        land.Shape(Hull, 0.915f, 760, 340, 0xFFA8622C, 0xFF42200E);
        land.Stroke("M-34 -13 H34", 0.915f, 760, 340, 0xFFFFC840, 5);
        land.Stroke("M-34 0 Q-17 4 0 0 Q17 4 36 0", 0.915f, 760, 340, 0xD0FFFFFF, 7);
        land.Prop(Pictures.Skull, 0.915f, 605, 84);
        land.Stand(Pictures.PalmTree, 0.03f, 910, 470);
        land.Shape("M-46 -46 V-66 Q-46 -92 0 -92 Q46 -92 46 -66 V-46 Z", 0.1f, 930, 170, 0xFF8A4A20, 0xFF2A1208);
        land.Light(0.1f, 840, 160, 0xD0FFE060);
        // Coins go on after the lid and before the front, whose top is at 930 - 46 * 1.7 = 852, so
        // it hides whatever hangs lower. Reaching at most 56 + 22 = 78 from the middle, they stay
        // within the front's half width of 82.
        for (var i = 0; i < 14; i++)
            land.Prop(Pictures.Coin, 0.1f + land.Any(-56, 56) / land.Width, land.Any(826, 856), 44, land.Any(0, 90));
        land.Shape("M-48 -46 H48 L44 0 H-44 Z", 0.1f, 930, 170, 0xFFB86A2C, 0xFF62300F);
        land.Stroke("M-48 -46 H48 L44 0 H-44 Z M-26 -46 V0 M26 -46 V0 M0 -44 V-30", 0.1f, 930, 170, 0xFFFFC840, 9);
        land.Stand(Pictures.Anchor, 0.96f, 900, 120);
        land.Prop(Pictures.Parrot, 0.9f, 270, 120, 10);
    }
}
