using System.Security.Cryptography;
using Korvessa.Platform.Credentials;

namespace Korvessa.Platform.Device;

/// <summary>What a guest account hangs on. It is kept apart from the preferences, so that losing those does not lose the account.</summary>
public sealed class DeviceIdentity(string id, string key)
{
    private const string KeyName = "device-key";

    /// <summary>No secret: it also goes into statistics and logs.</summary>
    public string Id => id;

    /// <summary>The secret that proves this device at a guest login. Never log it.</summary>
    public string Key => key;

    /// <summary>Why there is no identity, in words for the player; null when there is one.</summary>
    public string? Fault { get; private init; }

    /// <summary>A key that can't be read is never replaced, and one that can't be stored is never used: either would lock the player out.</summary>
    public static DeviceIdentity Open(DataFolder data)
    {
        var (folder, idPath) = (data[CredentialFolder.FolderName], data["device-id"]);
        var credentials = new CredentialFolder(folder);
        try
        {
            TakeInPlainKey(data[KeyName], credentials);
            if (credentials.Load(KeyName) is { Length: > 0 } stored)
                return new(StoredId.ReadOrCreate(idPath), stored);

            // The backend knows an earlier id only with its key.
            File.Delete(idPath);
            var fresh = new DeviceIdentity(StoredId.ReadOrCreate(idPath), RandomNumberGenerator.GetHexString(32, lowercase: true));
            credentials.Store(KeyName, fresh.Key);
            return fresh;
        }
        catch (Exception exception) when (CredentialFolder.IsStorageFault(exception))
        {
            return new("", "")
            {
                Fault = File.Exists(Path.Combine(folder, KeyName))
                    ? $"The key to your account can't be read and was left untouched: {folder}"
                    : "The key to your account could not be saved. Is the disk full?",
            };
        }
    }

    // Earlier builds kept the key in the clear.
    private static void TakeInPlainKey(string path, CredentialFolder credentials)
    {
        if (!File.Exists(path))
            return;
        credentials.Store(KeyName, File.ReadAllText(path).Trim());
        File.Delete(path);
    }
}
