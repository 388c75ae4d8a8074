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

    /// <summary>Takes a few frames' time, so it is for when the loading screen is up.</summary>
    public static void GiveMemoryBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (MallocTrim != 0)
            ((delegate* unmanaged<nuint, int>)MallocTrim)(0);
    }
}
