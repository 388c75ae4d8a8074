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

    public SpinWheelNotch notch => field ??= new(this);

    public void Halt() => AngularVelocity = LeastVelocity = 0;

    protected override void OnFrame()
    {
        AngularVelocity /= 1 + AngularDrag * Clock.DeltaTime;
        if (LeastVelocity > 0)
            AngularVelocity = Math.Max(AngularVelocity, LeastVelocity);
        if (Math.Abs(AngularVelocity) >= 1)
            Angle += AngularVelocity * Clock.DeltaTime;
    }
}
