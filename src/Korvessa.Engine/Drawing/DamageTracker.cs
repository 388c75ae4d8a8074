using System.Numerics;

namespace Korvessa.Engine.Drawing;

/// <summary>Compares a frame's commands with the last frame's to find the few rectangles that need drawing again.</summary>
internal sealed class DamageTracker
{
    private const int MaxRects = 16;
    private const int MergeWaste = 128 * 128;

    // From here on, one pass over everything is cheaper than many over the parts.
    private const float WholeShare = 0.8f;

    private readonly List<SKRectI> _damage = [];
    private readonly List<SKRectI> _added = [];
    private readonly List<SKRectI> _largestFirst = [];
    private long[] _keys = [];
    private readonly HashSet<int> _kept = [];
    private Listed _previous = new();
    private Listed _current = new();

    public List<SKRectI> Rects => _damage;
    public int Area => _damage.Sum(static rect => rect.Area());

    /// <summary>The places in the list of the commands that are new or have changed, from back to front.</summary>
    public List<int> Changed { get; } = [];

    /// <param name="whole">All that can be drawn: damage that reaches most of it becomes all of it.</param>
    public void Compare(ReadOnlySpan<DrawCommand> commands, SKRectI whole = default)
    {
        _damage.Clear();
        Changed.Clear();
        var lastMatch = -1;
        _current.Clear(commands.Length);
        for (var i = 0; i < commands.Length; i++)
        {
            var copy = _current.Add(commands[i]);

            // Unchanged means present before, and not overtaken by something it used to lie over.
            var index = _previous.Take(commands[i], copy);
            if (index >= 0 && index > lastMatch)
                lastMatch = index;
            else if (copy > 0 || !ShowsTheSame(commands[i], ref lastMatch))
                Changed.Add(i);
        }

        _added.Clear();
        _kept.Clear();
        for (var i = 0; i < _previous.Count; i++)
        {
            if (!_previous.IsTaken(i) && (_previous.CopyAt(i) > 0 || !GaveWay(_previous.Commands[i])))
                _added.Add(_previous.Commands[i].Bounds);
        }

        if (_kept.Count > 0)
            Changed.RemoveAll(_kept.Contains);
        foreach (var index in Changed)
            _added.Add(commands[index].Bounds);

        // Weighing merges costs a pass over the commands each, which a frame that changes most of the window, such as a
        // celebration's, need not spend: a rectangle only grows, so once the damage covers most of the window it is all of it.
        var most = whole.Area() * WholeShare;
        var largest = 0L;
        foreach (var rect in _added)
            largest = Math.Max(largest, rect.Area());
        var isCovered = most > 0 && largest >= most;
        if (!isCovered)
        {
            // Largest first, so that what moves together, such as a machine's reels, is gathered before a small mover beside it
            // can draw part of it off into a rectangle of its own.
            SortLargestFirst();
            foreach (var rect in _largestFirst)
            {
                if (most > 0 && Covers(most))
                {
                    isCovered = true;
                    break;
                }

                Add(rect, commands);
            }

            CutOverlaps();
            isCovered |= most > 0 && Area >= most;
        }

        if (isCovered)
            Cover(whole);
        (_previous, _current) = (_current, _previous);
    }

    /// <summary>Lists what was added largest first, and of equal ones in the order met, which for movers is where each was and then where it is.</summary>
    private void SortLargestFirst()
    {
        // Sorted as numbers, with the place met in the low half, which is several times quicker than comparing pairs through a delegate.
        if (_keys.Length < _added.Count)
            _keys = new long[_added.Count * 2];
        var keys = _keys.AsSpan(0, _added.Count);
        for (var i = 0; i < keys.Length; i++)
            keys[i] = ((long)(int.MaxValue - _added[i].Area()) << 32) | (uint)i;
        keys.Sort();
        _largestFirst.Clear();
        foreach (var key in keys)
            _largestFirst.Add(_added[(int)(key & uint.MaxValue)]);
    }

    /// <summary>Whether the command is a resting part's picture placed for the first time, in the place of its pieces of the last frame; those are then taken as unchanged.</summary>
    private bool ShowsTheSame(in DrawCommand command, ref int lastMatch)
    {
        if (command.Live is not FlatGroup { IsNewlyPlaced: true, Shown: { } shown } || shown.Placed != command)
            return false;
        var last = lastMatch;
        foreach (var piece in shown.Pieces)
        {
            if (_previous.Find(piece, 0) is var index && (index < 0 || index <= last))
                return false;
            last = index;
        }

        foreach (var piece in shown.Pieces)
            _previous.Take(piece, 0);
        lastMatch = last;
        return true;
    }

    /// <summary>
    /// A resting part's picture that has given way to its pieces damages only where they differ from what it showed: its pieces that
    /// are gone, and those that are new or have changed, which are among the changed already.
    /// </summary>
    private bool GaveWay(in DrawCommand gone)
    {
        if (gone.Live is not FlatGroup { Shown: { } shown } || shown.Placed != gone)
            return false;
        foreach (var piece in shown.Pieces)
        {
            if (_current.Find(piece, 0) is >= 0 and var index)
                _kept.Add(index);
            else
                _added.Add(piece.Bounds);
        }

        return true;
    }

