namespace Korvessa.Art;

/// <summary>Idle motion for layouts. Whatever moves is drawn again every frame, so keep it to small things on busy screens.</summary>
public static class Motion
{
    public static T Turning<T>(this T node, float degreesPerSecond = -14) where T : Node =>
        node.With(new Idle((n, _, step) => n.Rotation += degreesPerSecond * step));

    public static T Bobbing<T>(this T node, float height = 12, float period = 2.4f) where T : Node =>
        node.With(new Idle((n, time, step) => n.Y += height * (Wave(time, period) - Wave(time - step, period))));

    public static T Swaying<T>(this T node, float degrees = 6, float period = 2.8f) where T : Node =>
        node.With(new Idle((n, time, step) => n.Rotation += degrees * (Wave(time, period) - Wave(time - step, period))));

    public static T Pulsing<T>(this T node, float amount = 0.04f, float period = 1.2f) where T : Node =>
        node.With(new Idle((n, time, step) => n.Scale *= (1 + amount * Wave(time, period)) / (1 + amount * Wave(time - step, period))));

    private static float Wave(double time, float period) => (float)Math.Sin(time * Math.Tau / period);

    // Each step changes the node by a difference, so that it can be placed and tweened meanwhile.
    private sealed class Idle(Action<Node, double, float> move) : Component
    {
        private double _time;

        protected override void OnFrame() => move(Node, _time += Clock.DeltaTime, Clock.DeltaTime);
    }
}
