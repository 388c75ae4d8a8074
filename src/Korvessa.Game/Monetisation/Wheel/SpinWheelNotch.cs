namespace Korvessa.Monetisation.Wheel;

/// <summary>Reads the wheel at its top, where the needle hangs.</summary>
public sealed class SpinWheelNotch(WheelBody wheel)
{
    public int currentSection => (int)(wheel.Angle / WheelFace.SectorDegrees + 0.5f) % WheelFace.Sectors;
}