    /// <summary>
    /// Whether the rectangles gathered so far cover at least that much of the window, counting what two of them share once, as
    /// they are mended once there. What three share is then taken off too often, which only ever says less than they cover.
    /// </summary>
    private bool Covers(float most)
    {
        var area = 0L;
        foreach (var rect in _damage)
            area += rect.Area();
        for (var i = 0; i < _damage.Count && area >= most; i++)
        {
            for (var j = i + 1; j < _damage.Count; j++)
                area -= SKRectI.Intersect(_damage[i], _damage[j]).Area();
        }

        return area >= most;
    }

    public void Cover(SKRectI whole)
    {
        _damage.Clear();
        _damage.Add(whole);
    }

    /// <returns>The rectangle that it ended in.</returns>
    private SKRectI Add(SKRectI rect, ReadOnlySpan<DrawCommand> commands)
    {
        while (Mergeable(rect, commands) is >= 0 and var index)
        {
            rect = SKRectI.Union(rect, _damage[index]);
            _damage.RemoveAt(index);
        }

        _damage.Add(rect);
        return rect;
    }

    /// <summary>
    /// Rectangles that stay apart may still overlap, such as a small mover's that reaches into the large one's beside it; each is
    /// mended whole, so what they share would be drawn twice. The smaller gives up what the larger holds, where a rectangle is left.
    /// </summary>
    private void CutOverlaps()
    {
        for (var i = _damage.Count - 1; i >= 0; i--)
        {
            for (var j = 0; j < _damage.Count; j++)
            {
                var (small, large) = (_damage[i], _damage[j]);
                if (j == i || !small.IntersectsWith(large) || small.Area() > large.Area())
                    continue;
                if (large.Contains(small))
                {
                    _damage.RemoveAt(i);
                    break;
                }

                _damage[i] = Outside(small, large);
            }
        }
    }

    /// <returns>What of the rectangle lies outside the other, where that is a rectangle; otherwise the rectangle itself.</returns>
    private static SKRectI Outside(SKRectI rect, SKRectI other)
    {
        if (other.Left <= rect.Left && other.Right >= rect.Right)
        {
            if (other.Top <= rect.Top)
                return rect with { Top = other.Bottom };
            if (other.Bottom >= rect.Bottom)
                return rect with { Bottom = other.Top };
        }
        else if (other.Top <= rect.Top && other.Bottom >= rect.Bottom)
        {
            if (other.Left <= rect.Left)
                return rect with { Left = other.Right };
            if (other.Right >= rect.Right)
                return rect with { Right = other.Left };
        }

        return rect;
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

    /// <summary>
    /// A frame's commands, each found by what it is and how many equal ones came before it, and taken once it is matched. Kept in
    /// arrays with a table of places, since a dictionary that held each command as its key cost more than all else in comparing.
    /// </summary>
    private sealed class Listed
    {
        private DrawCommand[] _commands = [];
        private int[] _hashes = [];
        private int[] _copies = [];
        private bool[] _taken = [];

        // Places plus one, 0 for none, found from a command's hash by looking on to the next; equal commands lie in the order listed.
        private int[] _table = new int[16];

        public int Count { get; private set; }

        public ReadOnlySpan<DrawCommand> Commands => _commands.AsSpan(0, Count);

        public void Clear(int capacity)
        {
            if (_commands.Length < capacity)
                (_commands, _hashes, _copies, _taken) = (new DrawCommand[capacity * 2], new int[capacity * 2], new int[capacity * 2], new bool[capacity * 2]);
            // At most half full, so that a command is found within a few steps.
            if (_table.Length < capacity * 2)
                _table = new int[BitOperations.RoundUpToPowerOf2((uint)capacity * 4)];
            else
                Array.Clear(_table);
            Array.Clear(_commands, 0, Count);
            Count = 0;
        }

        /// <returns>How many equal commands were listed before it.</returns>
        public int Add(in DrawCommand command)
        {
            var (hash, copy, mask) = (command.GetHashCode(), 0, _table.Length - 1);
            var slot = hash & mask;
            for (; _table[slot] > 0; slot = (slot + 1) & mask)
            {
                var at = _table[slot] - 1;
                copy += _hashes[at] == hash && _commands[at].Equals(command) ? 1 : 0;
            }

            _table[slot] = Count + 1;
            (_commands[Count], _hashes[Count], _copies[Count], _taken[Count]) = (command, hash, copy, false);
            Count++;
            return copy;
        }

        /// <returns>Where the command with that many equal ones before it was listed, or -1 where none was or it has been taken.</returns>
        public int Find(in DrawCommand command, int copy)
        {
            var (hash, mask) = (command.GetHashCode(), _table.Length - 1);
            for (var slot = hash & mask; _table[slot] > 0; slot = (slot + 1) & mask)
            {
                var at = _table[slot] - 1;
                if (_hashes[at] == hash && _commands[at].Equals(command) && copy-- == 0)
                    return _taken[at] ? -1 : at;
            }

            return -1;
        }

        /// <returns>As <see cref="Find"/>, and the command is taken.</returns>
        public int Take(in DrawCommand command, int copy)
        {
            var at = Find(command, copy);
            if (at >= 0)
                _taken[at] = true;
            return at;
        }

        public bool IsTaken(int at) => _taken[at];

        public int CopyAt(int at) => _copies[at];
    }
}
