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
            Add(commands[index].Bounds);
        foreach (var gone in _previous.Keys)
            Add(gone.Command.Bounds);
        _previous.Clear();
        (_previous, _current) = (_current, _previous);
    }

    public void Cover(SKRectI whole)
    {
        _damage.Clear();
        _damage.Add(whole);
    }

    private void Add(SKRectI rect)
    {
        while (Mergeable(rect) is >= 0 and var index)
        {
            rect = SKRectI.Union(rect, _damage[index]);
            _damage.RemoveAt(index);
        }

        _damage.Add(rect);
    }

    // Two rectangles are merged when that adds little area to draw, or, with the list full, adds least: what lies under both is
    // then placed once, and placing a picture costs a software driver as much as drawing many of its pixels.
    private int Mergeable(SKRectI rect)
    {
        var (best, leastWaste) = (-1, _damage.Count >= MaxRects ? int.MaxValue : MergeWaste);
        for (var i = 0; i < _damage.Count; i++)
        {
            var waste = SKRectI.Union(rect, _damage[i]).Area() - rect.Area() - _damage[i].Area();
            if (waste < leastWaste)
                (best, leastWaste) = (i, waste);
        }

        return best;
    }
}
