namespace Korvessa.Core.Widgets;

/// <summary>Spins its node about the upright axis, like a coin on a table.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float _angle;
    private float _width;

    protected override void OnStart() => _width = Node.Scale.X;

    protected override void OnFrame()
    {
        _angle = (_angle + DegreesPerSecond * Clock.DeltaTime) % 360;
        Node.Scale = Node.Scale with { X = _width * MathF.Cos(float.DegreesToRadians(_angle)) };
    }
}
