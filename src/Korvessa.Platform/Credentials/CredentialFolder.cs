using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.DataProtection;
using Microsoft.Extensions.DependencyInjection;

namespace Korvessa.Platform.Credentials;

/// <summary>
/// One encrypted file for each secret, in a folder that only its owner can enter. The key lies in that folder too;
/// on Windows it is itself encrypted for the user.
/// </summary>
public sealed class CredentialFolder(string folder) : ICredentialStore
{
    public const string FolderName = "Credentials";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // Renewing it would protect nothing, and can fail on a full disk.
    private static readonly TimeSpan KeyLifetime = TimeSpan.FromDays(36_500);

    // What could not be saved still holds for this run.
    private readonly Dictionary<string, string> _known = [];

    private IDataProtectionProvider Protection => field ??= OpenKeys();

    public string this[string name]
    {
        get => _known.TryGetValue(name, out var secret) ? secret : _known[name] = Read(name);
        set => Write(name, _known[name] = value);
    }

    internal static bool IsStorageFault(Exception exception) => exception is IOException or UnauthorizedAccessException or CryptographicException;

    /// <summary>Throws where the indexer only warns, as does <see cref="Store"/>.</summary>
    internal string Load(string name) => Path.Combine(folder, name) is var path && File.Exists(path)
        ? Encoding.UTF8.GetString(Protection.CreateProtector(name).Unprotect(File.ReadAllBytes(path)))
        : "";

    internal void Store(string name, string secret)
    {
        var path = Path.Combine(folder, name);
        if (secret == "")
        {
            if (File.Exists(path))
                File.Delete(path);
            return;
        }

        var contents = Protection.CreateProtector(name).Protect(Encoding.UTF8.GetBytes(secret));
        FlushKeys();
        AtomicFile.Write(path, contents);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, OwnerOnly);
    }

    private string Read(string name)
    {
        try
        {
            return Load(name);
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            Log.Warning($"The stored credential {name} can't be read: {exception.Message}");
            return "";
        }
    }

    private void Write(string name, string secret)
    {
        try
        {
            Store(name, secret);
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            Log.Warning($"The credential {name} could not be stored: {exception.Message}");
        }
    }

    // A power cut must not leave a secret on the disk without its key.
    private void FlushKeys()
    {
        foreach (var path in Directory.GetFiles(folder, "*.xml"))
        {
            using var key = File.Open(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
            key.Flush(flushToDisk: true);
        }
    }

    private IDataProtectionProvider OpenKeys()
    {
        var keys = Directory.CreateDirectory(folder);
        var protection = new ServiceCollection().AddDataProtection().SetApplicationName("Korvessa")
            .SetDefaultKeyLifetime(KeyLifetime).PersistKeysToFileSystem(keys);
        if (OperatingSystem.IsWindows())
            protection.ProtectKeysWithDpapi();
        else
            keys.UnixFileMode = OwnerOnly | UnixFileMode.UserExecute;
        return protection.Services.BuildServiceProvider().GetRequiredService<IDataProtectionProvider>();
    }
}
