/*
 * Paints a sky that darkens upwards, with two banks of cloud in PaintDistance and the moon,
 * planet, rocket and loose clouds in PaintForeground. The glow is painted before the moon so that
 * it shines from behind.
 */
namespace Korvessa.Art;

/// <summary>High above the clouds, where the day thins into stars.</summary>
public sealed record CloudScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF0A1258, 0xFF1848C0, 0xFF30A8F0, 0xFFB0F0FF);
        land.Stars(150, 560);
        land.Beams(0.5f, 1100, 0x1CFFFFFF);
        land.Light(0.5f, 1040, 800, 0xB0FFF6C8);
        land.Along(260, x => land.Cloud(x, land.Any(920, 980), land.Any(340, 460), 0xFFD8ECFF, 0xFF80B4F0));
        // The band fades in from clear to the same blue as the lower colour of the clouds behind
        // it, so their feet melt into it. The nearer, whiter bank is painted afterwards and stands
        // out against it.
        land.Band(950, Landscape.Height, 0x0080B4F0, 0xFF80B4F0, 0xFF80B4F0);
        land.Along(280, x => land.Cloud(x, land.Any(1085, 1120), land.Any(380, 500), SKColors.White, 0xFFB8D8FF));
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Light(0.06f, 130, 220, 0x80FFF0A0);
        land.Prop(Pictures.Moon, 0.06f, 130, 170);
        land.Prop(Pictures.RingedPlanet, 0.86f, 130, 140);
        land.Prop(Pictures.Rocket, 0.955f, 700, 150, 30);
        land.Cloud(0.02f, 620, 260, 0xE0FFFFFF, 0x90B8D8FF);
        land.Cloud(0.99f, 440, 230, 0xE0FFFFFF, 0x90B8D8FF);
    }
}
