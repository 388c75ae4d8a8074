namespace Korvessa.Monetisation.Wheel;

/// <summary>Is knocked aside by each peg that passes, and swings back.</summary>
public sealed class Needle(WheelBody wheel, Action onPeg) : Component
{
    private const float Knock = 26;
    private const float ReturnRate = 14;

    private int _section;

    protected override void OnLateFrame()
    {
        Node.Rotation = Math.Abs(Node.Rotation) < 0.1f ? 0 : Node.Rotation * MathF.Exp(-ReturnRate * Clock.DeltaTime);
        if (wheel.notch.currentSection == _section)
            return;
        _section = wheel.notch.currentSection;
        Node.Rotation = wheel.AngularVelocity < 0 ? Knock : -Knock;
        onPeg();
    }
}

/// <summary>Keeps its node, a child of the wheel, on the sector under the needle.</summary>
public sealed class Shine(SpinWheelNotch notch) : Component
{
    protected override void OnLateFrame() => Node.Rotation = -notch.currentSection * WheelFace.SectorDegrees;
}

/// <summary>Turns a sector's label over while it would stand on its head.</summary>
public sealed class RotWheelText(WheelBody wheel, float angleAtRest) : Component
{
    protected override void OnLateFrame() => Node.Rotation = (angleAtRest + wheel.Angle + 360) % 360 is >= 90 and < 270 ? 180 : 0;
}

/// <summary>Lights the children of its node in turn; each then dies away.</summary>
public sealed class WheelLights : Component
{
    private const float Beat = 0.12f;

    protected override void OnFrame()
    {
        var lights = Node.Children;
        var beats = (long)(Clock.Time / Beat);
        for (var i = 0; i < lights.Count; i++)
            lights[i].Opacity = Math.Max(0, 1 - (beats + lights.Count - i) % lights.Count * 0.5f);
    }
}

/// <summary>Gives a small wheel one turn now and then.</summary>
public sealed class WheelButtonRotation : Component
{
    private const float PauseSeconds = 4;

    public void Rotate() => Node.Rotated(0).RotateTo(360, 0.8f);

    protected override void OnEnable() => Every(PauseSeconds, Rotate, firstAfter: 1);

    protected override void OnDisable() => CancelCalls();
}
