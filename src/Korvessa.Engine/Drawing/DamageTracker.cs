namespace Korvessa.Engine.Drawing;

/// <summary>Compares a frame's commands with the last frame's to find the few rectangles that need drawing again.</summary>
internal sealed class DamageTracker
{
    private const int MaxRects = 16;
    private const int MergeWaste = 128 * 128;

    private readonly List<SKRectI> _damage = [];
    private Dictionary<(DrawCommand Command, int Copy), int> _previous = [];
    private Dictionary<(DrawCommand Command, int Copy), int> _current = [];

    public List<SKRectI> Rects => _damage;
    public int Area => _damage.Sum(static rect => rect.Area());

    /// <summary>The places in the list of the commands that are new or have changed, from back to front.</summary>
    public List<int> Changed { get; } = [];

    public void Compare(ReadOnlySpan<DrawCommand> commands)
    {
        _damage.Clear();
        Changed.Clear();
        var lastMatch = -1;
        for (var i = 0; i < commands.Length; i++)
        {
            var key = (commands[i], Copy: 0);
            while (!_current.TryAdd(key, i))
                key.Copy++;

            // Unchanged means present before, and not overtaken by something it used to lie over.
            if (_previous.Remove(key, out var index) && index > lastMatch)
                lastMatch = index;
            else
                Changed.Add(i);
        }

        foreach (var index in Changed)
            Add(commands[index].Bounds, commands);
        foreach (var gone in _previous.Keys)
            Add(gone.Command.Bounds, commands);
        _previous.Clear();
        (_previous, _current) = (_current, _previous);
    }

    public void Cover(SKRectI whole)
    {
        _damage.Clear();
        _damage.Add(whole);
    }

    private void Add(SKRectI rect, ReadOnlySpan<DrawCommand> commands)
    {
        while (Mergeable(rect, commands) is >= 0 and var index)
        {
            rect = SKRectI.Union(rect, _damage[index]);
            _damage.RemoveAt(index);
        }

        _damage.Add(rect);
    }

    // Two rectangles are merged when that adds little area to draw, or, with the list full, adds least: what lies under both is
    // then placed once, and placing a picture costs a software driver as much as drawing many of its pixels. For the same reason
    // they stay apart when the area between them holds more pictures than they share, such as a row of digits beside a small
    // mover that passes the corner of a large one.
    private int Mergeable(SKRectI rect, ReadOnlySpan<DrawCommand> commands)
    {
        var isFull = _damage.Count >= MaxRects;
        var (best, leastWaste) = (-1, isFull ? int.MaxValue : MergeWaste);
        for (var i = 0; i < _damage.Count; i++)
        {
            var waste = SKRectI.Union(rect, _damage[i]).Area() - rect.Area() - _damage[i].Area();
            if (waste < leastWaste)
                (best, leastWaste) = (i, waste);
        }

        return best >= 0 && !isFull && leastWaste > 0 && DrawsMore(rect, _damage[best], commands) ? -1 : best;
    }

    /// <summary>Whether mending the two as one would place more pictures than mending each: those between them, less those under both.</summary>
    private static bool DrawsMore(SKRectI a, SKRectI b, ReadOnlySpan<DrawCommand> commands)
    {
        var (union, more) = (SKRectI.Union(a, b), 0);
        foreach (ref readonly var command in commands)
        {
            if (!command.Bounds.IntersectsWith(union))
                continue;
            var (inA, inB) = (command.Bounds.IntersectsWith(a), command.Bounds.IntersectsWith(b));
            more += inA && inB ? -1 : !inA && !inB ? 1 : 0;
        }

        return more > 0;
    }
}
