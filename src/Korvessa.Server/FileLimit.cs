using System.Runtime.InteropServices;

namespace Korvessa.Server;

/// <summary>How many files, sockets among them, the process may hold open; raised at start as far as the system lets it.</summary>
internal static class FileLimit
{
    private const int LinuxOpenFiles = 7;
    private const int MacOpenFiles = 8;

    /// <summary>Raises the soft limit to the hard one where it may, and returns the limit now; null where the system has none to read.</summary>
    public static long? Raise()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS())
            return null;
        var resource = OperatingSystem.IsLinux() ? LinuxOpenFiles : MacOpenFiles;
        if (GetLimit(resource, out var limit) != 0)
            return null;
        if (limit.Soft < limit.Hard && SetLimit(resource, limit with { Soft = limit.Hard }) == 0)
            limit = limit with { Soft = limit.Hard };
        return (long)Math.Min(limit.Soft, long.MaxValue);
    }

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct Limit(ulong Soft, ulong Hard);

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out Limit limit);

    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetLimit(int resource, in Limit limit);
}
