using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Korvessa.Desktop;

/// <summary>
/// Hands back the memory of a screen that has been left. Pictures and tunes are large and few, so the collector and the allocator
/// would each sit on hundreds of megabytes of them before they saw a need.
/// </summary>
internal static unsafe class Housekeeping
{
    private const int TrimThreshold = -1;
    private const int MmapThreshold = -3;
    private const int ArenaMax = -8;

    // Fixing the bar below also keeps the allocator from raising this one, and at its default it hands back and takes again every frame.
    private const int KeptTop = 4 << 20;

    // Pixels are painted on workers and let go on the main thread. Left to itself, the allocator raises this bar to the largest
    // block freed, and then keeps the holes that pictures leave in each thread's arena; above it, blocks go back when freed.
    // Below this are the buffers that every frame takes and lets go, which are cheaper kept.
    private const int LargeBlock = 512 << 10;

    // Each thread that allocates would otherwise get an arena of its own, up to eight for each core, and every arena keeps the holes
    // that pictures leave in it apart from the others. Painting is shared out among many threads, and a few arenas serve them well.
    private const int Arenas = 4;

    // Only the GNU C library has these, and only it needs asking.
    private static readonly nint Libc = OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc) ? libc : 0;
    private static readonly nint MallocTrim = Export("malloc_trim");
    private static readonly nint Mallopt = Export("mallopt");

    /// <summary>Runs as the game's code is loaded, before the threads that paint and draw have taken their arenas.</summary>
    [ModuleInitializer]
    internal static void SetUpAllocator()
    {
        if (Mallopt == 0)
            return;
        ((delegate* unmanaged<int, int, int>)Mallopt)(ArenaMax, Arenas);
        ((delegate* unmanaged<int, int, int>)Mallopt)(MmapThreshold, LargeBlock);
        ((delegate* unmanaged<int, int, int>)Mallopt)(TrimThreshold, KeptTop);
    }

    /// <summary>Closes the holes that a screen left among the objects, and hands back all that the collector and the allocator hold empty.</summary>
    /// <remarks>
    /// Tunes, and the notes they are made of, are large and of many lengths, so the holes they leave among the large objects seldom fit
    /// the next; and the collector keeps what it has emptied against its next need, some tens of megabytes after a machine. Only a
    /// collection of this kind closes the holes and gives that room back. It holds up the main thread for a frame.
    /// </remarks>
    public static void GiveMemoryBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // The allocator's arenas are looked over one at a time, which holds up only the threads that allocate in the one looked at.
        if (MallocTrim != 0)
            Task.Run(static () => ((delegate* unmanaged<nuint, int>)MallocTrim)(0));
    }

    private static nint Export(string name) => Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out var export) ? export : 0;
}

/// <summary>Has memory given back once a screen that replaced the others has come up, in a frame that has time to spare.</summary>
internal sealed class Housekeeper
{
    // By then a new screen has had its pictures painted and sent to the graphics card, which makes its first frames the dearest.
    public const float Settling = 1;

    // After that the screen is in play, where a pause of many milliseconds would show; its memory waits for the next screen.
    public const float LastChance = 1.5f;

    private readonly Action _giveMemoryBack;
    private float? _sinceChange;

    public Housekeeper(SceneManager scenes, Action? giveMemoryBack = null)
    {
        _giveMemoryBack = giveMemoryBack ?? Housekeeping.GiveMemoryBack;
        scenes.Loaded += scene =>
        {
            if (scenes.Present.Where(other => scenes.Catalog.Find(other.Name)?.IsPersistent != true).SequenceEqual([scene]))
                _sinceChange = 0;
        };
    }

    /// <param name="hasTime">Whether the frame has time for a pause of some milliseconds.</param>
    public void Step(float seconds, bool hasTime)
    {
        if (_sinceChange is not { } since)
            return;
        // A frame held up, such as by a load, moves the screen on by one engine step, as it does the engine's clocks.
        _sinceChange = since += Math.Min(seconds, GameEngine.MaxStep);
        if (since > LastChance)
            _sinceChange = null;
        if (since < Settling || since > LastChance || !hasTime)
            return;
        _sinceChange = null;
        _giveMemoryBack();
    }
}
