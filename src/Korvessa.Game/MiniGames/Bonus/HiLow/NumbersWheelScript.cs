/*
 * Each late frame compares the strip's place with that of the frame before to find its heading,
 * then moves cells that have passed the leading edge to the trailing end. The children must lie in
 * rising order along the axis, since the first and last are taken as the two ends; SiblingIndex
 * changes along with the position to keep it so.
 */
namespace Korvessa.MiniGames.HiLowMiniGame;

/// <summary>Makes a strip of cells endless: a cell that has left at one end comes round to the other. It sits on the window.</summary>
public sealed class NumbersWheelScript(ScrollContentBase scrollContent, Axis axis = Axis.Vertical) : Component
{
    private float _lastPosition;

    public float outOfBoundsThreshold { get; init; }

    private Vector2 Along => axis == Axis.Vertical ? Vector2.UnitY : Vector2.UnitX;

    protected override void OnLateFrame()
    {
        var (strip, cell) = (scrollContent.Node, Measure(new(scrollContent.ChildWidth, scrollContent.ChildHeight)));
        var heading = Measure(strip.Position) > _lastPosition ? 1 : -1;
        // Half the window plus half a cell from the centre is where a cell is just out of sight: a
        // window of 300 with cells of 100 gives 200, before the threshold is added.
        var edge = (Measure(new(scrollContent.Width, scrollContent.Height)) + cell) / 2 + outOfBoundsThreshold;
        var (front, back) = heading > 0 ? (^1, (Index)0) : (0, ^1);
        _lastPosition = Measure(strip.Position);
        // A loop, since a fast strip can push several cells out in one frame.
        while (strip.Children[front] is var leaving && heading * Measure(strip.Position + leaving.Position) > edge)
        {
            leaving.Position = strip.Children[back].Position - Along * heading * (cell + scrollContent.ItemSpacing);
            leaving.SiblingIndex = back.GetOffset(strip.Children.Count);
        }
    }

    private float Measure(Vector2 vector) => Vector2.Dot(vector, Along);
}
