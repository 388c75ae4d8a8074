/*
 * Reads the pointer each frame, adds its position to the trail and cuts the items near the path
 * since the last frame. Old trail points drop off after TrailSeconds.
 */
namespace Korvessa.KZ_Patrick;

/// <summary>Turns swipes into cuts, and draws their trail.</summary>
public sealed class SliceController(PatricsDayGameManager game, Line trail) : Component
{
    private const float TrailSeconds = 0.25f;
    private const float Reach = 85;

    /// <summary>
    /// Holds one time for each point of the trail, in the same order, so the two must be added to
    /// and cleared together.
    /// </summary>
    private readonly Queue<double> _laidAt = [];
    /// <summary>
    /// Null while the pointer is up, so a new swipe is not joined to the last one.
    /// </summary>
    private Vector2? _last;

    protected override void OnFrame()
    {
        var input = InputRouter.Current;
        if (input.WentDown)
        {
            trail.Points.Clear();
            _laidAt.Clear();
        }

        for (; _laidAt.TryPeek(out var time) && Clock.Time - time > TrailSeconds; _laidAt.Dequeue())
            trail.Points.RemoveAt(0);

        var from = _last;
        _last = input.IsDown ? input.Position : null;
        if (_last is not { } to || to == from)
            return;
        trail.Points.Add(trail.ToLocal(to));
        _laidAt.Enqueue(Clock.Time);
        // The first frame of a swipe has no earlier point, so its stroke is zero and cuts nothing.
        CutAlong(from ?? to, to);
    }

    private void CutAlong(Vector2 from, Vector2 to)
    {
        var stroke = to - from;
        // Goes backwards because a cut item leaves the list when its node is disabled. The game is
        // checked each time, since a bomb may end it in mid-stroke.
        for (var i = game.InFlight.Count - 1; i >= 0 && stroke != Vector2.Zero && !game.IsGameOver; i--)
        {
            var item = game.InFlight[i];
            // Finds the point of the stroke nearest to the item. For a stroke from (0, 0) to (100,
            // 0) and an item at (150, 40) this is 1.5, clamped to 1; the distance to (100, 0) is
            // about 64, within Reach, so it is cut.
            var along = Math.Clamp(Vector2.Dot(item.Node.WorldPosition - from, stroke) / stroke.LengthSquared(), 0, 1);
            if (item.IsSliceable && Vector2.Distance(item.Node.WorldPosition, from + stroke * along) <= Reach)
                item.Cut(stroke);
        }
    }
}
