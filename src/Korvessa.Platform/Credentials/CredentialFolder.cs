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
    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    // What could not be saved still holds for this run.
    private readonly Dictionary<string, string> _known = [];

    private IDataProtectionProvider Protection => field ??= OpenKeys();

    public string this[string name]
    {
        get => _known.TryGetValue(name, out var secret) ? secret : _known[name] = Read(name);
        set => Write(name, _known[name] = value);
    }

    private static bool IsStorageFault(Exception exception) => exception is IOException or UnauthorizedAccessException or CryptographicException;

    private string Read(string name)
    {
        var path = Path.Combine(folder, name);
        try
        {
            return File.Exists(path) ? Encoding.UTF8.GetString(Protection.CreateProtector(name).Unprotect(File.ReadAllBytes(path))) : "";
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            Log.Warning($"The stored credential {name} can't be read: {exception.Message}");
            return "";
        }
    }

    private void Write(string name, string secret)
    {
        var path = Path.Combine(folder, name);
        try
        {
            if (secret != "")
                Save(path, Protection.CreateProtector(name).Protect(Encoding.UTF8.GetBytes(secret)));
            else if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (IsStorageFault(exception))
        {
            Log.Warning($"The credential {name} could not be stored: {exception.Message}");
        }
    }

    private static void Save(string path, byte[] contents)
    {
        AtomicFile.Write(path, contents);
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(path, OwnerOnly);
    }

    private IDataProtectionProvider OpenKeys()
    {
        var keys = Directory.CreateDirectory(folder);
        var protection = new ServiceCollection().AddDataProtection().SetApplicationName("Korvessa").PersistKeysToFileSystem(keys);
        if (OperatingSystem.IsWindows())
            protection.ProtectKeysWithDpapi();
        else
            keys.UnixFileMode = OwnerOnly | UnixFileMode.UserExecute;
        return protection.Services.BuildServiceProvider().GetRequiredService<IDataProtectionProvider>();
    }
}
