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

    // Tunes, and the notes they are made of, are large and of many lengths, so the holes they leave among the large objects seldom
    // fit the next. Past this much, closing them is worth the pause of a full collection.
    private const long LooseLargeBytes = 16 << 20;
    private const int LargeObjects = 3;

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

    public static void Follow(SceneManager scenes) => scenes.Loaded += scene =>
    {
        if (scenes.Present.Where(other => scenes.Catalog.Find(other.Name)?.IsPersistent != true).SequenceEqual([scene]))
            Task.Run(GiveMemoryBack);
    };

    private static nint Export(string name) => Libc != 0 && NativeLibrary.TryGetExport(Libc, name, out var export) ? export : 0;

    private static void GiveMemoryBack()
    {
        if (GC.GetGCMemoryInfo().GenerationInfo[LargeObjects].FragmentationAfterBytes > LooseLargeBytes)
        {
            GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        }
        else
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        }

        if (MallocTrim != 0)
            ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
    }
}
