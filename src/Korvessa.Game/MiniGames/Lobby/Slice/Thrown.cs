namespace Korvessa.KZ_Patrick;

/// <summary>Flies and spins under gravity.</summary>
public sealed class Thrown(Vector2 force, float torque) : Component
{
    /// <summary>Canvas units to a metre.</summary>
    public const float Metre = 150;

    // A push lasts for one step of physics, on a body of one kilogram.
    private const float PushSeconds = 0.02f;
    private const float DegreesPerTorque = 2;

    private Vector2 _velocity = force * PushSeconds;

    public static Vector2 Gravity { get; set; }

    protected override void OnFrame()
    {
        var gain = Gravity * Clock.DeltaTime;
        Node.Position += (_velocity + gain / 2) * Metre * Clock.DeltaTime;
        Node.Rotation += torque * DegreesPerTorque * Clock.DeltaTime;
        _velocity += gain;
    }
}
