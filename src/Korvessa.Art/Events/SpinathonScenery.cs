/*
 * Paints a far view of sky, skyline and gridded floor, and a near one of flags, machines, cup and
 * coins. Skyline, floor, grid and mist share the horizon at 800, so they have to move together.
 */
namespace Korvessa.Art;

/// <summary>The spinathon's picture: a floodlit finishing line, with the cup between the racers.</summary>
public sealed record SpinathonScenery : Scenery
{
    protected override void PaintDistance(Landscape land)
    {
        land.Sky(0xFF14064A, 0xFF6A14A0, 0xFFF0408C, 0xFFFFB050, 0xFFFFB050);
        land.Stars(90, 380);
        land.Beams(0.5f, 560, 0x30FFF0B0, 22);
        land.Skyline(800, 330, 0xFF4A1488, 0xFFFFE070, 0x80FF9AE8);
        land.Band(800, Landscape.Height, 0xFF3A1478, 0xFF12052E);
        land.Grid(800, 0x90FFC928);
        land.Mist(800, 30, 0xE0FFE8A0);
    }

    protected override void PaintForeground(Landscape land)
    {
        land.Light(0.5f, 560, 520, 0xD0FFF0A0);
        land.Prop(Pictures.ChequeredFlag, 0.345f, 400, -380, 16);
        // Mirrors the flag before it: as far from the middle, 0.155, with size and tilt negated.
        land.Prop(Pictures.ChequeredFlag, 0.655f, 400, 380, -16);
        land.Stand(Pictures.SlotMachine, 0.16f, 900, 380);
        land.Stand(Pictures.Stopwatch, 0.84f, 900, 380);
        land.Stand(Pictures.Trophy, 0.5f, 900, 620);
        land.Along(70, x => land.Prop(Pictures.Coin, x, land.Any(940, 1060), land.Any(100, 140), land.Any(-35, 35)));
        land.Specks(70, 6, 0xFFFFF0A0);
    }
}
