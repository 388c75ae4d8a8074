namespace Korvessa.Monetisation.Wheel;

/// <summary>The turning part of the wheel. Angles are degrees anticlockwise, and sector k is under the needle at k times 30.</summary>
public sealed class WheelBody : Component
{
    private const float AngularDrag = 1;

    /// <summary>Degrees a second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>While above zero, the wheel never gets slower than this.</summary>
    public float LeastVelocity { get; set; }

    /// <summary>From 0 up to 360.</summary>
    public float Angle
    {
        get => Node.Rotation;
        set => Node.Rotation = (value % 360 + 360) % 360;
    }

    /// <summary>The sector under the needle.</summary>
    public int currentSection => (int)(Angle / WheelFace.SectorDegrees + 0.5f) % WheelFace.Sectors;

    public void Halt() => AngularVelocity = LeastVelocity = 0;

    /// <summary>Adds the push of a hand that has moved to <paramref name="place"/>, measured from the hub.</summary>
    /// <param name="strength">For a push across, and for one up or down.</param>
    public void Push(Vector2 place, Vector2 movement, Vector2 strength) => AngularVelocity += Math.Abs(movement.X) > Math.Abs(movement.Y)
        ? movement.X * strength.X * (place.Y > 0 ? -1 : 1)
        : movement.Y * strength.Y * (place.X > 0 ? 1 : -1);

    protected override void OnFrame()
    {
        AngularVelocity /= 1 + AngularDrag * Clock.DeltaTime;
        if (LeastVelocity > 0)
            AngularVelocity = Math.Max(AngularVelocity, LeastVelocity);
        if (Math.Abs(AngularVelocity) >= 1)
            Angle += AngularVelocity * Clock.DeltaTime;
    }
}
