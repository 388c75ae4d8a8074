using System.Text.Json;

namespace Korvessa.Backend.Storage;

/// <summary>One owner's records, at most one of each class.</summary>
internal sealed class States(Database database, string owner)
{
    private readonly List<(object Value, string Key, string Stored)> _inUse = [];

    public static string KeyOf<T>() => typeof(T).Name;

    public T Get<T>() where T : class, new()
    {
        // A request touches a handful, so a scan beats hashing.
        foreach (var state in _inUse)
        {
            if (state.Value.GetType() == typeof(T))
                return (T)state.Value;
        }

        return Load<T>();
    }

    public void Save()
    {
        foreach (var (value, key, stored) in _inUse)
        {
            if (Json.Write(value) is var json && json != stored)
                database.WriteState(owner, key, json);
        }
    }

    private T Load<T>() where T : class, new()
    {
        var key = KeyOf<T>();
        if (_inUse.Exists(state => state.Key == key))
            throw new InvalidOperationException($"Two classes are stored as {key}: rename the newer one.");
        var stored = database.ReadState(owner, key);
        var value = stored == null ? new T() : Parse<T>(stored);

        // A record that nobody changes from its starting values takes no row.
        _inUse.Add((value, key, stored ?? Json.Write(value)));
        return value;
    }

    private T Parse<T>(string stored)
    {
        try
        {
            return Json.Read<T>(stored);
        }
        catch (JsonException)
        {
            throw new DamagedStorageException($"a {KeyOf<T>()} record can't be read");
        }
    }
}
