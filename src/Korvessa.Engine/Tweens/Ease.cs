/*
 * Holds the ready-made curves and the operations that derive more from a basic one. Callers sample
 * through At, which pins both ends to exactly 0 and 1, though back and elastic curves stray
 * outside that range in between.
 */
namespace Korvessa.Engine.Tweens;

/// <summary>A curve from time to progress, both running from 0 to 1.</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    /// <summary>
    /// Static fields initialise in textual order, so InQuad must stay declared above the curves
    /// derived from it.
    /// </summary>
    public static readonly Ease OutQuad = InQuad.Reversed();
    public static readonly Ease InOutQuad = InQuad.BothWays();
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = InCubic.Reversed();
    public static readonly Ease InOutSine = new(t => (1 - MathF.Cos(t * MathF.PI)) / 2);
    public static readonly Ease InBack = Back(Overshoot);
    public static readonly Ease OutBack = InBack.Reversed();
    public static readonly Ease InOutBack = InOutBackBy(Overshoot);
    public static readonly Ease OutElastic = new(t => 1 + MathF.Pow(2, -10 * t) * MathF.Sin((t / 0.3f - 0.25f) * MathF.Tau));

    public static readonly Ease OutBounce = new(t => t switch
    {
        < 1 / 2.75f => Arc(t, 0, 0),
        < 2 / 2.75f => Arc(t, 1.5f, 0.75f),
        < 2.5f / 2.75f => Arc(t, 2.25f, 0.9375f),
        _ => Arc(t, 2.625f, 0.984375f),
    });

    public static Ease InOutBackBy(float overshoot) => Back(overshoot * 1.525f).BothWays();

    public float At(float time) => time <= 0 ? 0 : time >= 1 ? 1 : curve(time);

    /// <summary>
    /// Dips below zero before it rises: with k = 1.70158, t = 0.5 gives about -0.088.
    /// </summary>
    private static Ease Back(float k) => new(t => t * t * ((k + 1) * t - k));

    private static float Arc(float t, float centre, float floor) => MathF.Pow(2.75f * t - centre, 2) + floor;

    private Ease Reversed() => new(t => 1 - curve(1 - t));

    /// <summary>
    /// With InQuad, 0.25 gives 0.25 / 2 = 0.125 and 0.75 gives 1 - 0.125 = 0.875.
    /// </summary>
    private Ease BothWays() => new(t => t < 0.5f ? curve(2 * t) / 2 : 1 - curve(2 - 2 * t) / 2);
}
