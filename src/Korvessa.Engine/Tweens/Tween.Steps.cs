/*
 * Turns each kind of motion into a step that Add places at the tween's cursor, so motions added in
 * a row run together. Value and Count are given their start; the rest go through Change, which
 * reads it from the node when the step begins and then writes a blend of start and goal on each
 * update. Punch, Shake and Wiggle have no goal and return to where they began.
 */
namespace Korvessa.Engine.Tweens;

// What a tween can move.
public sealed partial class Tween
{
    /// <summary>
    /// Read while a step is being added, so each step keeps the node that was current then and a
    /// later On does not redirect it. A tween without a node can still use Value, Count, Call and
    /// Wait.
    /// </summary>
    private Node Target => _target ?? throw new InvalidOperationException("This tween has no node to move.");

    public Tween Value(float from, float to, float duration, Action<float> set, Ease? ease = null) =>
        Add(duration, ease, null, t => set(float.Lerp(from, to, t)));

    /// <summary>Counts exactly, however large the amounts.</summary>
    public Tween Count(long from, long to, float duration, Action<long> set, Ease? ease = null) =>
        Add(duration, ease, null, t => set(from + (long)(((decimal)to - from) * (decimal)t)));

    public Tween MoveTo(Vector2 position, float duration, Ease? ease = null) =>
        Change(Target, n => n.Position, (n, from, t) => n.Position = Vector2.Lerp(from, position, t), duration, ease);

    /// <summary>Flies to another node, wherever that is in whichever scene.</summary>
    public Tween MoveTo(Node other, float duration, Ease? ease = null) =>
        Change(Target, n => n.Position, (n, from, t) => n.Position = Vector2.Lerp(from, n.PositionAt(other.WorldPosition), t), duration, ease);

    /// <summary>
    /// The start is kept when the tween loops, so a node at 100 moved by 50 runs from 100 to 150 on
    /// each pass and does not creep onward.
    /// </summary>
    public Tween MoveBy(Vector2 offset, float duration, Ease? ease = null) =>
        Change(Target, n => n.Position, (n, from, t) => n.Position = from + offset * t, duration, ease);

    public Tween MoveX(float x, float duration, Ease? ease = null) =>
        Change(Target, n => n.X, (n, from, t) => n.X = float.Lerp(from, x, t), duration, ease);

    public Tween MoveY(float y, float duration, Ease? ease = null) =>
        Change(Target, n => n.Y, (n, from, t) => n.Y = float.Lerp(from, y, t), duration, ease);

    /// <summary>A smooth curve from where the node is through <paramref name="worldPoints"/>.</summary>
    public Tween MoveAlong(IReadOnlyList<Vector2> worldPoints, float duration, Ease? ease = null) =>
        Change(Target, n => (Vector2[])[n.WorldPosition, .. worldPoints], (n, path, t) => n.WorldPosition = Spline(path, t), duration, ease);

    public Tween ScaleTo(float scale, float duration, Ease? ease = null) => ScaleTo(new Vector2(scale), duration, ease);

    public Tween ScaleTo(Vector2 scale, float duration, Ease? ease = null) =>
        Change(Target, n => n.Scale, (n, from, t) => n.Scale = Vector2.Lerp(from, scale, t), duration, ease);

    public Tween RotateTo(float degrees, float duration, Ease? ease = null) =>
        Change(Target, n => n.Rotation, (n, from, t) => n.Rotation = float.Lerp(from, degrees, t), duration, ease);

    public Tween FadeTo(float opacity, float duration, Ease? ease = null) =>
        Change(Target, n => n.Opacity, (n, from, t) => n.Opacity = float.Lerp(from, opacity, t), duration, ease);

    /// <summary>
    /// The cast happens when the step is added, so a node that is not a Graphic throws here and not
    /// during playback.
    /// </summary>
    public Tween ColourTo(SKColor colour, float duration, Ease? ease = null) =>
        Change((Graphic)Target, g => g.Colour, (g, from, t) => g.Colour = from.Mix(colour, t), duration, ease);

    public Tween FillTo(float fill, float duration, Ease? ease = null) =>
        Change((IFillable)Target, f => f.Fill, (f, from, t) => f.Fill = float.Lerp(from, fill, t), duration, ease);

    /// <summary>Swells by a share of its scale and wobbles back.</summary>
    public Tween Punch(float amount, float duration, int swings = 3) =>
        Change(Target, n => n.Scale, (n, from, t) => n.Scale = from * (1 + amount * Wobble(t, swings)), duration, Ease.Linear);

    public Tween Shake(Vector2 offset, float duration, int swings = 8) =>
        Change(Target, n => n.Position, (n, from, t) => n.Position = from + offset * Wobble(t, swings), duration, Ease.Linear);

    public Tween Wiggle(float degrees, float duration, int swings = 6) =>
        Change(Target, n => n.Rotation, (n, from, t) => n.Rotation = from + degrees * Wobble(t, swings), duration, Ease.Linear);

    /// <summary>
    /// Swings count half waves, under a height that shrinks steadily to zero: with 3 swings, t =
    /// 1/6 gives about 0.83 and t = 1/2 gives -0.5. The factor 1 - t is exactly 0 at the end, which
    /// lands the node on its starting value.
    /// </summary>
    private static float Wobble(float t, int swings) => MathF.Sin(t * swings * MathF.PI) * (1 - t);

    // Catmull-Rom, with the end points doubled.
    private static Vector2 Spline(Vector2[] path, float progress)
    {
        var along = progress * (path.Length - 1);
        // At progress 1 a path of three points gives along = 2; the clamp keeps i at 1, so t
        // becomes 1 and the last segment is finished. The inner Max covers a path of one point.
        var i = Math.Clamp((int)along, 0, Math.Max(0, path.Length - 2));
        var t = along - i;
        Vector2 a = Point(i - 1), b = Point(i), c = Point(i + 1), d = Point(i + 2);
        // Gives b at t = 0 and c at t = 1, so the curve passes through the points. Segments get
        // equal shares of progress, so longer ones are crossed faster.
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector2 Point(int index) => path[Math.Clamp(index, 0, path.Length - 1)];
    }

    private Tween Change<TTarget, TValue>(TTarget target, Func<TTarget, TValue> read, Action<TTarget, TValue, float> write, float duration, Ease? ease)
    {
        // The default is never written to the node, as a step runs its begin action before it
        // first applies.
        TValue from = default!;
        return Add(duration, ease, () => from = read(target), t => write(target, from, t));
    }
}
