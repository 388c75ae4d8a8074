/*
 * Returns the trimmed id from a file, or makes one if the file is missing or blank.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvessa.Platform.Device;

/// <summary>A random id in a file of its own.</summary>
internal static class StoredId
{
    public static string ReadOrCreate(string path)
    {
        if (File.Exists(path) && File.ReadAllText(path).Trim() is { Length: > 0 } stored)
            return stored;
        var id = RandomNumberGenerator.GetHexString(32, lowercase: true);
        // Saved before it is returned, so a failed write throws instead of handing out an id that
        // the next run won't know.
        AtomicFile.Write(path, Encoding.ASCII.GetBytes(id));
        return id;
    }
}
