/*
 * Extension methods that get a tween from the node's Animate(), add a single step and return the
 * tween, so that more steps can be chained onto it. Except for a count, whose start is given, the
 * step reads its starting value when it first runs, not at the call. A null ease becomes out-quad,
 * while Punch and Wiggle run linearly.
 */
namespace Korvessa.Engine.Tweens;

/// <summary>Shortcuts that begin a tween on a node.</summary>
public static class NodeTweens
{
    public static Tween MoveTo(this Node node, Vector2 position, float duration, Ease? ease = null) =>
        node.Animate().MoveTo(position, duration, ease);

    /// <summary>
    /// The other node's place is read again on each update, so the flight follows it if it moves.
    /// </summary>
    public static Tween MoveTo(this Node node, Node other, float duration, Ease? ease = null) =>
        node.Animate().MoveTo(other, duration, ease);

    public static Tween MoveX(this Node node, float x, float duration, Ease? ease = null) =>
        node.Animate().MoveX(x, duration, ease);

    public static Tween MoveY(this Node node, float y, float duration, Ease? ease = null) =>
        node.Animate().MoveY(y, duration, ease);

    public static Tween MoveAlong(this Node node, IReadOnlyList<Vector2> worldPoints, float duration, Ease? ease = null) =>
        node.Animate().MoveAlong(worldPoints, duration, ease);

    public static Tween ScaleTo(this Node node, float scale, float duration, Ease? ease = null) =>
        node.Animate().ScaleTo(scale, duration, ease);

    /// <summary>
    /// Degrees are interpolated as plain numbers, so going from 350 to 10 turns back through 340
    /// degrees, not on through 20.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float duration, Ease? ease = null) =>
        node.Animate().RotateTo(degrees, duration, ease);

    public static Tween FadeTo(this Node node, float opacity, float duration, Ease? ease = null) =>
        node.Animate().FadeTo(opacity, duration, ease);

    /// <summary>
    /// The constraint settles at compile time what the tween's own FillTo finds out only by a cast.
    /// </summary>
    public static Tween FillTo<T>(this T node, float fill, float duration, Ease? ease = null) where T : Node, IFillable =>
        node.Animate().FillTo(fill, duration, ease);

    /// <summary>Counts an amount up or down, with its thousands grouped.</summary>
    public static Tween CountTo(this Label label, long from, long to, float duration, Ease? ease = null) =>
        label.Animate().Count(from, to, duration, label.ShowNumber, ease);

    public static Tween Punch(this Node node, float amount, float duration) => node.Animate().Punch(amount, duration);

    public static Tween Wiggle(this Node node, float degrees, float duration) => node.Animate().Wiggle(degrees, duration);

    /// <summary>Kills the tweens that were begun on this node.</summary>
    public static void KillTweens(this Node node, bool complete = false) => Tween.KillAll(node, complete);
}
