using System.Runtime.InteropServices;

namespace Korvessa.Desktop;

/// <summary>
/// Hands back the memory of a screen that has been left. Pictures and tunes are large and few, so the collector and the allocator
/// would each sit on hundreds of megabytes of them before they saw a need.
/// </summary>
internal static unsafe class Housekeeping
{
    // Only the GNU C library has it, and only it needs asking.
    private static readonly nint MallocTrim = OperatingSystem.IsLinux()
        && NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim) ? trim : 0;

    public static void Follow(SceneManager scenes) => scenes.Loaded += scene =>
    {
        if (scenes.Present.Where(other => scenes.Catalog.Find(other.Name)?.IsPersistent != true).SequenceEqual([scene]))
            Task.Run(GiveMemoryBack);
    };

    private static void GiveMemoryBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        if (MallocTrim != 0)
            ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
    }
}
