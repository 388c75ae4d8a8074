/*
 * Paints northern lights over a starry sky, then peaks, mist, a line of small pines and two
 * snowfields, each nearer than the last, with tall pines, a snowman and penguins in the
 * foreground.
 */
namespace Korvessa.Art;

/// <summary>Snowy mountains under the northern lights.</summary>
public sealed record FrostPeakScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF081850, 0xFF14489C, 0xFF4CA8E0, 0xFFB8ECFF);
        land.Stars(130, 520);
        // The path is 100 units wide and the size 1.1 times the picture's width, so both ends run
        // off the edges by 5%.
        land.Stroke("M-50 4 C-34 -8 -22 8 0 -2 S34 -6 50 2", 0.5f, 250, land.Width * 1.1f, 0xA03CFFB0, 90, blur: 34);
        land.Stroke("M-50 -3 C-30 8 -16 -8 4 0 S36 6 50 -5", 0.5f, 200, land.Width * 1.1f, 0x70D060FF, 60, blur: 30);
        land.Along(300, x => land.Peak(x, 780, land.Any(240, 340), 0xFF88B8EC, 0xFF6490D4, snow: 0xFFDCF0FF));
        land.Peak(0.07f, 820, 480, 0xFF6C9CE0, 0xFF35589F, snow: SKColors.White);
        land.Peak(0.92f, 820, 430, 0xFF6C9CE0, 0xFF35589F, snow: SKColors.White);
        land.Mist(780, 90, 0xC0D8F4FF);
        // The feet at 830 are hidden, as the next hills' crest lies between 801 and 829.
        land.Along(46, x => land.Pine(x, 830, land.Any(70, 130), 0xFF3A7CA8, snow: 0xFFD0ECFF));
        land.Hills(815, 14, 900, 0xFFE4F6FF, 0xFF8CC0F0);
        land.Hills(890, 20, 700, 0xFFFFFFFF, 0xFFA0CCF4);
        land.Specks(110, 5, SKColors.White);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Pine(0.02f, 920, 380, 0xFF0E5A64, snow: SKColors.White);
        land.Pine(0.98f, 930, 420, 0xFF0E5A64, snow: SKColors.White);
        land.Stand(Pictures.Snowman, 0.105f, 935, 200);
        land.Stand(Pictures.Penguin, 0.885f, 900, 140);
        land.Stand(Pictures.Penguin, 0.935f, 902, 90);
    }
}
