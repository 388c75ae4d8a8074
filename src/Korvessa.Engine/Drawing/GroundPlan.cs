using System.Runtime.InteropServices;

namespace Korvessa.Engine.Drawing;

/// <summary>
/// Weighs what a frame costs to draw for each split of its commands into a ground, which is flattened into an image of its own,
/// and what lies over it. Costs are in pixels drawn, and each picture placed costs <see cref="DrawPixels"/> more: a software
/// driver's work goes more by the pictures than by their size.
/// </summary>
internal sealed class GroundPlan
{
    public const long DrawPixels = 20_000;

    // How many layers that the ground no longer holds are drawn again in it, about; and how many frames a picture that is new to
    // the ground and then stands still is kept there, about, which is what drawing it there once is shared among.
    private const long GoneDepth = 4;
    private const long Kept = 8;

    // Of the window, how much drawing the ground must save to be used at all.
    private const float WorthwhileShare = 0.25f;

    private readonly Repaint _everyFrame = new();
    private readonly Repaint _once = new();
    private long[] _upkeep = [];
    private long _worthwhile;

    public static long Overlap(SKRectI a, SKRectI b) => a.IntersectsWith(b) ? DrawPixels + SKRectI.Intersect(a, b).Area() : 0;

    /// <summary>
    /// Weighs, for every split, keeping the ground up to date: what changed under the split is drawn again in the ground in every
    /// frame, together with what lies there; what the ground does not hold yet, or holds and is gone, is drawn there once. Neither
    /// costs more than drawing all of the ground.
    /// </summary>
    /// <param name="changed">The places of the commands that changed since the last frame, from back to front.</param>
    public void Weigh(ReadOnlySpan<DrawCommand> commands, List<int> changed, DamageTracker ground, SKSizeI window)
    {
        if (_upkeep.Length < commands.Length + 1)
            _upkeep = new long[Math.Max(commands.Length + 1, _upkeep.Length * 2)];
        _worthwhile = (long)(window.Width * window.Height * WorthwhileShare);
        _everyFrame.Start(commands.Length);
        _once.Start(commands.Length);
        var (heldCount, heldArea) = ground.Held;
        var (gone, all, next) = ((heldCount * DrawPixels + heldArea) * GoneDepth, 0L, 0);
        for (var split = 1; split <= commands.Length; split++)
        {
            ref readonly var added = ref commands[split - 1];
            var (isHeld, isChanged) = (ground.Holds(added), next < changed.Count && changed[next] == split - 1);
            next += isChanged ? 1 : 0;
            all += DrawPixels + added.Bounds.Area();
            if (isHeld)
                gone -= (DrawPixels + added.Bounds.Area()) * GoneDepth;
            _everyFrame.Cover(commands, split - 1);
            _once.Cover(commands, split - 1);
            if (isChanged)
                _everyFrame.Damage(commands, split - 1);
            else if (!isHeld)
                _once.Damage(commands, split - 1);
            _upkeep[split] = Math.Min(_everyFrame.Cost, all) + Math.Clamp(_once.Cost == long.MaxValue ? all : _once.Cost + gone, 0, all) / Kept;
        }
    }

    /// <summary>The split that draws least in these rectangles, after <see cref="Weigh"/>; 0 leaves the ground out.</summary>
    public int Best(ReadOnlySpan<DrawCommand> commands, List<SKRectI> damage)
    {
        var rects = CollectionsMarshal.AsSpan(damage);
        Span<int> covered = stackalloc int[rects.Length];
        Span<long> under = stackalloc long[rects.Length];
        for (var r = 0; r < rects.Length; r++)
            covered[r] = Math.Max(Occlusion.LastCovering(commands, rects[r]), 0);

        // Where the ground is copied, it stands for all that lies under the split.
        var (best, mostSaved) = (0, _worthwhile);
        for (var split = 1; split < commands.Length; split++)
        {
            var saved = -_upkeep[split];
            for (var r = 0; r < rects.Length; r++)
            {
                if (split - 1 >= covered[r])
                    under[r] += Overlap(commands[split - 1].Bounds, rects[r]);
                if (covered[r] < split)
                    saved += under[r] - DrawPixels - rects[r].Area();
            }

            if (saved > mostSaved)
                (best, mostSaved) = (split, saved);
        }

        return best;
    }

    /// <summary>
    /// What drawing the ground again where some of its commands are damaged costs: each command once in every damaged place it meets,
    /// up to the number of rectangles that the damage is mended in, and of its pixels those under the damage.
    /// </summary>
    private sealed class Repaint
    {
        // With more damaged places than this, the ground is taken to be drawn whole, which also keeps the weighing quick.
        private const int MostPlaces = 64;

        private readonly List<SKRectI> _damage = [];
        private long[] _area = [];
        private int[] _times = [];

        public long Cost { get; private set; }

        public void Start(int count)
        {
            if (_area.Length < count)
                (_area, _times) = (new long[Math.Max(count, _area.Length * 2)], new int[Math.Max(count, _area.Length * 2)]);
            Array.Clear(_area, 0, count);
            Array.Clear(_times, 0, count);
            _damage.Clear();
            Cost = 0;
        }

        /// <summary>A command laid over those before it is drawn where it meets the damage found so far.</summary>
        public void Cover(ReadOnlySpan<DrawCommand> commands, int index)
        {
            if (Cost == long.MaxValue)
                return;
            foreach (var damage in _damage)
                Add(commands[index].Bounds, index, damage);
        }

        /// <summary>The command at <paramref name="index"/> is damaged, and with it all that lies under it there.</summary>
        public void Damage(ReadOnlySpan<DrawCommand> commands, int index)
        {
            if (Cost == long.MaxValue || _damage.Count == MostPlaces)
            {
                Cost = long.MaxValue;
                return;
            }

            var damage = commands[index].Bounds;
            _damage.Add(damage);
            for (var i = 0; i <= index; i++)
                Add(commands[i].Bounds, i, damage);
        }

        private void Add(SKRectI bounds, int index, SKRectI damage)
        {
            if (!bounds.IntersectsWith(damage))
                return;
            if (_times[index] < DamageTracker.MaxRects)
                (_times[index], Cost) = (_times[index] + 1, Cost + DrawPixels);
            var more = Math.Min(SKRectI.Intersect(bounds, damage).Area(), bounds.Area() - _area[index]);
            (_area[index], Cost) = (_area[index] + more, Cost + more);
        }
    }
}
